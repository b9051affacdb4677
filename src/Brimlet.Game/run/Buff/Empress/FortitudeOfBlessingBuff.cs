namespace Brimlet.Game.Run;

/// <summary>Raises the maximum health for each buff of its arcana, and never lowers it.</summary>
public sealed class FortitudeOfBlessingBuff : ShareBuff<FortitudeOfBlessingSkillData>
{
    protected override float Share => MathF.Max(Held, Owner.GetSameArcanaBuffCount(ArcanaId) * Values.MaxHpPerBuffTypeStack);

    protected override void Apply(float amount) => Owner.IncreaseMaxHealth(amount);

    protected override void Begin() => Owner.OnAddNewBuff += Refresh;
}

public sealed record FortitudeOfBlessingData : LeveledBuffData<FortitudeOfBlessingSkillData>;

public sealed record FortitudeOfBlessingSkillData(int MaxHpPerBuffTypeStack) : BuffLevelData
{
    public override object[] Shown() => [MaxHpPerBuffTypeStack, 10];
}
