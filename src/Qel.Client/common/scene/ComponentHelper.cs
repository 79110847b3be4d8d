namespace Qel;

/// <summary>Finds transforms and components by name or by path. The receiver of each method is not used.</summary>
public static class ComponentHelper
{
    public static Transform? FindTransform(this EngineObject? obj, Transform target, string name) =>
        target.FindDescendantsByName(name);

    public static Transform? FindTransformChild(this EngineObject? obj, Transform target, string name) =>
        target.Node.Children.FirstOrDefault(child => child.Name == name)?.Transform;

    public static Transform? PathTransform(this EngineObject? obj, Transform target, string path)
    {
        Transform? found = target;
        foreach (var segment in path.Split('/'))
        {
            found = obj.FindTransformChild(found, segment);
            if (found is null)
                break;
        }
        return found;
    }

    /// <summary>A component, or the scene object itself. A bare name is searched in the whole subtree.</summary>
    public static T? FindComponent<T>(this EngineObject? obj, Transform target, string path)
        where T : EngineObject
    {
        var found = path.Contains('/') ? obj.PathTransform(target, path) : obj.FindTransform(target, path);
        return found?.Node as T ?? found?.Node.Get<T>();
    }
}
