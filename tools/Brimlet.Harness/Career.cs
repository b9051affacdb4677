/*
 * Simulates a new player's career to measure how many runs the economy demands for four goals. The
 * static Play sets up an installation, signs up, goes through the tutorials and hands over to an
 * instance that alternates a bot's run with spending the earnings. Actions go through the game's
 * screens, while the account is only read, to decide what to tap and which goals are met. The
 * server's clock is moved forward with each run, so energy does not hold the career up.
 */
namespace Brimlet.Harness;

/// <summary>After how many runs each goal of a career was reached; null if it never was.</summary>
/// <param name="Missing">The database entries that were never found.</param>
public sealed record CareerReport(
    int Seed, int? FirstSkill, int? SecondHunter, int? FirstPass, int? WholeDatabase, string[] Missing);

/// <summary>A new player's first days by taps: run after run, with every earning spent, and never a gem pack bought.</summary>
public sealed class Career
{
    private readonly GameHost _game;
    private readonly ForwardClock _serverClock;
    /// <summary>
    /// The number of the run in which each goal was first met; goals not yet met have no entry.
    /// </summary>
    private readonly Dictionary<string, int> _reached = [];

    private Career(GameHost game, ForwardClock serverClock) => (_game, _serverClock) = (game, serverClock);

    private static PlayerDataManager Account => PlayerDataManager.Instance;

    /// <summary>
    /// Worked out anew at each reading, so it shows the account as it is at that moment.
    /// </summary>
    private static string[] Missing =>
    [
        .. new[] { DatabaseEntry.Hunters(), DatabaseEntry.Monsters(), DatabaseEntry.Objects(), DatabaseEntry.Materials() }
            .SelectMany(entries => entries).Where(entry => !entry.IsFound).Select(entry => entry.Name),
    ];

    public static CareerReport Play(int seed, int runs)
    {
        // One clock serves both the installation and the career, so that moving it forward here is
        // felt by the server.
        var clock = new ForwardClock();
        using var installation = new Installation(clock) { Options = new HostOptions { Seed = seed } };
        using var game = installation.Launch();
        game.SignUp("Rookie");
        game.Enter();
        game.PlayTutorials();
        game.TapThrough("CloseBG");
        return new Career(game, clock).Play(runs);
    }

    private CareerReport Play(int runs)
    {
        // Ends early once all four goals are noted, since further runs could not change their
        // numbers.
        for (var run = 1; run <= runs && _reached.Count < 4; run++)
        {
            PlayRun();
            Spend();
            // Goals are checked after spending, so a skill bought with this run's earnings counts
            // for this run.
            Note("skill", Account.UserHunterInventory.Exists(hunter => hunter.SkillLevel > 0));
            Note("hunter", Account.HunterCount > 1);
            Note("pass", Account.GetMissionProgressTierAchived(1) > GameManager.Instance.LevelDesign.GetTotalTier(1));
            Note("database", Missing.Length == 0);

            // TryAdd keeps the first run's number when the goal is still met in later ones, and is
            // not called at all while the goal is unmet.
            void Note(string goal, bool isReached) => _ = isReached && _reached.TryAdd(goal, run);
        }

        return new CareerReport(_game.Options.Seed, After("skill"), After("hunter"), After("pass"), After("database"), Missing);

        int? After(string goal) => _reached.TryGetValue(goal, out var run) ? run : null;
    }

    /// <summary>
    /// Starts and ends on the home screen, which the taps in Spend and in the next run begin from.
    /// </summary>
    private void PlayRun()
    {
        _game.TapThrough("Play", "Start");
        _game.WaitFor<UI_ArcanaSelection>();
        // The rests add up from run to run. With a cost of 5 and 300 seconds for each point, say,
        // every run would put the clock 1500 seconds further ahead.
        _serverClock.Ahead += TimeSpan.FromSeconds(Rules.RunEnergyCost * Rules.SecondsPerEnergy);
        // A new bot starts from the same seed each time, so it prefers the same arcana in all runs
        // of a career.
        new Bot(_game).PlayToTheEnd();
        _game.TapThrough("Exit");
        _game.WaitFor<UI_Home>();
    }

    /// <summary>
    /// Visits each hunter once, so one that is recruited here gets its first training after the
    /// next run.
    /// </summary>
    private void Spend()
    {
        foreach (var hunter in GameManager.Instance.Hunter.HunterDatas)
        {
            if (Account.IsHunterUnlocked(hunter.HunterId)) Train(hunter);
            else if (CanRaiseRank(hunter)) Recruit(hunter);
        }
    }

    /// <summary>
    /// The test against the highest rank comes first, so the fragment price is never asked for a
    /// rank beyond it. For a locked hunter the same test tells whether it can be recruited.
    /// </summary>
    private static bool CanRaiseRank(HunterData hunter) =>
        Account.GetHunterRank(hunter.HunterId) is var rank and < HunterRank.Legendary
        && Account.GetItemCount(ItemType.Fragment, hunter.HunterFragmentId) >= hunter.GetFragmentAmount(rank + 1);

    private static bool CanRaiseSkill(UserHunterData hunter) => Rules.CanRaiseSkill(hunter.Level, hunter.SkillLevel)
        && Account.Coins >= hunter.SkillUpgradeCoin
        && Account.GetItemCount(ItemType.Material, hunter.SkillUpgradeItemId) >= hunter.SkillUpgradeItemAmount;

    /// <summary>
    /// The two calls must stay apart: the count in the second is read after the first has unlocked
    /// the hunter. The second hunter makes it 2 and so goes to "Support 1".
    /// </summary>
    private void Recruit(HunterData hunter)
    {
        _game.TapThrough("Hunters", hunter.HunterId.ToString(), "CloseBG", "Close");
        _game.TapThrough("Play", $"Support {Account.HunterCount - 1}", hunter.HunterId.ToString(), "Close");
    }

    /// <summary>The skill comes first and the rank next; the coins that are left go into the main hunter's levels.</summary>
    private void Train(HunterData hunter)
    {
        _game.TapThrough("Hunters", hunter.HunterId.ToString());
        // Owned is asked again for each decision, because the purchase before it may have changed
        // the level and the coins.
        if (CanRaiseSkill(Owned())) _game.TapThrough("Skill Up", "Yes", "CloseBG");
        if (Owned().Level >= Rules.LevelsPerSkillLevel && CanRaiseRank(hunter)) _game.TapThrough("Rank Up", "Yes", "CloseBG");
        // Skipped when not even one level is affordable, as the taps would then find nothing to
        // buy.
        if (hunter.HunterId == HunterId.Ivory && MenuManager.GetAffordableLevel(Owned().Level, Account.Coins) > Owned().Level)
            _game.TapThrough("Level Up", "Max", "Buy", "Yes", "CloseBG");
        _game.TapThrough("Close", "Close");

        // Spend calls Train for unlocked hunters alone, so the record exists.
        UserHunterData Owned() => Account.GetHunterData(hunter.HunterId)!;
    }

    /// <summary>The server's clock, put forward for the rest that wins a run's energy back.</summary>
    private sealed class ForwardClock : TimeProvider
    {
        public TimeSpan Ahead { get; set; }

        /// <summary>
        /// Real time goes on underneath, and the rest is added to it, so the clock does not stand
        /// still between runs.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;
    }
}
