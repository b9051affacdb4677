using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Brimlet.Desktop.Sound;
using Brimlet.Game;
using Brimlet.Game.Core;
using Brimlet.Game.Online;
using Brimlet.Platform.Audio;
using Brimlet.Platform.Services;
using Brimlet.Platform.Storage;
using Brimlet.Server;

namespace Brimlet.Desktop;

/// <summary>One launch of the program: a data folder, a server and a window, in which the game may start many times.</summary>
internal sealed class Launch : IDisposable
{
    private readonly DataFolder _folder;
    private readonly LogFile _log;
    private readonly Task<GameServer>? _server;
    private readonly Task<string> _serverUrl;
    private readonly Task _clips;
    private readonly Task<GameOptions> _rehearsal;
    private readonly Task<Definitions> _definitions;
    private readonly Task<Links> _links;
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private readonly TaskCompletionSource _isShown = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _isAskedToEnd;

    /// <param name="serverUrl">Null for the embedded server.</param>
    public Launch(string dataFolder, string? serverUrl)
    {
        _folder = new DataFolder(dataFolder);
        _log = new LogFile(_folder.PathOf("game.log"));
        // The server's code is loaded on threads of its own, so that the rehearsal below begins sooner.
        if (serverUrl is null)
            _server = Task.Run(() => ServeOnceShown(new ServerOptions { DataFolder = _folder.Path, Log = _log.Write }));
        _serverUrl = _server is null ? Task.FromResult(serverUrl!) : Task.Run(() => UrlOf(_server));

        _clips = ReadOnceShown(() => AudioClip.All);
        _definitions = ReadOnceShown(() => Definitions.Shipped);
        // The rehearsal needs no pages either, so their file is read alongside it rather than before.
        _links = Task.Run(Links.Read);
        var game = new GameOptions { ServerUrl = _serverUrl, Definitions = _definitions, Links = _links };
        _rehearsal = Task.Run(() => Rehearse(game));
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToEnd);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToEnd);
    }

    /// <summary>
    /// Opens the window while the launch is made elsewhere, for that and the window take most of the start. The window
    /// stays unseen until the launch holds, so a folder that is refused is told without a window.
    /// </summary>
    /// <param name="launching">Null when there is no game to play after all, and the window closes unused.</param>
    /// <returns>Whether the game was played.</returns>
    public static bool Play(Task<Launch?> launching)
    {
        GameWindow window;
        try
        {
            window = new GameWindow(hidden: true);
        }
        catch
        {
            // A folder that is refused is told first, as it was before the window was opened.
            launching.GetAwaiter().GetResult()?.Dispose();
            throw;
        }

        Launch? launch;
        try
        {
            launch = launching.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }

        if (launch is null)
        {
            window.Dispose();
            return false;
        }

        try
        {
            using (window) launch.Play(window);
        }
        finally
        {
            launch.Dispose();
        }

        return true;
    }

    private void Play(GameWindow window)
    {
        // A file of pages that cannot be read is told without a window, as a refused folder is.
        _links.GetAwaiter().GetResult();
        window.Reveal();
        var game = _rehearsal.GetAwaiter().GetResult();
        using var sound = new SoundOutput();
        var options = new EngineOptions { Device = OpenDevice(), Log = _log.Write, Speakers = sound.Accept };

        while (!_isAskedToEnd)
        {
            using var engine = GameApp.Start(options, game);
            while (!_isAskedToEnd && !GameApp.Instance.WantsRestart)
            {
                window.Play(engine);
                // The sound card's libraries load as it opens, and would hold up the first frame, which binds those of
                // the window: nothing is heard before that frame anyway.
                if (_isShown.TrySetResult()) sound.Open();
                if (window.IsClosing) return;
                if ((_definitions.Exception ?? _clips.Exception ?? _serverUrl.Exception) is { } failure)
                    ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
            }
        }
    }

    public void Dispose()
    {
        // A server that is still starting must have the folder to itself until it has stopped.
        _isShown.TrySetCanceled();
        _interrupt.Dispose();
        _terminate.Dispose();
        _server?.ContinueWith(static started => (started.IsCompletedSuccessfully ? started.Result : null)?.Dispose()).Wait();
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>Nothing asks the server for anything until the splash has played, so it leaves the processor to the window.</summary>
    private async Task<GameServer> ServeOnceShown(ServerOptions options)
    {
        await _isShown.Task.ConfigureAwait(false);
        return await GameServer.StartAsync(options).ConfigureAwait(false);
    }

    private static async Task<string> UrlOf(Task<GameServer> server) => (await server).Url;

    /// <summary>
    /// Nothing needs the tables until the splash has played, nor the sounds until the card opens after the first frame,
    /// and reading either takes long enough to hold up the window and that frame, so they wait for it too.
    /// </summary>
    private async Task<T> ReadOnceShown<T>(Func<T> read)
    {
        await _isShown.Task.ConfigureAwait(false);
        return read();
    }

    /// <summary>Plays a frame that nobody sees while the window opens, so that the real one finds all it needs loaded.</summary>
    private static GameOptions Rehearse(GameOptions game)
    {
        using var engine = GameApp.Start(new EngineOptions(), game);
        engine.Frame(0);
        engine.Draw(new DrawList());
        return game;
    }

    private static bool Browse(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception fault)
        {
            Log.Error($"No browser could be started: {fault.Message}");
            return false;
        }
    }

    private Device OpenDevice()
    {
        var device = new Device(_folder) { Browser = Browse };
        foreach (var name in device.SetAside) _log.Write(LogLevel.Error, $"An unreadable file was set aside as {name}");
        return device;
    }

    private void AskToEnd(PosixSignalContext signal) => signal.Cancel = _isAskedToEnd = true;
}
