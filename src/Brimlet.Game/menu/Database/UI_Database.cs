namespace Brimlet.Game.Menu;

/// <summary>The collection's overview: how much of each category has been found.</summary>
[Panel(PanelType.Database)]
public sealed class UI_Database() : CategoryOverview(
    StringConstants.ButtonDatabaseTitle,
    ("Hunters", "icons/hunters"), ("Monsters", "icons/monster"), ("Objects", "icons/object"),
    ("Materials", "item-types/material"));

/// <summary>The entries of one category of the collection.</summary>
[Panel(PanelType.Database_Selection)]
public sealed class UI_ItemSelection : SlidingPanel
{
    private readonly Label textTitle = Theme.Heading();

    public RowList<LIST_Database> ContentParent { get; } = new(columns: 3);

    public void ShowPanel(string title, Action actionClose)
    {
        textTitle.Text = title;
        BindClose(actionClose);
        SlideIn();
    }

    protected override Widget Layout() => Theme.Page(textTitle, buttonClose, ContentParent);
}

/// <summary>
/// An entry of the collection: a black shape until it is found, and then with a gem until its reward is claimed.
/// </summary>
public sealed class LIST_Database : LIST_Card
{
    private readonly Image imageMainIcon = Theme.Icon(190);
    private readonly Image imageSubIcon = Theme.Icon(64);
    private readonly Image objectGem = Theme.Icon("items/gems", 76).At(Anchor.TopRight, 14, 12);

    public LIST_Database() : base(height: 310) =>
        this.With(imageMainIcon, imageSubIcon.At(Anchor.TopLeft), objectGem);

    public bool HasReward => objectGem.Visible;

    public void UpdateState(DatabaseEntry entry, Action? action)
    {
        Name = entry.Name;
        imageSubIcon.Sprite = entry.SubIcon;
        objectGem.Visible = entry.IsFound && entry.IsFirstTime;
        imageMainIcon.Reveal(entry.MainIcon, entry.IsFound);
        if (action is null) Bind();
        else this.BindNegative(action);
    }
}
