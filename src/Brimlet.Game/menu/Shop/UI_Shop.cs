/*
 * Lays out the four shop tabs over two lists, one for ordinary offers and one for gem packs.
 * SwitchCategory picks the visible list, and InitializeCategory or InitializeGem fills it. The two
 * steps are separate, so a caller that changes the tab must also supply the rows that belong to
 * it. Purse and countdown are pushed in by the caller; the panel works out neither.
 */
namespace Brimlet.Game.Menu;

/// <summary>The four shops.</summary>
[Panel(PanelType.Shop)]
public sealed class UI_Shop() : TabbedPanel<ShopType>(ShopType.Daily, ShopType.Special, ShopType.Coin, ShopType.Gem)
{
    private readonly RowList<LIST_ShopItem> objectNormalList = new(columns: 3);
    private readonly RowList<LIST_ShopPremium> objectPremiumList = new(columns: 2);
    private readonly Label textCurrency = Theme.Display(size: 38).Named("Currency");
    private readonly Label textTimer = Theme.Strong(size: 32);
    private readonly Image imageCurrencyIcon = Theme.Icon(56);
    private readonly Widget objectTimer = Row(gap: 10);

    /// <summary>
    /// Both lists stay in the layout and exactly one is visible. The countdown belongs to the daily
    /// shop, so it is hidden on the other tabs.
    /// </summary>
    public override void SwitchCategory(ShopType category)
    {
        base.SwitchCategory(category);
        objectNormalList.Visible = category != ShopType.Gem;
        objectPremiumList.Visible = category == ShopType.Gem;
        objectTimer.Visible = category == ShopType.Daily;
    }

    public void ScrollToTop() => objectNormalList.ScrollToTop();

    public void UpdateCurrency(int amount, Sprite? icon)
    {
        textCurrency.SetNumber(amount);
        imageCurrencyIcon.Sprite = icon;
    }

    /// <summary>
    /// Writes the numbers as they come, without padding: 5 hours and 7 minutes read "5h 7m" after
    /// the label.
    /// </summary>
    public void UpdateTimer(string label, int hours, int minutes) =>
        textTimer.Text = "{0} : {1}h {2}m".Fill(label, hours, minutes);

    public void InitializeCategory(IEnumerable<D_ShopItemListData> rows) =>
        objectNormalList.Show(rows, (view, row) => view.UpdateState(row));

    /// <summary>
    /// The price is looked up by product id at each filling. While priceOf gives null the pack is
    /// drawn but cannot be pressed, so the list has to be filled again once the store is ready. A
    /// pack whose gem name has no shop data is shown without an icon.
    /// </summary>
    public void InitializeGem(
        IEnumerable<D_GemShopDataResponse> packs, Func<string, string?> priceOf, Action<string> actionBuy) =>
        objectPremiumList.Show(packs, (view, pack) => view.UpdateState(
            pack.ProductId, GameManager.Instance.ShopDatas.GetShopData(pack.GemName)?.ProductIcon, priceOf(pack.ProductId),
            pack.GemAmount, actionBuy));

    protected override string? NameOf(ShopType category) => GameManager.Instance.ShopDatas.GetShopTypeName(category);

    /// <summary>
    /// The spacer keeps the purse at the right edge, whether or not the countdown on the left is
    /// visible.
    /// </summary>
    protected override Widget Body() => Column(gap: 16,
        Row(gap: 12,
            objectTimer.With(Theme.Icon("icons/timer", 56), textTimer),
            Spacer(),
            Theme.Pill(MenuTheme.Amount(imageCurrencyIcon, textCurrency))).Sized(Widget.Fill, 72),
        objectNormalList,
        objectPremiumList);
}
