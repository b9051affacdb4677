namespace Brimlet.Game.World;

/// <summary>What a monster does in one of its states.</summary>
public abstract class EnemyStateBase(EnemyBase enemyBase)
{
    protected EnemyBase Enemy => enemyBase;

    protected GameplayManager Run { get; } = GameplayManager.Instance;

    public virtual void OnStateEnter() { }

    public virtual void OnStateExit() { }

    public virtual void OnStateUpdate() { }

    public virtual void OnStateFixedUpdate() { }

    /// <summary>Looks round, and gives chase if a hunter is in sight.</summary>
    protected bool ChaseIfSeen()
    {
        if (Enemy.CheckSight() is not { } hunter) return false;
        Enemy.Target = hunter;
        Enemy.ChangeState(EnemyState.Chasing);
        return true;
    }
}
