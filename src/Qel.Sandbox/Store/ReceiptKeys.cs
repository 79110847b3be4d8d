using System.Security.Cryptography;
using System.Text;

namespace Qel.Sandbox;

/// <summary>
/// The key that the desktop's stand-in for the platform store signs its purchase tokens with, as the platform's own
/// service would. The sandbox checks each token against it before it delivers anything.
/// </summary>
internal sealed class ReceiptKeys(SandboxKeys keys)
{
    public string ReceiptKey => Mac(keys.FileKey, "receipts");

    public bool IsTokenOf(string orderId, string productId, string token) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(Mac(ReceiptKey, $"{orderId}/{productId}")),
            Encoding.UTF8.GetBytes(token)
        );

    private static string Mac(string key, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));
}
