namespace Qel.Tests;

public sealed class UiPointerTests : UiTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AClickBubblesFromTheFrontGraphicUnlessSomethingKeepsItOff()
    {
        UiRect panel = Box(Root, 200, 200);
        UiGroup group = panel.Node.Add<UiGroup>();
        Button button = Solid<Button>(Box(panel, 100, 40));
        Box(button.Rect).Node.Add<Image>();
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        bool Responds()
        {
            clicks = 0;
            Click(button);
            return clicks == 1;
        }

        Assert.True(Responds());
        group.Interactable = false;
        Assert.False(Responds());
        group.Interactable = true;

        Box(Root).Node.Add<HitArea>();
        Assert.False(Responds());
        Canvas lift = button.Node.Add<Canvas>();
        (lift.OverridesOrder, lift.SortOrder) = (true, 1);
        Assert.True(Responds());
    }

    [Fact]
    public void AKeyTapsAControlOnlyWhereAClickWouldReachIt()
    {
        Recorder control = Solid<Recorder>(Box(Root, 100, 40));
        control.Heard = _heard.Add;
        Box(control.Rect, 20, 20).Node.Add<Image>();
        Assert.True(UiTap.CanReach(control.Node));
        UiTap.Tap(control.Node);
        Assert.Equal(["enter", "click", "exit"], _heard);

        control.Rect.Offset = new Vector2(2000, 0);
        Assert.False(UiTap.CanReach(control.Node));
        control.Rect.Offset = Vector2.Zero;
        Box(Root).Node.Add<HitArea>();
        Assert.False(UiTap.CanReach(control.Node));
        control.Node.SetActive(false);
        Assert.False(UiTap.CanReach(control.Node));
    }

    [Fact]
    public void AButtonThatMovesUnderAHeldPressIsNotClickedNorIsTheOneThatTakesItsPlace()
    {
        Button upper = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        Button lower = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        upper.Rect.Offset = new Vector2(0, 26);
        lower.Rect.Offset = new Vector2(0, -26);
        List<string> clicked = [];
        upper.Clicked.Add(() => clicked.Add("upper"));
        lower.Clicked.Add(() => clicked.Add("lower"));
        Vector2 aim = upper.Rect.ScreenRect.Center;

        // The rows shift one place up while the mouse is held still, as when a list above them shrinks.
        InputFeed.PointerDown(Pointer.MouseId, aim);
        Step();
        upper.Rect.Offset = new Vector2(0, 78);
        lower.Rect.Offset = new Vector2(0, 26);
        InputFeed.PointerUp(Pointer.MouseId, aim);
        Step();
        Assert.Empty(clicked);

        // Once the shift can be seen, a click there presses the row that took the place.
        StepSeconds(SecondClick.Seconds);
        Click(lower);
        Assert.Equal(["lower"], clicked);
    }

    /// <summary>
    /// A veil on a layer of its own asks, from its filter, what lies under it, and lets the pointer through to one
    /// button there while it takes the presses everywhere else, over another button too.
    /// </summary>
    [Fact]
    public void AVeilLetsThePointerThroughToWhatItChoosesOfWhatLiesUnderIt()
    {
        Button open = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        Button held = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        (open.Rect.Offset, held.Rect.Offset) = (new Vector2(-200, 0), new Vector2(200, 0));
        Image veil = Box(Root).Node.Add<Image>();
        Canvas lift = veil.Node.Add<Canvas>();
        (lift.OverridesOrder, lift.SortOrder) = (true, 1);
        Assert.Same(open.Node, Ui.HitTestBeneath(veil.Node, open.Rect.ScreenRect.Center)?.Node);

        veil.Node.Add<ThroughTo>().m_Open = open.Node;
        int clicks = 0;
        open.Clicked.Add(() => clicks++);
        held.Clicked.Add(() => clicks += 10);
        Click(open);
        Click(held);
        Assert.Equal(1, clicks);
        Assert.Same(veil, Ui.HitTest(Root.ScreenRect.Center));
    }

    /// <summary>Two veils that each ask what lies under them, one over the other, do not ask each other for ever.</summary>
    [Fact]
    public void TwoVeilsThatAskWhatLiesUnderThemLetThePointerThroughBoth()
    {
        Button open = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        Image lower = Box(Root).Node.Add<Image>();
        Image upper = Box(Root).Node.Add<Image>();
        (lower.Node.Add<Canvas>().OverridesOrder, upper.Node.Add<Canvas>().OverridesOrder) = (true, true);
        (lower.Node.Get<Canvas>()!.SortOrder, upper.Node.Get<Canvas>()!.SortOrder) = (1, 2);
        lower.Node.Add<ThroughTo>().m_Open = open.Node;
        upper.Node.Add<ThroughTo>().m_Open = open.Node;

        Assert.Same(upper, Ui.HitTest(new Vector2(10, 10)));
        Assert.Same(open.Node, Ui.HitTest(open.Rect.ScreenRect.Center)?.Node);
    }

    private sealed class ThroughTo : Component, IHitFilter
    {
        public SceneObject? m_Open;

        public bool TakesPointerAt(Vector2 screenPoint) =>
            Ui.HitTestBeneath(Node, screenPoint)?.Node is not { } under || under != m_Open;
    }

    [Fact]
    public void AMaskHidesWhatLiesOutsideItFromThePointer()
    {
        UiRect mask = Box(Root, 100, 100);
        mask.Node.Add<ClipMask>();
        Image wide = Box(mask, 400, 50).Node.Add<Image>();
        Assert.Same(wide, Ui.HitTest(new Vector2(680, 360)));
        Assert.Null(Ui.HitTest(new Vector2(700, 360)));
    }

    /// <summary>The hit test passes over nodes that hold nothing for the pointer, until something below them changes.</summary>
    [Fact]
    public void WhatComesToTakeThePointerUnderNodesThatHadNothingIsHit()
    {
        Vector2 centre = Root.ScreenRect.Center;
        UiRect plate = Box(Root, 100, 100, Anchor.Center);
        UiRect name = Box(plate, 80, 20, Anchor.Center);
        name.Node.Add<Label>();
        Assert.Null(Ui.HitTest(centre));

        Image bar = Box(name, 60, 10, Anchor.Center).Node.Add<Image>();
        Assert.Same(bar, Ui.HitTest(centre));

        bar.TakesPointer = false;
        Assert.Null(Ui.HitTest(centre));
        bar.TakesPointer = true;
        Assert.Same(bar, Ui.HitTest(centre));

        bar.Node.SetActive(false);
        Assert.Null(Ui.HitTest(centre));
        bar.Node.SetActive(true);
        Assert.Same(bar, Ui.HitTest(centre));

        // A unit made elsewhere and hung under a plate that was searched already.
        bar.Node.SetParent(null);
        Assert.Null(Ui.HitTest(centre));
        bar.Node.SetParent(name.Node);
        Assert.Same(bar, Ui.HitTest(centre));

        // One that draws on its own is found on its own, in front.
        Canvas lift = bar.Node.Add<Canvas>();
        (lift.OverridesOrder, lift.SortOrder) = (true, 1);
        Assert.Same(bar, Ui.HitTest(centre));
        bar.Node.Destroy();
        Step();
        Assert.Null(Ui.HitTest(centre));
    }

    [Fact]
    public void ADragLeavesItsSourceAndDropsInsteadOfClicking()
    {
        Solid<Recorder>(Box(Root, 100, 100, Anchor.BottomLeft)).Heard = e => _heard.Add("a " + e);
        Solid<Recorder>(Box(Root, 100, 100, Anchor.BottomRight)).Heard = e => _heard.Add("b " + e);

        Drag(new(50, 50), new(60, 50));
        Assert.Equal(["a enter", "a click"], _heard);
        _heard.Clear();
        Drag(new(50, 50), new(80, 50), new(1200, 50));
        Assert.Equal(["a begin", "a drag", "a exit", "b enter", "a drag", "b drop", "a end"], _heard);
    }

    [Fact]
    public void TheRightButtonClicksOnlyWhereItWentDownAndIsNoTap()
    {
        Recorder left = Solid<Recorder>(Box(Root, 100, 100, Anchor.BottomLeft));
        left.Heard = e => _heard.Add("a " + e);
        Solid<Recorder>(Box(Root, 100, 100, Anchor.BottomRight)).Heard = e => _heard.Add("b " + e);
        Box(left.Rect, 50, 50).Node.Add<Image>();

        // Down and up in one go still make two frames, and the inner picture bubbles up to its handler.
        InputFeed.SecondaryDown(new(50, 50));
        InputFeed.SecondaryUp(new(50, 50));
        Step(2);
        Assert.Equal(["a enter", "a right"], _heard);

        _heard.Clear();
        InputFeed.SecondaryDown(new(50, 50));
        Step();
        InputFeed.PointerMove(Pointer.MouseId, new(1250, 50));
        InputFeed.SecondaryUp(new(1250, 50));
        Step();
        Assert.Equal(["a exit", "b enter"], _heard);
    }

    [Fact]
    public void AGroupReportsOffBeforeOnAndKeepsOneOn()
    {
        ToggleGroup group = Root.Node.Add<ToggleGroup>();
        Toggle a = Tab("a", Anchor.Left);
        Toggle b = Tab("b", Anchor.Right);

        a.IsOn = true;
        a.IsOn = true;
        Click(b);
        Click(b);
        Assert.Equal(["a True", "a False", "b True", "b True"], _heard);
        group.AllowAllOff = true;
        Click(b);
        Assert.Null(group.FirstOn);

        Toggle Tab(string name, Anchor anchor)
        {
            Toggle toggle = Solid<Toggle>(Box(Root, 100, 40, anchor));
            toggle.Group = group;
            toggle.Changed.Add(isOn => _heard.Add($"{name} {isOn}"));
            return toggle;
        }
    }

    [Fact]
    public void ACloneKeepsItsBindingsButNotItsHandlers()
    {
        Button original = Solid<Button>(Box(Root, 100, 40));
        original.Clicked.Bind(original.Node, nameof(SceneObject.SetActive), false);
        original.Clicked.Add(() => _heard.Add("handler"));
        Button copy = original.Clone(Root.Node);

        Click(copy);
        Assert.Equal((true, false), (original.Node.IsActive, copy.Node.IsActive));
        Assert.Empty(_heard);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeSteps()
    {
        Slider slider = Solid<Slider>(Box(Root, 200, 20, Anchor.BottomLeft));
        (slider.FillRect, slider.Max, slider.WholeNumbers) = (Box(slider.Rect), 10, true);
        slider.Changed.Add(value => _heard.Add($"{value}"));

        Drag(new(62, 10), new(64, 10), new(900, 300));
        slider.Max = 5;
        slider.Value = 1;
        Assert.Equal(["3", "10", "5", "1"], _heard);
        AssertAt(slider.FillRect, 0, 0, 40, 20);
    }

    [Fact]
    public void WorldGesturesHearOnlyWhatMissesTheUi()
    {
        Solid<Button>(Box(Root, 100, 100, Anchor.BottomLeft));
        Listen(new TapGesture(), "tap");
        Listen(new SwipeGesture(), "swipe");

        Drag(new Vector2(50, 50));
        Drag(new(50, 50), new(500, 50));
        Assert.Empty(_heard);
        Drag(new Vector2(500, 50));
        Drag(new(500, 50), new(550, 50), new(600, 50));
        Assert.Equal(["tap Ended", "swipe Began", "swipe Executing", "swipe Ended"], _heard);
    }

    /// <summary>
    /// A tap on the world opens a box under the pointer, or a window made anew, as a keeper's shop opens over him. The
    /// second click of a double-click presses neither, and a later click does; a button that stood beside the tap takes
    /// the quick click at once.
    /// </summary>
    [Fact]
    public void ASecondClickPressesOnlyWhatStoodUnderItBeforeTheFirst()
    {
        List<string> clicked = [];
        Button Clickable(string name, Anchor anchor)
        {
            Button button = Solid<Button>(Box(Root, 100, 40, anchor));
            button.Clicked.Add(() => clicked.Add(name));
            return button;
        }
        Action opens = () => { };
        var tap = new TapGesture();
        tap.Updated += _ =>
        {
            SecondClick.Guard(tap.StartFocus);
            opens();
        };
        Gestures.Add(tap);

        Clickable("standing", Anchor.BottomLeft);
        Drag(new Vector2(104, 20));
        Drag(new Vector2(98, 20));
        Assert.Equal(["standing"], clicked);

        Button box = Clickable("box", Anchor.Center);
        box.Node.SetActive(false);
        opens = () => box.Node.SetActive(true);
        Vector2 centre = Display.Size / 2;
        Drag(centre);
        Drag(centre);
        Assert.True(box.Node.IsActiveInScene);
        StepSeconds(SecondClick.Seconds);
        Drag(centre);
        Assert.Equal(["standing", "box"], clicked);

        opens = () => Clickable("made", Anchor.BottomRight);
        Vector2 corner = new(Display.Size.X - 50, 20);
        Drag(corner);
        Drag(corner);
        Assert.Equal(["standing", "box"], clicked);

        // A panel that came up by itself just after the tap, as a queued offer does, was not opened by it.
        Button offer = Clickable("offer", Anchor.TopRight);
        offer.Node.Add<ShowsByItself>();
        offer.Node.SetActive(false);
        opens = () => { };
        Vector2 top = new(Display.Size.X - 50, Display.Size.Y - 20);
        Drag(top);
        offer.Node.SetActive(true);
        Drag(top);
        Assert.Equal(["standing", "box", "offer"], clicked);
    }

    /// <summary>
    /// A button's click sends a request whose refusal comes up frames later in a box over the button, guarding itself as
    /// it comes up. The second click of the double-click presses neither the box nor the button behind it; a later
    /// click presses the box, and a box that comes up long after the last press takes a quick click at once.
    /// </summary>
    [Fact]
    public void ABoxThatComesUpUnderADoubleClickIsNotPressedByItsSecondClick()
    {
        List<string> clicked = [];
        Button send = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        Button box = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        box.Node.SetActive(false);
        send.Clicked.Add(() => clicked.Add("send"));
        box.Clicked.Add(() =>
        {
            clicked.Add("box");
            box.Node.SetActive(false);
        });
        void ComeUp()
        {
            box.Node.SetActive(true);
            SecondClick.GuardLastPress();
        }
        Vector2 centre = Display.Size / 2;

        InputFeed.PointerDown(Pointer.MouseId, centre);
        InputFeed.PointerUp(Pointer.MouseId, centre);
        Step();
        Step();
        ComeUp();
        Drag(centre);
        Assert.True(box.Node.IsActiveInScene);
        StepSeconds(SecondClick.Seconds);
        Drag(centre);
        Assert.Equal(["send", "box"], clicked);

        // The box that closed bares the button behind it, which a quick click would find in its place.
        StepSeconds(SecondClick.Seconds);
        Drag(centre);
        StepSeconds(SecondClick.Seconds);
        ComeUp();
        Drag(centre);
        Assert.Equal(["send", "box", "send", "box"], clicked);

        // A click elsewhere comes between: the quick one back on the box is no double-click's second.
        StepSeconds(SecondClick.Seconds);
        Drag(centre);
        ComeUp();
        Drag(new Vector2(20, 20));
        Drag(centre);
        Assert.Equal(["send", "box", "send", "box", "send", "box"], clicked);

        // A third click of the same quick burst is held as the second was, until the first is a double-click's time
        // behind.
        StepSeconds(SecondClick.Seconds);
        Drag(centre);
        Step();
        ComeUp();
        Drag(centre);
        Drag(centre);
        Assert.Equal(["send", "box", "send", "box", "send", "box", "send"], clicked);
        StepSeconds(SecondClick.Seconds);
        Drag(centre);
        Assert.Equal(["send", "box", "send", "box", "send", "box", "send", "box"], clicked);
    }

    /// <summary>
    /// The second click of a double-click presses only a control that stood unchanged under the first: a row clicked
    /// twice hears both, while the line that a closing list bares and the button that slides into a bought one's place
    /// hear neither the second nor the third click of the burst, and take a later one.
    /// </summary>
    [Fact]
    public void AQuickSecondClickPressesOnlyWhatStoodUnderTheFirstClick()
    {
        List<string> clicked = [];
        Button behind = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        Button next = Solid<Button>(Box(Root, 100, 40, Anchor.Left));
        Button row = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        Action onRow = () => { };
        row.Clicked.Add(() =>
        {
            clicked.Add("row");
            onRow();
        });
        behind.Clicked.Add(() => clicked.Add("behind"));
        next.Clicked.Add(() => clicked.Add("next"));
        Vector2 centre = Display.Size / 2;
        void QuickBurstThenLater()
        {
            Drag(centre);
            Drag(centre);
            Drag(centre);
            StepSeconds(SecondClick.Seconds);
            Drag(centre);
        }

        Drag(centre);
        Drag(centre);
        Assert.Equal(["row", "row"], clicked);

        StepSeconds(SecondClick.Seconds);
        onRow = () => row.Node.SetActive(false);
        QuickBurstThenLater();
        Assert.Equal(["row", "row", "row", "behind"], clicked);

        StepSeconds(SecondClick.Seconds);
        behind.Node.SetActive(false);
        row.Node.SetActive(true);
        Step();
        onRow = () =>
        {
            row.Node.SetActive(false);
            next.Rect.Anchor = Anchor.Center;
        };
        QuickBurstThenLater();
        Assert.Equal(["row", "row", "row", "behind", "row", "next"], clicked);
    }

    /// <summary>
    /// A tab fills its list under the pointer. A quick second click on the new rows presses none of them, but a press
    /// held and moved there scrolls the list as any drag would, and clicks nothing as it lets go.
    /// </summary>
    [Fact]
    public void AQuickPressOnRowsThatTheFirstClickBroughtDragsThoughItClicksNothing()
    {
        Button tab = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        Recorder rows = Solid<Recorder>(Box(Root, 100, 100, Anchor.Center));
        rows.Heard = e => _heard.Add(e);
        rows.Node.SetActive(false);
        tab.Clicked.Add(() => rows.Node.SetActive(true));
        Vector2 centre = Display.Size / 2;

        Drag(centre);
        Drag(centre);
        Assert.DoesNotContain("click", _heard);

        StepSeconds(SecondClick.Seconds);
        rows.Node.SetActive(false);
        Step();
        _heard.Clear();
        Drag(centre);
        Drag(centre, centre + new Vector2(0, 40));
        Assert.Equal(["begin", "drag", "drop", "end"], _heard.Where(e => e is not ("enter" or "exit")));
    }

    /// <summary>
    /// A box's OK closes the box under the pointer; the second and third clicks of a quick burst on it would tap the
    /// world beneath, and walk the hero off. A later click there, and a quick one beside a control that stays, reach the world.
    /// </summary>
    [Fact]
    public void ASecondClickOnAControlThatTheFirstTookAwayTapsNothing()
    {
        Button ok = Solid<Button>(Box(Root, 100, 40, Anchor.Center));
        ok.Clicked.Add(() => ok.Node.SetActive(false));
        Solid<Button>(Box(Root, 100, 40, Anchor.BottomLeft));
        Listen(new TapGesture(), "tap");
        Vector2 centre = Display.Size / 2;

        Drag(centre);
        Drag(centre);
        Drag(centre);
        Assert.Empty(_heard);
        StepSeconds(SecondClick.Seconds);
        Drag(centre);
        Assert.Equal(["tap Ended"], _heard);

        Drag(new Vector2(98, 20));
        Drag(new Vector2(104, 20));
        Assert.Equal(["tap Ended", "tap Ended"], _heard);
    }

    /// <summary>
    /// Another window takes the focus while a control, a drag, a swipe of the world and a key are held, and with it
    /// their releases: each press is taken back. Nothing is clicked, dropped or tapped, the pointer leaves what it was
    /// over, the drag ends where it began, the swipe ends where it stood, and the key is let go unseen.
    /// </summary>
    [Fact]
    public void APressTakenBackAsTheFocusGoesClicksDropsAndTapsNothing()
    {
        Recorder source = Solid<Recorder>(Box(Root, 100, 100, Anchor.BottomLeft));
        source.Heard = e => _heard.Add("a " + e);
        Solid<Recorder>(Box(Root, 100, 100, Anchor.BottomRight)).Heard = e => _heard.Add("b " + e);
        var swipe = new SwipeGesture();
        Listen(new TapGesture(), "tap");
        Listen(swipe, "swipe");

        TakeBack(new Vector2(50, 50));
        TakeBack(new Vector2(50, 50), new Vector2(80, 50), new Vector2(1200, 50));
        TakeBack(new Vector2(500, 300));
        TakeBack(new Vector2(500, 300), new Vector2(550, 300), new Vector2(600, 300));
        string[] heard = ["a enter", "a exit", "a enter", "a begin", "a drag", "a exit", "b enter", "a drag", "b exit"];
        Assert.Equal([.. heard, "a end", "b enter", "b exit", "swipe Began", "swipe Executing", "swipe Ended"], _heard);
        Assert.Equal(new Vector2(50, 50), source.EndedAt);
        Assert.Equal(new Vector2(600, 300), swipe.Focus);

        InputFeed.KeyDown(Key.Enter);
        Step();
        InputFeed.LetGo();
        InputFeed.KeyUp(Key.Enter);
        Step(2);
        Assert.False(Input.IsHeld(Key.Enter) || Input.WasReleased(Key.Enter));
    }

    /// <summary>
    /// A control that acts on the release of its own press tells the user's release from the one a lost focus makes.
    /// </summary>
    [Fact]
    public void APressTakenBackIsReleasedAsCancelled()
    {
        var held = Solid<ReleaseRecorder>(Box(Root, 100, 100, Anchor.BottomLeft));

        Drag(new Vector2(50, 50));
        TakeBack(new Vector2(50, 50));
        Drag(new Vector2(50, 50), new Vector2(300, 300));

        Assert.Equal([false, true, false], held.Releases);
    }

    /// <summary>Presses at the first point and moves through the others, and then the focus goes.</summary>
    private static void TakeBack(params Vector2[] points)
    {
        PressAndMove(points);
        InputFeed.LetGo();
        Step(2);
    }

    [Fact]
    public void FingersAndTheWheelBothPinch()
    {
        var pinch = new PinchGesture();
        float scale = 1;
        pinch.Updated += _ => scale *= pinch.ScaleMultiplier;
        Gestures.Add(pinch);

        Wheel(new Vector2(100, 100), 1);
        Assert.Equal(1.1f, scale, 0.001f);
        InputFeed.PointerDown(1, new Vector2(100, 100));
        InputFeed.PointerDown(2, new Vector2(200, 100));
        InputFeed.PointerMove(2, new Vector2(300, 100));
        Step(2);
        Assert.Equal(2.2f, scale, 0.001f);
    }

    private void Listen(Gesture gesture, string name)
    {
        gesture.Updated += _ =>
        {
            if (gesture.State is not (GestureState.Possible or GestureState.Failed))
                _heard.Add($"{name} {gesture.State}");
        };
        Gestures.Add(gesture);
    }

    private sealed class ReleaseRecorder : Component, IPressHandler
    {
        public List<bool> Releases { get; } = [];

        public void OnPress(PointerEvent pointer) { }

        public void OnRelease(PointerEvent pointer) => Releases.Add(pointer.Cancelled);
    }

    private sealed class Recorder
        : Component,
            IClickHandler,
            IHoverHandler,
            IDragHandler,
            IDropHandler,
            ISecondaryClickHandler
    {
        public Action<string> Heard { get; set; } = _ => { };

        public void OnClicked(PointerEvent pointer) => Heard("click");

        public void OnHoverStart(PointerEvent pointer) => Heard("enter");

        public void OnHoverEnd(PointerEvent pointer) => Heard("exit");

        public void OnBeginDrag(PointerEvent pointer) => Heard("begin");

        public void OnDrag(PointerEvent pointer) => Heard("drag");

        public Vector2? EndedAt { get; private set; }

        public void OnEndDrag(PointerEvent pointer)
        {
            EndedAt = pointer.Position;
            Heard("end");
        }

        public void OnDrop(PointerEvent pointer) => Heard("drop");

        public void OnSecondaryClick(PointerEvent pointer) => Heard("right");
    }
}
