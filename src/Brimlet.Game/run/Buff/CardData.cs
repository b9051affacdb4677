namespace Brimlet.Game.Run;

/// <summary>A card of the arcana pick.</summary>
public sealed record ArcanaCardData(ArcanaId ArcanaId, string Name, string Description, Sprite Icon, Action<ArcanaId> Action)
{
    public static ArcanaCardData Of(ArcanaData arcana, Action<ArcanaId> action) =>
        new(arcana.ArcanaId, arcana.ArcanaName, arcana.ArcanaDescription, arcana.ArcanaSprite, action);
}

/// <summary>A card of an offer. Its level is the one that it gives, and 0 on the coin and shop cards.</summary>
public sealed record BuffCardData(
    ArcanaId ArcanaId, BuffId BuffId, string ArcanaName, string BuffName,
    string Description, int Level, Sprite Icon, BuffCardType CardType)
{
    /// <summary>What a tap does; a card that has been taken does nothing.</summary>
    public Action<BuffCardData>? Action { get; init; }

    public static BuffCardData Of(ArcanaData arcana, ArcanaBuffData buff, int level) => new(
        arcana.ArcanaId, buff.BuffId, arcana.ArcanaName, buff.BuffName,
        buff.GetDescription(level), level, buff.BuffSprite, buff.BuffType);
}
