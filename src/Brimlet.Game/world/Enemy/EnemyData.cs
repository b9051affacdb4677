namespace Brimlet.Game.World;

/// <summary>The definition of a kind of monster.</summary>
[HasKinds]
public record EnemyData
{
    public required EnemyId EnemyId { get; init; }
    public required string EnemyName { get; init; }
    public required string EnemyDescription { get; init; }
    public required Sprite EnemySprite { get; init; }
    public required Rarirty Rarirty { get; init; }
    public required WanderingType WanderingType { get; init; }
    public required Template<EnemyBase> EnemyTemplate { get; init; }
    public required EnemyBaseAttribute EnemyAttributes { get; init; }
    public bool RespawnOnDeath { get; init; }
    public EnemyDropData[] ItemDropData { get; init; } = [];
}

/// <summary>A monster's stats. It walks and chases in tenths of a unit a second.</summary>
/// <param name="AttackSpeed">The seconds of its wind-up.</param>
public sealed record EnemyBaseAttribute(
    float Health, float Armor, float Damage, float MoveSpeed, float ChaseSpeed, float AttackSpeed,
    float SightRange, float AttackRadius, float Stability, int Experience)
{
    public EnemySkillData[] EnemySkillData { get; init; } = [];

    public float GetMoveSpeed => MoveSpeed * 0.1f;
    public float GetChaseMoveSpeed => ChaseSpeed * 0.1f;
}

/// <summary>A monster's skill.</summary>
/// <param name="AttackDistance">Both the range that sets it off and the way that it covers.</param>
public sealed record EnemySkillData(
    EnemySkillId EnemySkillId, string EnemySkillName, float CastingTime, float CastingDuration,
    float Cooldown, float AttackDistance, float Damage);

/// <summary>Something that a monster drops, with its chance in percent.</summary>
public sealed record EnemyDropData(float DropRate, SO_EnemyDrop MaterialData);

/// <summary>An item and how many of it drop: from the minimum up to, but not including, the maximum.</summary>
public sealed record SO_EnemyDrop(ItemId ItemId, int MinRandom, int MaxRandom);
