namespace Qel;

// A parent's hidden children are its pool. Nothing here shows what it hands out: the caller does, after filling it.
public static partial class CUIUtile
{
    public static SceneObject? GetPool(ScrollView scrollView) => FirstHidden(scrollView.Content!);

    public static SceneObject GetPool(Transform parent, SceneObject template) =>
        FirstHidden(parent) ?? AddChild(parent, template);

    public static SceneObject? GetPool(Transform parent, string path) => FirstHidden(parent) ?? AddChild(parent, path);

    public static T GetPool<T>(Transform parent, T template)
        where T : Component => FirstHidden(parent)?.Get<T>() ?? AddChild(parent, template);

    /// <summary>The parent's first child, shown or not.</summary>
    public static SceneObject? GetSlotPool(Transform parent, string path) =>
        ChildAt(parent, 0) ?? AddChild(parent, path);

    /// <summary>The child at an index. Only one is ever added, so walk the indexes upward from 0.</summary>
    public static T GetPoolIndex<T>(Transform parent, int index, T template)
        where T : Component => ChildAt(parent, index)?.Require<T>() ?? AddChild(parent, template);

    public static T? GetPoolIndex<T>(Transform parent, int index, string path)
        where T : Component => (ChildAt(parent, index) ?? AddChild(parent, path))?.Get<T>();

    /// <summary>Adds children up to a count, and hides those beyond it.</summary>
    public static void SyncSlotCount<T>(Transform parent, int count, T template)
        where T : Component
    {
        for (int i = parent.Node.Children.Count; i < count; i++)
            AddChild(parent, template);
        HideChildren(parent, from: count);
    }

    private static SceneObject? FirstHidden(Transform parent) =>
        parent.Node.Children.FirstOrDefault(child => !child.IsActive);

    private static SceneObject? ChildAt(Transform parent, int index) => parent.Node.Children.ElementAtOrDefault(index);

    private static void HideChildren(Transform parent, int from)
    {
        foreach (SceneObject child in parent.Node.Children.Skip(from).ToList())
            child.SetActive(false);
    }
}
