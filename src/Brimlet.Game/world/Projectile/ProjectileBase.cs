namespace Brimlet.Game.World;

/// <summary>The kinds of projectile.</summary>
public enum ProjectileId
{
    None = -1,
    Hunter_Drone_Bullet,
    Cactus_Projectile,
    Cachoomel_Projectild,
}

/// <summary>The definition of a kind of projectile.</summary>
public sealed record SO_ProjectileData(
    ProjectileId ProjectileId, string ProjectileName, string ProjectileDescription, Sprite Sprite,
    Template<ProjectileBase> ProjectileTemplate);

/// <summary>A shot that flies straight and level for a time, and reports its first hit and, once, its end.</summary>
public abstract class ProjectileBase(string sprite, float radius) : WorldObject
{
    private SceneObject? _owner;
    private Action<IDamage>? _onHitObj;
    private Action<ProjectileBase>? _onDestroy;
    private Vector3 _startPos;
    private Vector3 _endPos;
    private float _moveTime;
    private float _travelTime;
    private bool _isInitialized;

    public Body Rigidbody { get; } = new() { IsKinematic = true };

    protected SphereCollider Collider { get; } = new(radius) { IsTrigger = true };

    public virtual void SetSize(float size) => Transform.LocalScale = new Vector3(size);

    public void InitializeProjectile(
        SceneObject owner, Vector3 startPos, Vector3 direction, float travelTime, float distance,
        Action<IDamage> onHitObj, Action<ProjectileBase> onDestroy)
    {
        var level = direction with { Y = 0 };
        (_owner, _onHitObj, _onDestroy) = (owner, onHitObj, onDestroy);
        (_startPos, _endPos, _travelTime) = (startPos, startPos + level * distance, travelTime);
        (_moveTime, _isInitialized) = (0, true);
        Transform.Rotation = Geometry.LookAlong(level);
        Rigidbody.Teleport(startPos);
        Object.Active = true;
    }

    protected override void Assemble()
    {
        Object.Tag = Tags.Projectile;
        Object.Add(Rigidbody);
        Object.Add(Collider);

        // The pictures point to the right, and the flight is along the forward axis.
        AddFigure(sprite, stance: Stance.Level).Puppet.Rotation = -90;
    }

    protected override void OnStep()
    {
        if (_moveTime >= 1)
        {
            End();
            return;
        }

        _moveTime += Time.Step / _travelTime;
        Rigidbody.MoveTo(Vector3.Lerp(_startPos, _endPos, MathF.Min(1, _moveTime)));
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!_isInitialized || other.Object == _owner || !Run.AbleDamageList.TryGetValue(other.Object.Id, out var target)) return;
        if (target is EnemyBase { IsOpenToShots: false } or HunterBase { IsInVunerable: true }) return;
        _onHitObj?.Invoke(target);
        End();
    }

    private void End()
    {
        if (!_isInitialized) return;
        _isInitialized = false;
        _onDestroy?.Invoke(this);
    }
}

/// <summary>The bullet of the hunter and the drone. It flies at chest height, but hits along the ground.</summary>
public sealed class Drone_Bullet() : ProjectileBase("projectiles/bullet", 0.35f)
{
    public override void SetSize(float size)
    {
        base.SetSize(size);
        Collider.Center = new Vector3(0, -1.1f / size, 0);
    }
}

/// <summary>A cactus's spike.</summary>
public sealed class Cactus_Projectile() : ProjectileBase("projectiles/spike", 0.18f);

/// <summary>A Cachoomel's gob of water.</summary>
public sealed class Cachoomel_Projectile() : ProjectileBase("projectiles/spit", 0.35f);
