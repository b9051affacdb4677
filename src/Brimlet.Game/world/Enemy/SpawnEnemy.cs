namespace Brimlet.Game.World;

/// <summary>A marker that has the run spawn a monster, once, when the marker first becomes active.</summary>
public class SpawnEnemy : LevelObject
{
    private EnemyId _enemyId;

    public override void Configure(Placement placement) => _enemyId = placement.Enemy;

    protected override void OnStart() => Run.SpawnEnemy(_enemyId, Transform.Position);
}
