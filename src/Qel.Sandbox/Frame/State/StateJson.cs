/*
 * Holds the JSON options with which StateHolder writes and reads saved state, and uses them for a
 * round trip that shows whether an object would come back changed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Qel.Sandbox;

/// <summary>How state is written to the save file.</summary>
internal static class StateJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyStoredMembers } },
    };

    public static bool SurvivesSaving(object state)
    {
        // Only the two texts are compared, so a value that never reaches the JSON, such as a
        // private field, goes unnoticed.
        var json = JsonSerializer.Serialize(state, Options);
        return json == JsonSerializer.Serialize(JsonSerializer.Deserialize(json, state.GetType(), Options), Options);
    }

    /// <summary>Leaves out computed properties, and fills get-only collections in place when loading.</summary>
    private static void KeepOnlyStoredMembers(JsonTypeInfo type)
    {
        // ToList makes a copy, because the loop removes members from the list it filters.
        foreach (var member in type.Properties.Where(member => member.Set is null).ToList())
        {
            if (member.AttributeProvider is PropertyInfo property && IsComputed(property))
                type.Properties.Remove(member);
            else if (member.AssociatedParameter is null && IsFillable(member.PropertyType))
                member.ObjectCreationHandling = JsonObjectCreationHandling.Populate;
        }
    }

    /// <summary>
    /// An auto-property's getter carries this attribute and one with a written body does not, so a
    /// get-only list with an initializer stays and a sum of two other properties goes.
    /// </summary>
    private static bool IsComputed(PropertyInfo property) =>
        property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) != true;

    private static bool IsFillable(Type type) => type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null;
}
