/*
 * Shows item tiles under type tabs, with a lower row of controls that depends on the mode.
 * ShowPanel binds the buttons and starts in normal mode; from then on the caller moves the panel
 * with SwitchMode, fills it with InitializeCategory and sets the proceeds with UpdateCoin. The
 * panel decides nothing about items: picked amounts come from a function it is given, and presses
 * go to the actions in the tiles' data.
 */
namespace Brimlet.Game.Menu;

/// <summary>Which controls the inventory shows under its items.</summary>
public enum InventoryMode
{
    /// <summary>
    /// Numbering from 1 leaves the default value 0 outside both modes, so it would hide both rows
    /// of buttons.
    /// </summary>
    Normal = 1,
    Sell,
}

/// <summary>The held items, a tab for each type.</summary>
[Panel(PanelType.Inventory)]
public sealed class UI_Inventory()
    : TabbedPanel<ItemType>(ItemType.Consumable, ItemType.Material, ItemType.Fragment, ItemType.Event)
{
    private readonly RowList<LIST_Item> listParent = new(columns: 4);
    private readonly Label textCoin = Theme.Display("+0").Named("Proceeds");
    private readonly Widget objectFocus = Theme.Strong("Pick the items to sell", 36);
    /// <summary>
    /// Both mode rows start empty; Body puts the buttons in, so SwitchMode shows or hides a whole
    /// set at once.
    /// </summary>
    private readonly Widget objectNormalMode = Row(gap: 32);
    private readonly Widget objectSellMode = Row(gap: 20).Wide();
    private readonly Button buttonCraft = Theme.Button(Hue.Blue, "Craft");
    private readonly Button buttonSellMode = Theme.Button(Hue.Gold, "Sell");
    private readonly Button buttonConfirmSell = Theme.Button(Hue.Green, "Sell").Wide(260);
    private readonly Button buttonSellBack = Theme.Button(Hue.Violet, "Back").Wide(240);

    public void ShowPanel(
        Action actionCraft, Action actionSellMode, Action actionConfirmSell, Action actionSellBack, Action actionClose)
    {
        buttonCraft.BindPositive(actionCraft);
        buttonSellMode.BindPositive(actionSellMode);
        buttonConfirmSell.BindPositive(actionConfirmSell);
        buttonSellBack.BindPositive(actionSellBack);
        SwitchMode(InventoryMode.Normal);
        ShowPanel(actionClose);
    }

    public void SwitchMode(InventoryMode mode)
    {
        objectFocus.Visible = objectSellMode.Visible = mode == InventoryMode.Sell;
        objectNormalMode.Visible = mode == InventoryMode.Normal;
    }

    public void UpdateCoin(long coin) => textCoin.Text = "+{0}".Fill(coin);

    /// <summary>Shows a tab's items, each with the amount of it that is picked for sale.</summary>
    public void InitializeCategory(IEnumerable<D_ItemListData> items, Func<ItemId, int> selectedAmountOf) =>
        listParent.Show(items, (row, item) =>
        {
            row.UpdateState(item);
            // UpdateState leaves the picked badge alone, so it has to be set here for each tile,
            // even to 0.
            row.UpdateSelected(selectedAmountOf(item.ItemId));
        });

    public void RemoveItem(LIST_Item row) => listParent.Hide(row);

    protected override string? NameOf(ItemType category) => GameManager.Instance.ItemDatas.GetItemTypeName(category);

    protected override Widget Body() => Column(gap: 20,
        listParent,
        objectFocus,
        objectNormalMode.With(buttonCraft, buttonSellMode),
        objectSellMode.With(
            buttonSellBack, Theme.Pill(MenuTheme.Amount(Theme.Icon("items/coins", 64), textCoin)).Sized(Widget.Fill, 92),
            buttonConfirmSell));
}
