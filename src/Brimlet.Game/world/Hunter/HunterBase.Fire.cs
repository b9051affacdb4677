/*
 * Fires the hunter's bullets on a timer, without any input. InitializeFire must run first, as it
 * sets the first cooldown and makes the pool; without a pool the timer runs on but nothing is
 * shot. Hits come back from the pool through OnBulletHit.
 */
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

    /// <summary>
    /// An event can be raised only inside its own class, so others report their hits through this.
    /// </summary>
    internal void RaiseMonsterDamage() => OnMonsterDamage?.Invoke();

    private void InitializeFire()
    {
        _bulletCurrentCooldown = HunterData.BulletCooldown;
        if (HunterData.BulletId == ProjectileId.None) return;
        var bullet = GameManager.Instance.ProjectileDatas.GetProjectileBase(HunterData.BulletId);
        if (bullet is not null && bullet.Is<Drone_Bullet>()) _bullets = new ProjectilePool(bullet, Object, OnBulletHit);
    }

    private void UpdateFire()
    {
        if ((_bulletCurrentCooldown -= Time.Delta) > 0) return;
        // Set afresh, not added to, so a frame fires one bullet at most: a cooldown of 0.5 with
        // frames of 0.2 fires every 0.6 seconds.
        _bulletCurrentCooldown = HunterCurrentAttribute.BulletCooldown;
        ShootBullet();
    }

    private void ShootBullet()
    {
        if (_bullets is null) return;
        var stats = HunterCurrentAttribute;
        // The last joystick position must not be zero, as normalizing it would give NaN.
        var direction = Vector2.Normalize(JoystickLastPosition).OnGround();
        var travelTime = stats.BulletDistance / stats.BulletSpeed;
        _bullets.Fire(Chest + direction * MuzzleReach, direction, travelTime, stats.BulletDistance, stats.BulletSize);
        Effects.Sound("shot", Chest);
    }

    private void OnBulletHit(IDamage target)
    {
        // Damage is read at the hit, so a bonus gained while the bullet flies counts.
        HitChances.Strike(target, CurrentBulletDamage, Transform, Run.Randomizer);
        RaiseMonsterDamage();
    }
}
