namespace Qel;

/// <summary>
/// The receipt of a purchase as the store hands it over, read by field name. Each record reads its nested JSON
/// texts into records of their own.
/// </summary>
public sealed class UnifiedReceipt
{
    public string Payload = "";
    public string Store = "";
    public string TransactionID = "";

    public static UnifiedReceipt? FromJson(string? json) => StoreJson.Read<UnifiedReceipt>(json);
}
