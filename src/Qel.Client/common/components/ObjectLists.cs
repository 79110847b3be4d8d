namespace Qel;

/// <summary>Helpers for the lists of objects that a template hands to a script.</summary>
public static class ObjectLists
{
    /// <summary>Shows or hides those that still exist.</summary>
    public static void SetAllActive(this SceneObject[] objects, bool isActive)
    {
        foreach (var node in objects)
            node.IfAlive?.SetActive(isActive);
    }
}
