/*
 * Finds the worst single frame that a player could meet, by walking through the game as taps
 * would. LongestFrame makes three walks, each on a launch of its own: a new player's sign-up and
 * first run, a tour of the menu, and a full run by a veteran. Walk meters the frames while the
 * given steps play, and the longest of the three results counts.
 */
using Brimlet.Desktop;
using Brimlet.Game.Core;
using Brimlet.Game.Online;
using Brimlet.Game.Run;
using Brimlet.Harness;
using Brimlet.Platform;

namespace Brimlet.Tools.Bench;

/// <summary>A walk by taps through the start-up, the menu's screens, and every tier of a run.</summary>
internal static class Tour
{
    /// <summary>Each leads from the home screen and back to it.</summary>
    private static readonly string[][] Errands =
    [
        ["Teams", "icons/info", "Close", "Close"],
        ["Hunters", "Ivory", "Hunter info", "Close", "Skill info", "Close", "Rank info", "Close", "Close", "Close"],
        ["Hunters", "Ivory", "Level Up", "Max", "Buy", "Yes", "CloseBG", "Close", "Close"],
        ["Inventory", "Material tab", "Close"],
        ["Shop", "Special tab", "Close"],
        ["Database", "Monsters", "Close"],
        ["icons/mail", "Close", "icons/announcement", "Close", "Profile", "Close", "icons/gear", "Close"],
    ];

    /// <summary>The milliseconds of the longest frame after a launch's first.</summary>
    public static double LongestFrame(GameWindow window) =>
        new[] { Walk(window, account: null, Begin), Walk(window, SampleAccounts.Mid, Browse), Walk(window, Veteran, Run) }.Max();

    /// <summary>
    /// Each level's progress is set one past its last tier, so a level of 10 tiers gets 11.
    /// </summary>
    private static PlayerData Veteran => SampleAccounts.Max with
    {
        GameProgress =
            [.. Definitions.Shipped.LevelDesign.LevelData.Select(level => new D_GameProgress(level.Level, level.TotalLevel + 1))],
    };

    /// <summary>
    /// The meter is attached before the steps begin, and its list grows while they play. A null
    /// account stands for a player who still has to sign up, as Begin does.
    /// </summary>
    private static double Walk(GameWindow window, PlayerData? account, Action<GameHost> walk)
    {
        using var game = Installation.LaunchOnce(account);
        var frames = game.Meter(window);
        walk(game);
        return frames.Skip(1).Max(frame => frame.Milliseconds);
    }

    private static void Begin(GameHost game)
    {
        game.SignUp("Rookie");
        game.Enter();
        new Bot(game).PlayToTheEnd();
        game.WaitFor<UI_TutorialEnd>();
    }

    private static void Browse(GameHost game)
    {
        game.Enter();
        foreach (var errand in Errands) game.TapThrough(errand);
    }

    private static void Run(GameHost game)
    {
        game.Enter();
        game.TapThrough("Play", "Start");
        // Climb takes GameplayManager.Instance as soon as it is called, so the run must have
        // started by then.
        game.WaitFor<UI_ArcanaSelection>();
        var bot = new Bot(game);
        game.Climb(bot, tier: 2);
        game.TapThrough("icons/pause", "Settings", "Close", "Close", "icons/buffs", "Close", "icons/loot", "Close");
        // Goes on from tier 2, one tier at a time, so each tier's offer and scenery get their
        // frames measured.
        game.Climb(bot, BusiestTier.Level.TotalLevel);
        bot.PlayToTheEnd();
        game.WaitFor<UI_EndGameResult>();
        // Keeps the meter running after the result screen has appeared, so that its later frames
        // count too.
        game.Run(5);
    }
}
