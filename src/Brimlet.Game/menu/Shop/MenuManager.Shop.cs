namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    private UI_Shop _shopPanel = null!;
    private ShopType _selectedShopType;

    private static ShopManager Shop => ShopManager.Instance;

    public void ShowDailyShop() => ShowShop(ShopType.Daily);

    public void ShowShop(ShopType shopType)
    {
        _shopPanel = Open<UI_Shop>();
        LeaveShopEvents();
        Shop.OnTimerUpdate += RefreshShop;
        Shop.OnIapPurchased += RefreshShop;
        OnSideTabSelected(shopType);
        _shopPanel.ShowPanel(OnClosePanel);
    }

    private void OnSideTabSelected(ShopType shopType)
    {
        _selectedShopType = shopType;
        _shopPanel.SwitchCategory(shopType);
        RefreshShop();
    }

    // Done at every step of the countdown too, which brings in a renewed listing and the prices of a store that was not ready.
    private void RefreshShop()
    {
        var listing = Shop.ShopData;
        var remaining = TimeSpan.FromTicks(Math.Max(0, listing.DailyShop.RemainingTime.Ticks));
        var (amount, currency) =
            _selectedShopType == ShopType.Daily ? (Account.Coins, ItemId.Coins) : (Account.Gems, ItemId.Gems);
        _shopPanel.UpdateSideTabAction(type => new(
            type, Game.ShopDatas.GetShopTypeSprite(type), OnSideTabSelected,
            HideButton: type == ShopType.Special && listing.SpecialShop.Count == 0));
        _shopPanel.UpdateTimer("Time Remaining", remaining.Hours, remaining.Minutes);
        _shopPanel.UpdateCurrency(amount, Game.ItemDatas.GetItemIcon(currency));
        if (_selectedShopType == ShopType.Gem)
            _shopPanel.InitializeGem(listing.GemShop, id => Shop.Controller?.PriceOf(id), Shop.BuyGems);
        else
            _shopPanel.InitializeCategory(Shop.GetShopItemListData(_selectedShopType, OnClickShopProduct));
    }

    private void OnClosePanel()
    {
        _shopPanel.HidePanel();
        LeaveShopEvents();
    }

    private void LeaveShopEvents()
    {
        ShopManager.Instance?.OnTimerUpdate -= RefreshShop;
        ShopManager.Instance?.OnIapPurchased -= RefreshShop;
    }
}
