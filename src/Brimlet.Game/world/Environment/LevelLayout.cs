namespace Brimlet.Game.World;

/// <summary>The environments of the main story.</summary>
public enum EnvironmentId
{
    Desert,
}

/// <summary>The definition of an environment.</summary>
public sealed record EnvironmentData(EnvironmentId EnvironmentId, string EnvironmentName, LayoutFile Layout);

/// <summary>A layout's file under the content folder, read once.</summary>
public sealed record LayoutFile(string File)
{
    private LevelLayout? _layout;

    /// <summary>A layout that was made in code.</summary>
    public static LayoutFile Of(LevelLayout layout) => new("") { _layout = layout };

    public LevelLayout Read() => _layout ??= ContentJson.Read<LevelLayout>(File);
}

/// <summary>A level's plan: a walled rectangle around the origin, with x to the right and y away from the camera.</summary>
/// <param name="Rocks">The obstacles, which are the same in every tier.</param>
/// <param name="Objects">What is there all the time.</param>
public sealed record LevelLayout(
    Vector2 Size, Vector2 Spawn, Sprite Sky, Color Ground, Rock[] Rocks, Placement[] Objects, EnvironmentRandomToggle[] Groups)
{
    public IEnumerable<Placement> AllPlacements =>
        Objects.Concat(Groups.SelectMany(group => group.Areas).SelectMany(area => area.Objects));
}

/// <summary>A round obstacle.</summary>
public sealed record Rock(Vector2 At, float Radius = 1);

/// <summary>One object of a level.</summary>
/// <param name="Turn">Degrees clockwise from facing away.</param>
/// <param name="Enemy">The monster that a spawn marker spawns.</param>
/// <param name="On">Whether a fan runs from the start.</param>
/// <param name="Page">The page that a tutorial marker opens.</param>
public sealed record Placement(
    Template<LevelObject> Put, Vector2 At, float Turn = 0, EnemyId Enemy = EnemyId.None, bool On = false, int Page = 0)
{
    /// <summary>Makes the object, switched off, on a spot of its own under a parent.</summary>
    public SceneObject Build(SceneObject parent)
    {
        var spot = parent.AddChild(Put.Name, At.OnGround(), active: false);
        spot.Transform.LocalRotation = Geometry.Yaw(Turn);
        Put.Spawn(parent: spot).Configure(this);
        return spot;
    }
}

/// <summary>The objects that are there from one tier to another, both included.</summary>
public sealed record EnvironmentRandomToggle(int Tier, int MaxTier, AreaData[] Areas);

/// <summary>Objects of which a random <paramref name="ObjectCount"/> are shown in each tier; all of them if that is 0.</summary>
public sealed record AreaData(int ObjectCount, Placement[] Objects);
