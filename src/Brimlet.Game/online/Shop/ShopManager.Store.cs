namespace Brimlet.Game.Online;

public sealed partial class ShopManager : IStoreListener
{
    private const string StoreType = "playstore";
    private const string StoreFailureTitle = "Purchase Iap";

    /// <summary>Raised when the server has credited a store purchase, for the screens that show the gems.</summary>
    public event Action? OnIapPurchased;

    /// <summary>The store, once it has been set up.</summary>
    public IStoreController? Controller { get; private set; }

    public static string GetPurchaseFailureReasonString(PurchaseFailureReason reason) => reason switch
    {
        PurchaseFailureReason.PurchasingUnavailable => "Purchasing is not available.",
        PurchaseFailureReason.ExistingPurchasePending => "Existing purchase pending.",
        PurchaseFailureReason.ProductUnavailable => "Product is not available.",
        PurchaseFailureReason.SignatureInvalid => "Invalid signature.",
        PurchaseFailureReason.UserCancelled => "User cancelled.",
        PurchaseFailureReason.PaymentDeclined => "Payment was declined.",
        PurchaseFailureReason.DuplicateTransaction => "Duplicate transaction.",
        _ => "Unknown error.",
    };

    /// <summary>Raises the busy overlay and asks the store for a gem pack. Every outcome ends in a dialog.</summary>
    public void BuyGems(string productId)
    {
        UI_Loading.Instance.ShowUploadingPanel(true);
        if (Controller is null) OnPurchaseFailed(productId, PurchaseFailureReason.PurchasingUnavailable);
        else Controller.InitiatePurchase(productId);
    }

    public void OnInitialized(IStoreController controller) => Controller = controller;

    /// <summary>
    /// A purchase stays unfinished until the server has credited or refused it, so that one lost on the way is sent again.
    /// </summary>
    public void ProcessPurchase(Purchase purchase)
    {
        // The overlay that is up while the store restores a purchase is somebody else's.
        void StopWaiting()
        {
            if (!purchase.IsRestored) UI_Loading.Instance.ShowUploadingPanel(false);
        }

        if (!ShopData.GemShop.Exists(pack => pack.ProductId == purchase.ProductId))
        {
            Controller?.ConfirmPurchase(purchase);
            StopWaiting();
            return;
        }

        var reply = new Reply<UserPurchaseGemResponse>(
            answer => OnServerPurchaseSuccess(purchase, answer.Data), error => OnServerPurchaseFailed(purchase, error));
        GameServerManager.Instance.PurchaseGemProduct(StoreType, purchase.ProductId, purchase.Receipt, reply.After(StopWaiting));
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        UI_Loading.Instance.ShowUploadingPanel(false);
        Dialog.Tell(StoreFailureTitle, GetPurchaseFailureReasonString(reason));
    }

    private void InitializeStore() => Device.Current.Store.Initialize(
        ShopData.GemShop.ConvertAll(pack => new Product(pack.ProductId, "{0} gems".Fill(pack.GemAmount))), this);

    private void OnServerPurchaseSuccess(Purchase purchase, UserPurchaseGemResponse credit)
    {
        Controller?.ConfirmPurchase(purchase);
        AudioManager.Instance.PlaySfx(UIAudioType.Shop_Item_Purchase);
        PlayerDataManager.Instance.SetGems(credit.UserGems);
        UI_HomeLevel.Instance?.UpdateGem(credit.UserGems);
        OnIapPurchased?.Invoke();
        Dialog.Tell(StringConstants.IapTitle, StringConstants.IapPurchaseSuccess.Fill(credit.ProductName));
    }

    /// <summary>A receipt that the server has turned down will be turned down again: it is finished, and told this once.</summary>
    private void OnServerPurchaseFailed(Purchase purchase, ResponseVM error)
    {
        if (GameServerManager.IsRefusal(error)) Controller?.ConfirmPurchase(purchase);
        Dialog.Tell(StringConstants.IapTitle, error.Message);
    }
}
