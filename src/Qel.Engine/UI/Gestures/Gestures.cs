namespace Qel.Engine;

/// <summary>The gestures that are listening. All of them may run at the same time.</summary>
public static class Gestures
{
    // Replaced on every change, so that a handler may add and remove gestures.
    private static Gesture[] s_all = [];

    public static void Add(Gesture gesture)
    {
        UiFrame.Attach();
        if (!s_all.Contains(gesture))
            s_all = [.. s_all, gesture];
    }

    public static void Remove(Gesture gesture)
    {
        s_all = Array.FindAll(s_all, other => other != gesture);
        gesture.Reset();
    }

    public static void ResetAll() => Array.ForEach(s_all, gesture => gesture.Reset());

    internal static void Clear() => s_all = [];

    internal static void Offer(Pointer pointer, SceneObject? hit)
    {
        foreach (Gesture gesture in s_all)
        {
            if (gesture.Listens(hit))
                gesture.Track(pointer.Id);
        }
    }

    internal static void TurnWheel(SceneObject? hit)
    {
        foreach (Gesture gesture in s_all)
        {
            if (gesture is PinchGesture pinch && pinch.Listens(hit))
                pinch.TurnWheel(Input.Wheel);
        }
    }

    internal static void Step()
    {
        foreach (Gesture gesture in s_all)
            gesture.Step();
    }
}
