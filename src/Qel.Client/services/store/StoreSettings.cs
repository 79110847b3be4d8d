namespace Qel;

/// <summary>The platform store's key on the desktop. Never log it.</summary>
public sealed class StoreSettings
{
    /// <summary>What the desktop's store signs its purchase tokens with.</summary>
    public string ReceiptKey { get; set; } = "";
}
