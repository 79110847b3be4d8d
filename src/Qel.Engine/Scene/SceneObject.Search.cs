namespace Qel.Engine;

// Searches go depth-first and begin with the object itself. None returns anything destroyed.
public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public Component? Get(Type type)
    {
        foreach (Component component in _components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
                return component;
        }
        return null;
    }

    /// <summary>A component that the object's template is known to hold.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        CollectOwn(found);
        return found;
    }

    /// <summary>The first component on this object or below it. Switched-off children are skipped unless asked for.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (SceneObject child in _children)
        {
            if ((includeInactive || child.IsActive) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        FindAllBelow(found, includeInactive);
        return found;
    }

    /// <summary>Adds to a list of the caller's, so that nothing is allocated.</summary>
    public void FindAllBelow<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        CollectOwn(found);
        foreach (SceneObject child in _children)
        {
            if (includeInactive || child.IsActive)
                child.FindAllBelow(found, includeInactive);
        }
    }

    /// <summary>The nearest component on this object or above it, active or not.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>A direct child by name, or a deeper one by a path with slashes, active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object or the first one below it with a name, active or not.</summary>
    public SceneObject? Descendant(string name)
    {
        if (Name == name && !IsDestroyed)
            return this;
        foreach (SceneObject child in _children)
        {
            if (child.Descendant(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, active or not.</summary>
    public IEnumerable<SceneObject> Subtree() => FindAllBelow<Transform>(includeInactive: true).Select(t => t.Node);

    private void CollectOwn<T>(List<T> found)
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
    }
}
