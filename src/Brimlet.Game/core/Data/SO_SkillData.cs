namespace Brimlet.Game.Core;

/// <summary>A passive skill's name, and its main value at skill levels 0 and 10.</summary>
[HasKinds]
public abstract record SO_SkillData
{
    public required string SkillName { get; init; }
    public required string Description { get; init; }
    public required Sprite Sprite { get; init; }
    public required float SkillValueMin { get; init; }
    public required float SkillValueMax { get; init; }

    /// <summary>Not clamped: a buff can raise the level beyond 10.</summary>
    public float GetSkillValue(int level) => (float)Math.Round(SkillValueMin + level / 10f * (SkillValueMax - SkillValueMin), 2);
}

/// <summary>The drone; its value is the damage of a bullet.</summary>
public sealed record SO_SkillData_Ivory(
    float FlySpeed, float BulletSpeed, float Cooldown, ProjectileId ProjectileId, float BulletDestroyDistance) : SO_SkillData
{
    /// <summary>The time that a bullet takes over its whole distance.</summary>
    public float ShootSpeed => BulletDestroyDistance / BulletSpeed;
}

/// <summary>The bubble; its value is the damage that it absorbs.</summary>
public sealed record SO_SkillData_Bubbly(float InitialStability, float TrapTime, float SkillCooldown) : SO_SkillData;

/// <summary>The recovery; its value is the health restored in each interval.</summary>
public sealed record SO_SkillData_Remedy(float IdleTimeRecover) : SO_SkillData;
