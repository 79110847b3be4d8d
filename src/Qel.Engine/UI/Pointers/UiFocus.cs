namespace Qel.Engine;

/// <summary>The one node that has the focus: the text field being typed in, or the open drop-down.</summary>
public static class UiFocus
{
    private static readonly PointerEvent s_noPointer = new(Pointer.MouseId);

    public static SceneObject? Current { get; private set; }

    public static void Set(SceneObject? node)
    {
        if (node == Current)
            return;

        SceneObject? previous = Current;
        Current = node;
        Handlers.Call<IFocusHandler>(previous, s_noPointer, static (handler, _) => handler.OnBlur());
        if (node == Current)
            Handlers.Call<IFocusHandler>(node, s_noPointer, static (handler, _) => handler.OnFocus());
    }

    /// <summary>Takes the focus from a node, if it has it.</summary>
    public static void Drop(SceneObject node)
    {
        if (node == Current)
            Set(null);
    }
}
