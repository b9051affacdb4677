/*
 * Holds the numbers behind each hunter's rank bonuses, one inheritance chain per hunter from
 * Veteran to Legendary. A higher rank inherits the properties and default values of the ranks
 * below it, and a table row may override them at initialisation. Because of the inheritance, a
 * type test for a lower rank also matches the higher ones, so code that tells ranks apart must
 * test the highest first.
 */
namespace Brimlet.Game.Core;

/// <summary>The values of a rank bonus. A hunter's ranks form a chain, so each holds the lower ranks' values too.</summary>
[HasKinds]
public record SO_HunterRankBuff
{
    public required string Description { get; init; }
}

public record SO_CRB_Ivory_Veteran : SO_HunterRankBuff
{
    public float AttackSpeedReduction { get; init; } = 0.9f;
}

public record SO_CRB_Ivory_Elite : SO_CRB_Ivory_Veteran
{
    public float BulletSizeExpand { get; init; } = 1.25f;
    public float HunterHealthIncrease { get; init; } = 18;
}

public record SO_CRB_Ivory_Master : SO_CRB_Ivory_Elite
{
    public float AttackRangeIncrease { get; init; } = 2;
}

/// <summary>
/// Writing -4 to BulletSpeedIncrease reads back as -0.25, and 0 stays 0 instead of becoming
/// infinity. A plain "with" copy keeps the written number, but assigning the read value to another
/// record inverts it again.
/// </summary>
public sealed record SO_CRB_Ivory_Legendary : SO_CRB_Ivory_Master
{
    /// <summary>Reads as the inverse of what was written, and is added to a travel time: below 0 is faster.</summary>
    public float BulletSpeedIncrease { get => field == 0 ? 0 : 1 / field; init; }

    public float HunterMoveSpeed { get; init; }
}

public record SO_CRB_Bubbly_Veteran : SO_HunterRankBuff
{
    /// <summary>
    /// Has no default, so it stays 0 unless the row sets it.
    /// </summary>
    public float Stability { get; init; }
}

public record SO_CRB_Bubbly_Elite : SO_CRB_Bubbly_Veteran
{
    public float ArmorAfterPopped { get; init; } = 20;
    public float ArmorDurationAfterPopped { get; init; } = 2;
}

public record SO_CRB_Bubbly_Master : SO_CRB_Bubbly_Elite
{
    public float ArmorWhenBubbleExist { get; init; } = 20;
}

public sealed record SO_CRB_Bubbly_Legendary : SO_CRB_Bubbly_Master
{
    public float SkillCooldownReduction { get; init; } = 1.5f;
}

public record SO_CRB_Remedy_Veteran : SO_HunterRankBuff
{
    public float HealthRecoveryEffective { get; init; } = 0.5f;
}

public record SO_CRB_Remedy_Elite : SO_CRB_Remedy_Veteran
{
    public float RecoveryTimeReduction { get; init; } = 0.8f;
    public float HunterAmor { get; init; } = 10;
}

public record SO_CRB_Remedy_Master : SO_CRB_Remedy_Elite
{
    public float CollectingWaterRecoverHp { get; init; } = 1;
}

public sealed record SO_CRB_Remedy_Legendary : SO_CRB_Remedy_Master
{
    public float CollectCoinsRecoverHp { get; init; } = 2;
    public float CollectWaterBottleRecoverHp { get; init; } = 16;
}
