namespace Qel.Scenarios;

// What the player does. Everything goes through the engine's input, as a mouse and keyboard would.
public sealed partial class Game
{
    private const int Mouse = 0;
    private const int DragFrames = 8;

    // Long enough for a notice that passes over the world to fade.
    private const float CoverPatience = 3;

    private (Vector2 Point, double Time) _lastClick = (default, double.NegativeInfinity);

    /// <summary>
    /// Clicks the control with this caption, node name, red-dot signal or field name. It waits until the control can
    /// be clicked, scrolling to it if need be, and fails if it stays hidden, covered, disabled or ambiguous.
    /// </summary>
    public void Click(string what, Component? within = null, int times = 1) => ClickOn(Aim(what, within), times);

    public void Click(Component control, int times = 1) => ClickOn(Aim(control), times);

    /// <summary>
    /// A player reads what has just come up under the pointer before he clicks it, as the next box in the place of the
    /// one that he answered, so a click where the last one fell waits until it can no longer be taken for that click's
    /// second. Only times: 2 double-clicks. A click on a box that came up by itself waits until it can have been seen:
    /// sooner, it would go to what lay under the box.
    /// </summary>
    private void ClickOn(ClickTarget target, int times)
    {
        WaitUntilSeen(target);
        bool isNear = Vector2.Distance(target.Point, _lastClick.Point) <= SecondClick.Pixels;
        float since = (float)(Clock.PreciseRealTime - _lastClick.Time);
        if (isNear && since < SecondClick.Seconds)
            Wait(SecondClick.Seconds - since);

        ClickAt(target.Point, times);
    }

    /// <summary>A press on a box that came up by itself waits until the box can have been seen.</summary>
    private void WaitUntilSeen(ClickTarget target) =>
        TryUntil(() => target.Node.FindAbove<PopupVeil>() is not { LetsPressesThrough: true }, UnseenBoxes.Seconds);

    /// <summary>Clicks a window pixel, counted from the bottom left.</summary>
    public void ClickAt(Vector2 point, int times = 1)
    {
        for (var click = 0; click < times; click++)
        {
            InputFeed.PointerDown(Mouse, point);
            InputFeed.PointerUp(Mouse, point);
        }
        FinishInput();
        // Timed once the presses have come, as the guard of a box that they opened is timed from the first of them.
        _lastClick = (point, Clock.PreciseRealTime);
    }

    /// <summary>
    /// Clicks where a point of the world is drawn. It waits a moment for a passing control over the point to go, and
    /// fails if one stays: the control would take the click, and the world would never hear it.
    /// </summary>
    public void ClickWorld(Vector3 position)
    {
        TryUntil(() => CanClickWorld(position), CoverPatience);
        var point = DrawnAt(position) ?? throw new ScenarioFailure($"{position} is out of view.");
        if (HudOver(point) is { } cover)
            throw new ScenarioFailure($"{position} lies under {cover.Node.Path}, which would take the click.");
        ClickAt(point);
    }

    /// <summary>
    /// Whether a click there would reach the world: the point is drawn in the window and no control of the HUD covers
    /// it. A name or a mark over a thing of the world is the world's own, and a click on it picks that thing.
    /// </summary>
    public bool CanClickWorld(Vector3 position) => DrawnAt(position) is { } point && HudOver(point) is null;

    private static Graphic? HudOver(Vector2 point)
    {
        var hit = Ui.HitTest(point);
        bool isWorldLabel =
            hit is not null && CUIManager.HasInstance && hit.Node.IsWithin(CUIManager.s_Instance.m_LabelRoot);
        return isWorldLabel ? null : hit;
    }

    /// <summary>The window pixel where a point of the world is drawn, or none behind the camera or out of the safe area.</summary>
    private static Vector2? DrawnAt(Vector3 position)
    {
        var camera = Camera.Main ?? throw new ScenarioFailure("There is no camera.");
        var point = camera.WorldToScreen(position);
        return point.Z > 0 && Display.SafeArea.Contains(point.XY) ? point.XY : null;
    }

    /// <summary>Whether a click would reach the control right now.</summary>
    public bool CanClick(string what, Component? within = null) =>
        Targets.Named(what, within?.Node).Exists(node => ClickTarget.On(node).Obstacle is null);

    /// <param name="meanwhile">What to look at before the button comes up.</param>
    public void Hold(Component control, float seconds, Action? meanwhile = null)
    {
        var target = Aim(control);
        WaitUntilSeen(target);
        Hold(target.Point, seconds, meanwhile);
    }

    /// <summary>Holds the button down at a window pixel, counted from the bottom left.</summary>
    /// <param name="meanwhile">What to look at before the button comes up.</param>
    public void Hold(Vector2 point, float seconds, Action? meanwhile = null)
    {
        InputFeed.PointerDown(Mouse, point);
        Wait(seconds);
        meanwhile?.Invoke();
        InputFeed.PointerUp(Mouse, point);
        FinishInput();
    }

