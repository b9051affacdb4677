/*
 * Supplies the basic monster's behaviour as states that hand over to one another through
 * ChangeState. Idle and Wandering alternate until a hunter is seen, which leads to Chasing; that
 * ends in Attack when the hunter is within reach, or in StateWhenLost when sight fails. Attack
 * re-enters itself or returns to Chasing, and Dead leaves the rest to PlayDeadAnimation. The state
 * objects are reused, so each timer is reset in OnStateEnter, and a step that has changed the
 * state must do nothing more.
 */
namespace Brimlet.Game.World;

/// <summary>Stands for three to five seconds, looking round.</summary>
public class Gloop_Idle(EnemyBase enemyBase) : EnemyStateBase(enemyBase)
{
    private float _idleTime;

    /// <summary>
    /// Next leaves out its upper bound, so this is 3 or 4 plus a fraction below 1: 4 and 0.7 give
    /// 4.7 seconds.
    /// </summary>
    public override void OnStateEnter() => _idleTime = Run.Randomizer.Next(3, 5) + (float)Run.Randomizer.NextDouble();

    public override void OnStateUpdate()
    {
        if ((_idleTime -= Time.Delta) <= 0) Enemy.ChangeState(EnemyState.Wandering);
    }

    public override void OnStateFixedUpdate() => ChaseIfSeen();
}

/// <summary>Strolls to a point nearby, or home when that would lead too far.</summary>
public class Gloop_Wandering(EnemyBase enemyBase) : EnemyStateBase(enemyBase)
{
    private const float Leash = 10;

    public override void OnStateEnter()
    {
        var target = Enemy.Position + new Vector3(RollOffset(), 0, RollOffset());
        // The leash is measured from the spawn point to the target. Spawned at the origin and
        // standing at X 8, offsets of 4 and 3 lead to (12, 0, 3), about 12.4 away, so it goes home
        // instead.
        if (Vector3.Distance(target, Enemy.SpawnPosition) > Leash) target = Enemy.SpawnPosition;
        if (Enemy.GetDirection(target)) Enemy.Animator.SetBool(AnimationConstants.MoveBool, true);
        else Enemy.ChangeState(EnemyState.Idle);
    }

    public override void OnStateExit() => Enemy.Animator.SetBool(AnimationConstants.MoveBool, false);

    public override void OnStateFixedUpdate()
    {
        // A true result means that the state is already Chasing, and walking on would use up the
        // chase's new path.
        if (ChaseIfSeen() || !Enemy.HasWaypoints) return;
        Enemy.WalkPath(Enemy.EnemyAttribute.GetMoveSpeed);
        if (!Enemy.HasWaypoints) Enemy.ChangeState(EnemyState.Idle);
    }

    private float RollOffset()
    {
        // A whole number from 0 to 4 plus a fraction keeps each axis below 5, before the coin toss
        // for its sign.
        var distance = Run.Randomizer.Next(5) + (float)Run.Randomizer.NextDouble();
        return Run.Randomizer.Next(0, 2) == 1 ? distance : -distance;
    }
}

/// <summary>Runs at the hunter, finding its way anew twice a second.</summary>
public class Gloop_Chasing(EnemyBase enemyBase) : EnemyStateBase(enemyBase)
{
    private const float RefreshInterval = 0.5f;

    private float _refreshPlayerPositionTime;

    /// <summary>What it does on losing sight of the hunter.</summary>
    protected virtual EnemyState StateWhenLost => EnemyState.Wandering;

    public override void OnStateEnter()
    {
        Enemy.Animator.SetBool(AnimationConstants.MoveBool, true);
        _refreshPlayerPositionTime = RefreshInterval;
        // Finding a path at once replaces the waypoints left over from wandering, which would
        // otherwise be followed until the first refresh.
        RefreshPlayerPosition();
    }

    public override void OnStateExit() => Enemy.Animator.SetBool(AnimationConstants.MoveBool, false);

    public override void OnStateFixedUpdate()
    {
        if (TryToAttack()) return;
        if (Enemy.CheckSight() is null) GiveUp();
        else FollowPath();
    }

    protected virtual bool TryToAttack() => Engage(Enemy.CheckAttackDistance(), EnemyState.Attack);

    protected virtual void RefreshPlayerPosition()
    {
        // Relies on a Target: ChaseIfSeen sets one before the change, and Gloop_Attack comes back
        // with the one it was attacking.
        var target = Enemy.Target!.RigidBody.Position;
        if (!Enemy.GetDirection(target)) Enemy.HeadStraightFor(target);
    }

    protected void FollowPath()
    {
        RefreshWhenDue();
        WalkPath();
    }

    protected void RefreshWhenDue()
    {
        if ((_refreshPlayerPositionTime -= Time.Step) > 0) return;
        _refreshPlayerPositionTime = RefreshInterval;
        RefreshPlayerPosition();
    }

    protected void WalkPath() => Enemy.WalkPath(Enemy.EnemyAttribute.GetChaseMoveSpeed);

    /// <summary>Goes for the hunter that a probe has found, if it has found one.</summary>
    protected bool Engage(HunterBase? hunter, EnemyState state)
    {
        if (hunter is null) return false;
        // Set before the change, because the entry of the next state may already read it, as
        // Cachoomel_Attack does to face the hunter.
        Enemy.Target = hunter;
        Enemy.ChangeState(state);
        return true;
    }

    protected void GiveUp()
    {
        Enemy.Target = null;
        Enemy.ChangeState(StateWhenLost);
    }
}

/// <summary>Winds up on the spot, then strikes whoever is still within reach, again and again.</summary>
public class Gloop_Attack(EnemyBase enemyBase) : EnemyStateBase(enemyBase)
{
    private float _attackSpeed;

    public override void OnStateEnter()
    {
        _attackSpeed = Enemy.EnemyAttribute.AttackSpeed;
        Enemy.Animator.SetBool(Gloop.WindUp, true);
        Effects.Sound("wind_up", Enemy.Position);
    }

    public override void OnStateExit() => Enemy.Animator.SetBool(Gloop.WindUp, false);

    public override void OnStateUpdate()
    {
        if ((_attackSpeed -= Time.Delta) > 0) return;
        Enemy.Animator.SetTrigger(AnimationConstants.Attack);
        Effects.Sound("strike", Enemy.Position);
        // Reach is tested only after the wind-up, so a hunter that has stepped away or round to
        // the other side is missed.
        var hunter = Enemy.CheckAttackDistance();
        hunter?.OnDamage(Enemy.EnemyAttribute.Damage, Enemy.Transform);
        // Entering Attack again runs its exit and entry, which reloads the timer and restarts the
        // wind-up for the next blow.
        Enemy.ChangeState(hunter is null ? EnemyState.Chasing : EnemyState.Attack);
    }
}

/// <summary>Hands its rewards to the run, and dies.</summary>
public class Gloop_Dead(EnemyBase enemyBase) : EnemyStateBase(enemyBase)
{
    public override void OnStateEnter()
    {
        // Rewards are given on entry, so a respawning monster pays at each death, while OnDamage
        // ignores hits on a dead one and so does not pay twice for the same death.
        Run.AddMaterial(Enemy.EnemyData.ItemDropData);
        Run.AddExp(Enemy.EnemyAttribute.Experience);
        Run.AddMonsterKill();
        Enemy.PlayDeadAnimation();
    }
}
