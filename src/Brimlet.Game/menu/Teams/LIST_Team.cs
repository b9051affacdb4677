/*
 * Shows one team as a card: its name with edit and info buttons, over three places that each show
 * either a hunter or a plus sign. UpdateTeam fills the card from a D_TeamList through the three
 * narrower updates, which callers also use alone, as after a rename or a change of hunter.
 * UpdateButtonFunction gives the buttons their actions, and may run before or after UpdateTeam.
 */
namespace Brimlet.Game.Menu;

/// <summary>One hunter of a team row.</summary>
public sealed record D_HunterListButtonData(int HunterLevel, Sprite? HunterSprite, Sprite? HunterTypeSprite);

/// <summary>Asks for a hunter to fill a place of a team: 0 is the main hunter's.</summary>
public delegate void AddHunterAction(LIST_Team row, int teamSlot, int teamId, int position);

/// <summary>
/// A team: its name and its three places. The buttons read slot and id when pressed, so one row can show team after team.
/// </summary>
public sealed class LIST_Team : Image
{
    private readonly Label textTeam = Theme.Strong(size: 42).Flush(Anchor.Left);
    private readonly Button buttonEdit = Theme.IconButton(Hue.Blue, "icons/edit", 88);
    private readonly Button buttonInfo = Theme.IconButton(Hue.Violet, "icons/info", 88);
    /// <summary>
    /// The index is the position handed to AddHunterAction and also the index into the hunter list,
    /// so reordering these would show and store hunters in the wrong place.
    /// </summary>
    private readonly Place[] buttonAdds = [new("Main"), new("Support 1"), new("Support 2")];
    private int teamSlot;
    private int teamId;

    public LIST_Team() : base("ui/card") => this.Wide().Padded(new Edges(28, 22, 28, 34)).With(Column(gap: 12,
        Row(gap: 12, textTeam, buttonEdit, buttonInfo).Wide(),
        Row(gap: 16, buttonAdds).Wide()).Wide());

    public string CurrentTeamName => textTeam.Text;

    public void UpdateTeamName(string? name) => textTeam.Text = name;

    public void UpdateTeamId(int teamSlot, int teamId) => (this.teamSlot, this.teamId) = (teamSlot, teamId);

    /// <summary>
    /// Zip pairs places with hunters by index and stops at the shorter side: given two hunters, the
    /// third place keeps what it showed before. A null entry empties its place.
    /// </summary>
    public void UpdateHunter(IReadOnlyList<D_HunterListButtonData?> hunters)
    {
        foreach (var (place, hunter) in buttonAdds.Zip(hunters)) place.Show(hunter);
    }

    public void UpdateTeam(D_TeamList team)
    {
        UpdateTeamName(team.TeamName);
        UpdateTeamId(team.TeamSlotId, team.TeamId);
        UpdateHunter(BrimletUtils.GetHunterDataList(team));
    }

    /// <summary>
    /// The lambdas capture the row, so teamSlot and teamId are those of the last UpdateTeamId. The
    /// position is fixed for each button: the third place passes 2.
    /// </summary>
    public void UpdateButtonFunction(Action<LIST_Team, int> actionEditName, Action<int> actionInfo, AddHunterAction actionAdds)
    {
        buttonEdit.BindPositive(() => actionEditName(this, teamId));
        buttonInfo.BindPositive(() => actionInfo(teamId));
        foreach (var (position, button) in buttonAdds.Index())
            button.BindPositive(() => actionAdds(this, teamSlot, teamId, position));
    }

    private sealed class Place : Button
    {
        private readonly Label textLevel = Theme.Display(size: 28);
        private readonly Image imageHunter = Theme.Icon(164);
        private readonly Image imageType = Theme.Icon(56);
        private readonly Widget objectAdd = new Image("ui/slot-empty").Sized(184).With(Theme.Icon("icons/plus", 80));
        /// <summary>
        /// Built in the constructor because a field initializer can't use the other instance fields
        /// that it wraps.
        /// </summary>
        private readonly Widget objectHunter;

        public Place(string role)
        {
            objectHunter = MenuTheme.Showcase(
                imageHunter, imageType.At(Anchor.TopLeft, -12, 8),
                Theme.Pill(textLevel).Tall(46).Padded(new Edges(18, 0)).At(Anchor.Bottom, y: -10));
            this.Wide().Named(role)
                .With(Column(gap: 8, Overlay(objectAdd, objectHunter).Sized(188), Theme.Strong(role, 28).Colored(Palette.Muted)));
        }

        public void Show(D_HunterListButtonData? hunter)
        {
            (objectAdd.Visible, objectHunter.Visible) = (hunter is null, hunter is not null);
            // An empty place keeps the last hunter's sprites and level, out of sight until the
            // next hunter replaces them.
            if (hunter is null) return;
            (imageHunter.Sprite, imageType.Sprite) = (hunter.HunterSprite, hunter.HunterTypeSprite);
            textLevel.Text = MenuTheme.HunterLevelText(hunter.HunterLevel);
        }
    }
}
