using Qel.Content;

namespace Qel.Dev;

/// <summary>Draws a layout straight from its source, with its samples, and prints what is wrong with it.</summary>
internal sealed class LayoutPreview(string[] shown, string[] hidden)
{
    private const int SampleRows = 12;
    private const int SampleCells = 40;
    private const int SettlingFrames = 3;

    /// <summary>Whether the layout was without fault. The picture is written either way.</summary>
    public bool Draw(string asset, string output, TemplateProblems problems)
    {
        if (Assets.Find<MarkupFile>(asset) is not { } file)
        {
            Report(problems);
            Console.Error.WriteLine($"No layout is called \"{asset}\".");
            return false;
        }

        Layouts.Check(asset, problems);
        if (Layouts.Build(file.Root, file.Name, problems, BuildMode.Preview) is { } template)
        {
            SceneObject root = Show(template, HasNarrowForm(file.Root));
            File.WriteAllBytes(output, UiPicture.Draw(Palette.Slate));
            foreach (Label label in root.FindAllBelow<Label>().Where(label => label.Spills))
                Console.Error.WriteLine($"{label.Node.Path}: \"{label.PlainText}\" spills out of its box");
        }

        Report(problems);
        return problems.Lines.Count == 0;
    }

    private static void Report(TemplateProblems problems)
    {
        foreach (string line in problems.Lines)
            Console.Error.WriteLine(line);
    }

    public static TemplateProblems MountSources()
    {
        Assets.Mount(ContentBuilder.EnsureBuilt(Console.WriteLine));

        Dictionary<string, string> texts = [];
        foreach (CsvRow row in ContentFolder.Locate().Rows("texts*.csv"))
            texts[row["key"]] = row["text"];
        return GameLayouts.Mount(Path.Combine(ContentFolder.Repository, "src", "Qel.Client"), texts);
    }

    /// <summary>
    /// Whether the layout's window opts in to the narrow room. The preview has taken the window's script away, so
    /// this reads the setting from the layout's root itself.
    /// </summary>
    private static bool HasNarrowForm(Markup root) => root["m_blNarrowForm"] == "true";

    private SceneObject Show(Template template, bool hasNarrowForm)
    {
        SceneObject canvas = UiRect.Create("Preview").Node;
        Canvas screen = canvas.Add<Canvas>();
        SceneObject root = template.Instantiate(canvas);
        root.SetActive(true);

        // The room that the game's canvas gives this layout in a window of the preview's size.
        screen.ShowsLeastRoom();
        screen.TakesNarrowRoom(hasNarrowForm);
        foreach (
            SceneObject node in root.Subtree().Where(node => shown.Contains(node.Name) || hidden.Contains(node.Name))
        )
            node.SetActive(shown.Contains(node.Name));
        foreach (RecyclingView list in root.FindAllBelow<RecyclingView>())
            list.SetCount(list is RecyclingGrid ? SampleCells : SampleRows);

        // Long steps let opening tweens finish.
        for (int i = 0; i < SettlingFrames; i++)
            Frame.Step(0.25f);
        return root;
    }
}
