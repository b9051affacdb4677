/*
 * Flies a drone that trails the hunter and fires at enemies inside its trigger sphere. Entering
 * the sphere appends an enemy to a list and leaving removes it, so the front entry is the one that
 * has been inside longest. Each step hovers, then either counts the cooldown down or looks for a
 * target to shoot. The bullets come from a pool made when the skill is attached, and their hits
 * come back through OnBulletHit.
 */
namespace Brimlet.Game.World;

/// <summary>A drone that hovers beside the hunter and shoots at the monster that came into its range first.</summary>
public sealed class Skill_Drone() : HunterPassiveSkillBase(HunterId.Ivory)
{
    private const float MuzzleHeight = 1.3f;
    private const float SideChangeSeconds = 2;

    /// <summary>
    /// Seventeen keys, starting and ending on 1 so that the loop closes without a jump; the rotors
    /// narrow eight times in a pass. Must stay above Graph, which reads it during static
    /// initialization.
    /// </summary>
    private static readonly float[] Whirr = [.. Enumerable.Range(0, 17).Select(i => i % 2 == 0 ? 1 : 0.25f)];

    private static readonly AnimatorGraph Graph = new(new AnimationClip("Hover", 1.2f, loops: true)
        .Key(AnimationClip.Whole, Channel.Y, 150, 164, 150)
        .Key(AnimationClip.Whole, Channel.Scale, 0.75f)
        .Key("rotor-left", Channel.ScaleX, Whirr)
        .Key("rotor-right", Channel.ScaleX, Whirr));

    private readonly Body _body = new() { IsKinematic = true };
    private readonly SphereCollider _sphereCollider = new(5) { IsTrigger = true };
    private readonly List<EnemyBase> _enemyList = [];
    private readonly HitChances _hitChances = new();
    private ProjectilePool? _bullets;
    private Vector3 _randomPos;
    private float _randomPosRefreshTime;
    private float _currentCooldown;
    private float _attackSpeedReduction;
    private float _bulletSize = 1;
    private float _bulletSpeedIncrease;
    private float _extraDamage;

    public float Damage => SkillValue + _extraDamage;
    public float Cooldown => Data.Cooldown - _attackSpeedReduction;
    public float BulletTravelTime => Data.ShootSpeed + _bulletSpeedIncrease;

    private SO_SkillData_Ivory Data => (SO_SkillData_Ivory)Attribute.SkillData;

    public void IncreaseAttackSpeedReduction(float seconds) => _attackSpeedReduction += seconds;

    public void IncreaseBulletSize(float size) => _bulletSize += size;

    public void IncreaseAttackRange(float range) => _sphereCollider.Radius += range;

    public void IncreaseBulletSpeed(float travelTime) => _bulletSpeedIncrease += travelTime;

    public void IncreaseBulletDamage(float damage) => _extraDamage += damage;

    public void IncreaseCriticalHitRate(int rate) => _hitChances.Critical += rate;

    public void IncreaseDoubleHitRate(int rate) => _hitChances.Double += rate;

    protected override void Assemble()
    {
        Object.Add(_body);
        Object.Add(_sphereCollider);
        _ = new Animator(AddFigure("skills/drone", shadow: 0.6f), Graph);
    }

    protected override void OnAttached() => _bullets = ProjectilePool.For(Data.ProjectileId, Owner.Object, OnBulletHit);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == Tags.Enemy && Run.EnemyList.TryGetValue(other.Object.Id, out var enemy)) _enemyList.Add(enemy);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // Backwards, so that RemoveAt does not shift an unchecked entry past the loop.
        for (var i = _enemyList.Count - 1; i >= 0; i--)
            if (_enemyList[i].Object == other.Object) _enemyList.RemoveAt(i);
    }

    // It keeps hovering whatever the run is doing, so it stays in the closing view where the hunter stood.
    protected override void OnStep()
    {
        Hover();
        // Without a target the cooldown stays spent, so the next enemy to come into range is shot
        // at without a further wait.
        if (_currentCooldown > 0) _currentCooldown -= Time.Step;
        else if (PickTarget() is { } target) Shoot(target);
    }

    private void Hover()
    {
        var pull = MathF.Min(1, Data.FlySpeed * Time.Step);
        // The offset is added in each step and the pull works against it, so the drone settles
        // where they balance: with an offset of 0.2 and a pull of 0.1 that is 1.8 to the side of a
        // standing hunter, since (1.8 + 0.2) * 0.9 = 1.8.
        _body.MoveTo(Vector3.Lerp(_body.Position + _randomPos, Owner.RigidBody.Position, pull));
        if ((_randomPosRefreshTime -= Time.Step) > 0) return;
        _randomPosRefreshTime = SideChangeSeconds;
        _randomPos = Vector3.UnitX * Run.Randomizer.Next(1, 3) * 0.1f * (Run.Randomizer.Next(0, 2) == 0 ? 1 : -1);
    }

    // No shot is wasted on a guardian in its shell.
    private EnemyBase? PickTarget()
    {
        // With a lone enemy that is closed to shots, index 1 is past the end and there is no
        // target; an empty list gives index 0 and the same result.
        var index = _enemyList is [{ IsOpenToShots: false }, ..] ? 1 : 0;
        return index < _enemyList.Count && _enemyList[index].IsAlive ? _enemyList[index] : null;
    }

    private void Shoot(EnemyBase target)
    {
        _currentCooldown = Cooldown;
        var direction = MathFormula.CalculateNormalizedDirectionWithoutY(_body.Position, target.RigidBody.Position);
        var muzzle = _body.Position + Vector3.UnitY * MuzzleHeight;
        _bullets?.Fire(muzzle, direction, BulletTravelTime, Data.BulletDestroyDistance, _bulletSize);
        Effects.Sound("drone_shot", _body.Position);
    }

    private void OnBulletHit(IDamage target)
    {
        // Damage is read when the bullet lands, so an upgrade also counts for bullets already in
        // flight.
        _hitChances.Strike(target, Damage, Transform, Run.Randomizer);
        Owner.PlaySfx(CharacterAudioType.Ivory_Drone_Bullet_Hit);
        Owner.RaiseMonsterDamage();
    }
}
