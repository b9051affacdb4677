/*
 * Pictures everything that belongs to a run: its screens, each tier, the tutorials, and sheets of
 * buff cards. Most shots go through InRun, which enters a run, raises the water tier by tier while
 * a Bot plays, and then hands game and bot to the shot's own steps. Those steps read and change
 * the live run through GameplayManager.Instance and the Hunter shortcut, so they work only after a
 * run has been entered. Survey gives the tiers and tutorials their view from above. The result
 * shots start from the menu instead and let the bot play a whole run.
 */
using System.Numerics;
using Brimlet.Game.Core;
using Brimlet.Game.Online;
using Brimlet.Game.Run;
using Brimlet.Game.World;
using Brimlet.Harness;
using Brimlet.Platform;
using Brimlet.Platform.Input;
using Brimlet.Platform.Rendering;
using Brimlet.Platform.Scenes;
using Brimlet.Platform.Ui;

namespace Brimlet.Tools.Shots;

/// <summary>The screens of a run, every tier and tutorial, and sheets of the monsters and the buff cards.</summary>
public sealed class RunShots : IShots
{
    private const int CardsPerSheet = 6;

    private static Definitions Tables => Definitions.Shipped;

    public IEnumerable<Shot> Shots => [.. Screens(), .. Tiers(), .. Tutorials(), .. BuffSheets()];

    private static IEnumerable<Shot> Screens() =>
    [
        new(nameof(UI_ArcanaSelection), game =>
        {
            game.EnterRun(SampleAccounts.Mid);
            game.Tap("The Chariot");
            game.Run(1);
        }),
        InRun(nameof(UI_Gameplay), tier: 3, (game, bot) =>
            bot.PlayUntil(() => Hunter.CurrentWaterVolume > 20 && Hunter.HunterState == HunterState.Move, keepSteering: true)),
        InRun($"{nameof(UI_Gameplay)}-pouring", tier: 2, (game, bot) =>
        {
            // Both conditions must hold at once, the safe area and more than 20 of water; the
            // short run afterwards catches the pouring under way.
            bot.PlayUntil(() => Hunter.IsUnderSafeArea && Hunter.CurrentWaterVolume > 20);
            game.Run(0.8f);
        }),
        InRun($"{nameof(UI_Gameplay)}-monsters", tier: 1, (game, _) =>
        {
            Hunter.SetVulnerableTime(5);
            (EnemyId Id, float X, float Z)[] cast =
                [(EnemyId.SawTooth, 2, -0.6f), (EnemyId.Wolf, -4, 2), (EnemyId.Cachoomel, -4, -3), (EnemyId.Gloop, 0, -4.5f),
                    (EnemyId.LootLizz, 3, 5)];
            // The pairs are offsets from where the hunter stands, so the group surrounds the
            // hunter wherever the run began: the wolf's (-4, 2) adds -4 to x and 2 to z and leaves
            // the height alone.
            foreach (var (id, x, z) in cast)
                GameplayManager.Instance.SpawnEnemy(id, Hunter.Transform.Position + new Vector3(x, 0, z));
            game.Run(0.6f);
        }),
        InRun(nameof(UI_BuffSelection), tier: 4, (game, _) =>
        {
            GameplayManager.Instance.WaterLevel = 400;

            // The rows of the offer that this water brings, not those of one that it closes.
            game.RunUntil(() => game.Widgets.OfType<LIST_BuffCard>().LastOrDefault() is { } row && game.CanPress(row), what: "the offer");
            // Taps the last row, the same one the wait above found ready to press.
            game.Tap(game.Widgets.OfType<LIST_BuffCard>().Last());
            game.Run(1);
        }),
        InRun(nameof(UI_BuffGet), tier: 4, (game, bot) =>
        {
            // The raised water brings an offer; the tap picks the buff shop from it, and the bot
            // then plays on until the screen of the bought buff is open.
            GameplayManager.Instance.WaterLevel = 400;
            game.Tap("Buff Shop - ");
            bot.PlayUntil(() => game.Screen<UI_BuffGet>() is not null);
            game.Run(1);
        }),
        InRun(nameof(UI_DiceRoll), tier: 1, (game, _) =>
        {
            UiPanelManager.Instance.OpenPanel<UI_DiceRoll>().PlayAnimation(8);
            game.Run(2);
        }),
        Paused<UI_PauseGame>("icons/pause"),
        Paused<UI_PauseBuffGet>("icons/buffs"),
        Paused<UI_PauseItemGet>("icons/loot"),
        InRun($"{nameof(UI_Gameplay)}-times-up", tier: 2, (game, _) =>
        {
            // Cuts the time left to one second and lets the game end the run by itself, so the
            // picture shows the real end of time.
            GameplayManager.Instance.GameplayTime = TimeSpan.FromSeconds(1);
            game.RunUntil(() => !GameplayManager.Instance.IsPlaying);
            game.Run(0.9f);
        }),
        InRun("closing-view", tier: 26, (game, bot) =>
        {
            bot.PlayToTheEnd();
            game.Run(1.95f);
        }),
        Result(nameof(UI_EndGameResult), () => SampleAccounts.Max),
        Result($"{nameof(UI_EndGameResult)}-failed", () => SampleAccounts.Fresh),
        new("grid-demo", game =>
        {
            Scene.Spawn(new Testing());
            game.Tap(new Vector2(300, -200));
            game.Press(Key.Enter);
            game.Run(0.5f);
        }),
    ];

