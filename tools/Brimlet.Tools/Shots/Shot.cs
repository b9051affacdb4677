using Brimlet.Harness;

namespace Brimlet.Tools.Shots;

/// <summary>A picture to take: of whatever a fresh game shows once it has been driven there.</summary>
/// <param name="Name">The file's name without its ending; a screen's shot is named after its class.</param>
public sealed record Shot(string Name, Action<GameHost> Drive)
{
    /// <summary>Starts the game, for a shot that needs another start than the bare one.</summary>
    public Func<GameHost> Start { get; init; } = () => new GameHost();
}

/// <summary>The shots of one feature. The <c>shots</c> command finds every class that implements this.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