    /// <summary>Clicks the mouse's right button on the control, which stands for a long press.</summary>
    public void RightClick(Component control)
    {
        var point = Aim(control).Point;
        InputFeed.PointerMove(Mouse, point);
        InputFeed.SecondaryDown(point);
        InputFeed.SecondaryUp(point);
        FinishInput();
    }

    /// <summary>Moves the mouse to a window pixel with no button down.</summary>
    public void MoveMouse(Vector2 point)
    {
        InputFeed.PointerMove(Mouse, point);
        FinishInput();
    }

    public void Drag(Component from, Component to) => Drag(Aim(from).Point, ((UiRect)to.Transform).ScreenRect.Center);

    /// <param name="holdSeconds">How long the button stays down at the end, as on a joystick.</param>
    /// <param name="meanwhile">What happens after that, before the button comes up.</param>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0, Action? meanwhile = null)
    {
        InputFeed.PointerDown(Mouse, from);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            InputFeed.PointerMove(Mouse, Vector2.Lerp(from, to, (float)frame / DragFrames));
            Frames(1);
        }
        Wait(holdSeconds);
        meanwhile?.Invoke();
        InputFeed.PointerUp(Mouse, to);
        FinishInput();
    }

    /// <summary>Turns the wheel over a control; negative notches scroll down.</summary>
    public void Wheel(Component over, float notches)
    {
        InputFeed.PointerMove(Mouse, ((UiRect)over.Transform).ScreenRect.Center);
        InputFeed.Wheel(notches);
        FinishInput();
    }

    /// <summary>Turns the wheel over a window pixel, as over the world; positive notches zoom in.</summary>
    public void WheelAt(Vector2 point, float notches)
    {
        InputFeed.PointerMove(Mouse, point);
        InputFeed.Wheel(notches);
        FinishInput();
    }

    /// <summary>
    /// A player strikes Enter or the slash at a box over the HUD only once he has seen it come up: struck sooner, the
    /// key is meant for the chat, so such a press waits until the box can have been seen.
    /// </summary>
    public void Press(Key key, float seconds = 0)
    {
        if (key is Key.Enter or Key.Slash)
            TryUntil(() => !UnseenBoxes.StandOverTheHud(), UnseenBoxes.Seconds);
        InputFeed.KeyDown(key);
        Wait(seconds);
        InputFeed.KeyUp(key);
        FinishInput();
    }

    /// <summary>Clicks a text field, found as by <see cref="Click(string, Component?, int)"/>, and replaces its text.</summary>
    public void Type(string field, string text, Component? within = null)
    {
        Click(field, within);
        Type(text);
    }

    /// <summary>Replaces the text of the field that has the focus.</summary>
    public void Type(string text)
    {
        var field = UiFocus.Current?.Get<TextField>() ?? throw new ScenarioFailure("No text field has the focus.");
        Press(Key.End);
        for (var left = field.Text.Length; left > 0 && field.Text.Length > 0; left--)
            Press(Key.Backspace);
        InputFeed.Text(text);
        FinishInput();
    }

    /// <summary>Also gives the sandbox's answer the frames that it needs to arrive.</summary>
    private void FinishInput()
    {
        while (InputFeed.IsPending && !HasQuit)
            Frames(1);
        Frames(2);
        UntilMessagesAreRead();
    }

    private ClickTarget Aim(string what, Component? within) =>
        Aim($"\"{what}\"", () => Targets.Named(what, within?.Node));

    private ClickTarget Aim(Component control) => Aim(control.Node.Path, () => control.IsAlive ? [control.Node] : []);

    /// <summary>Waits until exactly one control can be clicked, and has stood still for a frame.</summary>
    private ClickTarget Aim(string description, Func<List<SceneObject>> find)
    {
        List<ClickTarget> found = [];
        List<ClickTarget> ready = [];
        if (TryUntil(IsSteady))
            return ready[0];

        var reason =
            ready.Count > 1
                ? "it could be " + string.Join(" or ", ready.Select(target => target.Node.Path))
                : string.Join(
                    "; ",
                    found
                        .Select(target => $"{target.Node.Path} is {target.Obstacle ?? "moving"}")
                        .DefaultIfEmpty("there is no such control")
                );
        throw new ScenarioFailure($"Cannot click {description}: {reason}.");

        bool IsSteady()
        {
            var before = ready;
            found = find().ConvertAll(ClickTarget.On);
            ready = ClickTarget.Ready(found);
            if (ready.Count == 0)
                found.ForEach(target => target.ScrollIntoView());
            return ready is [var now]
                && before is [var then]
                && now.Node == then.Node
                && Vector2.Distance(now.Point, then.Point) < 2;
        }
    }
}
