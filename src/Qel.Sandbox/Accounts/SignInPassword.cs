using System.Security.Cryptography;
using System.Text;

namespace Qel.Sandbox;

/// <summary>
/// The password that the web sign-in last gave an account. It is saved with the account, as a platform's sign-in
/// outlives a restart of the game server, and only as a salted hash.
/// </summary>
public sealed class SignInPassword
{
    private const int SaltBytes = 16;

    public string Salt { get; set; } = "";
    public string Hash { get; set; } = "";

    public void Give(int password)
    {
        Salt = Convert.ToBase64String(RandomNumberGenerator.GetBytes(SaltBytes));
        Hash = HashOf(password);
    }

    public bool Matches(int password) =>
        Hash.Length > 0
        && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Hash),
            Encoding.ASCII.GetBytes(HashOf(password))
        );

    private string HashOf(int password) =>
        Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes($"{Salt}:{password}")));
}
