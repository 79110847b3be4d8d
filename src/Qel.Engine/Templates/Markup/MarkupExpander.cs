/*
 * Rewrites a parsed layout into plain nodes. ExpandFile fills in parameters, collects the file's
 * tags and styles, and has ExpandBody merge in what was written at the use; Expand then works down
 * the children, and a tag or markup include met there leads back to ExpandBody. Once the whole
 * tree stands, ApplyShorthands goes over it from the root. The current vocabulary and depth are
 * fields that follow the recursion. An unknown tag is noted in the problems and dropped, while
 * nesting too deep throws.
 */
namespace Qel.Engine;

/// <summary>Replaces tags, includes, styles, loops and shorthands, until only plain nodes are left.</summary>
internal sealed class MarkupExpander(TemplateProblems problems, bool isPreview)
{
    private const string PreviewPrefix = "preview.";
    private const int MaxDepth = 64;

    private Vocabulary _vocabulary = Layouts.Kit;
    private int _depth;

    /// <summary>
    /// Builds an Include for the file, so that a layout takes the same path as an included file. A
    /// name on the file's root goes before the given one.
    /// </summary>
    public Markup? ExpandFile(Markup file, string name)
    {
        var use = new Markup("Include", file.Source);
        use.Set("name", file["name"] ?? name, file.Source);
        Markup? root = ExpandFile(file, use);
        if (root is not null)
            ApplyShorthands(root);
        return root;
    }

    private Markup? ExpandFile(Markup file, Markup use)
    {
        Markup? declared = file.Children.Find(child => child.Tag == "Params");
        // Apply copies deeply, so the parsed file stays as it was. The values also reach the Tag
        // and Style definitions inside.
        Markup body = Parameters.TakeFrom(use, declared?.Attributes ?? []).Apply(file);
        body.Children.RemoveAll(child => child.Tag == "Params");
        // An Include at the root of a layout uses "asset" for its own path, and "from" for what it includes.
        if (body.Tag != "Include" || body["from"] is not null)
            body.Take("asset");

        Vocabulary outer = _vocabulary;
        // The outer vocabulary is the kit's, not the including file's, so a file does not see the
        // tags of whoever includes it.
        _vocabulary = new Vocabulary(Layouts.Kit);
        _vocabulary.TakeFrom(body, problems);
        Markup? root = ExpandBody(body, use);
        _vocabulary = outer;
        return root;
    }

    private List<Markup> Expand(Markup element)
    {
        if (element.IsExpanded)
            return [element];

        // Comes first so that preview.repeat can set the loop's count. Conditions follow the loop
        // and are judged per copy: each="a,,b" with if="{item}" leaves two.
        ApplyPreview(element);
        if (Loops.Unroll(element, problems) is { } copies)
            return [.. copies.SelectMany(Expand)];
        if (IsTrue(element.Take("unless")?.Value) || !IsTrue(element.Take("if")?.Value ?? "true"))
            return [];

        InlineStyles(element);
        // Has to happen while the vocabulary is still that of the file that wrote the children.
        // Marked as expanded, they are not expanded again inside an included file.
        ExpandChildren(element);
        Markup? expanded = element.Tag switch
        {
            "Node" or "Box" => Overrides.Apply(element, problems),
            "Data" or "Component" or "Set" or "Item" or "At" => element,
            "Include" => ExpandInclude(element),
            _ => ExpandTag(element),
        };
        expanded?.IsExpanded = true;
        return expanded is null ? [] : [expanded];
    }

    /// <summary>
    /// The comparison is exact: "0" and "False" count as true.
    /// </summary>
    private static bool IsTrue(string? value) => value is not (null or "" or "false");

    private Markup? ExpandTag(Markup use)
    {
        if (_vocabulary.Tag(use.Tag) is not { } definition)
            return Fail(use.Source, $"unknown tag <{use.Tag}>");

        // Takes the declared parameters off the use; the rest go to the body's root. With size="2"
        // declared, a use with size="5" color="red" fills {size} with 5 and sets color on the
        // root. The vocabulary admits a Tag only with exactly one child, so the index holds.
        Markup body = Parameters.TakeFrom(use, definition.Attributes).Apply(definition.Children[0]);
        if (body["name"] is null)
            body.Set("name", use.Tag, use.Source);
        return ExpandBody(body, use);
    }

