namespace Brimlet.Game.Run;

/// <summary>Turns health into bullet damage. At or below its threshold, the last bonus stays.</summary>
public sealed class OverchargedBuff : ShareBuff<OverchargedLevelData>
{
    // A level-up brings the new values to a bonus that is in force, whatever the threshold, and starts none.
    protected override float Share =>
        (IsLevelingUp ? Held > 0 : Owner.CurrentHealth > Values.BuffActivateHpThreshold) ? BonusForHealth : Held;

    private int BonusForHealth =>
        Values.MultiplierHealth == 0 ? 0 : Owner.CurrentHealth / Values.MultiplierHealth * Values.Extradamage;

    protected override void Apply(float amount) => Owner.IncreaseHunterDamage(amount);

    protected override void Begin() => RefreshWithHealth();
}

public sealed record OverchargedData : LeveledBuffData<OverchargedLevelData>;

public sealed record OverchargedLevelData(int BuffActivateHpThreshold, int MultiplierHealth, int Extradamage) : BuffLevelData
{
    public override object[] Shown() => [BuffActivateHpThreshold, MultiplierHealth, Extradamage];
}
