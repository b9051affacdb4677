/*
 * Turns the Gloop's chase into a flight: the chasing state plans its paths away from the hunter,
 * and a collision with the hunter kills the lizard outright.
 */
namespace Brimlet.Game.World;

/// <summary>A lizard with a sack of loot. It never attacks: it flees, and gives up its sack at a touch.</summary>
public sealed class LootLizz() : EnemyBase(EnemyId.LootLizz, "monsters/lootlizz", Graph)
{
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Clips.Breathe(0.9f).Key("tail", Channel.Rotation, -8, 8, -8))
        .While(AnimationConstants.MoveBool, Clips.Walk(0.26f, swing: 45).Key("sack", Channel.Rotation, -8, 6, -8))
        .On(AnimationConstants.Damage, Clips.Flinch())
        .On(AnimationConstants.Dead, Clips.Fall(DeadTime), holds: true);

    protected override Dictionary<EnemyState, EnemyStateBase> InitializeStateDictionary() => new(base.InitializeStateDictionary())
    {
        [EnemyState.Chasing] = new LootLizz_Chasing(this),
    };

    protected override void OnCollisionBegin(Collider other, Vector3 point)
    {
        // Leaving out None and Dead keeps a second contact from killing it twice.
        if (other.Object.Tag != Tags.Hunter || !Run.IsPlaying || EnemyState is EnemyState.None or EnemyState.Dead) return;
        ChangeState(EnemyState.Dead);
    }

    private sealed class LootLizz_Chasing(EnemyBase enemyBase) : Gloop_Chasing(enemyBase)
    {
        protected override EnemyState StateWhenLost => EnemyState.Idle;

        public override void OnStateFixedUpdate()
        {
            // What it sees matters only once the path is walked, so it finishes its flight even
            // after losing the hunter.
            var seen = Enemy.CheckSight();
            RefreshWhenDue();
            if (Enemy.HasWaypoints) WalkPath();
            else if (seen is null) GiveUp();
        }

        protected override void RefreshPlayerPosition()
        {
            // Measured from the hunter to the lizard, so it points away. The goal lies from 5 to
            // just under 10 units on: Next(5, 10) gives 5 to 9, and the fraction adds less than 1.
            var away = MathFormula.CalculateNormalizedDirectionWithoutY(Enemy.Target!.RigidBody.Position, Enemy.Position);
            Enemy.GetDirection(Enemy.Position + away * (Run.Randomizer.Next(5, 10) + (float)Run.Randomizer.NextDouble()));
        }
    }
}
