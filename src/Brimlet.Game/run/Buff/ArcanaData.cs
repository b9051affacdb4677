namespace Brimlet.Game.Run;

/// <summary>An arcana with its buffs, regular and awakening.</summary>
public sealed record ArcanaData(
    ArcanaId ArcanaId, string ArcanaName, string ArcanaDescription, Sprite ArcanaSprite, ArcanaBuffData[] ArcanaBuffDatas)
{
    public ArcanaBuffData? GetBuffData(BuffId id) => ArcanaBuffDatas.Lookup(id, buff => buff.BuffId);
}

/// <summary>The definition of a buff. Its description is a format that takes the values of a level.</summary>
[HasKinds]
public abstract record ArcanaBuffData
{
    public required BuffId BuffId { get; init; }
    public required BuffCardType BuffType { get; init; }
    public required string BuffName { get; init; }
    public required string BuffDescription { get; init; }
    public required Sprite BuffSprite { get; init; }
    public required Template<BuffBase> BuffBase { get; init; }

    public string GetDescription(int level) => Shown(level) is { } values ? BuffDescription.Fill(values) : "";

    /// <summary>The values that the description takes; null for a level that is not defined.</summary>
    protected abstract object[]? Shown(int level);
}

/// <summary>A buff's values at one of its levels.</summary>
public abstract record BuffLevelData
{
    public required int Level { get; init; }

    /// <summary>The values that the description takes, in order.</summary>
    public abstract object[] Shown();
}

/// <summary>The definition of a buff that has values for each level.</summary>
public interface ILeveled<out TLevel> where TLevel : BuffLevelData
{
    TLevel[] Levels { get; }
}

/// <inheritdoc cref="ILeveled{TLevel}"/>
public abstract record LeveledBuffData<TLevel> : ArcanaBuffData, ILeveled<TLevel> where TLevel : BuffLevelData
{
    public required TLevel[] Levels { get; init; }

    protected sealed override object[]? Shown(int level) => Levels.Lookup(level, entry => entry.Level)?.Shown();
}

/// <summary>The definition of a gambit. Each pick takes a copy that carries its own roll.</summary>
public abstract record WheelOfFortuneData : ArcanaBuffData
{
    public int DiceNum { get; init; }

    public WheelOfFortuneData RandomDice() => this with { DiceNum = GameplayManager.Instance.GetARandomDiceNum() };
}

/// <summary>A gambit's definition, with what a point of the die is worth at each level.</summary>
public abstract record GambitData<TLevel> : WheelOfFortuneData, ILeveled<TLevel> where TLevel : BuffLevelData
{
    public required TLevel[] Levels { get; init; }

    protected sealed override object[]? Shown(int level) => Levels.Lookup(level, entry => entry.Level)?.Shown();
}
