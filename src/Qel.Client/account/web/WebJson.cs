using System.Text.Json;

namespace Qel;

/// <summary>JSON whose keys are the names of a class's fields.</summary>
public static class WebJson
{
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Null when the text does not read as one.</summary>
    public static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, s_Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, s_Options);
}
