namespace Qel.Tests;

public sealed class TextEntryTests : UiTest
{
    private readonly List<string> _heard = [];
    private readonly TextField _field;

    public TextEntryTests()
    {
        UiRect box = Box(Root, 120, 40);
        box.Node.Add<Image>();
        _field = box.Node.Add(new TextField { Label = Box(box).Node.Add<Label>() });
        _field.Submitted.Add(text => _heard.Add("submit " + text));
        _field.EditEnded.Add(text => _heard.Add("end " + text));
    }

    [Fact]
    public void TypingEditsAtTheCaretUntilEnter()
    {
        Type("unheard");
        Click(_field);
        Type("one two😀");
        Press(Key.Backspace);
        Press(Key.Control, Key.Shift, Key.Left);
        Press(Key.Control, Key.X);
        Press(Key.Home);
        Press(Key.Control, Key.V);
        Assert.True(Input.WantsText);

        Press(Key.Enter);
        Assert.Equal(["submit twoone ", "end twoone "], _heard);
        Assert.False(Input.WantsText);
    }

    /// <summary>Tab and Shift with Tab go round the fields that can be reached; Escape leaves the field.</summary>
    [Fact]
    public void TabGoesRoundTheFieldsAndEscapeLeaves()
    {
        UiRect second = Box(Root, 120, 40, Anchor.TopLeft);
        second.Node.Add<Image>();
        var next = second.Node.Add(new TextField { Label = Box(second).Node.Add<Label>() });
        Click(_field);
        Press(Key.Tab);
        Type("b");
        Press(Key.Shift, Key.Tab);
        Type("a");
        Assert.Equal(("a", "b"), (_field.Text, next.Text));

        Press(Key.Escape);
        Assert.False(Input.WantsText);
        Assert.Equal(["end ", "end a"], _heard);
    }

    [Theory]
    [InlineData(TextKind.Any, "a\r\nb😀😀", "a b😀", "a b😀")]
    [InlineData(TextKind.Any, "a\tb\nc", "a b c", "a b c")]
    [InlineData(TextKind.Digits, "1a2b3456", "12345", "12345")]
    [InlineData(TextKind.Password, "abc", "abc", "•••")]
    public void TheKindAndTheLimitHold(TextKind kind, string typed, string kept, string shown)
    {
        (_field.Kind, _field.MaxLength) = (kind, 5);
        Click(_field);
        Type(typed);
        Assert.Equal((kept, shown), (_field.Text, _field.Label!.Text));
    }

    /// <summary>
    /// The caret steps over, and Backspace erases, a character as the player sees it: a letter with its accent, an
    /// emoji with its skin tone, a flag, a family joined into one.
    /// </summary>
    [Theory]
    [InlineData("e\u0301")]
    [InlineData("\U0001F44D\U0001F3FD")]
    [InlineData("\U0001F1F0\U0001F1F7")]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467")]
    [InlineData("\u0E01\u0E34")]
    public void TheCaretNeverSplitsACharacter(string character)
    {
        Click(_field);
        Type("a" + character + character);
        Press(Key.Left);
        Type("|");
        Assert.Equal("a" + character + "|" + character, _field.Text);

        Press(Key.Backspace);
        Press(Key.Backspace);
        Assert.Equal(("a" + character, 1), (_field.Text, _field.Caret));
    }

    /// <summary>A password shows one dot for each character as the player sees it, and a click between dots lands there.</summary>
    [Fact]
    public void APasswordShowsADotForEachCharacter()
    {
        _field.Kind = TextKind.Password;
        Click(_field);
        Type("a😀e\u0301");
        Label label = _field.Label!;
        Assert.Equal("•••", label.Text);

        Drag(label.Rect.LocalToScreen(label.CaretAt(2).Center));
        Type("|");
        Assert.Equal(("a😀|e\u0301", "••••"), (_field.Text, label.Text));
    }

    /// <summary>A double-click selects the word under it, and typing then replaces just that word.</summary>
    [Fact]
    public void ADoubleClickSelectsAWord()
    {
        Click(_field);
        Type("one two six");
        Label label = _field.Label!;
        Vector2 inTwo = label.Rect.LocalToScreen(label.CaretAt(5).Center);
        Drag(inTwo);
        Drag(inTwo);
        Type("ten");
        Assert.Equal("one ten six", _field.Text);

        StepSeconds(SecondClick.Seconds * 2);
        Drag(inTwo);
        Type("!");
        Assert.Equal("one t!en six", _field.Text);
    }

    [Fact]
    public void ACompositionIsShownButNotKeptUntilItIsCommitted()
    {
        Click(_field);
        InputFeed.Compose("e");
        Press(Key.Enter);
        Assert.Equal(("", "e"), (_field.Text, _field.Label!.Text));

        Type("é");
        Drag(new Vector2(10, 10));
        Assert.Equal(["end é"], _heard);
    }

    [Fact]
    public void ALongTextSlidesSoThatTheCaretStaysInTheBox()
    {
        Click(_field);
        Type(new string('m', 40));
        Label label = _field.Label!;
        Assert.True(_field.Rect.ContainsScreenPoint(label.Rect.LocalToScreen(label.CaretAt(40).Center)));
    }

