using System.Text.Json.Serialization;

namespace Qel;

/// <summary>A store receipt's payload: the purchase and the product's details, each a JSON text of its own.</summary>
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
