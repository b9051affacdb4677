namespace Brimlet.Game.World;

/// <summary>A run's level, which clears the monsters and switches its groups of objects at every tier.</summary>
public sealed class EnvironmentController(LevelLayout layout) : EnvironmentBase(layout)
{
    /// <summary>For each group that has had its turn: its parent, and the objects of each of its areas.</summary>
    private readonly Dictionary<EnvironmentRandomToggle, (SceneObject Parent, SceneObject[][] Areas)> _built = [];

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
        if (!_built.TryGetValue(group, out var built))
        {
            var parent = Object.AddChild("Group");
            _built[group] = built = (parent, [.. group.Areas.Select(area => Array.ConvertAll(area.Objects, placement => placement.Build(parent)))]);
        }

        built.Parent.Active = true;
        foreach (var (area, objects) in group.Areas.Zip(built.Areas))
        {
            foreach (var spot in objects) spot.Active = false;
            var chosen = area.ObjectCount == 0 ? [.. objects] : new HashSet<SceneObject>();
            while (chosen.Count < Math.Min(area.ObjectCount, objects.Length)) chosen.Add(objects[Run.Randomizer.Next(objects.Length)]);
            foreach (var spot in chosen) spot.Active = true;
        }
    }
}
