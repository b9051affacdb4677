using Brimlet.Platform.Rendering;

namespace Brimlet.Harness;

/// <summary>What a monkey did and saw.</summary>
/// <param name="Screens">How many kinds of screen it got to.</param>
/// <param name="Faults">Everything that must not happen and did.</param>
public sealed record MonkeyReport(int Seed, int Screens, int Runs, int Requests, int Spoilt, string[] Faults);

/// <summary>Taps, drags, presses and types at random, in every scene, while a <see cref="Watchdog"/> looks on.</summary>
public sealed class Monkey
{
    private static readonly string[] Words =
    [
        "Dusty", "RAINBOW", "OASIS", "-1", "99999999999",
        "  ", "{0} {1", "\"; DROP TABLE accounts;--", "水 ✓ 🐒", "a\nb\t\0", new('W', 600),
    ];

    private readonly GameHost _game;
    private readonly Random _random;
    private readonly Bot _bot;

    private Monkey(GameHost game) => (_game, _random, _bot) = (game, new Random(game.Options.Seed), new Bot(game));

    private Vector2 Anywhere => new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * Screen.Bounds.Size;

    /// <summary>Odd seeds start as a new player, and even ones with a seasoned account.</summary>
    /// <param name="spoiltShare">The share of the answers that are dropped, delayed, cut off or garbled.</param>
    public static MonkeyReport Play(int seed, float seconds, float spoiltShare = 0)
    {
        using var installation = new Installation { Options = new HostOptions { Seed = seed, ThrowFaults = false } };
        var network = new StormyNetwork(installation.Network, seed, spoiltShare);
        var account = seed % 2 == 0 ? SampleAccounts.Mid : null;
        using var game = installation.Launch(account, refit: device => device with { Web = network });
        var (monkey, watchdog) = (new Monkey(game), new Watchdog(game, network));
        while (watchdog.Seconds < seconds && watchdog.Faults.Count == 0) monkey.Act();
        var (runs, requests) = (installation.Network.CountOf("UploadScore"), installation.Network.Posted.Count);
        return new MonkeyReport(seed, watchdog.Screens.Count, runs, requests, network.Spoilt, [.. watchdog.Faults]);
    }

    private void Act()
    {
        switch (_random.Next(100))
        {
            case < 30 when GameplayManager.Instance is { IsPlaying: true } run:
                // Left to chance alone, no tutorial would ever be passed and no run ended.
                var end = Time.RealNow + (_random.Next(8) == 0 ? 500 : _random.Next(1, 12));
                _bot.PlayUntil(() => Time.RealNow > end || run is not { IsAlive: true, IsPlaying: true });
                break;
            case < 65 when _game.Buttons.ToList() is [_, ..] buttons:
                var point = Pick(buttons).Bounds.Center;
                for (var taps = _random.Next(8) == 0 ? 2 : 1; taps > 0; taps--) _game.Tap(point);
                break;
            case < 75:
                _game.Tap(Anywhere);
                break;
            case < 83:
                _game.Drag(Anywhere, Anywhere, _random.Next(1, 30));
                break;
            case < 90:
                _game.Hold(_random.NextSingle() / 2, Pick(Enum.GetValues<Key>()), Pick(Enum.GetValues<Key>()));
                break;
            case < 97:
                _game.Engine.Input.Type(Pick(Words));
                break;
            default:
                _game.Engine.Input.TurnWheel(_random.Next(-9, 10));
                break;
        }

        // Often it does not wait for a screen to come to rest.
        _game.Run(_random.Next(3) == 0 ? 0.02f : _random.NextSingle() * 0.7f);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
