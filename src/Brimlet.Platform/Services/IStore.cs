namespace Brimlet.Platform.Services;

/// <summary>Why the store sold nothing.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>Something that can be bought again and again.</summary>
public sealed record Product(string Id, string Title);

/// <summary>A sale, which the store brings up at every set-up until it has been confirmed.</summary>
/// <param name="IsRestored">Whether it comes from a set-up, so that the player is not waiting for it.</param>
public sealed record Purchase(string ProductId, string Receipt, bool IsRestored);

/// <summary>The device's app store.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<Product> products, IStoreListener listener);
}

/// <summary>A store that has been set up.</summary>
public interface IStoreController
{
    /// <summary>The price as the player should read it; null for a product that the store does not know.</summary>
    string? PriceOf(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the player has got what was bought.</summary>
    void ConfirmPurchase(Purchase purchase);
}

/// <summary>Hears from the store, on the game's thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}
