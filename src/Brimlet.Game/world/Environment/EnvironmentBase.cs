namespace Brimlet.Game.World;

/// <summary>A level as its layout has it: sky, scenery, the objects that are always there, and the monsters' grid.</summary>
public abstract class EnvironmentBase(LevelLayout layout) : WorldObject
{
    private const float CellSize = 0.5f;

    public LevelLayout Layout => layout;

    public Vector3 PlayerSpawnPosition { get; protected set; } = layout.Spawn.OnGround();

    public virtual void InitializeEnvironment() =>
        (Engine.Current.Stage.Sky, Engine.Current.Stage.Ground) = (layout.Sky, layout.Ground);

    protected override void Assemble()
    {
        Scenery.Build(Object.AddChild(nameof(Scenery)), layout);
        foreach (var placement in layout.Objects) placement.Build(Object).Active = true;
        var cells = layout.Size / CellSize;
        Object.AddChild("Paths").Add(new ChatGpt_PathFinding(
            CellSize, (-layout.Size / 2).OnGround(), ((int)cells.X, (int)cells.Y), LayerMask.Of(Layers.Obstacle, Layers.Verge)));
    }
}
