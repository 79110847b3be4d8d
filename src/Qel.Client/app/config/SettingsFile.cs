/*
 * Turns a JSON text into a ProjectSettingData by reflection and refuses anything it does not
 * recognise. Read loads the file and passes it to Parse, which looks up a field for each property,
 * lets ValueFor convert the value by the field's type, and checks the keys at the end. Failures of
 * file access, JSON syntax and content are all reported as SettingsException, so a caller has one
 * type to catch.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Qel;

/// <summary>Reads settings from a JSON object whose properties are the fields of <see cref="ProjectSettingData"/>.</summary>
public static class SettingsFile
{
    private const int UnwrapKeyLength = 16;
    private const int FileKeyLength = 32;

    /// <exception cref="SettingsException">The file is unreadable or holds something wrong.</exception>
    public static ProjectSettingData Read(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(failure.Message);
        }
    }

    public static ProjectSettingData Parse(string json)
    {
        // Must stay open through the loop, because the property values read from its memory.
        using var document = ParseObject(json);
        var settings = new ProjectSettingData();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            // The lookup is case-sensitive, so a misspelt name stops the reading and does not
            // leave a default unnoticed.
            var field = typeof(ProjectSettingData).GetField(property.Name, BindingFlags.Public | BindingFlags.Instance)
                ?? throw new SettingsException($"{property.Name} is not a setting.");
            field.SetValue(settings, ValueFor(field, property.Value));
        }

        // Checked after the loop because properties may come in any order and may be missing.
        // UnwrapKey is required; FileKey may be left empty.
        CheckKey(nameof(settings.UnwrapKey), settings.UnwrapKey, UnwrapKeyLength);
        if (settings.FileKey.Length > 0)
            CheckKey(nameof(settings.FileKey), settings.FileKey, FileKeyLength);
        return settings;
    }

    /// <summary>
    /// The caller owns the returned document and must dispose it.
    /// </summary>
    private static JsonDocument ParseObject(string json)
    {
        try
        {
            var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document
                : throw new SettingsException("The settings must be a JSON object.");
        }
        catch (JsonException failure)
        {
            throw new SettingsException($"Line {failure.LineNumber + 1} is not valid JSON.");
        }
    }

    /// <summary>
    /// The field's type decides which JSON kind is accepted. Whatever is neither a bool nor one of
    /// the three groups must be a string, enum members included.
    /// </summary>
    private static object ValueFor(FieldInfo field, JsonElement value)
    {
        if (field.FieldType == typeof(bool))
        {
            return value.ValueKind is JsonValueKind.True or JsonValueKind.False
                ? value.GetBoolean()
                : throw new SettingsException($"{field.Name} must be true or false.");
        }

        if (field.FieldType == typeof(UploadSettings))
            return GroupFrom<UploadSettings>(field, value);
        if (field.FieldType == typeof(SignInSettings))
            return GroupFrom<SignInSettings>(field, value);
        if (field.FieldType == typeof(StoreSettings))
            return GroupFrom<StoreSettings>(field, value);
        if (value.ValueKind != JsonValueKind.String)
            throw new SettingsException($"{field.Name} must be a text.");

        var text = value.GetString()!;
        if (field.FieldType.IsEnum)
            return MemberNamed(field, text);
        // Goes by the field's name, so a new address field needs "Url" in its name to be checked.
        // An empty address passes.
        if (field.Name.Contains("Url") && text.Length > 0 && !WebAddress.IsValid(text))
            throw new SettingsException($"{field.Name} must be an http or https address.");
        return text;
    }

    private static T GroupFrom<T>(FieldInfo field, JsonElement value)
        where T : new()
    {
        try
        {
            // Strict refuses unknown and repeated properties inside a group. A JSON null gives a
            // group with its defaults.
            return value.Deserialize<T>(JsonSerializerOptions.Strict) ?? new T();
        }
        catch (JsonException failure)
        {
            // The path starts with "$", so "$.X" in a field F is reported as "F.X".
            throw new SettingsException($"{field.Name}{failure.Path?.TrimStart('$')} is wrong.");
        }
    }

    private static object MemberNamed(FieldInfo field, string name)
    {
        // Names are compared first because Enum.Parse alone would also take numbers such as "3".
        var names = Enum.GetNames(field.FieldType);
        return names.Contains(name)
            ? Enum.Parse(field.FieldType, name)
            : throw new SettingsException($"{field.Name} must be one of {string.Join(", ", names)}.");
    }

    private static void CheckKey(string name, string key, int length)
    {
        // ASCII only, so that the count of characters is also the count of bytes.
        if (key.Length != length || !Ascii.IsValid(key))
            throw new SettingsException($"{name} must be {length} ASCII characters.");
    }
}
