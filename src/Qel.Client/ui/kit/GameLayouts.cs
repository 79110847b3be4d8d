namespace Qel;

/// <summary>Mounts the game's layouts, and adds the attributes "text", "signal" and "view" to their format.</summary>
public static class GameLayouts
{
    private const char LiteralMark = '=';

    /// <param name="folder">Where the layouts lie; by default, beside the program.</param>
    /// <param name="texts">For tools that run no game: the texts to check keys against and to show.</param>
    public static TemplateProblems Mount(string? folder = null, IReadOnlyDictionary<string, string>? texts = null)
    {
        TemplateClasses.Replace<Button, UIButton>();
        TemplateClasses.Replace<Toggle, UIToggle>();
        Layouts.Shorthands["text"] = (node, attribute) => Text(node, attribute, texts);
        Layouts.Shorthands["signal"] = Signal;
        Layouts.Shorthands["view"] = View;
        return Layouts.Mount(folder ?? Path.Combine(AppContext.BaseDirectory, "layouts"));
    }

    /// <summary>A key of the game's texts, or the words themselves after "=".</summary>
    private static void Text(Markup node, MarkupAttribute text, IReadOnlyDictionary<string, string>? texts)
    {
        if (text.Value is [LiteralMark, .. var words])
        {
            node.Set("Label.Text", words, text.Source);
            return;
        }

        node.Set("script", nameof(LocalText), text.Source);
        if (texts is null)
            node.Set("m_LocalKey", text.Value, text.Source);
        else if (texts.TryGetValue(text.Value, out string? shown))
            node.Set("Label.Text", shown, text.Source);
        else
            throw new FormatException($"unknown text key \"{text.Value}\"");
    }

    /// <summary>A red dot as the node's last child.</summary>
    private static void Signal(Markup node, MarkupAttribute signal)
    {
        var dot = new Markup("Dot", signal.Source);
        dot.Set("name", "Signal", signal.Source);
        dot.Set("script", "UISignal", signal.Source);
        dot.Set("m_eSignalType", signal.Value, signal.Source);
        node.Children.Add(dot);
    }

    /// <summary>On a toggle, the view that it opens; on any other node, the view ids that it answers to.</summary>
    private static void View(Markup node, MarkupAttribute view)
    {
        if (node.Words("script").Any(script => script.Value == nameof(Toggle)))
        {
            node.Set("m_nGroupViewID", view.Value, view.Source);
            node.Set("m_GroupView", $"@?view-{view.Value}", view.Source);
            return;
        }

        foreach (string id in view.Value.Split(' '))
            node.Set("id", $"view-{id}", view.Source);
    }
}
