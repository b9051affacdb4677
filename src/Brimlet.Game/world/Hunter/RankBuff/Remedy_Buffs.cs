/*
 * Applies Remedy's rank bonuses straight to the hunter through Owner, not through the skill.
 * ActivateBuff stores the hunter and the rank's data, then calls InitializeRankBuff, which does
 * nothing for an Amateur. From Elite up, an override calls its base first, so a Legendary runs the
 * Veteran, Elite, Master and Legendary steps in turn.
 */
namespace Brimlet.Game.World;

/// <summary>Remedy's ranks add ways to heal.</summary>
public class Remedy_Buff_Amateur : RankBuffBase;

/// <summary>Food heals more.</summary>
public class Remedy_Buff_Veteran : Remedy_Buff_Amateur
{
    protected override void InitializeRankBuff() =>
        Owner.IncreaseRecoveryItemEffectiveness(Values<SO_CRB_Remedy_Veteran>().HealthRecoveryEffective);
}

/// <summary>Recovery comes sooner, and armor is thicker.</summary>
public class Remedy_Buff_Elite : Remedy_Buff_Veteran
{
    protected override void InitializeRankBuff()
    {
        // The lower step casts the same data object to its own type, so SO_CRB_Remedy_Elite has to
        // derive from SO_CRB_Remedy_Veteran, or the cast throws.
        base.InitializeRankBuff();
        var values = Values<SO_CRB_Remedy_Elite>();
        Owner.ReduceRecoverTime(values.RecoveryTimeReduction);
        Owner.IncreaseHunterArmor(values.HunterAmor);
    }
}

/// <summary>Drawing water heals.</summary>
public class Remedy_Buff_Master : Remedy_Buff_Elite
{
    protected override void InitializeRankBuff()
    {
        base.InitializeRankBuff();
        Owner.IncreaseRecoverHpWhenCollectingWater(Values<SO_CRB_Remedy_Master>().CollectingWaterRecoverHp);
    }
}

/// <summary>Water bottles and coins heal.</summary>
public sealed class Remedy_Buff_Legendary : Remedy_Buff_Master
{
    protected override void InitializeRankBuff()
    {
        base.InitializeRankBuff();
        var values = Values<SO_CRB_Remedy_Legendary>();
        Owner.IncreaseRecoverHpWhenCollectWaterBottle(values.CollectWaterBottleRecoverHp);
        Owner.IncreaseRecoverHpWhenCollectCoins(values.CollectCoinsRecoverHp);
    }
}
