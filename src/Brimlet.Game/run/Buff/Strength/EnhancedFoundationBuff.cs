namespace Brimlet.Game.Run;

/// <summary>Raises the hunter's level for this run.</summary>
public sealed class EnhancedFoundationBuff : ShareBuff<EnhancedFoundationLevelData>
{
    protected override float Share => Values.ExtraBaseLevel;

    protected override void Apply(float amount) => Owner.IncreaseHunterBaseLevel((int)amount);

    // Going down first would cost health that the hunter may not have.
    protected override void Swap(float oldShare, float newShare) => Apply(newShare - oldShare);
}

public sealed record EnhancedFoundationData : LeveledBuffData<EnhancedFoundationLevelData>;

public sealed record EnhancedFoundationLevelData(int ExtraBaseLevel) : BuffLevelData
{
    public override object[] Shown() => [ExtraBaseLevel];
}
