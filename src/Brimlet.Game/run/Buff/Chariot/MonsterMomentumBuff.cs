namespace Brimlet.Game.Run;

/// <summary>A burst of speed after a bullet hits a monster.</summary>
public sealed class MonsterMomentumBuff : SpeedUpBuff
{
    protected override void Begin() => Owner.OnMonsterDamage += Trigger;
}

public sealed record MonsterMomentumData : LeveledBuffData<MonsterMomentumLevelData>;

public sealed record MonsterMomentumLevelData(float ExtraMoveSpeed) : SpeedUpLevelData(ExtraMoveSpeed);
