/*
 * Turns text and Set elements into typed values and stores them in components, assets and nested
 * records. Set chooses the way: shader properties of a Material, a single name through SetMember,
 * or a longer path through MemberPath.Update. The Read overloads make the value, one from text by
 * the member's type, one from an element. For a record the latter calls Fill, which calls Set
 * again, so the methods recurse as deep as the markup is nested.
 */
namespace Qel.Engine;

/// <summary>Turns the text of an attribute, or a Set element, into a value of the type that a member wants.</summary>
internal sealed class ValueReader(NodeIndex nodes, TemplateProblems problems)
{
    private const string Base64 = "base64:";

    /// <summary>
    /// <paramref name="current"/> is the member's value so far; <paramref name="node"/> is where references start.
    /// </summary>
    public object? Read(Type type, object? current, string text, SceneObject node)
    {
        // Strings go first, so that the text "none" stays text in them.
        if (type == typeof(string))
            return PlainValues.Read(type, text);
        // A type that cannot be null reads on, so an enum can still have a member called None.
        if (text == "none" && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;
        if (EventBinder.IsEvent(type))
        {
            current ??= MemberPath.Create(type);
            new EventBinder(nodes, this).Bind(current, text, node);
            return current;
        }

        if (MemberPath.EntryType(type) is { } entryType)
            return ReadList(type, entryType, current, text, node);
        if (type.IsAssignableTo(typeof(Asset)))
            return Load(type, text);
        // PlainValues does not know Nullable, so an int? is read as an int.
        if (!NodeIndex.IsReference(type))
            return PlainValues.Read(Nullable.GetUnderlyingType(type) ?? type, text);

        // Text without "@" is the path of a template, and the reference goes to that template's
        // own root, not to a copy.
        SceneObject? target = text.StartsWith('@')
            ? nodes.Find(text, node)
            : ((Template)Load(typeof(Template), text)).Root;
        // With "@?", a node that is found but lacks the component counts as absent too; with a
        // plain "@", As throws for it.
        bool isAbsent =
            target is null || (text.StartsWith("@?") && type != typeof(SceneObject) && target.Get(type) is null);
        return isAbsent ? null : NodeIndex.As(type, target!);
    }

    /// <summary>Sets the members of an object from an element's attributes and its Set children.</summary>
    public void Fill(object owner, Markup element, SceneObject node, params string[] ignored)
    {
        // Attributes are set before the children, so a Set child wins over an attribute for the
        // same member.
        foreach (MarkupAttribute attribute in element.Attributes)
        {
            if (!ignored.Contains(attribute.Name))
                problems.Guard(
                    attribute.Source,
                    (Reader: this, Owner: owner, Attribute: attribute, Node: node),
                    static step => step.Reader.Set(step.Owner, step.Attribute.Name, step.Attribute.Value, step.Node)
                );
        }

        foreach (Markup child in element.Children)
            problems.Guard(child.Source, (Reader: this, Owner: owner, Child: child, Node: node), static step =>
                step.Reader.Set(step.Owner, step.Child, step.Node)
            );
    }

    public void Set(object owner, string path, string text, SceneObject node)
    {
        // Names with an underscore belong to the shader and are not looked up as members.
        if (owner is Material material && path.StartsWith('_'))
            SetShaderProperty(material, path, text);
        else if (MemberPath.Head(path) == path)
            SetMember(owner, path, text, node);
        else
            MemberPath.Update(owner, path, (type, current) => Read(type, current, text, node));
    }

    /// <summary>A path that is a name alone, as nearly every one is, needs none of the closures of a longer path.</summary>
    private void SetMember(object owner, string name, string text, SceneObject node)
    {
        Member member = MemberPath.Find(owner, name);
        // The present value is fetched first because Read may refill or extend it, as it does with
        // lists and events.
        object? before = member.Before(owner, whole: true);
        member.Store(owner, before, Read(member.Type, before, text, node));
    }

    public void Set(object owner, Markup set, SceneObject node)
    {
        if (set.Tag != "Set" || set["name"] is not { } path)
            throw new FormatException("only <Set name=\"...\"> can stand here");
        MemberPath.Update(owner, path, (type, current) => Read(type, current, set, node));
    }

    public static object Load(Type type, string path)
    {
        // Sprites and atlases have a source of their own, and Assets is asked when that gives
        // nothing.
        object? asset =
            type == typeof(Sprite) ? Theme.Find(path)
            : type == typeof(SpriteAtlas) ? SpriteAtlas.Of(path)
            : null;
        return asset
            ?? Assets.Find(path, type)
            ?? throw new FormatException($"no {type.Name.ToLowerInvariant()} \"{path}\"");
    }

    private object? Read(Type type, object? current, Markup element, SceneObject node)
    {
        // A value attribute stands for plain text, unless the type has a member of that name; then
        // Fill sets it like any other.
        if (element["value"] is { } text && Member.Find(type, "value") is null)
            return Read(type, current, text, node);
        // Each child element is one entry and is read with null as its current value, so old
        // entries are replaced and not merged.
        if (MemberPath.EntryType(type) is { } entryType)
            return MemberPath.Fill(
                type,
                current,
                element.Children.ConvertAll(item => Read(entryType, null, item, node))
            );

        // An asset may be shared, so one that is written out is always a new one.
        object record = current is null or Asset ? MemberPath.Create(type) : current;
        // On a Set, "name" is the path that led here; on a list entry it is a member of the
        // record.
        Fill(record, element, node, element.Tag == "Set" ? ["name"] : []);
        return record;
    }

    private object ReadList(Type type, Type entryType, object? current, string text, SceneObject node)
    {
        // Bytes may be written as one Base64 run; without the prefix they are read as numbers
        // between commas.
        if (type == typeof(byte[]) && text.StartsWith(Base64))
            return Convert.FromBase64String(text[Base64.Length..]);

        // Commas part the entries and spaces the numbers within one, so "1 2, 3 4" is two vectors.
        // Blank entries are dropped, and empty text empties the list.
        string[] entries = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return MemberPath.Fill(type, current, Array.ConvertAll(entries, entry => Read(entryType, null, entry, node)));
    }

    /// <summary>
    /// The text alone decides the kind of property: a colour if Palette can read it, four numbers
    /// if it has a space, otherwise a single number.
    /// </summary>
    private static void SetShaderProperty(Material material, string name, string text)
    {
        if (Palette.TryParse(text, out Color color))
            material.Set(name, color);
        else if (text.Contains(' '))
            material.Set(name, PlainValues.Read<Vector4>(text));
        else
            material.Set(name, PlainValues.Read<float>(text));
    }
}
