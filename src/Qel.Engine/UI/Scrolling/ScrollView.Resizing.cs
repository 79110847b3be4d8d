namespace Qel.Engine;

// What stays in sight when the view is resized, as a change of the game window's size does: the content's first child
// in sight keeps its place at the view's start, though the children above it now stand more or fewer to a line, or
// their text wraps to more or fewer lines.
public partial class ScrollView
{
    [Transient]
    private UiRect? _firstInSight;

    /// <summary>How far the view had travelled past the start of its first child in sight.</summary>
    [Transient]
    private float _intoFirst;

    /// <summary>Where the content stood then. Content that code has moved since stays where it was put.</summary>
    [Transient]
    private Vector2 _notedOffset;

    private bool ScrollsOneWay => Horizontal != Vertical;

    /// <summary>How far the content has moved from its start, down unless the view scrolls only sideways.</summary>
    private protected float Travelled => Horizontal && !Vertical ? -ContentOffset.X : ContentOffset.Y;

    /// <summary>Runs in the late update of a frame whose view is not the size that it was in the last one.</summary>
    private protected virtual void KeepPlaceOnResize()
    {
        if (
            _firstInSight is not { } first
            || !first.Node.IsAlive
            || !first.IsInFlow
            || !ReferenceEquals(first.Node.Parent, Content?.Node)
            || ContentOffset != _notedOffset
        )
            return;

        float travel = StartOf(first) + _intoFirst;
        MoveContent(Clamped(Vertical ? ContentOffset with { Y = travel } : ContentOffset with { X = -travel }));
    }

    /// <summary>Runs at the end of each late update, so that a resize in the next frame knows what was in sight.</summary>
    private protected virtual void NoteFirstInSight()
    {
        _firstInSight = null;
        float travelled = Travelled;
        if (!ScrollsOneWay || Content is null || travelled <= RestDistance)
            return;

        // Brings the layout up to date once, for the boxes read below.
        _ = Content.LocalRect;
        int along = Vertical ? 1 : 0;
        foreach (SceneObject child in Content.Node.Children)
        {
            if (child.Transform is not UiRect { IsInFlow: true } rect)
                continue;

            float start = StartOf(rect);
            if (start + rect.LaidOutRect.Size[along] > travelled)
            {
                (_firstInSight, _intoFirst, _notedOffset) = (rect, travelled - start, ContentOffset);
                return;
            }
        }
    }

    /// <summary>A child's distance from the content's start, in the content's units, as the last layout left them.</summary>
    private float StartOf(UiRect child)
    {
        Rect content = Content!.LaidOutRect;
        Rect box = child.LaidOutRect;
        Vector2 corner = new Vector2(child.LocalPosition.X, child.LocalPosition.Y) + new Vector2(box.Left, box.Top);
        return Vertical ? content.Top - corner.Y : corner.X - content.Left;
    }
}
