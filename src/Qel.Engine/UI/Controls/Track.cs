namespace Qel.Engine;

/// <summary>What sliders and scrollbars share: parts that are anchored along their parent.</summary>
internal static class Track
{
    /// <summary>Anchors a part between two shares of its parent's length, counted from the left or the bottom.</summary>
    public static void Span(UiRect part, Axis axis, float from, float to)
    {
        part.AnchorMin = part.AnchorMin.WithElement((int)axis, from);
        part.AnchorMax = part.AnchorMax.WithElement((int)axis, to);
    }

    /// <summary>How far along a rectangle a window pixel lies: 0 at its left or bottom, 1 at the other end.</summary>
    public static float ShareAt(UiRect track, Axis axis, Vector2 screenPoint)
    {
        float share = UiMaths.ShareOf(track.LocalRect, track.ScreenToLocal(screenPoint))[(int)axis];
        return float.IsFinite(share) ? share : 0;
    }
}
