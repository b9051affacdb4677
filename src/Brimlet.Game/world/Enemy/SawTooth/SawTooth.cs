/*
 * Runs a monster that can be shot only during its own attack, and mirrors its name, health and
 * sighting of the hunter on the HUD. The attack state has two phases that share one timer: a wait
 * while the shell opens, counted in frames, and then the sawing, counted in physics steps, which
 * ends in Idle. The sawing finds its victim through the CheckAttackDistance override.
 */
namespace Brimlet.Game.World;

/// <summary>The guardian. Its shell turns every shot, until it opens up to saw at everything in the ring around it.</summary>
public sealed class SawTooth() : EnemyBase(EnemyId.SawTooth, "monsters/sawtooth", Graph, shadow: 4)
{
    /// <summary>
    /// Also the length of the whole attack state, so the animation and the damage end together only
    /// while both use this value.
    /// </summary>
    private const float AttackAnimationClipLength = 2.2f;

    // Flinching would hide the attack that it is in the middle of whenever it can be hit at all.
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Clips.Breathe(2))
        .While(AnimationConstants.MoveBool, Clips.Trot(0.7f, swing: 18))
        .On(AnimationConstants.Attack, new AnimationClip("Saw", AttackAnimationClipLength)
            .Key("shell", Channel.Rotation, (0, 0), (0.2f, -62), (0.92f, -62), (1, 0))
            .Key("saw", Channel.Scale, (0, 1), (0.4f, 1.1f), (0.46f, 1.3f), (0.92f, 1.3f), (1, 1))
            .EasedKey("saw", Channel.Rotation, Ease.Linear, (0, 0), (0.45f, 180), (1, 1800))
            .Key(AnimationClip.Whole, Channel.Flash, (0.15f, 0), (0.22f, 0.4f), (0.3f, 0), (0.38f, 0.5f), (0.45f, 0)))
        .On(AnimationConstants.Dead, Clips.Fall(DeadTime), holds: true);

    /// <summary>
    /// True from the moment the state is entered, so the wait before the sawing counts as well.
    /// </summary>
    public override bool IsOpenToShots => EnemyState == EnemyState.Attack;

    public override void InitializeEnemyData(string name, bool respawnOnDeath, EnemyData data, Vector3 spawnPosition)
    {
        // Listening before its health is set fills the bar for a new guardian, which would show the last one's otherwise.
        OnHealthChange += Hud.UpdateMonsterHealthGauge;
        base.InitializeEnemyData(name, respawnOnDeath, data, spawnPosition);
        Hud.UpdateMonsterName(name);
    }

    /// <summary>
    /// Looking has a side effect: each call shows or hides the health bar. The attack state does
    /// not look, so the bar stays as it was.
    /// </summary>
    public override HunterBase? CheckSight()
    {
        var seen = base.CheckSight();
        Hud.ShowMonsterHealthBar(seen is not null);
        return seen;
    }

    /// <summary>
    /// Sweeps a sphere as wide as the attack radius straight up, so the hunter is found on
    /// whichever side it stands.
    /// </summary>
    public override HunterBase? CheckAttackDistance()
    {
        var reach = EnemyAttribute.AttackRadius;
        return HunterOf(Probe.SphereCast(Position, reach, Vector3.UnitY, reach, Run.PlayerLayerMask)?.Collider);
    }

    protected override Dictionary<EnemyState, EnemyStateBase> InitializeStateDictionary() => new(base.InitializeStateDictionary())
    {
        [EnemyState.Attack] = new SawTooth_Attack(this),
    };

    private sealed class SawTooth_Attack(SawTooth sawTooth) : EnemyStateBase(sawTooth)
    {
        private float _timeLeft;
        private bool _attacking;

        public override void OnStateEnter()
        {
            (_attacking, _timeLeft) = (false, Enemy.EnemyAttribute.AttackSpeed);
            Enemy.Animator.SetTrigger(AnimationConstants.Attack);
            Effects.Sound("saw_open", Enemy.Position);
        }

        public override void OnStateUpdate()
        {
            // The rest of the clip goes to the sawing: with an AttackSpeed of 1, it waits 1 second
            // and saws for 1.2.
            if (_attacking || (_timeLeft -= Time.Delta) > 0) return;
            (_attacking, _timeLeft) = (true, AttackAnimationClipLength - Enemy.EnemyAttribute.AttackSpeed);
            Effects.Burst(Effects.Puff, Enemy.Position, 10, speed: 2.5f * Enemy.EnemyAttribute.AttackRadius);
            Effects.Sound("saw_spin", Enemy.Position);
        }

        public override void OnStateFixedUpdate()
        {
            if (!_attacking) return;
            // Asked anew in each step, so a hunter that walks into the ring late is hit too.
            Enemy.CheckAttackDistance()?.OnDamage(Enemy.EnemyAttribute.Damage, Enemy.Transform);
            if ((_timeLeft -= Time.Step) <= 0) Enemy.ChangeState(EnemyState.Idle);
        }
    }
}
