namespace Orvane;

/// <summary>Hears from the app store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    void OnInitializeFailed();

    /// <summary>Delivers a purchase: a new one, a restored one, or one left unconfirmed in an earlier run.</summary>
    PurchaseProcessingResult ProcessPurchase(string id);

    void OnPurchaseFailed(string id, PurchaseFailureReason reason, string? message);
}

/// <summary>Whether a delivery is confirmed, or has to be made again at the next start.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>Why a purchase did not go through.</summary>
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
