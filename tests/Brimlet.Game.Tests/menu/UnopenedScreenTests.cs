/*
 * Opens three panels directly through the panel manager, on an offline game with a fresh account,
 * and drives them by their buttons. Each test hands its panel the values and callbacks that a
 * caller would supply, then reads the panel or its widgets. The game has to be open before the
 * panel manager is used.
 */
namespace Brimlet.Game.Tests.Menu;

/// <summary>The screens that nothing opens yet.</summary>
public sealed class UnopenedScreenTests
{
    [Theory]
    [InlineData("Minus", 99, 0)]
    [InlineData("Add", 100, 2)]
    public void The_level_stepper_stays_within_its_bounds(string button, int level, int coins)
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        var screen = UiPanelManager.Instance.OpenPanel<UI_LevelUp>();
        screen.ShowPanel(
            Sprite.Named("portraits/ivory"), curLevel: 99, curExp: 1, maxExp: 4, curCoin: 1, maxCoin: 2,
            ok: () => { }, close: screen.HidePanel);

        // Two taps each way push past both bounds: coins start at 1, so they would reach -1 or 3
        // if they were not held to 0 and 2.
        game.TapThrough($"{button} level", $"{button} level", $"{button} coin", $"{button} coin");
        Assert.Equal((level, coins), (screen.NextLevel, screen.CurCoin));
    }

    [Fact]
    public void A_monster_has_a_star_for_each_range_that_it_goes_beyond()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        var screen = UiPanelManager.Instance.OpenPanel<UI_MonsterInfo>();
        screen.ShowPanel(Sprite.Named("icons/monster"), "Gloop", "", health: 20, power: 41, speed: 999, sight: 5, () => { });
        game.Run(1);

        var lit = Sprite.Named("icons/star");
        var rows = game.Widgets.OfType<Pips>().Select(row => row.Children.OfType<Image>().Count(star => star.Sprite == lit));
        // The rows come in the order health, power, speed, sight: 20 health lights no star, 41
        // power lights two, 999 speed five and 5 sight one.
        Assert.Equal([0, 2, 5, 1], rows);
    }

    [Fact]
    public void Closing_the_list_of_achievements_leads_back_to_their_categories()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        var screen = UiPanelManager.Instance.OpenPanel<UI_Achievement>();
        var category = new D_CategoryData(false, 1, 2, () => screen.ShowAchievementPanel(() => { }, screen.HideAchievementPanel));
        screen.ShowCategoryPanel(Enumerable.Repeat(category, 4), screen.HideCategoryPanel);

        game.TapThrough("Adventure");
        Assert.Null(game.FindButton("Collection"));
        // The first Close goes back to the categories, where Collection can be tapped again; of
        // the last two, one leaves the achievements and the other the whole panel.
        game.TapThrough("Close", "Collection", "Claim All", "Close", "Close");
        Assert.Null(game.Screen<UI_Achievement>());
    }
}
