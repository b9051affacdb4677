/*
 * Sells products through a sheet and keeps each signed receipt in the preferences until
 * ConfirmPurchase removes it. Initialize must come first, as it supplies the products and the
 * listener that later calls use. Receipts still held at that point are read back by Restore and
 * handed to the listener again, so a sale cut off before its confirmation is not lost.
 */
namespace Brimlet.Platform.Services;

/// <summary>Stands in for the app store: it takes no money, and signs receipts that the game's server accepts.</summary>
internal sealed class LocalStore(SigningKey key, Preferences memory) : IStore, IStoreController
{
    private const string UnfinishedKey = "store_unfinished";
    private const string Price = "Free";

    private IReadOnlyList<Product> _products = [];
    private IStoreListener _listener = null!;

    /// <summary>The receipts that have not been confirmed.</summary>
    private string[] Unfinished
    {
        // Receipts are signed tokens in compact form, which contain no spaces, so a space can part
        // them. With nothing stored, the result is an empty array.
        get => memory.GetString(UnfinishedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        set => memory.SetSecret(UnfinishedKey, string.Join(' ', value));
    }

    public void Initialize(IReadOnlyList<Product> products, IStoreListener listener)
    {
        (_products, _listener) = (products, listener);
        var receipts = Unfinished;
        // Without its restored sales the store still sells; they stay unconfirmed, and come up at the next set-up.
        Engine.Current.RunInBackground(() => Restore(receipts), purchases =>
        {
            // The listener gets the controller first, since it needs it to confirm the restored
            // purchases that follow.
            listener.OnInitialized(this);
            purchases.ForEach(listener.ProcessPurchase);
        }, _ => listener.OnInitialized(this));
    }

    public string? PriceOf(string productId) => Find(productId) is null ? null : Price;

    public void InitiatePurchase(string productId)
    {
        if (Find(productId) is not { } product)
        {
            // Posted, so that the failure does not reach the listener from inside its own call.
            Engine.Current.Post(() => _listener.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable));
            return;
        }

        new Sheet(
            "Local Store",
            "This is a local stand-in for an app store. It takes no money.",
            [new SheetChoice("Confirm", product.Title, IsAccount: false)]
        ).Ask(_ => Sell(productId), () => _listener.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled));
    }

    public void ConfirmPurchase(Purchase purchase) => Unfinished = Array.FindAll(Unfinished, held => held != purchase.Receipt);

    private Product? Find(string productId) => _products.FirstOrDefault(product => product.Id == productId);

    /// <summary>
    /// Receipts that the key cannot read are passed over, but stay stored.
    /// </summary>
    private List<Purchase> Restore(string[] receipts) =>
    [
        .. from receipt in receipts
           let sale = key.ReadReceipt(receipt)
           where sale is not null
           select new Purchase(sale.ProductId, receipt, IsRestored: true),
    ];

    private void Sell(string productId) =>
        Engine.Current.RunInBackground(() => key.IssueReceipt(new Receipt(Guid.NewGuid().ToString("N"), productId)), receipt =>
        {
            // Stored before the listener hears of it: a listener that confirms at once must find
            // the receipt there to remove. The fresh id in each receipt keeps two sales of one
            // product apart.
            Unfinished = [.. Unfinished, receipt];
            _listener.ProcessPurchase(new Purchase(productId, receipt, IsRestored: false));
        }, _ => _listener.OnPurchaseFailed(productId, PurchaseFailureReason.Unknown));
}
