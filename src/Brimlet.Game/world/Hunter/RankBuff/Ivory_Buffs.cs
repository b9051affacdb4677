namespace Brimlet.Game.World;

/// <summary>Ivory's ranks strengthen the drone.</summary>
public class Ivory_Buff_Amateur : RankBuffBase;

/// <summary>The drone fires more often.</summary>
public class Ivory_Buff_Veteran : Ivory_Buff_Amateur
{
    protected override void InitializeRankBuff() =>
        Owner.PassiveDrone?.IncreaseAttackSpeedReduction(Values<SO_CRB_Ivory_Veteran>().AttackSpeedReduction);
}

// Each rank applies its whole bonus itself, in its own order: from the master on, the range comes before the health.

/// <summary>Bigger drone bullets, and more health.</summary>
public class Ivory_Buff_Elite : Ivory_Buff_Veteran
{
    protected override void InitializeRankBuff()
    {
        var values = Values<SO_CRB_Ivory_Elite>();
        Owner.PassiveDrone?.IncreaseAttackSpeedReduction(values.AttackSpeedReduction);
        Owner.PassiveDrone?.IncreaseBulletSize(values.BulletSizeExpand);
        Owner.IncreaseMaxHealth(values.HunterHealthIncrease);
    }
}

/// <summary>The drone reaches further.</summary>
public class Ivory_Buff_Master : Ivory_Buff_Elite
{
    protected override void InitializeRankBuff()
    {
        var values = Values<SO_CRB_Ivory_Master>();
        Owner.PassiveDrone?.IncreaseAttackSpeedReduction(values.AttackSpeedReduction);
        Owner.PassiveDrone?.IncreaseBulletSize(values.BulletSizeExpand);
        Owner.PassiveDrone?.IncreaseAttackRange(values.AttackRangeIncrease);
        Owner.IncreaseMaxHealth(values.HunterHealthIncrease);
    }
}

/// <summary>Faster drone bullets, and a faster walk.</summary>
public sealed class Ivory_Buff_Legendary : Ivory_Buff_Master
{
    protected override void InitializeRankBuff()
    {
        var values = Values<SO_CRB_Ivory_Legendary>();
        Owner.PassiveDrone?.IncreaseAttackSpeedReduction(values.AttackSpeedReduction);
        Owner.PassiveDrone?.IncreaseBulletSize(values.BulletSizeExpand);
        Owner.PassiveDrone?.IncreaseBulletSpeed(values.BulletSpeedIncrease);
        Owner.PassiveDrone?.IncreaseAttackRange(values.AttackRangeIncrease);
        Owner.IncreaseMaxHealth(values.HunterHealthIncrease);
        Owner.IncreaseHunterMoveSpeed(values.HunterMoveSpeed);
    }
}
