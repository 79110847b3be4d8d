/*
 * Reads a Google Play receipt, then unfolds its Payload text into PayloadData, which stays null
 * when that text is empty or unreadable.
 */
using System.Text.Json.Serialization;

namespace Qel;

/// <summary>A Google Play receipt with its purchase data.</summary>
public sealed class GooglePurchase
{
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";

    [JsonIgnore]
    public PayloadData? PayloadData;

    public static GooglePurchase? FromJson(string? json)
    {
        var purchase = StoreJson.Read<GooglePurchase>(json);
        purchase?.PayloadData = PayloadData.FromJson(purchase.Payload);
        return purchase;
    }
}
