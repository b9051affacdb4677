namespace Brimlet.Game.World;

/// <summary>A run's level, which clears the monsters and switches its groups of objects at every tier.</summary>
public sealed class EnvironmentController(LevelLayout layout) : EnvironmentBase(layout)
{
    /// <summary>A group is built when its turn first comes.</summary>
    private readonly Dictionary<EnvironmentRandomToggle, BuiltGroup> _built = [];

    public override void InitializeEnvironment()
    {
        base.InitializeEnvironment();
        InitializeTier(Run.CurrentTier, 0);
        Run.OnCurrentTierChanged += InitializeTier;
    }

    public void InitializeTier(int tier, int maxTier)
    {
        Run.ResetAllData();
        foreach (var group in Layout.Groups)
        {
            if (tier >= group.Tier && tier <= group.MaxTier) Show(group);
            else if (_built.TryGetValue(group, out var built)) built.Parent.Active = false;
        }
    }

    protected override void OnDestroy() => Run.OnCurrentTierChanged -= InitializeTier;

    private void Show(EnvironmentRandomToggle group)
    {
        if (!_built.TryGetValue(group, out var built)) _built[group] = built = Build(group);
        built.Parent.Active = true;
        foreach (var (area, spots) in group.Areas.Zip(built.Areas))
        {
            foreach (var spot in spots) spot.Active = false;
            foreach (var spot in Choose(spots, area.ObjectCount)) spot.Active = true;
        }
    }

    private BuiltGroup Build(EnvironmentRandomToggle group)
    {
        var parent = Object.AddChild("Group");
        var areas = Array.ConvertAll(group.Areas, area => Array.ConvertAll(area.Objects, placement => placement.Build(parent)));
        return new BuiltGroup(parent, areas);
    }

    private IEnumerable<SceneObject> Choose(SceneObject[] spots, int count)
    {
        if (count == 0) return spots;
        var chosen = new HashSet<SceneObject>();
        while (chosen.Count < Math.Min(count, spots.Length)) chosen.Add(spots[Run.Randomizer.Next(spots.Length)]);
        return chosen;
    }

    /// <summary>A group in the scene: its parent, and the spots of each of its areas.</summary>
    private sealed record BuiltGroup(SceneObject Parent, SceneObject[][] Areas);
}
