namespace Brimlet.Game.Run;

/// <summary>Raises the move speed for each full group of Chariot buffs, and never lowers it.</summary>
public sealed class SpeedsterSynergyBuff : ShareBuff<SpeedsterSynergyLevelData>
{
    protected override float Share => Values.StackCount == 0
        ? Held
        : MathF.Max(Held, Owner.GetSameArcanaBuffCount(ArcanaId) / Values.StackCount * Values.ExtraMoveSpeed);

    protected override void Apply(float amount) => Owner.IncreaseHunterMoveSpeed(amount);

    protected override void Begin() => Owner.OnAddNewBuff += Refresh;
}

public sealed record SpeedsterSynergyData : LeveledBuffData<SpeedsterSynergyLevelData>;

public sealed record SpeedsterSynergyLevelData(int StackCount, float ExtraMoveSpeed) : BuffLevelData
{
    public override object[] Shown() => [StackCount, ExtraMoveSpeed];
}
