namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    private UI_Shop _shopPanel = null!;
    private ShopType _selectedShopType;
    private D_ShopResponse? _shownListing;
    private IStoreController? _shownStore;

    private static ShopManager Shop => ShopManager.Instance;

    public void ShowDailyShop() => ShowShop(ShopType.Daily);

    public void ShowShop(ShopType shopType)
    {
        _shopPanel = Open<UI_Shop>();
        LeaveShopEvents();
        Shop.OnTimerUpdate += OnTimerUpdate;
        Shop.OnIapPurchased += UpdateShopGem;
        var hasSpecial = Shop.ShopData.SpecialShop.Count > 0;
        _shopPanel.UpdateSideTabAction(type => new(
            type, Game.ShopDatas.GetShopTypeSprite(type), OnSideTabSelected,
            HideButton: type == ShopType.Special && !hasSpecial));
        OnSideTabSelected(shopType);
        OnTimerUpdate();
        _shopPanel.ShowPanel(OnClosePanel);
    }

    private void OnSideTabSelected(ShopType shopType)
    {
        _selectedShopType = shopType;
        _shopPanel.SwitchCategory(shopType);
        _shopPanel.ScrollToTop();
        ShowListing();
    }

    // A step of the countdown moves the timer on, and once the daily shop has run out the open shop asks for the new day
    // itself. A renewed listing, or a store that has become ready since, would otherwise leave the open shop offering
    // yesterday's rows, or gem packs without a price, until a tab is pressed.
    private void OnTimerUpdate()
    {
        if (Shop.ShopData != _shownListing || Shop.Controller != _shownStore) ShowListing();
        else ShowTimer();
        if (Shop.ShopData.DailyShop.RemainingTime <= TimeSpan.Zero) RequestShopData();
    }

    private void RequestShopData() => Server.GetShopData(new(OnGetShopResponse, OnGetShopFailed));

    private void OnGetShopResponse(ResponseVM<D_ShopResponse> answer)
    {
        Shop.SetShopData(answer.Data);
        _shopPanel.SwitchCategory(_selectedShopType);
        ShowListing();
    }

    private void OnGetShopFailed(ResponseVM error) =>
        Dialog.Tell(StringConstants.LoginTitle, StringConstants.LoginFailed, onClose: RequestShopData);

    private void UpdateShopGem() => ShowPurse();

    /// <summary>Shows the countdown, the purse and the rows of the open tab as the listing stands now. The tabs stay as
    /// the shop opened with them.</summary>
    private void ShowListing()
    {
        var listing = _shownListing = Shop.ShopData;
        _shownStore = Shop.Controller;
        ShowTimer();
        ShowPurse();
        if (_selectedShopType == ShopType.Gem)
            _shopPanel.InitializeGem(listing.GemShop, id => Shop.Controller?.PriceOf(id), Shop.BuyGems);
        else
            _shopPanel.InitializeCategory(Shop.GetShopItemListData(_selectedShopType, OnClickShopProduct));
    }

    private void ShowTimer()
    {
        var remaining = TimeSpan.FromTicks(Math.Max(0, Shop.ShopData.DailyShop.RemainingTime.Ticks));
        _shopPanel.UpdateTimer("Time Remaining", remaining.Hours, remaining.Minutes);
    }

    /// <summary>The coins in the daily shop, and the gems that every other shop is paid with.</summary>
    private void ShowPurse()
    {
        var (amount, currency) =
            _selectedShopType == ShopType.Daily ? (Account.Coins, ItemId.Coins) : (Account.Gems, ItemId.Gems);
        _shopPanel.UpdateCurrency(amount, Game.ItemDatas.GetItemIcon(currency));
    }

    private void OnClosePanel()
    {
        _shopPanel.HidePanel();
        LeaveShopEvents();
    }

    private void LeaveShopEvents()
    {
        ShopManager.Instance?.OnTimerUpdate -= OnTimerUpdate;
        ShopManager.Instance?.OnIapPurchased -= UpdateShopGem;
    }
}
