namespace Brimlet.Game.Core;

/// <summary>A hunter's stats at one level; in a run, also the working copy that buffs change.</summary>
public sealed record HunterCurrentAttribute
{
    public float Health { get; set; }
    public float WaterCapacity { get; set; }
    public float Armor { get; set; }
    public float Stability { get; set; }
    public float Resistance { get; set; }
    public float MoveSpeed { get; set; }
    public float Stamina { get; set; }
    public float Mechanic { get; set; }
    public ProjectileId BulletId { get; init; }
    public float BulletSpeed { get; init; }
    public float BulletSize { get; init; }
    public float BulletDistance { get; init; }
    public float BulletCooldown { get; init; }
    public float BulletDamage { get; init; }

    /// <summary>A stat as the screens show it.</summary>
    public int Shown(DataType stat) => (int)MathF.Floor(stat switch
    {
        DataType.Health => Health,
        DataType.Capacity => WaterCapacity,
        DataType.Armor => Armor,
        DataType.Resistance => Resistance,
        DataType.Speed => MoveSpeed,
        DataType.Stamina => Stamina,
        _ => Mechanic,
    });
}
