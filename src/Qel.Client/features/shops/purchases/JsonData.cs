/*
 * Reads the purchase, then its developerPayload as AccountId. An unreadable purchase gives null;
 * an unreadable developerPayload leaves only AccountId null, which IsOwnPurchase counts as this
 * account's.
 */
using System.Text.Json.Serialization;

namespace Qel;

/// <summary>The purchase itself, with the payload that the game gave it.</summary>
public sealed class JsonData
{
    public string orderId = "";
    public string packageName = "";
    public string productId = "";
    public long purchaseTime;
    public int purchaseState;
    public string purchaseToken = "";
    public string developerPayload = "";

    [JsonIgnore]
    public AccountId? AccountId;

    public static JsonData? FromJson(string? text)
    {
        var data = StoreJson.Read<JsonData>(text);
        data?.AccountId = StoreJson.Read<AccountId>(data.developerPayload);
        return data;
    }
}
