namespace Brimlet.Game.Online;

/// <summary>Holds the shop listing, renews it when the daily shop has run out, and turns it into rows.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly Dictionary<ShopType, List<D_ShopItemListData>> _rows = [];
    private Routine? _countdown;

    /// <summary>Raised after every second of the daily shop's countdown.</summary>
    public event Action? OnTimerUpdate;

    /// <summary>The listing; an empty one until the first has come.</summary>
    public D_ShopResponse ShopData { get; private set; } = new();

    protected override bool IsLongLived => true;

    private static SO_Item Items => GameManager.Instance.ItemDatas;

    /// <summary>Keeps a listing, whose rows are built anew when they are next asked for.</summary>
    public void SetShopData(D_ShopResponse shopData)
    {
        _countdown?.Stop();
        _rows.Clear();
        ShopData = shopData;
        _countdown = StartRoutine(IE_StartCountdown());
        InitializeStore();
    }

    /// <summary>
    /// The rows of a shop, built once from the listing and then kept, for the shop screen to change as it sells; none for
    /// the gem shop, whose packs belong to the store. A new listing, such as the next day's, builds them anew.
    /// </summary>
    public List<D_ShopItemListData> GetShopItemListData(
        ShopType shopType, Action<ItemId, ShopType, LIST_ShopItem> onClickShopProduct)
    {
        if (shopType is not (ShopType.Coin or ShopType.Special or ShopType.Daily)) return [];
        if (_rows.TryGetValue(shopType, out var rows)) return rows;
        return _rows[shopType] = BuildRows(shopType, onClickShopProduct);
    }

    private List<D_ShopItemListData> BuildRows(ShopType shopType, Action<ItemId, ShopType, LIST_ShopItem> onClickShopProduct)
    {
        D_ShopItemListData Row(ItemId product, Sprite? icon, ItemId currency, int price, (int, int) stock) =>
            new(product, shopType, price, Items.GetItemName(currency), Items.GetItemIcon(currency), icon, onClickShopProduct)
            {
                Stock = stock,
            };

        return shopType == ShopType.Coin
            ? ShopData.CoinShop.ConvertAll(pack => Row(
                pack.CoinId, GameManager.Instance.ShopDatas.GetShopData(pack.CoinId)?.ProductIcon, ItemId.Gems, pack.GemAmount,
                (pack.CoinAmount, 0)))
            : ShopData.RowsOf(shopType).ConvertAll(offer => Row(
                offer.ItemId, Items.GetItemIcon(offer.ItemId), offer.CurrenyType, offer.CurrenyAmount,
                (offer.AmountLeft - offer.AmountBought, offer.AmountLeft)));
    }

    public int GetMaxProductAmount(ItemId itemId, ShopType shopType) =>
        shopType is ShopType.Coin or ShopType.Gem ? 1
        : ShopData.Find(shopType, itemId) is { } offer ? offer.AmountLeft - offer.AmountBought
        : 0;

    /// <summary>The picture of what the product is paid with.</summary>
    public Sprite? GetProductPerItemIcon(ItemId itemId, ShopType shopType) =>
        shopType == ShopType.Coin ? Items.GetItemIcon(ItemId.Gems)
        : ShopData.Find(shopType, itemId) is { } offer ? Items.GetItemIcon(offer.CurrenyType)
        : null;

    private static bool IsInMenu() => Engine.Current.Scene.Number == SceneConstants.MenuScene;

    private IEnumerator<Wait> IE_StartCountdown()
    {
        var daily = ShopData.DailyShop;
        while (daily.RemainingTime > TimeSpan.Zero)
        {
            yield return Wait.Seconds(1);
            daily.RemainingTime -= Second;
            OnTimerUpdate?.Invoke();
        }

        yield return Wait.Until(IsInMenu);
        UI_Loading.Instance.ShowUploadingPanel(true);
        GetShopData();
    }

    /// <summary>Asks until the new listing has come, with the player held up behind the overlay meanwhile.</summary>
    private void GetShopData() => GameServerManager.Instance.GetShopData(new(OnSuccessGetShopData, _ => GetShopData()));

    private void OnSuccessGetShopData(ResponseVM<D_ShopResponse> answer)
    {
        UI_Loading.Instance.ShowUploadingPanel(false);
        SetShopData(answer.Data);
    }
}
