/*
 * Pictures screens and rows by opening them directly and filling them with made-up goals, gifts
 * and figures, since no taps lead to them. Most go through DialogShots.Of, which opens the panel
 * over scenery, names the shot after the panel's class and runs the game once the panel is filled.
 * Goals and ShowCategories are shared by several shots, and Nothing stands in wherever a panel
 * asks for a handler.
 */
using Brimlet.Game.Core;
using Brimlet.Game.Menu;
using Brimlet.Platform.Rendering;
using Brimlet.Platform.Scenes;
using Brimlet.Platform.Ui;
using static Brimlet.Tools.Shots.DialogShots;

namespace Brimlet.Tools.Shots;

/// <summary>The screens and rows that nothing in the game opens yet.</summary>
public sealed class UnopenedShots : IShots
{
    /// <summary>
    /// The progress pairs cover a goal under way, one that is complete at 100 of 100, and one
    /// barely begun.
    /// </summary>
    private static readonly (string Title, string Text, (int, int) Progress)[] Goals =
    [
        ("Well Travelled", "Walk 20 kilometres.", (12, 20)),
        ("Gloop Buster", "Defeat 100 Gloops.", (100, 100)),
        ("Full to the Brim", "Pass 3 levels.", (1, 3)),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Of<UI_Achievement>(ShowCategories),
        Of<UI_Achievement>(screen =>
        {
            // This shot shows the same screen as the one before, so it is renamed below; under the
            // class's name alone both would be saved to the same file.
            ShowCategories(screen);
            screen.Achievements.Show(
                Goals, (row, goal) => row.UpdateState(goal.Title, goal.Text, goal.Progress, 5, true, Nothing));
            screen.ShowAchievementPanel(Nothing, Nothing);
        }) with { Name = $"{nameof(UI_Achievement)}-list" },
        Of<UI_Mission>(screen =>
        {
            // The notifications agree with the 60 points shown below: the gifts at 25 and 50 are
            // marked, those at 75 and 100 are not.
            foreach (var points in (int[])[25, 50, 75, 100])
                screen.Gifts.Add(new LIST_Gift())
                    .UpdateState($"{points}", Sprite.Named("icons/gift"), hasNotification: points < 60);
            screen.Missions.Show(Goals, (row, goal) => row.UpdateState(goal.Title, goal.Text, 20, goal.Progress));
            screen.ShowPanel((60, 100), "Daily Missions", Nothing);
        }),
        Of<UI_ItemGet>(screen =>
        {
            // Fills both lists before ShowPanel, which is told that there are resources as well as
            // materials.
            screen.Resources.Add(new LIST_Gift()).UpdateState("250", Sprite.Named("items/coins"), false);
            screen.Resources.Add(new LIST_Gift()).UpdateState("5", Sprite.Named("items/gems"), false);
            screen.Materials.Add(new LIST_ItemDrop()).UpdateState(Sprite.Named("items/power-stone-i"), 12.5f, 3);
            screen.ShowPanel(hasResource: true, hasMaterial: true, Nothing);
        }),
        Of<UI_LevelUp>(screen => screen.ShowPanel(Sprite.Named("portraits/ivory"), 12, 18, 30, 40, 500, Nothing, Nothing)),
        Of<UI_MonsterInfo>(screen => screen.ShowPanel(
            Sprite.Named("monsters/wolf"), "Wolf", "It growls, lowers its head and dashes. Step aside!", 70, 45, 90, 9, Nothing)),
        Of<UI_ObjectInfo>(
            screen => screen.ShowPanel(Sprite.Named("objects/well"), "Well", "Stand beside it to draw water.", Nothing)),
        Of<UI_PlayerRankLevelUp>(screen => screen.PlayAnimation(13, 20, 2, 52, 52)),
        new(nameof(LIST_MissionCategory), game =>
        {
            // A row is no panel, so Of cannot open it; it is given its width and contents here and
            // set on a canvas by hand.
            var row = new LIST_MissionCategory().Wide(920);
            row.UpdateState("Main Story", 6, 30, Sprite.Named("levels/level-1"), Sprite.Named("icons/star"), _ => { });
            Scene.Spawn(new Canvas(new Image("screens/home").Filling().With(row)));
            game.Frame();
        }),
    ];

    private static void Nothing() { }

    /// <summary>
    /// The four categories mix both values of the flag and differ in progress, from 0 of 6 to 7 of
    /// 10.
    /// </summary>
    private static void ShowCategories(UI_Achievement screen) => screen.ShowCategoryPanel(
        [new(true, 4, 12, Nothing), new(false, 2, 9, Nothing), new(false, 0, 6, Nothing), new(true, 7, 10, Nothing)], Nothing);
}
