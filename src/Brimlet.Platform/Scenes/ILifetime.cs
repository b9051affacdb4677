namespace Brimlet.Platform.Scenes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface ILifetime
{
    /// <summary>False from the moment of destruction, before the thing is taken apart.</summary>
    bool IsAlive { get; }
}
