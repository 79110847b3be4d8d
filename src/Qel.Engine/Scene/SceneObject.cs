namespace Qel.Engine;

/// <summary>A node of the scene tree: a name, a transform, children and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string NoTag = "Untagged";

    private readonly List<Component> _components = new(2);
    private readonly List<SceneObject> _children = [];

    /// <summary>Makes an empty, active object under a parent, or as a root of the current scene.</summary>
    public SceneObject(string name = "", SceneObject? parent = null)
        : this(name, parent, new Transform(), parent is null ? Scenes.Current : null) { }

    private SceneObject(string name, SceneObject? parent, Transform transform, Scene? scene)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
        Link(parent, scene);
        Layer = parent?.Layer ?? Layers.Default;
        IsActiveInScene = ShouldBeActive;
        ActiveSinceFrame = Clock.FrameNumber;
        transform.Synchronize();
        parent?.NotifyChildrenChanged();
    }

    public override string Name { get; set; }
    public string Tag { get; set; } = NoTag;
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it and all above it are active, and it stands in a scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>
    /// The frame in which the object was made or last came to be active in its scene, with all above it: what opened
    /// in a frame can be told from what already stood there.
    /// </summary>
    public int ActiveSinceFrame { get; private set; }

    /// <summary>
    /// Counts the object, and all below it, as come up in this frame though it stood active: a recycled row filled with
    /// other content is no longer what stood there.
    /// </summary>
    internal void NoteShownAnew()
    {
        ActiveSinceFrame = Clock.FrameNumber;
        foreach (SceneObject child in _children)
            child.NoteShownAnew();
    }

    /// <summary>The transform first, then the others in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    private bool ShouldBeActive => IsActive && !IsDying && (Parent?.IsActiveInScene ?? _scene is not null);

    /// <summary>Makes an object with a special kind of transform, such as a UI rectangle.</summary>
    public static SceneObject Create<TTransform>(string name, SceneObject? parent = null)
        where TTransform : Transform, new() =>
        new(name, parent, new TTransform(), parent is null ? Scenes.Current : null);

    /// <summary>Makes an object that belongs to no scene unless its parent does. No hook runs in such a tree.</summary>
    public static SceneObject CreateDetached(string name, Transform? transform = null, SceneObject? parent = null) =>
        new(name, parent, transform ?? new Transform(), null);

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        RefreshActivity();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Sets the layer of this object and of everything below it.</summary>
    public void SetLayerBelow(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in _children)
            child.SetLayerBelow(layer);
    }

    /// <summary>Adds a component. On an active object its creation hook has run when this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component whose fields are already set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Synchronize();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>A deep copy under a parent, or as a root, with the same local placement and "(Clone)" after its name.</summary>
    public SceneObject Clone(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject copy = Cloner.Copy(this);
        copy.Name += "(Clone)";
        prepare?.Invoke(copy);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Calls a method by name on each component that has it. Returns whether any had.</summary>
    public bool Send(string method, object? argument = null)
    {
        bool received = false;
        for (int i = 0; i < _components.Count; i++)
            received |= NamedMethods.TryCall(_components[i], method, argument);
        return received;
    }

    /// <summary>Like <see cref="Send"/>, for this object and every active one below it.</summary>
    public void SendBelow(string method, object? argument = null)
    {
        foreach (Transform transform in FindAllBelow<Transform>())
            transform.Node.Send(method, argument);
    }

    public override void DestroyNow()
    {
        if (IsDying)
            return;
        IsDying = true;
        RefreshActivity();

        foreach (Component component in _components.ToArray())
            component.BeginDestruction();
        foreach (SceneObject child in _children.ToArray())
            child.DestroyNow();
        foreach (Component component in _components)
            component.FinishDestruction();

        SceneObject? parent = Parent;
        Link(null, null);
        IsDestroyed = true;
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Goes up whenever a component comes, goes or is destroyed, so that a search for one can be kept.</summary>
    internal int ComponentsVersion { get; private set; }

    internal void Attach(Component component)
    {
        component.Node = this;
        _components.Add(component);
        ComponentsVersion++;
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        ComponentsVersion++;
    }

    internal void NoteComponentDestroyed() => ComponentsVersion++;

    /// <summary>Sets the flags of the whole subtree first, so that every hook sees the final state.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        using var changed = PooledList<Component>.Rent();
        SpreadActivity(changed.Items);
        foreach (Component component in changed.Items)
            component.Synchronize();
    }

    private void SpreadActivity(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        if (IsActiveInScene)
            ActiveSinceFrame = Clock.FrameNumber;
        changed.AddRange(_components);
        foreach (SceneObject child in _children)
            child.SpreadActivity(changed);
    }
}
