namespace Qel.Engine;

/// <summary>
/// Marks an engine method <c>static T Import(AssetFile file)</c> that turns files of some extensions into assets.
/// An importer throws on a damaged file; the failure is logged with the file's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetImporterAttribute(params string[] extensions) : Attribute
{
    public IReadOnlyList<string> Extensions { get; } = extensions;
}
