using System.Runtime.CompilerServices;
using Brimlet.Platform.Web;

namespace Brimlet.Harness;

/// <summary>How a headless game is started.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; } = 1;
    public float FrameRate { get; init; } = 60;
    public Definitions Definitions { get; init; } = Definitions.Shipped;

    /// <summary>By default nothing is stored, and no server answers.</summary>
    public Device Device { get; init; } = new() { Web = new NoNetwork() };

    public string ServerUrl { get; init; } = "http://127.0.0.1/";

    /// <summary>The scene to open with; by default there are only the long-lived managers.</summary>
    public int? FirstScene { get; init; }

    /// <summary>Whether an exception in a callback comes out of the frame, as a test wants, or is only logged.</summary>
    public bool ThrowFaults { get; init; } = true;

    private sealed class NoNetwork : IWebClient
    {
        public Task<WebAnswer> PostAsync(string url, Form form, TimeSpan timeout) => GetAsync(url, timeout);

        public Task<WebAnswer> GetAsync(string url, TimeSpan timeout) => Task.FromResult(WebAnswer.None);
    }
}

/// <summary>The whole game without a window, on a clock that moves only when it is told to.</summary>
public sealed partial class GameHost : IDisposable
{
    private static readonly TimeSpan LongestWork = TimeSpan.FromSeconds(20);

    public GameHost(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        Engine = Start();
    }

    /// <summary>Raised before every frame, for whoever times them.</summary>
    public event Action? FrameBeginning;

    /// <summary>Raised after every frame, for whoever draws them.</summary>
    public event Action? FramePlayed;

    /// <summary>Raised once the game has ended, for whatever was started for its sake.</summary>
    public event Action? Disposed;

    public HostOptions Options { get; }

    public Engine Engine { get; private set; }

    public List<(LogLevel Level, string Line)> Logged { get; } = [];

    /// <summary>The names of the clips that have been started.</summary>
    public HashSet<string> Heard { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line);

    /// <summary>Whether the clock stands still while another thread works, which makes a test repeat exactly.</summary>
    public bool WaitsForWork { get; set; } = true;

    public void Frame() => Frame(1 / Options.FrameRate);

    public void Frame(float seconds)
    {
        if (WaitsForWork && Engine.IsWaitingForWork) SpinWait.SpinUntil(() => !Engine.IsWaitingForWork, LongestWork);
        FrameBeginning?.Invoke();
        Engine.Frame(seconds);
        if (GameApp.Instance.WantsRestart) Restart();
        FramePlayed?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Options.FrameRate); frames > 0; frames--) Frame();
    }

    /// <summary>Plays frames until a condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within the given seconds of the game's time.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds * Options.FrameRate; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still waiting for {what}. The screen reads: {string.Join(" | ", Texts)}");
            Frame();
        }
    }

    /// <summary>Loads a scene as the game does, and plays until its overlay has gone.</summary>
    public void LoadScene(int scene)
    {
        BrimletSceneManager.Instance.LoadScene(scene);
        RunUntil(() => !UI_Loading.Instance.IsLoadingShown);
    }

    /// <summary>Ends the game and starts it again on the same device.</summary>
    public void Restart()
    {
        Engine.Dispose();
        Engine = Start();
    }

    public void Dispose()
    {
        Engine.Dispose();
        Disposed?.Invoke();
    }

    private Engine Start() => GameApp.Start(
        new EngineOptions
        {
            Seed = Options.Seed,
            Device = Options.Device,
            ThrowFaults = Options.ThrowFaults,
            Log = (level, line) => Logged.Add((level, line)),
            Speakers = command => Heard.Add(command.Clip?.Name ?? ""),
        },
        new GameOptions
        {
            ServerUrl = Task.FromResult(Options.ServerUrl),
            Definitions = Task.FromResult(Options.Definitions),
            Links = Task.FromResult(Links.Read()),
            FirstScene = Options.FirstScene,
        });
}
