/*
 * Follows the hunter's speed-up events, adding three bonuses at the start and taking the same
 * amounts away at the end. Each start needs its matching end, or the bonuses would stay;
 * overlapping bursts add up.
 */
namespace Brimlet.Game.Run;

/// <summary>Adds defences for as long as each speed-up lasts.</summary>
public sealed class FortifiedRushBuff : BuffBase
{
    protected override void Begin()
    {
        Owner.OnTriggerSpeedUp += () => Apply(1);
        Owner.OnTriggerSpeedUpEnd += () => Apply(-1);
    }

    private void Apply(int sign)
    {
        var data = (FortifiedRushData)BuffData;
        Owner.IncreaseHunterArmor(sign * data.ExtraArmor);
        Owner.IncreaseResistance(sign * data.ExtraResistance);
        Owner.IncreaseMaxHealth(sign * data.ExtraMaxHp);
    }
}

public sealed record FortifiedRushData(float ExtraArmor, float ExtraResistance, float ExtraMaxHp) : ArcanaBuffData
{
    protected override object[] Shown(int level) => [ExtraArmor, ExtraResistance, ExtraMaxHp];
}
