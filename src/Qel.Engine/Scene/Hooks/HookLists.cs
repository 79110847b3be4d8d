/*
 * Offers each component to five per-frame lists, which take it only if it has their hook, and
 * queues it when its Start hook is due.
 */
namespace Qel.Engine;

/// <summary>All running components, by the per-frame hooks that they take.</summary>
internal static class HookLists
{
    /// <summary>
    /// The second argument indexes the component's HookSlots, so it must be unique and below 5.
    /// </summary>
    public static readonly HookList FixedUpdate = new(Hook.FixedUpdate, 0);
    public static readonly HookList Update = new(Hook.Update, 1);
    public static readonly HookList Animate = new(Hook.Animate, 2);
    public static readonly HookList LateUpdate = new(Hook.LateUpdate, 3);
    public static readonly HookList Overlay = new(Hook.Overlay, 4);

    /// <summary>
    /// Must stay below the five fields, as static initializers run in textual order.
    /// </summary>
    private static readonly HookList[] All = [FixedUpdate, Update, Animate, LateUpdate, Overlay];
    private static readonly Queue<Component> ToStart = [];

    public static void Add(Component component, bool needsStart)
    {
        foreach (HookList list in All)
            list.Add(component);
        if (needsStart && (component.Hooks & Hook.Start) != 0)
            ToStart.Enqueue(component);
    }

    public static void Remove(Component component)
    {
        foreach (HookList list in All)
            list.Remove(component);
    }

    public static void StartNewcomers()
    {
        // Components enqueued while this runs are started in the same call.
        while (ToStart.TryDequeue(out Component? component))
            component.EnsureStarted();
    }
}
