namespace Brimlet.Game.Run;

/// <summary>Turns health into bullet damage. At or below its threshold, the last bonus stays.</summary>
public sealed class OverchargedBuff : ShareBuff<OverchargedLevelData>
{
    private bool _isLevelingUp;

    protected override float Share =>
        Owner.CurrentHealth > Values.BuffActivateHpThreshold || (_isLevelingUp && Held > 0) ? BonusForHealth : Held;

    private int BonusForHealth =>
        Values.MultiplierHealth == 0 ? 0 : Owner.CurrentHealth / Values.MultiplierHealth * Values.Extradamage;

    // A bonus that is in force takes the new values at once, whatever the threshold.
    public override void LevelUpBuff()
    {
        _isLevelingUp = true;
        base.LevelUpBuff();
        _isLevelingUp = false;
    }

    protected override void Apply(float amount) => Owner.IncreaseHunterDamage(amount);

    protected override void Begin() => RefreshWithHealth();
}

public sealed record OverchargedData : LeveledBuffData<OverchargedLevelData>;

public sealed record OverchargedLevelData(int BuffActivateHpThreshold, int MultiplierHealth, int Extradamage) : BuffLevelData
{
    public override object[] Shown() => [BuffActivateHpThreshold, MultiplierHealth, Extradamage];
}
