using System.Collections;

namespace Qel;

/// <summary>Lookups among a scene object's relatives, and waits for routines.</summary>
public static partial class IComponentHelper
{
    private const float LastFrame = 0.999f;

    public static SceneObject? FindChildObjectByName(this SceneObject node, string childName) => node.Child(childName);

    public static T? FindChildComponent<T>(this SceneObject node, string childName)
        where T : class => node.Child(childName)?.Get<T>();

    /// <summary>The components of the direct children, in their order.</summary>
    public static T[] FindChildComponents<T>(this SceneObject node)
        where T : class => [.. node.Children.Select(child => child.Get<T>()).OfType<T>()];

    public static T? FindComponent<T>(this SceneObject node)
        where T : class => node.Get<T>() ?? node.FindBelow<T>();

    public static T? FindFirstChildComponent<T>(this SceneObject node)
        where T : class => node.FindBelow<T>() ?? node.Get<T>();

    /// <summary>The last component of the active subtree whose object has a name.</summary>
    public static T? FindInChildComponentByName<T>(this SceneObject node, string name)
        where T : Component
    {
        var found = node.FindAllBelow<T>().FindLast(component => component.Name == name);
        if (found is null)
            Logger.Error("[Error] The UI object name was invalid");
        return found;
    }

    public static T? FindInParents<T>(this SceneObject? node)
        where T : class => node.IfAlive?.FindAbove<T>();

    public static SceneObject? FindInParentsObject<T>(this SceneObject? node)
        where T : Component => node.FindInParents<T>()?.Node;

    /// <summary>
    /// Shows or hides a node, and what it holds, while it keeps its room in its row, so that the parts beside it, and
    /// the lines of a row that wraps, stay where they are.
    /// </summary>
    public static void ShowKeepingRoom(this SceneObject node, bool isShown)
    {
        var group = node.GetOrAdd<UiGroup>();
        group.Alpha = isShown ? 1 : 0;
        group.TakesPointer = isShown;
    }

    public static T GetOrAddComponent<T>(this SceneObject node)
        where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>False for null, unlike the negation of <c>IsAlive</c>.</summary>
    public static bool IsDestroyed(EngineObject? target) => target is { IsDestroyed: true };

    /// <summary>Waits at least one frame, and then until the condition holds.</summary>
    public static IEnumerator WaitForCondition__(Func<bool> func)
    {
        do yield return null;
        while (!func());
    }

    public static Routine WaitForCondition(this Component script, Func<bool> func) =>
        script.Run(WaitForCondition__(func));

    public static IEnumerator ActionWaitForSeconds(this Component script, Action? action, float seconds)
    {
        action?.Invoke();
        yield return Wait.Seconds(seconds);
    }

    public static Routine WaitForAnimationStateToLastFrame(this Component script, ClipState state) =>
        script.WaitForCondition(() => state.Progress >= LastFrame);
}
