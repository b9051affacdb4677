namespace Brimlet.Game.Run;

/// <summary>Raises bullet damage while the hunter moves.</summary>
public sealed class SwiftStrikeBuff : ShareBuff<SwiftStrikeLevelData>
{
    protected override float Share => Owner.HunterState == HunterState.Move ? Values.ExtraDamage : 0;

    protected override void Apply(float amount) => Owner.IncreaseHunterDamage(amount);

    protected override void Begin()
    {
        Owner.OnMoving += Refresh;
        Owner.OnStopMoving += Refresh;
    }
}

public sealed record SwiftStrikeData : LeveledBuffData<SwiftStrikeLevelData>;

public sealed record SwiftStrikeLevelData(int ExtraDamage) : BuffLevelData
{
    public override object[] Shown() => [ExtraDamage];
}
