namespace Brimlet.Game.World;

/// <summary>Bubbly's ranks strengthen the bubble.</summary>
public class Bubbly_Buff_Amateur : RankBuffBase;

/// <summary>The bubble traps steadier monsters.</summary>
public class Bubbly_Buff_Veteran : Bubbly_Buff_Amateur
{
    protected override void InitializeRankBuff() =>
        Owner.PassiveBubble?.IncreaseBubbleStability(Values<SO_CRB_Bubbly_Veteran>().Stability);
}

/// <summary>Armor for a while after the bubble bursts.</summary>
public class Bubbly_Buff_Elite : Bubbly_Buff_Veteran
{
    protected override void InitializeRankBuff()
    {
        base.InitializeRankBuff();
        var values = Values<SO_CRB_Bubbly_Elite>();
        Owner.PassiveBubble?.IncreaseArmorAfterPopped(values.ArmorAfterPopped, values.ArmorDurationAfterPopped);
    }
}

/// <summary>Armor while the bubble stands.</summary>
public class Bubbly_Buff_Master : Bubbly_Buff_Elite
{
    protected override void InitializeRankBuff()
    {
        base.InitializeRankBuff();
        Owner.PassiveBubble?.ActivateIncreaseArmor(Values<SO_CRB_Bubbly_Master>().ArmorWhenBubbleExist);
    }
}

/// <summary>The bubble comes back sooner.</summary>
public sealed class Bubbly_Buff_Legendary : Bubbly_Buff_Master
{
    protected override void InitializeRankBuff()
    {
        base.InitializeRankBuff();
        Owner.PassiveBubble?.IncreaseSkillCooldownReduction(Values<SO_CRB_Bubbly_Legendary>().SkillCooldownReduction);
    }
}
