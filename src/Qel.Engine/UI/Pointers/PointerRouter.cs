/*
 * Drives one PointerTracker per pointer id through movement, press, drag and release. Step routes
 * the listed pointers first, then serves the mouse's hover, right button and wheel, and runs the
 * gestures last. A new press passes through SecondClick, whose checks change its notes as well as
 * read them, so their order in Route matters.
 */
namespace Qel.Engine;

/// <summary>Hands each frame's pointers and wheel to the UI, and then to the gestures with the node that they hit.</summary>
internal static class PointerRouter
{
    private static readonly Dictionary<int, PointerTracker> s_trackers = [];

    public static void Step()
    {
        bool isMouseDown = false;
        for (int i = 0; i < Input.Pointers.Count; i++)
        {
            isMouseDown |= Input.Pointers[i].Id == Pointer.MouseId;
            Route(Input.Pointers[i]);
        }

        PointerTracker mouse = TrackerOf(Pointer.MouseId);
        // A mouse that was not routed still needs a fresh hover before the right button and the
        // wheel use the node under it.
        if (!isMouseDown)
            mouse.MoveTo(Input.MousePosition, Vector2.Zero);
        if (Input.SecondaryPressed)
            mouse.PressSecondary();
        if (Input.SecondaryReleased)
            mouse.ReleaseSecondary();
        if (Input.Wheel != 0)
        {
            Gestures.TurnWheel(mouse.Event.Over);
            mouse.TurnWheel(Input.Wheel);
        }
        Gestures.Step();
    }

    public static void Reset()
    {
        s_trackers.Clear();
        SecondClick.Reset();
        LastClick.Reset();
    }

    private static void Route(Pointer pointer)
    {
        PointerTracker tracker = TrackerOf(pointer.Id);
        tracker.MoveTo(pointer.Position, pointer.Delta);
        if (pointer.Phase == PointerPhase.Began)
        {
            SceneObject? hit = tracker.Event.Over;
            // Asked before Note overwrites the last press on the UI.
            if (hit is not null || !SecondClick.FellThroughGoneControl(pointer.Position))
                Gestures.Offer(pointer, hit);
            bool isOnChange = hit is not null && SecondClick.LandsOnChange(pointer.Position, hit);
            if (hit is null)
                SecondClick.NoteFirstOnWorld(pointer.Position);
            SecondClick.Note(pointer.Position, hit);
            // Comes after Note, because a held press forgets the UI press just noted, and runs
            // even when isOnChange is set, because it also updates the guard.
            bool isHeld = hit is not null && SecondClick.Takes(pointer.Position, hit);
            if (isOnChange || isHeld)
                tracker.PressToDragOnly();
            else
                tracker.Press();
            return;
        }

        // Comes before the release, so that a last movement past the threshold begins a drag
        // instead of ending as a click.
        tracker.Drag();
        if (pointer.Phase == PointerPhase.Ended)
            tracker.Release();
        else if (pointer.Phase == PointerPhase.Cancelled)
            tracker.Cancel();
        else
            return;

        // The mouse keeps its tracker, as it goes on hovering after its button is up.
        if (pointer.Id == Pointer.MouseId)
            return;

        // A lifted finger hovers over nothing.
        tracker.Hover(null);
        s_trackers.Remove(pointer.Id);
    }

    private static PointerTracker TrackerOf(int id) =>
        s_trackers.TryGetValue(id, out PointerTracker? tracker) ? tracker : s_trackers[id] = new PointerTracker(id);
}
