namespace Brimlet.Platform.Tests;

/// <summary>Gives each test an empty game of its own, and a diary for the order in which things happen.</summary>
public abstract class EngineTest : IDisposable
{
    protected Engine Engine { get; } = new(new EngineOptions { ThrowFaults = true });

    protected List<string> Diary { get; } = [];

    public void Dispose() => Engine.Dispose();

    protected void Run(float seconds, float frameRate = 60)
    {
        for (var frames = MathF.Round(seconds * frameRate); frames > 0; frames--) Engine.Frame(1 / frameRate);
    }

    protected void Frame() => Engine.Frame(Time.Step);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Expect(params string[] entries)
    {
        Assert.Equal(entries, Diary);
        Diary.Clear();
    }

    /// <summary>A component that only lends its life to routines and tweens.</summary>
    protected sealed class Actor : Component;
}
