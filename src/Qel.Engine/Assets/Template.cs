namespace Qel.Engine;

/// <summary>A tree of objects that stands in no scene and serves to make copies.</summary>
public sealed class Template : Asset
{
    public Template(string name, SceneObject root)
    {
        Name = name;
        Root = root;
    }

    /// <summary>Changes made here show in every later copy.</summary>
    public SceneObject Root { get; }

    /// <param name="prepare">Runs on the copy before any of its hooks.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? prepare = null) =>
        Root.Clone(parent, prepare);

    /// <summary>Makes a copy and returns a component of its root.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    public SceneObject Instantiate(Vector3 position, Quaternion rotation) =>
        Instantiate(null, copy => copy.Transform.SetLocal(position, rotation, copy.Transform.LocalScale));

    /// <summary>A copy that stands in no scene, to be built into another template.</summary>
    public SceneObject CopyDetached() => Cloner.Copy(Root);
}
