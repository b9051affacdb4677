namespace Brimlet.Game.Run;

/// <summary>Follows a heal with a second one, and then rests.</summary>
public sealed class VitalAmplificationBuff : TriggeredBuff<VitalAmplificationLevelData>
{
    protected override void Begin() => Owner.OnHealthIncrease += (_, _) => Trigger();

    protected override IEnumerator<Wait> IE_Effect(VitalAmplificationLevelData level)
    {
        Owner.RecoverHealth(level.ExtraMaxHpPercentage / 100 * Owner.CurrentMaxHealth);
        yield return Wait.Seconds(level.ExtraMaxHpCooldown);
    }
}

public sealed record VitalAmplificationData : LeveledBuffData<VitalAmplificationLevelData>;

public sealed record VitalAmplificationLevelData(float ExtraMaxHpPercentage, float ExtraMaxHpCooldown) : BuffLevelData
{
    public override object[] Shown() => [ExtraMaxHpPercentage, ExtraMaxHpCooldown];
}
