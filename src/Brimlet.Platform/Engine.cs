using System.Collections.Concurrent;

namespace Brimlet.Platform;

/// <summary>One running game. It belongs to the thread that made it, and whoever owns it supplies the clock.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic] private static Engine? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Random _seeds;
    private int _backgroundJobs;

    public Engine(EngineOptions options)
    {
        if (_current is not null) throw new InvalidOperationException("A game is already running on this thread.");
        _current = this;
        Options = options;
        _seeds = options.Seed is { } seed ? new Random(seed) : new Random();
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Engine? Running => _current;

    public EngineOptions Options { get; }
    public Scene Scene { get; } = new();
    public InputState Input { get; } = new();
    public Stage Stage { get; } = new();
    public CanvasStack Ui { get; } = new();

    /// <summary>Draws what the local services ask the player; without it every such question counts as cancelled.</summary>
    public ISheets? Sheets { get; set; }

    /// <summary>Runs on the worker before each background job; a test throws from it to see what a failed job leads to.</summary>
    public Action? BeforeBackgroundWork { get; set; }

    /// <summary>Whether the game waits for another thread; a host with a manual clock then lets real time pass.</summary>
    public bool IsWaitingForWork => Volatile.Read(ref _backgroundJobs) > 0 || Routines.IsWaitingForWork;

    internal Clock Clock { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal List<Animator> Animators { get; } = [];

    /// <summary>A new generator, which repeats from launch to launch only when the host gave a seed.</summary>
    public Random NewRandom() => new(_seeds.Next());

    /// <summary>Runs an action on the game's thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>
    /// Does a piece of work on another thread, and hands its result back on the game's own; or, if the work threw, the
    /// fault, so that whoever waits for it always hears.
    /// </summary>
    public void RunInBackground<T>(Func<T> work, Action<T> then, Action<Exception> failed)
    {
        Interlocked.Increment(ref _backgroundJobs);
        var before = BeforeBackgroundWork;
        Task.Run(() =>
        {
            before?.Invoke();
            return work();
        }).ContinueWith(job =>
        {
            if (job.Exception is { } fault)
            {
                var cause = fault.InnerExceptions is [var only] ? only : fault;
                Post(() =>
                {
                    Log.Error($"A background job failed: {cause}");
                    failed(cause);
                });
            }
            else
            {
                Post(() => then(job.Result));
            }

            Interlocked.Decrement(ref _backgroundJobs);
        });
    }

    /// <summary>Plays one frame that lasted the given real time.</summary>
    public void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        while (_posted.TryDequeue(out var action)) Guard.Run(action);
        Ui.Frame(Input);
        Scene.StartPending();
        while (Clock.TryBeginStep()) Step();
        Scene.Frame();
        Routines.Frame();
        Tweens.Frame();
        Animators.RemoveAll(static animator => !animator.Owner.IsAlive);
        foreach (var animator in Animators) animator.Advance(Clock);
        Scene.EndFrame();
    }

    /// <summary>Fills the list with the picture of the frame just played.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Stage.Draw(list);
        Ui.Draw(list);
    }

    public void Dispose()
    {
        if (_current != this) return;
        Scene.DestroyEverything();
        _current = null;
    }

    private void Step()
    {
        Scene.BeginStep();
        Scene.Step();
        Physics.Step();
        Scene.EndStep();
        Clock.EndStep();
    }
}
