using System.Xml;

namespace Qel.Engine;

/// <summary>The templates that are written by hand, and the kit of tags and styles that they use.</summary>
public static class Layouts
{
    private static readonly List<string> Mounted = [];

    /// <summary>The asset paths of the mounted layouts.</summary>
    public static IReadOnlyList<string> Paths => Mounted;

    /// <summary>The attributes that the game adds to the format, by name.</summary>
    public static Dictionary<string, Shorthand> Shorthands { get; } = [];

    internal static Vocabulary Kit { get; private set; } = new();

    /// <summary>
    /// Reads the Kit files below a folder, and makes an asset of every XML file whose root names one. It takes the
    /// place of the kit and the list of paths that were mounted before.
    /// </summary>
    public static TemplateProblems Mount(string folder)
    {
        var problems = new TemplateProblems();
        Kit = new Vocabulary();
        Mounted.Clear();
        foreach (string file in Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories).Order())
        {
            var source = new SourceLine(Path.GetRelativePath(folder, file), 1);
            problems.Guard(source, () => MountFile(file, source, problems));
        }

        return problems;
    }

    /// <summary>Builds as much of a template as it can. Null when not even its root could be made.</summary>
    public static Template? Build(Markup file, string name, TemplateProblems problems, BuildMode mode = BuildMode.Play)
    {
        Markup? root = null;
        problems.Guard(file.Source, () =>
            root = new MarkupExpander(problems, mode == BuildMode.Preview).ExpandFile(file, name)
        );
        if (root is null)
            return null;

        var builder = new TemplateBuilder(problems);
        var template = new Template(name, builder.CreateNodes(root, root["name"] ?? name));
        builder.ApplySettings();
        if (mode == BuildMode.Check)
            builder.ReportUnsetFields();
        if (mode == BuildMode.Preview)
            RemoveScripts(template.Root);
        return template;
    }

    /// <summary>Builds the asset of a file whose root is Data.</summary>
    public static Asset? BuildData(Markup file, TemplateProblems problems)
    {
        Asset? asset = null;
        problems.Guard(file.Source, () =>
            asset = (Asset)MemberPath.Create(TemplateClasses.Find<Asset>(file["class"] ?? ""))
        );
        if (asset is not null)
            new ValueReader(new NodeIndex(), problems).Fill(
                asset,
                file,
                SceneObject.CreateDetached(""),
                "class",
                "asset"
            );
        return asset;
    }

    /// <summary>Adds everything that is wrong with an XML asset to <paramref name="problems"/>.</summary>
    public static void Check(string path, TemplateProblems problems)
    {
        if (Assets.Find<MarkupFile>(path) is not { Root: var root })
            problems.Add(new SourceLine(path, 1), "is not well-formed XML; the log says where");
        else if (root.Tag == "Data")
            BuildData(root, problems);
        else
            Build(root, Path.GetFileName(path), problems, BuildMode.Check);
    }

    private static void MountFile(string file, SourceLine source, TemplateProblems problems)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        if (reader.Name == "Kit")
        {
            Kit.TakeFrom(Markup.Parse(File.ReadAllText(file), source.File), problems);
            return;
        }

        if (reader.GetAttribute("asset") is not { } path)
            return;
        if (Mounted.Contains(path, StringComparer.OrdinalIgnoreCase))
            throw new FormatException($"another file is already \"{path}\"");

        Mounted.Add(path);
        Assets.Add(new AssetFile(path, ".xml", source.File, () => File.ReadAllBytes(file)));
    }

    private static void RemoveScripts(SceneObject root)
    {
        foreach (Component component in root.FindAllBelow<Component>(includeInactive: true))
        {
            Type engineClass = Member.Lineage(component.GetType()).First(TemplateClasses.IsEngines);
            if (engineClass == typeof(Component) || engineClass == typeof(UiComponent))
                component.DestroyNow();
        }
    }
}
