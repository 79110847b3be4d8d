namespace Qel.Tests;

public sealed class InputTests : EngineTest
{
    /// <summary>When a box that the player saw come well before it went came up.</summary>
    private const double SeenLongAgo = double.NegativeInfinity;

    [Fact]
    public void AClickWithinOneFrameStillShowsBothPhases()
    {
        InputFeed.PointerDown(Pointer.MouseId, new Vector2(5f, 5f));
        InputFeed.PointerUp(Pointer.MouseId, new Vector2(6f, 5f));
        Step();
        Assert.Equal(PointerPhase.Began, Assert.Single(Input.Pointers).Phase);
        Step();
        Assert.Equal(PointerPhase.Ended, Assert.Single(Input.Pointers).Phase);
        Step();
        Assert.Empty(Input.Pointers);
    }

    [Fact]
    public void TextAndEditingKeysKeepTheirOrder()
    {
        InputFeed.Text("ab");
        InputFeed.KeyDown(Key.Backspace);
        InputFeed.Text("c");
        List<(string, bool)> frames = [];
        for (int i = 0; i < 3; i++)
        {
            Step();
            frames.Add((Input.TypedText, Input.WasTyped(Key.Backspace)));
        }
        Assert.Equal([("ab", false), ("", true), ("c", false)], frames);
    }

    /// <summary>
    /// The host takes no text until a field has the focus, so the letters typed just after the key that opens the
    /// field come as keys that carry what they write. They wait for the field and are typed into it, in order, and
    /// the opening key is not typed with them.
    /// </summary>
    [Fact]
    public void LettersTypedAsAFieldOpensReachItAndNotTheGame()
    {
        InputFeed.KeyDown(Key.Slash, "/");
        InputFeed.KeyDown(Key.W, "w");
        InputFeed.KeyDown(Key.H, "h");
        InputFeed.KeyUp(Key.W);
        InputFeed.KeyDown(Key.E, "e");
        InputFeed.Text("re");
        Step();
        Assert.Equal((true, false, ""), (Input.WasPressed(Key.Slash), Input.IsHeld(Key.W), Input.TypedText));

        // The slash opened a field, which took the focus in the same frame.
        Input.WantsText = true;
        string typed = "";
        for (int i = 0; i < 4; i++)
        {
            Step();
            typed += Input.TypedText;
        }
        Assert.Equal("where", typed);
    }

    /// <summary>Where no field opens, a letter after another key reaches the game a frame later, and writes nothing.</summary>
    [Fact]
    public void LettersAfterAKeyThatOpensNoFieldStillSteer()
    {
        InputFeed.KeyDown(Key.Enter);
        InputFeed.KeyDown(Key.W, "w");
        Step();
        Assert.False(Input.IsHeld(Key.W));
        Step();
        Assert.Equal((true, new Vector2(0, 1), ""), (Input.WasPressed(Key.W), Input.MoveAxes, Input.TypedText));
    }

    /// <summary>
    /// A letter that goes down in a field is typed, and is still a letter when the field lets the keys go while it is
    /// down: it walks nobody until it comes up and goes down again. A key held since before the field took the keys
    /// steers again once they are given back.
    /// </summary>
    [Fact]
    public void AKeyPressedInAFieldDoesNotSteerOnceTheFieldLetsGo()
    {
        InputFeed.KeyDown(Key.D);
        Step();
        Input.WantsText = true;
        InputFeed.KeyDown(Key.A);
        InputFeed.Text("a");
        Step();
        Assert.Equal((Vector2.Zero, "a"), (Input.MoveAxes, Input.TypedText));

        Input.WantsText = false;
        Step();
        Assert.Equal(new Vector2(1, 0), Input.MoveAxes);
        InputFeed.KeyUp(Key.D);
        Step();
        Assert.Equal(Vector2.Zero, Input.MoveAxes);

        InputFeed.KeyUp(Key.A);
        Step();
        InputFeed.KeyDown(Key.A);
        Step();
        Assert.Equal(new Vector2(-1, 0), Input.MoveAxes);
    }

    /// <summary>
    /// A key that comes in the same frame as the Escape or Enter that closes the field waits for the field to be done
    /// with it. Its letter no longer reaches the field, so it is a step: it walks the hero while it is held.
    /// </summary>
    [Theory]
    [InlineData(Key.D, "d", 1f, 0f)]
    [InlineData(Key.Up, "", 0f, 1f)]
    public void AKeyQueuedBehindTheKeyThatClosesAFieldSteers(Key key, string text, float x, float y)
    {
        Input.WantsText = true;
        InputFeed.KeyDown(Key.Escape);
        InputFeed.KeyDown(key);
        if (text != "")
            InputFeed.Text(text);
        Step();
        Assert.True(Input.WasPressed(Key.Escape));

        // The field took the Escape and closed.
        Input.WantsText = false;
        Step();
        Assert.Equal(new Vector2(x, y), Input.MoveAxes);
    }

