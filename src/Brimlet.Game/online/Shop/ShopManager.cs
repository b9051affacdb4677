namespace Brimlet.Game.Online;

/// <summary>Holds the shop listing, renews it when the daily shop has run out, and turns it into rows.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    private const float RetrySeconds = 10;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private Routine? _countdown;

    /// <summary>Raised after every second of the daily shop's countdown.</summary>
    public event Action? OnTimerUpdate;

    /// <summary>The listing; an empty one until the first has come.</summary>
    public D_ShopResponse ShopData { get; private set; } = new();

    protected override bool IsLongLived => true;

    private static SO_Item Items => GameManager.Instance.ItemDatas;

    public void SetShopData(D_ShopResponse shopData)
    {
        ForgetShopData();
        ShopData = shopData;
        _countdown = StartRoutine(IE_StartCountdown());
        InitializeStore();
    }

    /// <summary>Drops the listing of an account that is no longer the player's.</summary>
    public void ForgetShopData()
    {
        _countdown?.Stop();
        ShopData = new D_ShopResponse();
    }

    /// <summary>The rows as the listing stands now; none for the gem shop, whose packs belong to the store.</summary>
    public List<D_ShopItemListData> GetShopItemListData(
        ShopType shopType, Action<ItemId, ShopType, LIST_ShopItem> onClickShopProduct)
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

        // Only the first request holds the player up: the menu stays usable while the server does not answer.
        for (var isFirst = true; ; isFirst = false)
        {
            yield return Wait.Until(IsInMenu);
            var hasFailed = false;
            var reply = new Reply<D_ShopResponse>(answer => SetShopData(answer.Data), _ => hasFailed = true);
            GameServerManager.Instance.GetShopData(isFirst ? Reply.Busy(reply.OnSuccess!, reply.OnError!) : reply);
            yield return Wait.Until(() => hasFailed);
            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
