using System.Security.Cryptography;
using System.Text;

namespace Qel.Sandbox;

/// <summary>The sign texts and the token key that the sandbox shares with its clients, all made from one key.</summary>
internal sealed class SignInKeys(SandboxKeys keys)
{
    public string AuthSign => Derive("auth");
    public string WorldListSign => Derive("worlds");
    public string MyCharactersSign => Derive("characters");
    public string ReservedNameSign => Derive("reservations");
    public string LocalTokenKey => Derive("tokens");

    /// <summary>For the client's settings, which these are part of.</summary>
    public Dictionary<string, string> LocalAccounts => SpecialAccounts.Notes;

    public static bool IsSignOf(string text, string sign) =>
        IsSame(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text))), sign);

    public bool IsTokenOf(string userId, string token) => IsSame(Mac(LocalTokenKey, userId), token);

    private static string Mac(string key, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));

    private static bool IsSame(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));

    private string Derive(string purpose) => Mac(keys.FileKey, purpose);
}
