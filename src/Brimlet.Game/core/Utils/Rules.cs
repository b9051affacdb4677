namespace Brimlet.Game.Core;

/// <summary>The numbers that the screens promise and the server keeps to.</summary>
public static class Rules
{
    public const int TeamCount = 5;
    public const int TeamPlaces = 3;
    public const int NameLength = 20;
    public const int CodeLength = 200;
    public const int FeedbackLength = 500;

    public const int RunEnergyCost = 10;
    public const int RunEnergyNeeded = 5;
    public const int EnergyPerBottle = 25;
    public const int SecondsPerEnergy = 360;

    public const int GemsPerObjective = 1;
    public const int LevelsPerSkillLevel = 10;
    public const int MaxSkillLevel = 10;

    /// <summary>An objective is cleared by going beyond its tier.</summary>
    public static IReadOnlyList<int> ObjectiveTiers { get; } = [5, 10, 15];

    public static bool CanRaiseSkill(int level, int skillLevel) =>
        skillLevel < Math.Min(level / LevelsPerSkillLevel, MaxSkillLevel);
}
