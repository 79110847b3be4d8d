using System.Security.Cryptography;
using System.Text.Json;

namespace Qel.Sandbox;

/// <summary>The keys that this sandbox shares with its clients, made on its first start.</summary>
internal sealed class SandboxKeys
{
    private const string FileName = "keys.json";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public required string UnwrapKey { get; init; }
    public required string FileKey { get; init; }

    /// <summary>Makes the keys on a first start. A damaged file stops the start, as clients may hold its keys.</summary>
    public static SandboxKeys LoadOrCreate(DataFolder data)
    {
        if (data.Read(FileName) is { } json && Parse(json) is { } stored)
            return stored;

        var keys = new SandboxKeys
        {
            UnwrapKey = RandomNumberGenerator.GetString(Alphabet, 16),
            FileKey = RandomNumberGenerator.GetString(Alphabet, 32),
        };
        data.Write(FileName, JsonSerializer.Serialize(keys));
        return keys;

        SandboxKeys? Parse(string json)
        {
            try
            {
                return JsonSerializer.Deserialize<SandboxKeys>(json);
            }
            catch (JsonException)
            {
                throw new IOException($"{data.PathOf(FileName)} is damaged. Mend or remove it.");
            }
        }
    }
}