    /// <summary>
    /// Looked up anew at each use, so it follows the current run; it must not be read before a run
    /// has its hunter.
    /// </summary>
    private static HunterBase Hunter => GameplayManager.Instance.HunterBase!;

    /// <summary>
    /// Goes through the menu with its own account, where InRun enters the run directly with the mid
    /// one. The two result shots take the same steps and differ only in the account, so the outcome
    /// follows from how the bot fares with it.
    /// </summary>
    private static Shot Result(string name, Func<PlayerData> account) => new(name, game =>
    {
        game.TapThrough("Play", "Start");
        game.WaitFor<UI_ArcanaSelection>();
        new Bot(game).PlayToTheEnd();
        game.WaitFor<UI_EndGameResult>();
        game.Run(6);
    })
    { Start = () => Menus.Open(account()) };

    private static Shot Paused<T>(string button) where T : PanelBase => InRun(typeof(T).Name, tier: 8, (game, _) =>
    {
        // Hands the run the item drops of all enemies in the tables, so that the loot screen has
        // rows to show; the other two pause screens share this step.
        GameplayManager.Instance.AddMaterial([.. Tables.Enemy.EnemyDatas.SelectMany(enemy => enemy.ItemDropData)]);
        game.Tap(button);
        game.WaitFor<T>();
    });

    /// <summary>Each tier from far above, so that the whole level shows.</summary>
    private static IEnumerable<Shot> Tiers() => Enumerable.Range(1, Tables.LevelDesign.LevelData.Max(level => level.TotalLevel))
        .Select(tier => InRun($"tier-{tier:00}", tier, (game, _) => Survey(game)));

    /// <summary>
    /// Each tutorial gives one survey and one shot for each page, so three pages make four shots.
    /// Pages are counted from 0 in the code but from 1 in the names. A single shot of the end
    /// screen follows after all tutorials.
    /// </summary>
    private static IEnumerable<Shot> Tutorials() => Tables.LevelDesign.LevelTutorialData.SelectMany(level => (Shot[])
    [
        new($"tutorial-{level.TutorialId}", game =>
        {
            game.EnterTutorial(level.TutorialId);
            new Bot(game).PlayUntil(() => Time.Scale > 0);
            Survey(game);
        }),
        .. level.Pages.Select((_, page) => new Shot($"{nameof(UI_Tutorial)}-{level.TutorialId}-{page + 1}", game =>
        {
            game.EnterTutorial(level.TutorialId);
            new Bot(game).PlayUntil(() => Time.Scale > 0);
            TutorialGameplayManager.ShowTutorialPage(page);
            game.Run(1);
        })),
    ]).Append(new Shot(nameof(UI_TutorialEnd), game =>
    {
        game.EnterTutorial(Tutorial.Monster);
        UiPanelManager.Instance.OpenPanel<UI_TutorialEnd>().ShowPanel(false, true, () => { }, () => { });
        game.Run(1);
    }));

    /// <summary>
    /// Cuts the cards into sheets of CardsPerSheet, the last one holding what remains: 14 cards
    /// would make sheets of 6, 6 and 2.
    /// </summary>
    private static IEnumerable<Shot> BuffSheets() => Tables.Arcana.ArcanaDatas
        .SelectMany(arcana => arcana.ArcanaBuffDatas, (arcana, buff) =>
            BuffCardData.Of(arcana, buff, buff.BuffType == BuffCardType.Normal ? 2 : 1))
        .Chunk(CardsPerSheet)
        .Select((cards, sheet) => new Shot($"buff-cards-{sheet + 1}", _ => Scene.Spawn(new Canvas(
            new Image("ui/backdrop").Filling()
                .With(Layouts.Column(gap: 36, [.. cards.Select(card => new LIST_BuffCard(card))]).Wide(980))))));

    /// <summary>A shot of the longest level with the mid team, once the tank has been filled to a tier.</summary>
    private static Shot InRun(string name, int tier, Action<GameHost, Bot> drive) => new(name, game =>
    {
        // Level and account are the same for all shots made here; only the tier and the steps in
        // drive differ.
        var (run, bot) = (game.EnterRun(SampleAccounts.Mid, Tables.LevelDesign.LevelData.Length), new Bot(game));
        for (var reached = 0; reached < tier; reached++)
        {
            // Climbs one tier at a time: for tier 3 the water is set to 0, 1 and 2 times
            // WaterPerTier. After each step the bot plays until the clock runs, so drive does not
            // begin in a run that stands still.
            run.WaterLevel = reached * GameplayManager.WaterPerTier;
            bot.PlayUntil(() => Time.Scale > 0);
        }

        game.Run(0.1f);
        drive(game, bot);
    });

    private static void Survey(GameHost game)
    {
        game.Run(0.6f);
        var size = GameplayManager.Instance.EnvironmentController!.Layout.Size;
        // Height and setback are equal, which puts the camera on a 45 degree line to the origin,
        // matching the pitch below. The distance grows with the level's larger need: a size of 40
        // by 100 gives max(92, 95), so the camera stands at (0, 95, -95).
        var camera = Scene.Spawn(new Camera(), new Vector3(0, 1, -1) * MathF.Max(size.X * 2.3f, size.Y * 0.95f));
        camera.Transform.Rotation = Geometry.Pitch(45);
        // Hides the gameplay display, which would otherwise cover part of the level.
        UI_Gameplay.Instance.Object.Active = false;
    }
}
