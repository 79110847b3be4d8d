/*
 * Builds the node tree of a template in two phases. CreateNodes walks the markup, makes nodes and
 * components, and records each element with its node in _built; ApplySettings then works through
 * that list. The phases are apart because a setting may refer to a node or component that comes
 * later in the markup. A builder serves one template, as _index and _built are only added to.
 */
namespace Qel.Engine;

/// <summary>
/// Makes the scene objects of an expanded template: first all of them, then their settings and references.
/// </summary>
internal sealed class TemplateBuilder(TemplateProblems problems)
{
    private readonly NodeIndex _index = new();
    /// <summary>
    /// Parent elements stand before their children. A node can occur more than once, since several
    /// At elements may name it.
    /// </summary>
    private readonly List<(Markup Element, SceneObject Node)> _built = [];

    public SceneObject CreateNodes(Markup root, string name) => Create(root, null, name);

    public void ApplySettings()
    {
        var settings = new NodeSettings(_index, problems);
        foreach ((Markup element, SceneObject node) in _built)
            settings.Apply(element, node);
    }

    /// <summary>
    /// Call it after ApplySettings, or fields that the template sets still count as unset.
    /// </summary>
    public void ReportUnsetFields()
    {
        foreach ((Markup element, SceneObject node) in _built)
        {
            foreach (string field in node.Components.SelectMany(UnsetFields.Of))
                problems.Add(element.Source, $"{field} is not set; set it, make it nullable, or mark it [SetByCode]");
        }
    }

    private SceneObject Create(Markup element, SceneObject? parent, string name)
    {
        SceneObject? node = null;
        if (element.Tag == "Include")
            problems.Guard(element.Source, () => node = CopyModel(element["asset"]!, parent));

        // When copying a model has failed, node is still null, and an empty node takes its place
        // so that the children can be built and checked.
        node ??= SceneObject.CreateDetached(name, element.Tag == "Box" ? new UiRect() : null, parent);
        node.Name = name;
        Furnish(element, node);
        return node;
    }

    private static SceneObject CopyModel(string path, SceneObject? parent)
    {
        SceneObject copy = ((Template)ValueReader.Load(typeof(Template), path)).CopyDetached();
        if (parent is not null)
            copy.SetParent(parent);
        return copy;
    }

    /// <summary>
    /// Serves new nodes and also At elements, whose node already exists inside a copied model.
    /// </summary>
    private void Furnish(Markup element, SceneObject node)
    {
        _built.Add((element, node));
        foreach (MarkupAttribute id in element.Words("id"))
            _index.AddId(node, id.Value);
        // The child elements have no nodes yet, so this can reach only the node and what a copied
        // model brought along.
        if (element.Find("layer") is { } layer)
            problems.Guard(layer.Source, (Node: node, Layer: layer.Value), static step =>
                step.Node.SetLayerBelow(Layers.Of(step.Layer))
            );

        AddScripts(element, node);
        foreach (Markup child in element.Children)
        {
            if (child.IsNode)
                Create(child, node, child["name"] ?? child.Tag);
            else if (child.Tag == "At")
                problems.Guard(child.Source, (Builder: this, Child: child, Node: node), static step =>
                    step.Builder.Furnish(step.Child, Inner(step.Node, step.Child["node"] ?? ""))
                );
        }
    }

    private static SceneObject Inner(SceneObject model, string path) =>
        model.Child(path) ?? model.Descendant(path) ?? throw new FormatException($"no node \"{path}\" inside");

    /// <summary>
    /// Classes from the script attribute and from Component children are combined in one go, so a
    /// base class and its subclass named in both places make one component.
    /// </summary>
    private void AddScripts(Markup element, SceneObject node)
    {
        List<Type> classes = [];
        if (element.Find("script") is not null)
        {
            foreach (MarkupAttribute name in element.Words("script"))
                AddClass(classes, name);
        }
        foreach (Markup child in element.Children)
        {
            // Those marked another="true" are left to NodeSettings, which adds them when it
            // applies the settings.
            if (child.Tag == "Component" && child["another"] != "true")
                AddClass(classes, ClassOf(child));
        }

        foreach (Type type in TemplateClasses.Combine(classes))
        {
            // A copied model may already have the component, and an At element may name it again.
            if (node.Get(type) is null)
                node.Add(type);
        }
    }

    private void AddClass(List<Type> classes, MarkupAttribute name) =>
        problems.Guard(name.Source, (Classes: classes, Name: name.Value), static step =>
            step.Classes.Add(TemplateClasses.Find<Component>(step.Name))
        );

    private static MarkupAttribute ClassOf(Markup component) =>
        component.Find("class") ?? new("class", "", component.Source);
}
