using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qel;

/// <summary>
/// The receipt of a purchase as the store hands it over, read by field name. Each record reads its nested JSON
/// texts into the records below it.
/// </summary>
public sealed class UnifiedReceipt
{
    public string Payload = "";
    public string Store = "";
    public string TransactionID = "";

    public static UnifiedReceipt? FromJson(string? json) => StoreJson.Read<UnifiedReceipt>(json);
}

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

public sealed class PayloadData
{
    public string json = "";
    public string signature = "";
    public string skuDetails = "";

    [JsonIgnore]
    public JsonData? JsonData;

    [JsonIgnore]
    public SkuDetails? SkuDetails;

    public static PayloadData? FromJson(string? text)
    {
        var payload = StoreJson.Read<PayloadData>(text);
        if (payload is null)
            return null;

        payload.JsonData = JsonData.FromJson(payload.json);
        payload.SkuDetails = StoreJson.Read<SkuDetails>(payload.skuDetails);
        return payload;
    }
}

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

/// <summary>Who bought: the account's id and the world's name, with a slash between.</summary>
public sealed class AccountId
{
    public string accountId = "";
}

public sealed class SkuDetails
{
    public string price_currency_code = "";
}

internal static class StoreJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T? Read<T>(string? json)
        where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
