namespace Quorble.Ports;

/// <summary>Why a purchase did not happen. The names reach callers and analytics as text.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,

    /// <summary>The player owns this product already.</summary>
    DuplicateTransaction,
    Unknown,
}
