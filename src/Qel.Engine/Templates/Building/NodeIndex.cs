namespace Qel.Engine;

/// <summary>Resolves "@Name" among the nodes of the template that is being built.</summary>
internal sealed class NodeIndex
{
    private readonly HashSet<(SceneObject, string)> _ids = [];

    public void AddId(SceneObject node, string id) => _ids.Add((node, id));

    /// <summary>
    /// The nearest node with that name or id: below <paramref name="from"/> first, then around it in widening circles.
    /// "." is the node itself and ".." its parent. Null only for "@?Name", which may be absent.
    /// </summary>
    public SceneObject? Find(string reference, SceneObject from)
    {
        string[] steps = reference.TrimStart('@', '?').Split('/');
        SceneObject? found = steps[0] switch
        {
            "." or ".." => Walk(from, steps),
            _ => Around(from)
                .Where(node => IsCalled(node, steps[0]))
                .Select(node => Walk(node, steps[1..]))
                .FirstOrDefault(node => node is not null),
        };
        if (found is null && !reference.StartsWith("@?"))
            throw new FormatException($"no node \"{reference}\"");
        return found;
    }

    /// <summary>The node, or its component, as a field of that type wants it.</summary>
    public static object As(Type type, SceneObject node)
    {
        if (type == typeof(SceneObject))
            return node;
        return node.Get(type) ?? throw new FormatException($"node \"{node.Name}\" has no {type.Name}");
    }

    public static bool IsReference(Type type) => type.IsInterface || type.IsAssignableTo(typeof(EngineObject));

    public static IEnumerable<SceneObject> SelfAndAbove(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private bool IsCalled(SceneObject node, string name) => node.Name == name || _ids.Contains((node, name));

    private SceneObject? Walk(SceneObject start, string[] steps) =>
        steps.Aggregate((SceneObject?)start, (node, step) => step switch
            {
                "." => node,
                ".." => node?.Parent,
                _ => node?.Children.FirstOrDefault(child => IsCalled(child, step)) ?? ChildAt(node, step),
            });

    private static SceneObject? ChildAt(SceneObject? node, string step) =>
        int.TryParse(step, out int index) ? node?.Children.ElementAtOrDefault(index) : null;

    private static IEnumerable<SceneObject> Around(SceneObject from)
    {
        SceneObject? searched = null;
        foreach (SceneObject centre in SelfAndAbove(from))
        {
            var waiting = new Queue<SceneObject>(centre.Children.Where(child => !ReferenceEquals(child, searched)));
            while (waiting.TryDequeue(out SceneObject? node))
            {
                yield return node;
                foreach (SceneObject child in node.Children)
                    waiting.Enqueue(child);
            }

            yield return centre;
            searched = centre;
        }
    }
}
