/*
 * Shows the player's identity above a column of counters. The panel keeps no figures of its own:
 * ShowPanel receives them all, writes the labels, rebuilds the counters and slides in. A changed
 * name therefore appears at the next ShowPanel.
 */
namespace Brimlet.Game.Menu;

/// <summary>Who the player is, and seven counts of all that they have done.</summary>
[Panel(PanelType.Profile)]
public sealed class UI_Profile : SlidingPanel
{
    private readonly Label textUserName = Theme.Strong(size: 52).Flush(Anchor.Left);
    private readonly Label textUserEmail = Theme.Strong(size: 30).Colored(Palette.Muted).Flush(Anchor.Left);
    private readonly Label textUserID = Theme.Strong(size: 30).Colored(Palette.Muted).Flush(Anchor.Left);
    /// <summary>
    /// Empty in the layout; ShowPanel puts the counters in.
    /// </summary>
    private readonly Line rectCounters = Column(gap: 12).Wide();
    private readonly Button buttonEditName = Theme.IconButton(Hue.Blue, "icons/edit", 96);

    /// <summary>
    /// Takes metres and gives kilometres, with two decimals below 999 km and the plain number from
    /// there on: 1500 gives "1.50 km" and 1000000 gives "1000 km".
    /// </summary>
    public static string DistanceText(int distance)
    {
        // The float divisor keeps the fraction; dividing by an integer would turn 1500 into 1.
        var km = distance / 1000f;
        return km < 999 ? "{0:F2} km".Fill(km) : "{0} km".Fill(km);
    }

    public void ShowPanel(
        string userName, string email, int userID, int chapterCleared, int starCollected, int rainbowEnding, int hunterHired,
        int distanceTraveled, int monsterKilled, int faintedCount, Action actionEditName, Action actionClose)
    {
        textUserName.Text = userName;
        textUserEmail.Text = email;
        // Pads the id with zeros to ten digits, so 42 reads "ID : 0000000042".
        textUserID.Text = "ID : {0:0000000000}".Fill(userID);
        // The old counters are removed first, or a second showing would add seven more below them.
        rectCounters.DestroyChildren();
        rectCounters.With(
            Counter("icons/story", "Levels cleared", chapterCleared),
            Counter("icons/star", "Stars collected", starCollected),
            Counter("icons/rainbow", "Rainbow endings", rainbowEnding),
            Counter("icons/hunters", "Hunters hired", hunterHired),
            Counter("icons/footsteps", "Distance walked", DistanceText(distanceTraveled)),
            Counter("icons/monster", "Monsters defeated", monsterKilled),
            Counter("icons/skull", "Times fainted", faintedCount));
        buttonEditName.BindPositive(actionEditName);
        BindClose(actionClose);
        SlideIn();
    }

    protected override Widget Layout() => Theme.Dialog(
        title: Theme.Heading("Profile"),
        close: buttonClose,
        width: 1000,
        body: Column(gap: 32,
            Row(gap: 24,
                MenuTheme.Showcase(Theme.Icon("portraits/ivory", 160)),
                Column(gap: 4, textUserName, textUserEmail, textUserID).Wide(),
                buttonEditName).Wide(),
            Theme.Inset(rectCounters).Wide().Padded(36)));

    /// <summary>
    /// Takes any value and formats it as text, so whole counts and the ready-made distance text go
    /// through the same path.
    /// </summary>
    private static Widget Counter(string icon, string name, object value) =>
        MenuTheme.Fact(Sprite.Named(icon), name, Theme.Display("{0}".Fill(value)));
}
