/*
 * Describes a monster or an object in an info panel. UI_MonsterInfo rates four stats as stars and
 * leaves icon, name, description and closing to InfoPanel, while UI_ObjectInfo uses that base as
 * it is.
 */
namespace Brimlet.Game.Menu;

/// <summary>Describes a monster, with its stats as rows of stars.</summary>
[Panel(PanelType.Monster_Info)]
public sealed class UI_MonsterInfo : InfoPanel
{
    /// <summary>
    /// Health, power and speed are rated against 20 but sight against 4, so a sight of 4 is at the
    /// top of its range where a speed of 4 is a fifth of the way up.
    /// </summary>
    private const int StarRange = 20;
    private const int SightStarRange = 4;

    private readonly Pips objectHealthStars = new(5, 60);
    private readonly Pips objectPowerStars = new(5, 60);
    private readonly Pips objectSpeedStars = new(5, 60);
    private readonly Pips objectSightStars = new(5, 60);

    public void ShowPanel(Sprite icon, string name, string description, int health, int power, int speed, int sight, Action close)
    {
        objectHealthStars.Rate(health, StarRange);
        objectPowerStars.Rate(power, StarRange);
        objectSpeedStars.Rate(speed, StarRange);
        objectSightStars.Rate(sight, SightStarRange);
        // Calls the inherited overload with four arguments, after the stars are set.
        ShowPanel(icon, name, description, close);
    }

    protected override Widget[] Details() =>
    [
        Theme.Inset(Column(gap: 4,
            MenuTheme.Fact(Sprite.Named("stats/health"), "Health", objectHealthStars),
            MenuTheme.Fact(Sprite.Named("hunter-types/power"), "Power", objectPowerStars),
            MenuTheme.Fact(Sprite.Named("stats/speed"), "Speed", objectSpeedStars),
            MenuTheme.Fact(Sprite.Named("icons/monster"), "Sight", objectSightStars)).Wide()).Wide(),
    ];
}

/// <summary>Describes an object of the world.</summary>
[Panel(PanelType.Object_Info)]
public sealed class UI_ObjectInfo : InfoPanel;
