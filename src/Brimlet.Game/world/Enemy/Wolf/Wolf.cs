/*
 * Extends the Gloop's chase with a second attack. While chasing, the wolf tries the inherited
 * attack first and then the dash, if that skill is ready. The dashing state crouches for the
 * casting time while it keeps aiming, then hands the movement to a tween whose callbacks bite
 * along the way and return the wolf to Idle.
 */
namespace Brimlet.Game.World;

/// <summary>Bites like a Gloop, and from further off crouches and dashes at the hunter.</summary>
public sealed class Wolf() : EnemyBase(EnemyId.Wolf, "monsters/wolf", Graph, shadow: 2.1f)
{
    /// <summary>
    /// Must stay above Graph: static fields are initialized in the order they are written, and
    /// Graph would otherwise be built with a null clip.
    /// </summary>
    private static readonly AnimationClip Idle = Clips.Breathe(1.2f).Key("tail", Channel.Rotation, -10, 12, -10);

    private static readonly AnimatorGraph Graph = new AnimatorGraph(Idle)
        .While(AnimationConstants.ChargeAttack, new AnimationClip("Dash", 1)
            .Key(AnimationClip.Whole, Channel.ScaleX, 1.25f)
            .Key(AnimationClip.Whole, Channel.ScaleY, 0.85f)
            .Key("leg-fore", Channel.Rotation, -70)
            .Key("leg-hind", Channel.Rotation, 70))
        .While(Gloop.WindUp, Clips.WindUp(Gloop.WindUp, 0.4f).Key("jaw", Channel.Rotation, 0, 28))
        .While(AnimationConstants.MoveBool, Clips.Trot(0.36f))
        .On(AnimationConstants.Charge, Clips.WindUp(AnimationConstants.Charge, 0.8f))
        .On(AnimationConstants.Attack, Clips.Lunge())
        .On(AnimationConstants.Damage, Clips.Flinch())
        .On(AnimationConstants.Dead, Clips.Fall(DeadTime), holds: true);

    protected override Dictionary<EnemyState, EnemyStateBase> InitializeStateDictionary() => new(base.InitializeStateDictionary())
    {
        [EnemyState.Chasing] = new Wolf_Chasing(this),
        [EnemyState.Dash] = new Wolf_Dashing(this),
    };

    private sealed class Wolf_Chasing(EnemyBase enemyBase) : Gloop_Chasing(enemyBase)
    {
        protected override EnemyState StateWhenLost => EnemyState.Idle;

        /// <summary>
        /// The dash is tried only when the inherited attack has not begun, so one call cannot start
        /// both.
        /// </summary>
        protected override bool TryToAttack() => base.TryToAttack() || TryToDash();

        private bool TryToDash() =>
            Enemy.IsSkillReady(EnemySkillId.Dash) && Engage(Enemy.CheckSkillAttackDistance(EnemySkillId.Dash), EnemyState.Dash);
    }

    private sealed class Wolf_Dashing(EnemyBase enemyBase) : EnemyStateBase(enemyBase)
    {
        private Vector3 _normalizedDirection;
        private float _chargeTime;
        private bool _hasLeapt;

        private EnemySkillData Skill => Enemy.GetSkill(EnemySkillId.Dash)!;

        public override void OnStateEnter()
        {
            (_chargeTime, _hasLeapt) = (Skill.CastingTime, false);
            Enemy.Animator.SetTrigger(AnimationConstants.Charge);
            Effects.Sound("wolf_growl", Enemy.Position);
        }

        /// <summary>
        /// Needs a target for as long as the state lasts. After the leap this only turns the
        /// figure, because the tween's goal is already fixed.
        /// </summary>
        public override void OnStateFixedUpdate()
        {
            var prey = Enemy.Target!.Transform.Position;
            _normalizedDirection = MathFormula.CalculateNormalizedDirectionWithoutY(Enemy.Position, prey);
            Enemy.Face(_normalizedDirection.X);
        }

        public override void OnStateUpdate()
        {
            // Once it has leapt, the timer stands still and the tween alone decides when the dash
            // ends.
            if (_hasLeapt || (_chargeTime -= Time.Delta) > 0) return;
            _hasLeapt = true;
            // The cooldown starts with the leap, not with the crouch, so a wolf stopped while
            // crouching has not used up its dash.
            Enemy.StartSkillCd(EnemySkillId.Dash);
            Enemy.Animator.SetBool(AnimationConstants.ChargeAttack, true);
            Effects.Sound("wolf_dash", Enemy.Position);
            // The length is fixed, whatever the distance to the hunter: with an AttackDistance of
            // 5 and the hunter 3 away, the goal lies 2 behind it.
            Enemy.RigidBody.TweenPosition(Enemy.Position + _normalizedDirection * Skill.AttackDistance, Skill.CastingDuration)
                .OnUpdate(Bite)
                .OnComplete(Land);
        }

        private void Bite()
        {
            if (Run.IsPlaying) Enemy.CheckCollidePlayer()?.OnDamage(Skill.Damage, Enemy.Transform);
        }

        /// <summary>
        /// The dash pose is cleared in either case, but a wolf that died on the way must not be
        /// brought back to Idle.
        /// </summary>
        private void Land()
        {
            Enemy.Animator.SetBool(AnimationConstants.ChargeAttack, false);
            if (Enemy.EnemyState != EnemyState.Dead) Enemy.ChangeState(EnemyState.Idle);
        }
    }
}
