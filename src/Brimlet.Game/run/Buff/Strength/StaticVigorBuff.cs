namespace Brimlet.Game.Run;

/// <summary>Raises bullet damage while the hunter stands still.</summary>
public sealed class StaticVigorBuff : ShareBuff<StaticVigorLevelData>
{
    protected override float Share => Owner.HunterState == HunterState.Idle ? Values.ExtraDamage : 0;

    protected override void Apply(float amount) => Owner.IncreaseHunterDamage(amount);

    protected override void Begin()
    {
        Owner.OnMoving += Refresh;
        Owner.OnStopMoving += Refresh;
    }
}

public sealed record StaticVigorData : LeveledBuffData<StaticVigorLevelData>;

public sealed record StaticVigorLevelData(int ExtraDamage) : BuffLevelData
{
    public override object[] Shown() => [ExtraDamage];
}
