using System.Text.Json;

namespace Qel;

/// <summary>Reads and writes the store's JSON texts by field name; a text that does not read is no record.</summary>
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
