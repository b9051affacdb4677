namespace Brimlet.Game.World;

public abstract partial class EnemyBase
{
    /// <summary>Every monster's death clip lasts this long.</summary>
    protected const float DeadTime = 0.8f;

    private const float KnockBackDistance = 1;

    // How far each push under way has got, oldest first. Each moves the body to a point of its own, so the newest
    // decides where the body goes, while the end of every one gives the monster back its control.
    private readonly List<float> _pushes = [];
    private Vector3 _knockBackTarget;
    private bool _stopMoving;

    /// <summary>Raised with the share of its full health.</summary>
    protected event Action<float>? OnHealthChange;

    public float CurrentHealth
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, EnemyAttribute.Health);
            OnHealthChange?.Invoke(field / EnemyAttribute.Health);
        }
    }

    /// <summary>Whether a projectile that meets it counts as a hit.</summary>
    public virtual bool IsOpenToShots => true;

    public void DisableControl(bool isDisable) => _stopMoving = isDisable;

    public bool IsAbleToTrap(float stability) => stability >= EnemyAttribute.Stability;

    public void OnBubbleTrapped(bool isTrapped) => _stopMoving = isTrapped;

    public void OnDamage(float damage, Transform hitter)
    {
        if (EnemyState == EnemyState.Dead) return;
        CurrentHealth -= (100 - EnemyAttribute.Armor) / 100 * damage;
        Effects.Burst(Effects.Drop, Position + Vector3.UnitY, 3, speed: 2);
        Effects.Sound("monster_hit", Position);
        if (CurrentHealth == 0)
        {
            ChangeState(EnemyState.Dead);
            return;
        }

        Animator.SetTrigger(AnimationConstants.Damage);
        DisableControl(true);
        var away = -MathFormula.CalculateNormalizedDirectionWithoutY(Position, hitter.Position);
        _knockBackTarget = Position + away * Run.FreeDistance(BoxCollider, away, KnockBackDistance);
        _pushes.Add(0);
    }

    /// <summary>Plays the death, and then comes back where it was spawned or goes for good.</summary>
    public void PlayDeadAnimation()
    {
        Animator.SetTrigger(AnimationConstants.Dead);
        Effects.Burst(Effects.Puff, Position + Vector3.UnitY * 0.5f, 5, speed: 2.5f);
        Effects.Sound("monster_death", Position);
        Tween.Delay(this, DeadTime, IsRespawnOnDeath ? Respawn : Object.Destroy);
    }

    private void Respawn()
    {
        CurrentHealth = EnemyAttribute.Health;

        // A push that began before the death would drag it back from its spawn point to where it fell.
        _pushes.Clear();
        _stopMoving = false;
        RigidBody.Teleport(Run.EnemyOriginPos[Object.Id]);
        Animator.Play(AnimationConstants.Idle);
        ChangeState(EnemyState.Idle);
    }

    private void UpdateKnockBack()
    {
        if (_pushes.Count == 0) return;
        for (var i = 0; i < _pushes.Count; i++) _pushes[i] += Time.Step;
        RigidBody.MoveBy((_knockBackTarget - Position) * MathF.Min(1, _pushes[^1]));
        while (_pushes is [>= 1, ..])
        {
            _pushes.RemoveAt(0);
            DisableControl(false);
        }
    }
}
