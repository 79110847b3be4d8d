using System.Runtime.InteropServices;

namespace Qel.Engine;

public sealed partial class SceneObject
{
    // Only a root holds its scene.
    private Scene? _scene;

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: copy it before removing or reordering children in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>
    /// The children for the walks that run over whole trees in every frame and change none of them, such as marking a
    /// pose's bones moved: without a call through the list's interface for each child.
    /// </summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Differs from its last reading whenever an object has come below this one or left it.</summary>
    internal int TreeRevision { get; private set; }

    /// <summary>Null for a template's objects.</summary>
    public Scene? Scene => Root._scene;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. A value out of range is held to the ends.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            int index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent?.NotifyChildrenChanged();
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? _scene?.RootList;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of a parent, or a root. The local placement stays unless asked otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDying || (parent == Parent && Siblings is not null))
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Path}' cannot go under '{parent.Path}'.");
        Move(parent, parent is null ? Scene ?? Scenes.Current : null, keepWorldPlacement);
    }

    /// <summary>Lets this object's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.MoveToScene(Scenes.Lasting);

    /// <summary>Makes this a root of a scene.</summary>
    public void MoveToScene(Scene scene)
    {
        if (!IsDying && _scene != scene)
            Move(null, scene, keepWorldPlacement: Parent is not null);
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Enters a scene without running hooks; the caller runs them once all roots stand.</summary>
    internal void EnterScene(Scene scene, List<Component> toSynchronize)
    {
        Link(null, scene);
        Transform.MarkMoved();
        SpreadActivity(toSynchronize);
    }

    private void Move(SceneObject? parent, Scene? scene, bool keepWorldPlacement)
    {
        SceneObject? oldParent = Parent;
        if (keepWorldPlacement)
        {
            (Vector3 position, Quaternion rotation, Vector3 scale) = (
                Transform.Position,
                Transform.Rotation,
                Transform.WorldScale
            );
            Link(parent, scene);
            NotifyParentChanged();
            Transform.PlaceInWorld(position, rotation, scale);
        }
        else
        {
            Link(parent, scene);
            NotifyParentChanged();
        }
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        // The hit test knows which rectangles hold nothing that takes the pointer, which this may change.
        UiRect.ForgetPointerGraphics(Parent);
        UiRect.ForgetPointerGraphics(parent);
        Parent?.NoteTreeChanged();
        parent?.NoteTreeChanged();
        Siblings?.Remove(this);
        Parent = parent;
        _scene = scene;
        Siblings?.Add(this);
        Transform.MarkMoved();
    }

    private void NoteTreeChanged()
    {
        for (SceneObject? above = this; above is not null; above = above.Parent)
            above.TreeRevision++;
    }

    private void NotifyParentChanged()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Call(Hook.ParentChanged);
        for (int i = 0; i < _children.Count; i++)
            _children[i].NotifyParentChanged();
    }

    private void NotifyChildrenChanged()
    {
        if (IsDying)
            return;
        for (int i = 0; i < _components.Count; i++)
            _components[i].Call(Hook.ChildrenChanged);
    }
}
