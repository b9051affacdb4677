namespace Brimlet.Game.Core;

/// <summary>The classes of object that probes and solids tell apart.</summary>
public static class Layers
{
    public static Layer Hunter { get; } = new(1, "Hunter");

    /// <summary>The hunter while it stands in a safe area.</summary>
    public static Layer HiddenHunter { get; } = new(2, "HiddenHunter");

    public static Layer Obstacle { get; } = new(3, "Obstacle");

    /// <summary>The strip around an obstacle that paths keep out of, so that a monster's body fits along them.</summary>
    public static Layer Verge { get; } = new(4, "Verge");

    public static LayerMask AnyHunter { get; } = LayerMask.Of(Hunter, HiddenHunter);
}
