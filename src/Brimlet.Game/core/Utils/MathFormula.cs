namespace Brimlet.Game.Core;

/// <summary>The formulas that the world, the screens and the server share.</summary>
public static class MathFormula
{
    public static Vector3 CalculateDirection(Vector3 origin, Vector3 target) => target - origin;

    public static Vector3 CalculateNormalizedDirection(Vector3 origin, Vector3 target)
    {
        var direction = CalculateDirection(origin, target);
        return direction.Length() > 0.00001f ? Vector3.Normalize(direction) : Vector3.Zero;
    }

    /// <summary>Flattened after normalising, so it is shorter than 1 between points at different heights.</summary>
    public static Vector3 CalculateNormalizedDirectionWithoutY(Vector3 origin, Vector3 target) =>
        CalculateNormalizedDirection(origin, target) with { Y = 0 };

    /// <summary>The experience, or the coins, that take a hunter from this level to the next.</summary>
    public static int GetLevelExperience(int level) => (int)(MathF.Pow(level + 1, 1.3f) + 2);

    /// <summary>The experience that takes an account from this level to the next.</summary>
    public static int GetRankExperience(int level) => (int)(MathF.Pow(level + 1, 1.05f) * 4);

    public static float GetLevelNumber(float min, float max, float level, float maxLevel) =>
        (max - min) * (level / maxLevel) + min;

    /// <summary>The coins that take a hunter to a target level. Its experience counts only towards the very last.</summary>
    public static int GetLevelCost(int level, int target, int experience) => target <= level
        ? 0
        : Enumerable.Range(level, Math.Min(target, HunterData.MaxLevel) - level).Sum(GetLevelExperience)
            - (target == HunterData.MaxLevel ? experience : 0);

    /// <summary>How full a gauge is; one whose maximum is 0 shows full.</summary>
    public static float Fraction(float current, float maximum) => maximum > 0 ? current / maximum : 1;
}
