/*
 * Names the arcana, card kinds and buffs by which definitions, offers and held levels are matched.
 * Members without a number take the previous value plus one, so inserting one shifts those after
 * it: Vital_Essence is 0 and Eight_Mate is 41.
 */
namespace Brimlet.Game.Run;

/// <summary>The four arcana, and the kinds of card that belong to none.</summary>
public enum ArcanaId
{
    None = -1,
    The_Empress,
    The_Chariot,
    Strength,
    The_Wheel_Of_Fortune,
    Coins = 100,
    RandomBuff,
    Shop,
}

/// <summary>Which offers a card appears in.</summary>
public enum BuffCardType
{
    System,
    Normal,
    /// <summary>
    /// BuffDealer keeps these out of its ordinary offers and deals them only through
    /// GetAwakeningSelection.
    /// </summary>
    Awakening,
}

/// <summary>The buffs, arcana by arcana.</summary>
public enum BuffId
{
    /// <summary>
    /// Coin and shop cards both carry this, so they are told apart by their ArcanaId.
    /// </summary>
    None = -1,
    Vital_Essence,
    Vital_Surge,
    Mechanic_Respite,
    Swift_Recovery,
    Vital_Amplification,
    Guardian_Grace,
    Aqua_Blessing,
    Peak_Resilience,
    Steel_Vigor,
    Fortitude_of_Blessings,
    Survivor_Rejuvenation,
    Ascension_Boost,
    Swifty_Wind,
    Adrenaline_Surge,
    Revive_Rush,
    Hydration_Hustle,
    Monster_Momentum,
    Stealthy_Stroll,
    Speedster_Synergy,
    Velocity_Vortex,
    Fortified_Rush,
    Swift_Strike,
    Static_Vigor,
    Enhanced_Foundation,
    Empowered_Resolve,
    Empowered_Prowess,
    Overcharged,
    Skill_Mastery,
    Strength_Ascension,
    Double_Trouble,
    Twin_Fury,
    Vital_Gambit,
    Aqua_Gambit,
    Swift_Gambit,
    Fortified_Gambit,
    Steel_Gambit,
    Handy_Gambit,
    Strength_Gambit,
    Endurance_Gambit,
    Extra_Fortune,
    Guaranteed_Prize,
    Eight_Mate,
}
