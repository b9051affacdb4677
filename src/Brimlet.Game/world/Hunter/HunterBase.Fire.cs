namespace Brimlet.Game.World;

public abstract partial class HunterBase
{
    private const float MuzzleReach = 0.3f;

    private ProjectilePool? _bullets;
    private float _extraBulletDamage;
    private float _bulletCurrentCooldown;

    /// <summary>Raised after each bullet of the hunter or its drone that hits.</summary>
    public event Action? OnMonsterDamage;

    public HitChances HitChances { get; } = new();

    public float CurrentBulletDamage => HunterCurrentAttribute.BulletDamage + _extraBulletDamage;

    public void IncreaseHunterDamage(float damage) => _extraBulletDamage += damage;

    public void IncreaseCriticalHitRate(int rate)
    {
        HitChances.Critical += rate;
        PassiveDrone?.IncreaseCriticalHitRate(rate);
    }

    public void IncreaseDoubleHitRate(int rate)
    {
        HitChances.Double += rate;
        PassiveDrone?.IncreaseDoubleHitRate(rate);
    }

    internal void RaiseMonsterDamage() => OnMonsterDamage?.Invoke();

    private void InitializeFire()
    {
        _bulletCurrentCooldown = HunterData.BulletCooldown;
        if (HunterData.BulletId != ProjectileId.None && GameManager.Instance.ProjectileDatas.GetProjectileBase(HunterData.BulletId) is { } bullet
            && bullet.Is<Drone_Bullet>())
        {
            _bullets = new ProjectilePool(bullet, Object, OnBulletHit);
        }
    }

    private void UpdateFire()
    {
        if ((_bulletCurrentCooldown -= Time.Delta) > 0) return;
        _bulletCurrentCooldown = HunterCurrentAttribute.BulletCooldown;
        ShootBullet();
    }

    private void ShootBullet()
    {
        if (_bullets is null) return;
        var (direction, stats) = (Vector2.Normalize(JoystickLastPosition).OnGround(), HunterCurrentAttribute);
        _bullets.Fire(Chest + direction * MuzzleReach, direction, stats.BulletDistance / stats.BulletSpeed, stats.BulletDistance, stats.BulletSize);
        Effects.Sound("shot", Chest);
    }

    private void OnBulletHit(IDamage target)
    {
        HitChances.Strike(target, CurrentBulletDamage, Transform, Run.Randomizer);
        RaiseMonsterDamage();
    }
}

/// <summary>The chances, out of 10000, that a bullet does double damage and that it hits twice.</summary>
public sealed class HitChances
{
    public const int Certain = 10000;

    public int Critical { get; set; }
    public int Double { get; set; }

    public void Strike(IDamage target, float damage, Transform hitter, Random random)
    {
        target.OnDamage(Rolls(Critical, random) ? damage * 2 : damage, hitter);
        if (Rolls(Double, random)) target.OnDamage(Rolls(Critical, random) ? damage * 2 : damage, hitter);
    }

    private static bool Rolls(int chance, Random random) => chance > 0 && random.Next(Certain) < chance;
}
