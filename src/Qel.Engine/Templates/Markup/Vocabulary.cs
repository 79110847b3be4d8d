namespace Qel.Engine;

/// <summary>The tags and styles that a file can use: its own, then those of the kit.</summary>
internal sealed class Vocabulary(Vocabulary? outer = null)
{
    private readonly Dictionary<(string Kind, string Name), Markup> _definitions = [];

    /// <summary>Moves the Tag and Style children of an element into this vocabulary.</summary>
    public void TakeFrom(Markup parent, TemplateProblems problems)
    {
        foreach (Markup definition in parent.Children.FindAll(child => child.Tag is "Tag" or "Style"))
        {
            parent.Children.Remove(definition);
            if (definition.Take("name") is not { } name)
                problems.Add(definition.Source, $"<{definition.Tag}> needs a name");
            else if (definition.Tag == "Tag" && definition.Children.Count != 1)
                problems.Add(definition.Source, "<Tag> needs exactly one element inside");
            else if (!_definitions.TryAdd((definition.Tag, name.Value), definition))
                problems.Add(definition.Source, $"\"{name.Value}\" is defined twice");
        }
    }

    public Markup? Tag(string name) => _definitions.GetValueOrDefault(("Tag", name)) ?? outer?.Tag(name);

    public Markup? Style(string name) => _definitions.GetValueOrDefault(("Style", name)) ?? outer?.Style(name);
}
