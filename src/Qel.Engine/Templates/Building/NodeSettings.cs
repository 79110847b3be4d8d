/*
 * Applies what one markup element says to its scene node. Apply goes through the attributes, then
 * the Set and Component children, and last the "field" words that hand the node to a script. A
 * name that is not the node's own goes to OwnerOf, which picks a component and a member path for
 * ValueReader to set. TemplateBuilder must have made the whole tree with its ids and components
 * before, since references and owners are looked up in it. Each step has its own guard, so that a
 * bad one is reported at its place in the markup and the rest still run.
 */
namespace Qel.Engine;

/// <summary>Applies the attributes of a node's element to the node, its components and the scripts above it.</summary>
internal sealed class NodeSettings(NodeIndex index, TemplateProblems problems)
{
    /// <summary>
    /// The last resort of OwnerOf: "onClick" is tried as "OnClick" on the engine's members, then as
    /// written on all, and only then as "Clicked". The key must be the whole path that is left
    /// after a class prefix.
    /// </summary>
    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["onClick"] = "Clicked",
        ["onChange"] = "Changed",
    };

    private static readonly Dictionary<string, string> CapitalizedNames = [];

    private readonly ValueReader _values = new(index, problems);

    public void Apply(Markup element, SceneObject node)
    {
        // The state travels in a tuple to a static lambda, so no closure is allocated for each
        // attribute.
        foreach (MarkupAttribute attribute in element.Attributes)
            problems.Guard(attribute.Source, (Settings: this, Attribute: attribute, Node: node), static step =>
                step.Settings.Apply(step.Attribute, step.Node)
            );
        foreach (Markup child in element.Children)
        {
            // Child nodes and At elements have their own entries in the builder's list and get
            // their settings from there.
            if (!child.IsNode && child.Tag != "At")
                problems.Guard(child.Source, (Settings: this, Child: child, Node: node), static step =>
                    step.Settings.ApplyChild(step.Child, step.Node)
                );
        }
        // Elements come parent first from the builder, so a list that a parent element sets on its
        // script is filled before this adds the node to it.
        if (element.Find("field") is not null)
        {
            foreach (MarkupAttribute field in element.Words("field"))
                problems.Guard(field.Source, (Node: node, Path: field.Value), static step =>
                    HandOver(step.Node, step.Path)
                );
        }
    }

    private void Apply(MarkupAttribute attribute, SceneObject node)
    {
        string text = attribute.Value;
        switch (attribute.Name)
        {
            // These are used up elsewhere, for example "id", "script" and "layer" in
            // TemplateBuilder and "field" in the method above. Without this case they would be
            // looked up as component members and fail.
            case "name" or "id" or "script" or "field" or "layer" or "asset" or "node":
                break;
            case "slot":
                throw new FormatException($"no slot \"{text}\" here");
            case "active":
                node.SetActive(PlainValues.Read<bool>(text));
                break;
            case "tag":
                node.Tag = text;
                break;
            case "position":
                node.Transform.LocalPosition = PlainValues.Read<Vector3>(text);
                break;
            case "rotation":
                node.Transform.LocalRotation = PlainValues.Read<Quaternion>(text);
                break;
            case "scale":
                node.Transform.LocalScale = PlainValues.Read<Vector3>(text);
                break;
            default:
                (Component owner, string path) = OwnerOf(attribute.Name, node);
                _values.Set(owner, path, attribute.Value, node);
                break;
        }
    }

    /// <summary>
    /// Any child but a Component is taken for a Set; ValueReader.Set refuses other tags.
    /// </summary>
    private void ApplyChild(Markup child, SceneObject node)
    {
        if (child.Tag != "Component")
        {
            (Component owner, string path) = OwnerOf(child["name"] ?? "", node);
            // ValueReader.Set takes the path from the element, so the resolved one, without class
            // prefix and with the right capital, is written back into the markup.
            child.Set("name", path, child.Source);
            _values.Set(owner, child, node);
            return;
        }

        Type type = TemplateClasses.Find<Component>(child["class"] ?? "");
        // The builder has already added the component unless another="true" asks for a further
        // one, which is made only here. Otherwise As fetches the existing one and throws if there
        // is none.
        Component component = child["another"] == "true" ? node.Add(type) : (Component)NodeIndex.As(type, node);
        _values.Fill(component, child, node, "class", "another");
    }

    /// <summary>Which of the node's components an attribute is meant for, and the member's exact path.</summary>
    private static (Component Owner, string Path) OwnerOf(string path, SceneObject node)
    {
        IReadOnlyList<Component> parts = node.Components;
        string head = MemberPath.Head(path);
        // In "Label.color", "Label" is a class prefix only if a component has that class or
        // inherits from it; then "color" remains as the path. Otherwise the dot leads into a
        // member, and the path stays whole.
        bool namesAClass = path.Length > head.Length && path[head.Length] == '.';
        string? ofClass = namesAClass && AnyOfClass(parts, head) ? head : null;
        if (ofClass is not null)
            path = path[(head.Length + 1)..];

        // A capitalized name is tried first on the engine's own members, as long as it differs from what was written.
        string capitalized = Capitalized(path);
        // If the engine has no such member, the exact spelling is tried on all components, and the
        // alias or capitalized name comes last. A script's own "speed" therefore wins over its
        // "Speed".
        return (capitalized != path ? Search(parts, ofClass, capitalized, enginesOnly: true) : null)
            ?? Search(parts, ofClass, path, enginesOnly: false)
            ?? Search(parts, ofClass, Aliases.GetValueOrDefault(path, capitalized), enginesOnly: false)
            ?? throw new FormatException($"no \"{path}\" on {NamesOf(parts, ofClass)}");
    }

    /// <summary>The components that were added last are searched first; only those of a class, if one is named.</summary>
    private static (Component, string)? Search(
        IReadOnlyList<Component> parts,
        string? ofClass,
        string candidate,
        bool enginesOnly
    )
    {
        string name = MemberPath.Head(candidate);
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            Component part = parts[i];
            if (ofClass is not null && !IsOfClass(part, ofClass))
                continue;
            // Only the first name of the path is checked here; a mistake further along shows when
            // the value is set.
            if (Member.Find(part.GetType(), name) is { } member && (member.IsEngines || !enginesOnly))
                return (part, candidate);
        }
        return null;
    }

    /// <summary>Kept for each name, as the same few hundred names are set again at every build.</summary>
    private static string Capitalized(string path)
    {
        // Returning the same text makes OwnerOf skip its first search. The test for "" must come
        // first, as path[0] would throw.
        if (path == "" || char.IsUpper(path[0]))
            return path;
        if (!CapitalizedNames.TryGetValue(path, out string? capitalized))
            CapitalizedNames[path] = capitalized = char.ToUpperInvariant(path[0]) + path[1..];
        return capitalized;
    }

    private static bool AnyOfClass(IReadOnlyList<Component> parts, string name)
    {
        foreach (Component part in parts)
        {
            if (IsOfClass(part, name))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Compares simple names all the way up the base classes, so a prefix may name a base class;
    /// namespaces play no part.
    /// </summary>
    private static bool IsOfClass(Component part, string name)
    {
        for (Type? type = part.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == name)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Reversed to list the components in the order in which Search tries them.
    /// </summary>
    private static string NamesOf(IReadOnlyList<Component> parts, string? ofClass) =>
        string.Join(
            ", ",
            parts
                .Reverse()
                .Where(part => ofClass is null || IsOfClass(part, ofClass))
                .Select(part => part.GetType().Name)
        );

    /// <summary>Gives the node to the nearest script above it that has the field; a list gets one entry more.</summary>
    private static void HandOver(SceneObject node, string path)
    {
        string name = MemberPath.Head(path);
        // The node itself comes after all its ancestors, so its own script gets the node only if
        // none above has the field.
        Component owner = NodeIndex
            .SelfAndAbove(node.Parent)
            .Append(node)
            .SelectMany(above => above.Components)
            .FirstOrDefault(part => Member.Find(part.GetType(), name) is not null)
            ?? throw new FormatException($"no script above has a field \"{name}\"");

        // The type is that of the path's end: "m_slots" appends to the list, while "m_slots[2]"
        // puts the node into that entry. A single field is overwritten.
        MemberPath.Update(owner, path, (type, current) =>
            MemberPath.EntryType(type) is { } entryType
                ? MemberPath.Fill(type, current, Append(MemberPath.EntriesOf(current), NodeIndex.As(entryType, node)))
                : NodeIndex.As(type, node)
        );
    }

    /// <summary>An array that its class creates at a fixed length is filled from its first empty place.</summary>
    private static List<object?> Append(List<object?> entries, object entry)
    {
        // An array of three nulls becomes [a, null, null], then [a, b, null]. With no null left,
        // the entry goes to the end, and Fill makes a longer array.
        if (entries.IndexOf(null) is >= 0 and var empty)
            entries[empty] = entry;
        else
            entries.Add(entry);
        return entries;
    }
}
