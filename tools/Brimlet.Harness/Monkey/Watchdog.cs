/*
 * Gathers in Faults whatever goes wrong during play, so that a caller can stop at the first entry.
 * Each played frame moves the network's clock on, and every thirtieth also inspects the screens,
 * overlays, buttons and new log lines. Server answers are checked as the network raises them.
 * States that are harmless for a while go through Limit, which reports them only when they last.
 */
using Brimlet.Platform.Web;

namespace Brimlet.Harness;

/// <summary>Watches a game for what must never happen, whatever is pressed and whatever the network does.</summary>
internal sealed class Watchdog
{
    private const float LongestWait = 45;
    private const float LongestOverlay = 120;
    private const float LongestStay = 600;

    /// <summary>The listing is renewed behind the player's back, and tried again in silence.</summary>
    private const string SilentEndpoint = "ShopData";

    private readonly GameHost _game;
    private readonly StormyNetwork _network;
    private readonly Dictionary<string, double> _since = [];
    private readonly Dictionary<string, int> _distanceAfterUpload = [];
    private string? _awaitsDialog;
    private PanelBase? _topScreen;
    private int _frames;
    private int _linesRead;

    public Watchdog(GameHost game, StormyNetwork network)
    {
        (_game, _network) = (game, network);
        game.FramePlayed += OnFrame;
        network.Answered += CheckCreditedOnce;
        // A ruined silent endpoint leaves any dialog already awaited as it was.
        network.Ruined += endpoint => _awaitsDialog = endpoint == SilentEndpoint ? _awaitsDialog : endpoint;
    }

    public double Seconds => _frames / _game.Options.FrameRate;

    public HashSet<Type> Screens { get; } = [];

    public List<string> Faults { get; } = [];

    private void OnFrame()
    {
        _frames++;
        _network.Deliver(Seconds);
        // Delayed answers arrive only through Deliver, so a frame that waited for them would hold
        // up the very clock that releases them.
        _game.WaitsForWork = !_network.IsDelaying;
        if (_awaitsDialog is not null && _game.Screen<UI_MessageSmall>() is not null) _awaitsDialog = null;
        if (_frames % 30 == 0) Inspect();
    }

    private void Inspect()
    {
        var screens = Scene.FindAll<PanelBase>().ToList();
        Screens.UnionWith(screens.Select(screen => screen.GetType()));
        var (previous, overlays) = (_topScreen, UI_Loading.Instance);
        _topScreen = screens.LastOrDefault();

        Limit("An overlay never ends", overlays.IsLoadingShown || overlays.IsUploadingShown, LongestOverlay);
        Limit("The clock stands still under no screen", Time.Scale == 0 && screens.Count == 0, 5);
        Limit("Nothing can be pressed", !_game.Buttons.Any() && GameplayManager.Instance is not { IsPlaying: true }, LongestWait);
        // A change of the newest screen between inspections restarts this limit.
        Limit("A screen has no way out", _topScreen is not null && _topScreen == previous, LongestStay);
        Limit("A failure shows no dialog", _awaitsDialog is not null, 5);

        // An answer without a message is logged as an error, and a ruined one may well be empty.
        Faults.AddRange(_game.Logged.Skip(_linesRead)
            .Where(entry => entry.Level == LogLevel.Error && !(_network.Spoilt > 0 && entry.Line.Contains("] Error. ")))
            .Select(entry => entry.Line));
        _linesRead = _game.Logged.Count;
    }

    /// <summary>
    /// Times a condition by its text from the inspection that first finds it true. At 60 frames a
    /// second and a limit of 5, one first seen at 10 s is reported at 15.5 s, as 5 does not exceed
    /// 5.
    /// </summary>
    private void Limit(string fault, bool holds, float seconds)
    {
        if (!holds) _since.Remove(fault);
        else if (!_since.TryAdd(fault, Seconds) && Seconds - _since[fault] > seconds)
            Faults.Add($"{fault} at {Seconds:0} s {_awaitsDialog}. The screen reads: {string.Join(" | ", _game.Texts.Take(30))}");
    }

    /// <summary>
    /// The same form posted again must bring back the same distance: 1200 then 1200 passes, 1200
    /// then 1500 is a fault.
    /// </summary>
    private void CheckCreditedOnce(string endpoint, Form form, WebAnswer answer)
    {
        if (endpoint != "UploadScore" || Wire.Read<ResponseVM<PlayerData>>(answer.Text)?.Data is not { } account) return;
        var run = string.Join('&', form);
        if (!_distanceAfterUpload.TryAdd(run, account.DistanceWalked) && _distanceAfterUpload[run] != account.DistanceWalked)
            Faults.Add("A run was credited twice.");
    }
}
