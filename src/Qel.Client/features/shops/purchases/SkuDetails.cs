namespace Qel;

/// <summary>What the store says of the product bought; only its currency is read.</summary>
public sealed class SkuDetails
{
    public string price_currency_code = "";
}
