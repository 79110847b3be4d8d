/*
 * Parses an .xml asset into a Markup tree, from which a template or a data asset is built: a Data
 * root belongs to ImportData, any other to ImportTemplate, and each returns null for the other's.
 */
namespace Qel.Engine;

/// <summary>An XML file as it was written, and the importers that make templates and other assets of one.</summary>
public sealed class MarkupFile(Markup root) : Asset
{
    public Markup Root => root;

    [AssetImporter(".xml")]
    internal static MarkupFile Import(AssetFile file) =>
        new(Markup.Parse(new DataAsset(file.Read()).Text, file.Origin));

    [AssetImporter(".xml")]
    internal static Template? ImportTemplate(AssetFile file)
    {
        Markup root = Import(file).Root;
        if (root.Tag == "Data")
            return null;

        // Collects the faults of the build, to be logged together after it. Malformed XML throws
        // earlier, in Import.
        var problems = new TemplateProblems();
        Template? template = Layouts.Build(root, file.Name, problems);
        problems.LogAll();
        return template;
    }

    [AssetImporter(".xml")]
    internal static Asset? ImportData(AssetFile file)
    {
        Markup root = Import(file).Root;
        if (root.Tag != "Data")
            return null;

        var problems = new TemplateProblems();
        Asset? asset = Layouts.BuildData(root, problems);
        problems.LogAll();
        return asset;
    }
}
