namespace Qel.Engine;

/// <summary>A group of root objects that are loaded and unloaded together.</summary>
[Shared]
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyAll()
    {
        // Destruction hooks may make new roots, or rescue others into a lasting scene.
        while (RootList.Find(root => !root.IsDying) is { } root)
            root.DestroyNow();
    }
}