    [Fact]
    public void ADropDownOpensOverLaterNodesAndClosesOnAPickOrAPressElsewhere()
    {
        DropDown drop = Solid<DropDown>(Box(Root, 100, 40, Anchor.BottomLeft));
        UiRect panel = Box(drop.Rect, anchor: Anchor.BottomEdge);
        panel.Pivot = new Vector2(0.5f, 1);
        panel.Node.Add<StackLayout>();
        panel.SetActive(false);
        (drop.Panel, drop.ItemTemplate) = (panel.Node, Solid<Toggle>(Box(panel, null, 30)).Node);
        drop.Label = Box(drop.Rect).Node.Add<Label>();
        drop.Options = ["All", "Rare", "Epic"];
        drop.Changed.Add(value => _heard.Add($"picked {value}"));
        Box(Root, 100, 680, Anchor.TopLeft).Node.Add<HitArea>();

        Click(drop);
        AssertAt(panel, 0, 40, 100, 90);
        Drag(new Vector2(50, 50));
        Assert.Equal(("Epic", false), (drop.Label.Text, drop.IsOpen));
        Click(drop);
        Drag(new Vector2(900, 50));
        Assert.False(drop.IsOpen);
        Assert.Equal(["picked 2"], _heard);
    }

    /// <summary>Escape only leaves the field, so that the window behind keeps what was typed, unless told to go on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeLeavesTheFieldAndGoesBackOnlyWhenTold(bool alsoGoesBack)
    {
        _field.EscapeAlsoGoesBack = alsoGoesBack;
        Click(_field);
        Type("ward");

        InputFeed.KeyDown(Key.Escape);
        Step();
        Assert.False(Input.WantsText);
        InputFeed.KeyUp(Key.Escape);
        Step();
        Assert.Equal(alsoGoesBack, Input.WasReleased(Key.Escape));
        Assert.False(Input.IsHeld(Key.Escape));

        // The next Escape, with no field focused, goes back.
        Assert.Equal("ward", _field.Text);
        InputFeed.KeyDown(Key.Escape);
        Step();
        InputFeed.KeyUp(Key.Escape);
        Step();
        Assert.True(Input.WasReleased(Key.Escape));
    }

    /// <summary>
    /// A field that closes under the typing, as a chat that a change of map closes, keeps the keys from the game: the
    /// key held then until it comes up, and the keys typed on until the player pauses.
    /// </summary>
    [Fact]
    public void KeysTypedOnAfterTheFieldClosesByItselfReachNothingUntilAPause()
    {
        Click(_field);
        Type("on my w");
        InputFeed.KeyDown(Key.W);
        Step();
        _field.Node.SetActive(false);
        Step();
        Assert.False(Input.WantsText);
        Assert.False(Input.IsHeld(Key.W));

        StepSeconds(RunOnTyping.PauseSeconds / 2);
        InputFeed.KeyDown(Key.A);
        Step();
        Assert.False(Input.WasPressed(Key.A) || Input.IsHeld(Key.A));
        StepSeconds(RunOnTyping.PauseSeconds / 2);
        InputFeed.KeyUp(Key.A);
        InputFeed.KeyUp(Key.W);
        Step(2);
        Assert.False(Input.WasReleased(Key.A) || Input.WasReleased(Key.W));

        StepSeconds(RunOnTyping.PauseSeconds);
        InputFeed.KeyDown(Key.D);
        Step();
        Assert.True(Input.WasPressed(Key.D));
        Assert.True(Input.IsHeld(Key.D));
    }

    /// <summary>
    /// A key held as the field closed by itself, and still held as the player types into a field again, comes up there:
    /// its release is no longer hidden once its repeats have reached the field, which left the key down for the game.
    /// </summary>
    [Fact]
    public void AKeyHeldAsTheFieldClosedComesUpInTheNextField()
    {
        Click(_field);
        InputFeed.KeyDown(Key.W);
        Step();
        _field.Node.SetActive(false);
        Step();
        _field.Node.SetActive(true);
        StepSeconds(1);
        Click(_field);
        Assert.True(Input.WantsText);

        InputFeed.KeyDown(Key.W);
        Step();
        InputFeed.KeyUp(Key.W);
        Step(2);
        Assert.False(Input.IsHeld(Key.W), "The key stayed down after its release.");
    }

    /// <summary>Leaving the field oneself gives the keys back to the game at once.</summary>
    [Fact]
    public void KeysAfterEnterReachTheGameAtOnce()
    {
        Click(_field);
        Type("on my way");
        Press(Key.Enter);
        InputFeed.KeyDown(Key.W);
        Step();
        Assert.True(Input.WasPressed(Key.W));
    }

    /// <summary>Backspace held through a stall erases once for each of its repeats, and the next letter lands after.</summary>
    [Fact]
    public void ABackspaceHeldThroughAStallErasesOnceARepeat()
    {
        Click(_field);
        Type("abcdef");
        InputFeed.KeyDown(Key.Backspace);
        Step();
        for (int i = 0; i < 3; i++)
            InputFeed.KeyDown(Key.Backspace);
        InputFeed.KeyUp(Key.Backspace);
        InputFeed.Text("x");
        Step(2);
        Assert.Equal("abx", _field.Text);
    }

    private static void Type(string text)
    {
        InputFeed.Text(text);
        Step();
    }

    private static void Press(params Key[] keys)
    {
        Array.ForEach(keys, InputFeed.KeyDown);
        Step();
        Array.ForEach(keys, InputFeed.KeyUp);
        Step();
    }
}