    private Markup? ExpandInclude(Markup use)
    {
        if ((use.Take("from") ?? use.Take("asset")) is not { } asset)
            return Fail(use.Source, "<Include> needs an asset");

        if (use["name"] is null)
            use.Set("name", Path.GetFileName(asset.Value), use.Source);
        if (Assets.Find<MarkupFile>(asset.Value) is { } file)
            return ExpandFile(file.Root, use);

        // A model has no markup: the builder copies it in.
        use.Set(asset with { Name = "asset" });
        return use;
    }

    /// <summary>
    /// Gives the body of a tag or file the attributes and children that were written where it is used.
    /// </summary>
    private Markup? ExpandBody(Markup body, Markup use)
    {
        if (_depth == MaxDepth)
            throw new TemplateException(use.Source, $"<{use.Tag}> contains itself");

        // Settled before the use's attributes are set, so that those win. Done afterwards, a
        // preview.text in the body would replace the text given at the use.
        ApplyPreview(body);
        InlineStyles(body);
        foreach (MarkupAttribute attribute in use.Attributes)
            body.Set(attribute);
        body.Source = use.Source;
        Slots.Fill(body, use.Children);
        _depth++;
        // A body that loops gives just its first copy, and one whose condition fails gives null.
        Markup? expanded = Expand(body).FirstOrDefault();
        _depth--;
        return expanded;
    }

    private void InlineStyles(Markup element)
    {
        if (element.Find("style") is null)
            return;
        List<MarkupAttribute> names = element.Words("style");
        element.Take("style");

        // Set aside and put back last, so own attributes win over styles, and a later style over
        // an earlier one: width 1 from the first, 3 from the second and 9 of its own ends as 9.
        List<MarkupAttribute> own = [.. element.Attributes];
        element.Attributes.Clear();
        foreach (MarkupAttribute name in names)
        {
            if (_vocabulary.Style(name.Value) is not { } style)
            {
                problems.Add(name.Source, $"unknown style \"{name.Value}\"");
                continue;
            }
            foreach (MarkupAttribute attribute in style.Attributes)
                element.Set(attribute with { Source = name.Source });
        }

        foreach (MarkupAttribute attribute in own)
            element.Set(attribute);
    }

    private void ApplyPreview(Markup element)
    {
        // In a preview, sample="Hi" ends as text="=Hi"; otherwise it is removed with the other
        // preview attributes.
        if (element.Take("sample") is { Value: not "" } sample)
            element.Set(PreviewPrefix + "text", "=" + sample.Value, sample.Source);

        if (!element.Attributes.Exists(static each => each.Name.StartsWith(PreviewPrefix)))
            return;
        foreach (MarkupAttribute attribute in element.Attributes.FindAll(each => each.Name.StartsWith(PreviewPrefix)))
        {
            element.Attributes.Remove(attribute);
            if (isPreview)
                element.Set(attribute with { Name = attribute.Name[PreviewPrefix.Length..] });
        }
    }

    private void ApplyShorthands(Markup element)
    {
        // An empty attribute sets nothing, which is how a tag passes on a parameter that was left out.
        if (element.IsNode)
        {
            element.Attributes.RemoveAll(static attribute => attribute.Value == "");
            foreach ((string name, Shorthand shorthand) in Layouts.Shorthands)
            {
                if (element.Take(name) is { } attribute)
                    problems.Guard(
                        attribute.Source,
                        (Shorthand: shorthand, Element: element, Attribute: attribute),
                        static step => step.Shorthand(step.Element, step.Attribute)
                    );
            }
        }

        // Shorthands can add children that are not expanded yet. By now the vocabulary is the
        // kit's again, so file tags are unknown to them.
        ExpandChildren(element);
        foreach (Markup child in element.Children)
            ApplyShorthands(child);
    }

    private void ExpandChildren(Markup element)
    {
        if (element.Children.TrueForAll(child => child.IsExpanded))
            return;

        List<Markup> children = [];
        foreach (Markup child in element.Children)
            children.AddRange(Expand(child));
        element.Children.Clear();
        element.Children.AddRange(children);
    }

    private Markup? Fail(SourceLine source, string message)
    {
        problems.Add(source, message);
        return null;
    }
}
