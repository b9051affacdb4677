namespace Brimlet.Game.World;

/// <summary>The tutorial's Gloop: it waits at its post, returns there when it loses the hunter, and gives no rewards.</summary>
public sealed class Gloop_Tutorial() : EnemyBase(EnemyId.Gloop_Tutorial, "monsters/gloop-tutorial", Gloop.Graph)
{
    protected override Dictionary<EnemyState, EnemyStateBase> InitializeStateDictionary() => new(base.InitializeStateDictionary())
    {
        [EnemyState.Idle] = new Gloop_Tutorial_Idle(this),
        [EnemyState.Wandering] = new Gloop_Tutorial_Wandering(this),
        [EnemyState.Dead] = new Gloop_Tutorial_Dead(this),
    };

    private sealed class Gloop_Tutorial_Idle(EnemyBase enemyBase) : EnemyStateBase(enemyBase)
    {
        public override void OnStateFixedUpdate() => ChaseIfSeen();
    }

    private sealed class Gloop_Tutorial_Wandering(EnemyBase enemyBase) : Gloop_Wandering(enemyBase)
    {
        // Without a way home it hops on the spot until it sees the hunter.
        public override void OnStateEnter()
        {
            Enemy.GetDirection(Enemy.SpawnPosition);
            Enemy.Animator.SetBool(AnimationConstants.MoveBool, true);
        }
    }

    private sealed class Gloop_Tutorial_Dead(EnemyBase enemyBase) : Gloop_Dead(enemyBase)
    {
        public override void OnStateEnter() => Enemy.PlayDeadAnimation();
    }
}
