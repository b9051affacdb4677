/*
 * Holds the widgets for level categories, gifts and item drops, and two records that carry data
 * for an inventory and a preparation screen. Each widget builds its parts in its constructor and
 * gets its content from UpdateState, which can be called again to show other data in the same
 * widget. The category card also binds a press, which passes its own category to the caller's
 * action.
 */
namespace Brimlet.Game.Menu;

/// <summary>A category of levels, with its banner and how much of it is done.</summary>
public sealed class LIST_MissionCategory : LIST_Card
{
    private readonly Label textTitle = Theme.Strong(size: 48).Flush(Anchor.Left);
    private readonly Label textAmount = Theme.Display(size: 38);
    private readonly Image imageBanner = new Image().Sized(220, 180);
    private readonly Image imageUnit = Theme.Icon(52);

    public LIST_MissionCategory() : base(height: 230) =>
        Add(Row(gap: 24, imageBanner, textTitle, Theme.Pill(MenuTheme.Amount(imageUnit, textAmount))).Filling());

    /// <summary>
    /// Can be set only while the card is created. UpdateState may change the title, the pictures
    /// and the counts, but a press keeps reporting this category, so a card can't be reused for
    /// another one.
    /// </summary>
    public MissionCategory MissionCategory { get; init; }

    public void UpdateState(string title, int cur, int max, Sprite? banner, Sprite? unit, Action<MissionCategory> action)
    {
        textTitle.Text = title;
        // The counts are only written out, not compared: a finished category looks like any other
        // apart from its numbers.
        textAmount.Text = BrimletUtils.OutOf(cur, max);
        imageBanner.Sprite = banner;
        imageUnit.Sprite = unit;
        // One action can serve all the cards of a list, since each passes its own category.
        Bind(ClickSounds.PlayPositiveSound, () => action(MissionCategory));
    }
}

/// <summary>A gift, with a dot while it waits.</summary>
public sealed class LIST_Gift : Image
{
    private readonly Label textLabel = Theme.Display(size: 34);
    private readonly Image imageIcon = Theme.Icon(110);
    private readonly Image notification = Theme.NoticeDot();

    public LIST_Gift() : base("ui/slot") =>
        this.Sized(170).With(imageIcon.At(Anchor.Center, y: 12), textLabel.At(Anchor.Bottom, y: 12), notification);

    /// <summary>
    /// The dot follows the flag at each call, so an update that only means to change the label must
    /// still pass true to keep a waiting gift marked.
    /// </summary>
    public void UpdateState(string label, Sprite? icon, bool hasNotification)
    {
        textLabel.Text = label;
        imageIcon.Sprite = icon;
        notification.Visible = hasNotification;
    }
}

/// <summary>Something that may drop: how often, and how many.</summary>
public sealed class LIST_ItemDrop : Image
{
    private readonly Label textDropRate = Theme.Display(size: 30).Colored(Palette.Gold);
    private readonly Label textDropCount = Theme.Display(size: 34);
    private readonly Image imageIcon = Theme.Icon(110);

    public LIST_ItemDrop() : base("ui/slot") =>
        this.Sized(170).With(imageIcon, textDropRate.At(Anchor.TopLeft, 16, -8), textDropCount.At(Anchor.BottomRight, -18, 12));

    /// <summary>
    /// The rate is written before the percent sign without scaling, so it must be a percentage and
    /// not a fraction: 25 shows as 25%, while a quarter given as a fraction would read as less than
    /// one percent.
    /// </summary>
    public void UpdateState(Sprite? icon, float dropRate, int dropCount)
    {
        (imageIcon.Sprite, textDropRate.Text) = (icon, "{0}%".Fill(dropRate));
        textDropCount.SetNumber(dropCount);
    }
}

/// <summary>A hunter among the items of an inventory.</summary>
public sealed record D_ItemListData_Hunter(
    HunterId HunterId, Sprite? Icon, int Amount, int PricePerItem, int LimitedHours, Action<HunterId>? ItemSelect);

/// <summary>A level and a team as a preparation screen would take them, one array for each column.</summary>
public sealed record D_PreparationInfo(
    string MainTitle, string SubTitle, string[] Objectives, int[] GemsAmount, bool[] IsObjectivesCleared,
    string TeamName, Sprite?[] Hunters, Sprite?[] HunterTypes, int[] HunterLevels,
    Action[] ActionSelectHunters, Action ActionStart, Action ActionLeft, Action ActionRight, Action ActionEdit, Action ActionInfo,
    Action ActionClose);
