namespace Qel.Sandbox;

/// <summary>The codes that an account has redeemed.</summary>
public sealed class RedeemedCoupons
{
    public HashSet<string> Codes { get; } = [];
}
