/*
 * Indexes this assembly's attributed static methods by file extension, so that a caller can pick
 * those whose return type may fit and run them one at a time by reflection.
 */
using System.Reflection;

namespace Qel.Engine;

/// <summary>The engine's importers, found once by their attribute.</summary>
internal static class AssetImporters
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A method appears once under each of its extensions. Keys compare by case, and an unknown
    /// extension gives an empty sequence.
    /// </summary>
    private static readonly ILookup<string, MethodInfo> ByExtension = (
        from type in typeof(AssetImporters).Assembly.GetTypes()
        from method in type.GetMethods(AnyStatic)
        from extension in method.GetCustomAttribute<AssetImporterAttribute>()?.Extensions ?? []
        select (extension, method)
    ).ToLookup(entry => entry.extension, entry => entry.method);

    /// <summary>The importers that may give the wanted kind of asset from a file.</summary>
    public static IEnumerable<MethodInfo> For(AssetFile file, Type wanted) =>
        ByExtension[file.Extension]
            .Where(m => m.ReturnType.IsAssignableTo(wanted) || wanted.IsAssignableTo(m.ReturnType));

    public static Asset? Import(MethodInfo importer, AssetFile file)
    {
        try
        {
            // Without this flag reflection would wrap the importer's exception, and the log would
            // show the wrapper's message.
            var asset = (Asset?)importer.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [file], null);
            if (asset is { Name: "" })
                asset.Name = file.Name;
            return asset;
        }
        catch (Exception failure)
        {
            Log.Error($"'{file.Origin}' could not be loaded: {failure.Message}");
            return null;
        }
    }
}
