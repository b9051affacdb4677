namespace Brimlet.Game.Run;

/// <summary>Adds levels for each Strength buff, and turns the levels beyond 100 into bullet damage.</summary>
public sealed class StrengthAscensionBuff : ShareBuff<StrengthAscensionLevelData>
{
    private int _extraDamage;

    protected override float Share => Owner.GetSameArcanaBuffCount(ArcanaId.Strength) * Values.ExtraBaseLevel;

    protected override void Apply(float amount) => Owner.IncreaseHunterBaseLevel((int)amount);

    // Going down first would cost health that the hunter may not have.
    protected override void Swap(float oldShare, float newShare) => Apply(newShare - oldShare);

    protected override void Begin() => Owner.OnAddNewBuff += Refresh;

    protected override void Refresh()
    {
        base.Refresh();
        var surplus = Owner.HunterLevel > HunterData.MaxLevel ? Owner.HunterLevel % HunterData.MaxLevel : 0;
        var damage = Values.LevelPerExtraDamage == 0 ? 0 : surplus / Values.LevelPerExtraDamage;
        Owner.IncreaseHunterDamage(damage - _extraDamage);
        _extraDamage = damage;
    }
}

public sealed record StrengthAscensionData : LeveledBuffData<StrengthAscensionLevelData>;

public sealed record StrengthAscensionLevelData(int ExtraBaseLevel, int LevelPerExtraDamage) : BuffLevelData
{
    public override object[] Shown() => [ExtraBaseLevel, LevelPerExtraDamage];
}
