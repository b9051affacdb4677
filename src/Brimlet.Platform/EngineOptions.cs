namespace Brimlet.Platform;

/// <summary>What the host of a game decides for it.</summary>
public sealed record EngineOptions
{
    /// <summary>Makes every generator of the game repeatable.</summary>
    public int? Seed { get; init; }

    public Device Device { get; init; } = new();

    /// <summary>Receives every sound command; without it the game is silent.</summary>
    public Action<SoundCommand>? Speakers { get; init; }

    /// <summary>Receives every log line.</summary>
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Lets an exception in a callback out of the frame, as tests want, instead of logging it.</summary>
    public bool ThrowFaults { get; init; }
}
