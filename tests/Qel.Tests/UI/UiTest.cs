namespace Qel.Tests;

/// <summary>A canvas to build on, and a mouse that goes through the real hit test.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Root = UiRect.Create("Canvas");
        Root.Node.Add<Canvas>();
    }

    protected UiRect Root { get; }

    /// <summary>The game's canvas, which gives up room across and down in a small window, as at 800 x 600.</summary>
    protected Canvas NarrowingCanvas()
    {
        Canvas canvas = Root.Node.Require<Canvas>();
        canvas.ShowsLeastRoom();
        canvas.TakesNarrowRoom(true);
        return canvas;
    }

    protected static UiRect Box(UiRect parent, float? width = null, float? height = null, Anchor anchor = Anchor.Fill)
    {
        var box = UiRect.Create("Box", parent.Node);
        (box.FixedWidth, box.FixedHeight, box.Anchor) = (width, height, anchor);
        return box;
    }

    /// <summary>Gives a node a picture, so that it can be hit, and a component.</summary>
    protected static T Solid<T>(UiRect rect)
        where T : Component, new()
    {
        rect.Node.Add<Image>();
        return rect.Node.Add<T>();
    }

    protected static void Click(Component target) => Drag(target.Rect.ScreenRect.Center);

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    protected static void Drag(params Vector2[] points)
    {
        PressAndMove(points);
        InputFeed.PointerUp(Pointer.MouseId, points[^1]);
        Step();
    }

    /// <summary>Presses at the first point and moves through the others, still holding.</summary>
    protected static void PressAndMove(params Vector2[] points)
    {
        InputFeed.PointerDown(Pointer.MouseId, points[0]);
        Step();
        foreach (Vector2 point in points[1..])
        {
            InputFeed.PointerMove(Pointer.MouseId, point);
            Step();
        }
    }

    protected static void Wheel(Vector2 point, float notches)
    {
        InputFeed.PointerMove(Pointer.MouseId, point);
        InputFeed.Wheel(notches);
        Step();
    }

    protected static void AssertAt(UiRect rect, float x, float y, float width, float height)
    {
        Rect box = rect.ScreenRect;
        Assert.Equal(new Vector4(x, y, width, height), Vector4.Round(new Vector4(box.X, box.Y, box.Width, box.Height)));
    }
}
