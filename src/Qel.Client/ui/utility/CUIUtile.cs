/*
 * Clones a template under a parent, given either the template itself or its asset path. The path
 * overload loads the asset and hands its root to the overload that clones; the others convert the
 * parent to its transform or fetch a component from the copy. Only a path can give null for a
 * failed load, so callers of those overloads must check the result.
 */
namespace Qel;

/// <summary>Makes children from templates. A missing asset is logged and gives null.</summary>
public static partial class CUIUtile
{
    /// <param name="resetlTransform">Puts the copy on the parent's origin, unturned, and in its layer.</param>
    public static SceneObject AddChild(Transform? parent, SceneObject template, bool resetlTransform = false)
    {
        // A null or destroyed parent gives a copy without a parent, and the reset below is then
        // skipped.
        SceneObject copy = template.Clone(parent.IfAlive?.Node);
        if (resetlTransform && parent.IsAlive)
        {
            MoveToOrigin(copy);
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.Layer = parent.Node.Layer;
        }
        return copy;
    }

    public static SceneObject AddChild(SceneObject? parent, SceneObject template, bool resetlTransform = false) =>
        AddChild(parent?.Transform, template, resetlTransform);

    public static SceneObject? AddChild(Transform? parent, string path, bool resetlTransform = false)
    {
        if (CAssetManager.GetAsset<Template>(path, true) is { } template)
            return AddChild(parent, template.Root, resetlTransform);

        Log.Error($"CUIUtile.AddChild...Load Fail.... {path} ");
        return null;
    }

    public static SceneObject? AddChild(SceneObject? parent, string path, bool resetlTransform = false) =>
        AddChild(parent?.Transform, path, resetlTransform);

    /// <summary>
    /// Require is used since the template itself carries a T; the path overload uses Get, as a
    /// loaded asset may lack one.
    /// </summary>
    public static T AddChild<T>(Transform? parent, T template, bool resetlTransform = false)
        where T : Component => AddChild(parent, template.Node, resetlTransform).Require<T>();

    public static T AddChild<T>(SceneObject? parent, T template, bool resetlTransform = false)
        where T : Component => AddChild(parent?.Transform, template, resetlTransform);

    public static T? AddChild<T>(Transform? parent, string path, bool resetlTransform = false)
        where T : Component => AddChild(parent, path, resetlTransform)?.Get<T>();

    public static T? AddChild<T>(SceneObject? parent, string path, bool resetlTransform = false)
        where T : Component => AddChild<T>(parent?.Transform, path, resetlTransform);

    public static T? AddChildGetComponent<T>(SceneObject? parent, string path, bool resetlTransform = false)
        where T : Component
    {
        SceneObject? copy = AddChild(parent, path, resetlTransform);
        // False for null, so a failed load, which AddChild has already logged, is not logged
        // twice.
        if (copy is { IsDestroyed: true })
            Log.Error($"CUIUtile.AddChild...Instantiate Fail.... {path} ");
        return copy.IfAlive?.Get<T>();
    }

    // A row, column or grid places its children itself.
    public static void MoveToOrigin(SceneObject node)
    {
        // Only the direct parent is checked for a layout group; one further up does not keep the
        // node from being moved.
        if (node.Transform is not UiRect rect)
            node.Transform.LocalPosition = Vector3.Zero;
        else if (node.Parent?.Get<LayoutGroup>() is null)
            rect.Offset = Vector2.Zero;
    }
}
