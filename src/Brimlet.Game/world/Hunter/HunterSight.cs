namespace Brimlet.Game.World;

/// <summary>Something that counts as discovered once the hunter has been near it.</summary>
public interface IObjectNotFound
{
    /// <summary>The tag that it is recorded under, and its id there.</summary>
    (string Key, Enum Id) Discovery { get; }

    bool Found();
}

/// <summary>Records the kinds of things that the hunter comes near, for the collection database.</summary>
public sealed class HunterSight : WorldObject
{
    private const float Range = 3;

    private double _refreshTime = 1;

    /// <summary>Whether something is within the hunter's sight, even if a new tier has put it away.</summary>
    public static bool Sees(HunterBase? hunter, Component thing) =>
        hunter is not null && Vector3.Distance(hunter.Transform.Position, thing.Transform.Position) < Range;

    public void CheckAnyObjectFound()
    {
        for (var i = Run.ObjectNotFound.Count - 1; i >= 0; i--)
        {
            if (!Run.ObjectNotFound[i].Found()) continue;
            var (key, id) = Run.ObjectNotFound[i].Discovery;
            Log.Info($"Found -> {id}");
            if (!Run.PlayerObjectFound.TryGetValue(key, out var found)) Run.PlayerObjectFound[key] = found = [];
            var number = Convert.ToInt32(id);
            if (!found.Contains(number)) found.Add(number);
            Run.ObjectNotFound.RemoveAt(i);
        }
    }

    protected override void OnStart() => Run.InitializePlayerObjectFound();

    // The whole clock is taken off, so after the game's first second it looks in every step.
    protected override void OnStep()
    {
        if ((_refreshTime -= Time.StepNow) > 0) return;
        _refreshTime = 1;
        CheckAnyObjectFound();
    }
}
