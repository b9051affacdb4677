namespace Brimlet.Game.World;

// The probes use the run's hunter mask, which leaves a hidden hunter out.
public abstract partial class EnemyBase
{
    private const float ArrivalDistance = 0.1f;

    private readonly Queue<Vector3> _waypoints = new();
    private readonly Dictionary<EnemySkillId, double> _skillReadyAt = [];

    public HunterBase? Target { get; set; }

    public bool HasWaypoints => _waypoints.Count > 0;

    /// <summary>Where it is heading, nearest first.</summary>
    public IReadOnlyCollection<Vector3> Waypoints => _waypoints;

    public virtual HunterBase? CheckSight() => HunterWithin(EnemyAttribute.SightRange);

    /// <summary>The hunter that stands within reach on the side that the monster faces.</summary>
    public virtual HunterBase? CheckAttackDistance() => HunterOf(Probe.BoxCast(
        Position + BoxCollider.Center, Transform.Scale / 2, Transform.Rotation, Transform.Right * _facing.Sign,
        EnemyAttribute.AttackRadius, Run.PlayerLayerMask)?.Collider);

    public HunterBase? CheckSkillAttackDistance(EnemySkillId skill) => HunterWithin(GetSkill(skill)?.AttackDistance ?? 0);

    public HunterBase? CheckCollidePlayer() => HunterWithin(BoxCollider.Size.X);

    public EnemySkillData? GetSkill(EnemySkillId id)
    {
        foreach (var skill in EnemyAttribute.EnemySkillData)
            if (skill.EnemySkillId == id) return skill;
        return null;
    }

    public bool IsSkillReady(EnemySkillId skill) =>
        GetSkill(skill) is not null && Time.Now >= _skillReadyAt.GetValueOrDefault(skill);

    public void StartSkillCd(EnemySkillId skill) => _skillReadyAt[skill] = Time.Now + GetSkill(skill)!.Cooldown;

    /// <summary>Takes the grid's path to a point as its waypoints; there are none if there is no path.</summary>
    public bool GetDirection(Vector3 target) => ChatGpt_PathFinding.Instance.GetPath(Position, target, _waypoints);

    public void HeadStraightFor(Vector3 target)
    {
        _waypoints.Clear();
        _waypoints.Enqueue(target);
    }

    /// <summary>Takes one step along its waypoints.</summary>
    public void WalkPath(float speed)
    {
        if (!_waypoints.TryPeek(out var waypoint)) return;
        MovePosition(waypoint, speed);
        if (Vector3.Distance(Position, waypoint) < ArrivalDistance) _waypoints.Dequeue();
    }

    public void MovePosition(Vector3 target, float speed)
    {
        if (_stopMoving) return;
        var direction = MathFormula.CalculateNormalizedDirectionWithoutY(Position, target);
        Face(direction.X);
        RigidBody.MoveBy(direction * speed * Time.Step);
    }

    protected HunterBase? HunterWithin(float radius) => HunterOf(Probe.OverlapSphere(Position, radius, Run.PlayerLayerMask));

    protected HunterBase? HunterOf(Collider? collider) =>
        collider is null ? null : Run.CharacterList.GetValueOrDefault(collider.Object.Id);
}