    /// <summary>
    /// A stall queues a held key's repeats one behind another. They come in one frame, counted, and hold back neither
    /// the release nor the click queued after them.
    /// </summary>
    [Fact]
    public void RepeatsQueuedByAStallComeInOneFrame()
    {
        InputFeed.KeyDown(Key.Backspace);
        Step();
        for (int i = 0; i < 30; i++)
            InputFeed.KeyDown(Key.Backspace);
        InputFeed.KeyUp(Key.Backspace);
        InputFeed.PointerDown(Pointer.MouseId, new Vector2(5f, 5f));
        Step();
        Assert.Equal(
            (30, true, true),
            (Input.TimesTyped(Key.Backspace), Input.WasReleased(Key.Backspace), Input.AnyPointerBegan)
        );
    }

    /// <summary>A held letter's repeats and what they write come together; a repeat after another key waits its turn.</summary>
    [Fact]
    public void RepeatsKeepTheirTextAndTheirOrder()
    {
        Input.WantsText = true;
        InputFeed.KeyDown(Key.A);
        for (int i = 0; i < 5; i++)
        {
            InputFeed.Text("a");
            InputFeed.KeyDown(Key.A);
        }
        InputFeed.KeyDown(Key.B);
        InputFeed.KeyDown(Key.A);
        InputFeed.Text("a");
        List<(string, int, int)> frames = [];
        for (int i = 0; i < 2; i++)
        {
            Step();
            frames.Add((Input.TypedText, Input.TimesTyped(Key.A), Input.TimesTyped(Key.B)));
        }
        Assert.Equal([("aaaaa", 6, 1), ("a", 1, 0)], frames);
    }

    /// <summary>
    /// A box that steps aside by itself keeps the keys that answer it, held then or struck a moment after, from what lay
    /// behind it until they come up; other keys, and the answering keys struck once the player can have seen the box go,
    /// reach the game.
    /// </summary>
    [Fact]
    public void KeysStruckAsABoxStepsAsideReachNothingUntilTheyComeUp()
    {
        InputFeed.KeyDown(Key.Enter);
        Step();
        AnswerKeys.BoxSteppedAside(SeenLongAgo, Key.Enter, Key.Space);
        Assert.False(Input.IsHeld(Key.Enter));

        InputFeed.KeyDown(Key.Space);
        InputFeed.KeyDown(Key.W);
        Step();
        Assert.False(Input.WasPressed(Key.Space) || Input.IsHeld(Key.Space));
        Assert.True(Input.WasPressed(Key.W));

        StepSeconds(SeeingTime.Seconds);
        InputFeed.KeyDown(Key.Space);
        Step();
        Assert.False(Input.IsHeld(Key.Space), "A key held since the box went showed before it came up.");
        InputFeed.KeyUp(Key.Enter);
        InputFeed.KeyUp(Key.Space);
        Step(2);
        Assert.False(Input.WasReleased(Key.Enter) || Input.WasReleased(Key.Space));

        InputFeed.KeyDown(Key.Enter);
        Step();
        Assert.True(Input.WasPressed(Key.Enter));
    }

    /// <summary>
    /// A box that came and went too quickly to be seen keeps no key: the Enter struck then was meant for the chat. One
    /// struck once the player can have seen the box come, and before he can have seen it go, is still the box's.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, true)]
    [InlineData(0.2f, 0.3f, true)]
    [InlineData(0.2f, 0.45f, false)]
    public void AnAnsweringKeyReachesTheGameWhereItsBoxWentUnseen(float shownFor, float struckAfter, bool reaches)
    {
        Step();
        double seenTime = Clock.PreciseRealTime - shownFor + SeeingTime.Seconds;
        AnswerKeys.BoxSteppedAside(seenTime, Key.Enter, Key.Escape);

        StepSeconds(struckAfter);
        InputFeed.KeyDown(Key.Enter);
        Step();
        Assert.Equal(reaches, Input.WasPressed(Key.Enter));
    }

    /// <summary>
    /// Only the keys that answer the box that went are kept back: Space, which no popup takes, attacks as it is struck.
    /// A hidden key's repeats stay hidden once a field has the focus, so that its release, hidden too, leaves no key held.
    /// </summary>
    [Fact]
    public void OnlyTheKeysOfTheBoxThatWentAreKeptBackUntilTheyComeUp()
    {
        InputFeed.KeyDown(Key.Space);
        InputFeed.KeyDown(Key.Enter);
        Step();
        AnswerKeys.BoxSteppedAside(SeenLongAgo, Key.Enter, Key.Escape);
        Assert.True(Input.IsHeld(Key.Space));
        Assert.False(Input.IsHeld(Key.Enter));
        InputFeed.KeyUp(Key.Space);
        Step();
        Assert.True(Input.WasReleased(Key.Space));

        InputFeed.KeyDown(Key.Space);
        Step();
        Assert.True(Input.WasPressed(Key.Space));

        Input.WantsText = true;
        InputFeed.KeyDown(Key.Enter);
        Step();
        Assert.False(Input.WasPressed(Key.Enter), "The repeat of a hidden key showed in the field.");
        InputFeed.KeyUp(Key.Enter);
        Step();
        Assert.False(Input.IsHeld(Key.Enter));
    }
}
