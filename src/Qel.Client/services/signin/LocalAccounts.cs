using System.Security.Cryptography;
using System.Text;

namespace Qel;

/// <summary>The accounts that the desktop knows: those on offer in the settings, and those made on this machine.</summary>
public sealed class LocalAccounts
{
    private const string StoreKey = "LocalAccounts";
    private const int HashRounds = 100_000;

    /// <summary>The user id behind each identity that was made here.</summary>
    public Dictionary<string, string> Users = [];
    public Dictionary<string, string> PasswordHashes = [];

    /// <summary>The guest who is signed in, who has no other way back.</summary>
    public string GuestId = "";

    /// <summary>What the chooser lists. E-mail accounts have their own way in.</summary>
    public IEnumerable<string> Choices => Users.Keys.Where(identity => !PasswordHashes.ContainsKey(identity));

    public static LocalAccounts Load() => WebJson.Read<LocalAccounts>(Preferences.Secrets.Get(StoreKey) ?? "") ?? new();

    public static string NewUserId() => "user-" + RandomNumberGenerator.GetHexString(16, lowercase: true);

    public void Save() => Preferences.Secrets.Set(StoreKey, WebJson.Write(this));

    /// <summary>An account on offer signs in under its own name.</summary>
    public string? UserOf(string identity) =>
        ProjectSetting.SettingData.SignIn.LocalAccounts.ContainsKey(identity)
            ? identity
            : Users.GetValueOrDefault(identity);

    public string UnusedIdentity() =>
        Enumerable.Range(1, Users.Count + 1).Select(n => $"Adventurer {n}").First(name => !Users.ContainsKey(name));

    public void Add(Credential credential, string userId)
    {
        Users[credential.Identity] = userId;
        if (credential.Provider == LoginProviderId.EMAIL)
            PasswordHashes[credential.Identity] = Hash(credential.Secret, userId);
    }

    public void Remove(string userId)
    {
        foreach (var identity in Users.Keys.Where(identity => Users[identity] == userId).ToList())
        {
            Users.Remove(identity);
            PasswordHashes.Remove(identity);
        }
    }

    public bool Accepts(Credential credential, string userId) =>
        credential.Provider != LoginProviderId.EMAIL
        || PasswordHashes.GetValueOrDefault(credential.Identity) == Hash(credential.Secret, userId);

    private static string Hash(string password, string salt) =>
        Convert.ToHexString(
            Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), HashRounds, HashAlgorithmName.SHA256, 32)
        );
}
