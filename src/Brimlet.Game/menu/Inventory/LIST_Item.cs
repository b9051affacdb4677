/*
 * Draws one item tile with its icon, amount, picked amount and time limit, and reports a press
 * through ItemSelect with the tile itself, so that the receiver can update that tile alone.
 * UpdateState fills all but the picked amount, which UpdateSelected sets.
 */
namespace Brimlet.Game.Menu;

/// <summary>What an item's tile shows; <paramref name="LimitedHours"/> is 0 for an item that keeps.</summary>
public sealed record D_ItemListData(
    ItemId ItemId, ItemType ItemType, Sprite? Icon, int Amount, int PricePerItem, int LimitedHours,
    Action<ItemId, ItemType, LIST_Item>? ItemSelect);

/// <summary>A held item, with how many of it are picked for sale.</summary>
public sealed class LIST_Item : LIST_Card
{
    private readonly Label textAmount = Theme.Display(size: 40);
    private readonly Label textSelectedAmount = Theme.Display(size: 32);
    private readonly Label textLimitedDay = Theme.Display(size: 28);
    private readonly Image imageIcon = Theme.Icon(140);
    private readonly Widget objectSelected =
        new Image("ui/bar-green").Tall(52).Padded(new Edges(14, 0)).At(Anchor.TopLeft, -16, 14);
    private readonly Widget objectLimited = new Image("ui/bar-red").Sized(Fill, 40).At(Anchor.Top);

    public LIST_Item() : base(height: 210) => this.With(
        imageIcon.At(Anchor.Top),
        textAmount.At(Anchor.BottomRight, y: -8),
        objectLimited.With(textLimitedDay),
        objectSelected.With(MenuTheme.Amount(Theme.Icon("icons/tick", 36), textSelectedAmount)));

    /// <summary>
    /// Null until UpdateState runs; as UpdateState also binds the press, a pressed tile has its
    /// data.
    /// </summary>
    public D_ItemListData ItemListData { get; private set; } = null!;

    public void UpdateState(D_ItemListData data)
    {
        ItemListData = data;
        Name = data.ItemId.ToString();
        imageIcon.Sprite = data.Icon;
        objectLimited.Visible = data.LimitedHours != 0;
        textAmount.SetNumber(data.Amount);
        // Whole days from 24 hours on: 50 hours reads "2 D left", 23 reads "23 H left". At 0 the
        // bar holding this text is hidden.
        textLimitedDay.Text =
            data.LimitedHours >= 24 ? "{0} D left".Fill(data.LimitedHours / 24) : "{0} H left".Fill(data.LimitedHours);
        Bind(ClickSounds.PlayPositiveSound, () => data.ItemSelect?.Invoke(data.ItemId, data.ItemType, this));
    }

    /// <summary>
    /// An amount of 0 hides the badge, which is how a withdrawn pick disappears.
    /// </summary>
    public void UpdateSelected(int selectedAmount)
    {
        textSelectedAmount.SetNumber(selectedAmount);
        objectSelected.Visible = selectedAmount > 0;
    }
}

/// <summary>Describes an item.</summary>
[Panel(PanelType.Item_Info)]
public sealed class UI_ItemInfo : InfoPanel;
