/*
 * Gives a ranged monster its shot and its cooldown, on top of the basic monster's states. Chasing
 * enters Cachoomel_Attack, which counts down a wind-up and calls Shoot; that fires from the pool,
 * starts the cooldown and goes to Wandering. Until _readyAt has passed, both probes find nobody,
 * so the inherited states cannot begin a chase or an attack. The monster has to be initialised
 * with a CachoomelData, since Data casts to it.
 */
namespace Brimlet.Game.World;

/// <summary>The Cachoomel's shot.</summary>
/// <param name="ProjectileDistance">How far it flies, as a multiple of the way to its aim.</param>
/// <param name="ProjectileSpeed">The seconds of its flight.</param>
public sealed record CachoomelData(
    float AttackCooldown, ProjectileId ProjectileId, float ProjectileDistance, float ProjectileSpeed, float WaterIncrease)
    : EnemyData;

/// <summary>Sneezes a gob of water at the hunter from afar, and then wanders off blind for a while.</summary>
public sealed class Cachoomel() : EnemyBase(EnemyId.Cachoomel, "monsters/cachoomel", Graph, shadow: 2.1f)
{
    /// <summary>
    /// Shared by the sneeze clip and the wind-up timer, so that the gob leaves as the clip ends;
    /// change both together.
    /// </summary>
    private const float AttackClipLength = 0.9f;

    private static readonly AnimatorGraph Graph = new AnimatorGraph(Clips.Breathe(2).Key("head", Channel.Rotation, -3, 4, -3))
        .While(AnimationConstants.MoveBool, Clips.Trot(0.6f, swing: 24).Key("head", Channel.Rotation, -5, 6, -5))
        .On(AnimationConstants.Attack, new AnimationClip("Sneeze", AttackClipLength)
            .Key("head", Channel.Rotation, (0, 0), (0.35f, -18), (0.45f, -12), (0.85f, -34), (1, 22))
            .Key("cheeks", Channel.Alpha, 0, 1, 1, 1, 0)
            .Key("head", Channel.Scale, (0, 1), (0.85f, 1.22f), (1, 1))
            .Key(AnimationClip.Whole, Channel.Flash, 0, 0, 0.3f, 0, 0.4f, 0))
        .On(AnimationConstants.Damage, Clips.Flinch())
        .On(AnimationConstants.Dead, Clips.Fall(DeadTime), holds: true);

    private ProjectilePool? _projectiles;
    private double _readyAt;

    private CachoomelData Data => (CachoomelData)EnemyData;
    private bool IsReady => Time.Now >= _readyAt;

    public override void InitializeEnemyData(string name, bool respawnOnDeath, EnemyData data, Vector3 spawnPosition)
    {
        base.InitializeEnemyData(name, respawnOnDeath, data, spawnPosition);
        // Data reads EnemyData, which the base call has just set, so the pool can only be fetched
        // after it.
        _projectiles = ProjectilePool.For(Data.ProjectileId, Object, OnDamageObject);
    }

    public override HunterBase? CheckSight() => IsReady ? base.CheckSight() : null;

    /// <summary>
    /// Probes a sphere around the monster, where the base method casts a box to the side it faces,
    /// so a hunter behind it counts too.
    /// </summary>
    public override HunterBase? CheckAttackDistance() => IsReady ? HunterWithin(EnemyAttribute.AttackRadius) : null;

    protected override Dictionary<EnemyState, EnemyStateBase> InitializeStateDictionary() => new(base.InitializeStateDictionary())
    {
        [EnemyState.Attack] = new Cachoomel_Attack(this),
    };

    protected override void OnDeactivate() => _projectiles?.Drain();

    private void Shoot()
    {
        // The cooldown runs from the shot, not from the wind-up: with a cooldown of 4, a shot at
        // time 10 keeps the monster blind until 14.
        _readyAt = Time.Now + Data.AttackCooldown;
        var muzzle = Position + new Vector3(FacingDirection == Direction.Left ? -0.7f : 0.7f, 1.5f, 0);
        // The aim is taken now, so a hunter that moved during the wind-up is still aimed at,
        // though the muzzle's side was settled when it began. Target is set because Engage stores
        // it before entering the attack.
        _projectiles?.Fire(muzzle, Target!.Transform.Position - muzzle, Data.ProjectileSpeed, Data.ProjectileDistance);
        Effects.Sound("sneeze", muzzle);
        ChangeState(EnemyState.Wandering);
    }

    private void OnDamageObject(IDamage victim)
    {
        victim.OnDamage(EnemyAttribute.Damage, Transform);
        (victim as HunterBase)?.AddWaterVolume(Data.WaterIncrease, WaterSource.Cachoomel_Attack);
    }

    private sealed class Cachoomel_Attack(Cachoomel cachoomel) : EnemyStateBase(cachoomel)
    {
        private float _windUp;

        public override void OnStateEnter()
        {
            _windUp = AttackClipLength;
            Enemy.Face(Enemy.Position.X > Enemy.Target!.Transform.Position.X ? -1 : 1);
            Enemy.Animator.SetTrigger(AnimationConstants.Attack);
            Effects.Sound("wind_up", Enemy.Position);
        }

        public override void OnStateUpdate()
        {
            if ((_windUp -= Time.Delta) <= 0) cachoomel.Shoot();
        }
    }
}
