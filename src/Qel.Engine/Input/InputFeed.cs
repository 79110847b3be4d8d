namespace Qel.Engine;

/// <summary>Where the host and tests put input. It becomes <see cref="Input"/>'s state at the start of a frame.</summary>
public static class InputFeed
{
    // An event returns false to wait for the next frame, so that a press and its release are never merged.
    private static readonly Queue<Func<bool>> Events = [];

    // The desktop repeats only the key held last, so a stall leaves its repeats queued one after another. They are
    // counted into one frame while no other key came between, and do not hold back what was queued after them.
    private static Key s_lastTyped;

    // While a field takes text the desktop hands on a key's text just after its press, as an event of its own.
    private static Key s_keyOfNextText;

    // A key that was pressed while no field took text, and so may have opened the field that takes its text.
    private static Key s_pressedWithoutField;

    /// <summary>Whether events still wait to be published.</summary>
    public static bool IsPending => Events.Count > 0;

    public static void PointerDown(int id, Vector2 position) => Add(() => Press(id, position));

    /// <summary>Also moves the mouse while no button is down.</summary>
    public static void PointerMove(int id, Vector2 position) => Add(() => Move(id, position, lifts: false));

    public static void PointerUp(int id, Vector2 position) => Add(() => Move(id, position, lifts: true));

    /// <summary>
    /// Takes back every press, as another window takes the focus and with it the releases: pointers are cancelled
    /// where they are, and held keys let go unseen, so that nothing is clicked, dropped or answered.
    /// </summary>
    public static void LetGo() => Add(TakeBackPresses);

    public static void Wheel(float notches) => Enqueue(() => Input.Wheel += notches);

    /// <summary>The mouse's right button, which the mouse's pointer does not follow.</summary>
    public static void SecondaryDown(Vector2 position) => Add(() => PressSecondary(position));

    public static void SecondaryUp(Vector2 position) => Add(() => ReleaseSecondary(position));

    /// <summary>A key that is already held repeats; repeats that come faster than frames are counted together.</summary>
    public static void KeyDown(Key key) => KeyDown(key, "");

    /// <summary>
    /// <paramref name="text"/> is what the key writes when the host was not taking
    /// text as it came: a field that has taken the focus since types it, so that letters typed just after the key that
    /// opens the field are kept.
    /// </summary>
    public static void KeyDown(Key key, string text)
    {
        Add(() => Press(key, text));
        if (text == "")
            s_keyOfNextText = key;
    }

    public static void KeyUp(Key key) => Add(() => Release(key));

    public static void Text(string text)
    {
        Key ofKey = s_keyOfNextText;
        Add(() => Type(text, ofKey));
    }

    public static void Compose(string text) => Enqueue(() => Input.Composition = text);

    internal static void Publish()
    {
        ForgetLastFrame();
        while (Events.TryPeek(out Func<bool>? next) && next())
            Events.Dequeue();
    }

    internal static void Reset()
    {
        Events.Clear();
        ForgetLastFrame();
        s_keyOfNextText = Key.None;
        s_pressedWithoutField = Key.None;
        Input.PointerList.Clear();
        Input.Held.Clear();
        Input.PressedInField.Clear();
        Input.Swallowed.Clear();
        RunOnTyping.Reset();
        AnswerKeys.Reset();
        Input.Composition = "";
        Input.WantsText = false;
    }

    private static void Add(Func<bool> next)
    {
        Events.Enqueue(next);
        s_keyOfNextText = Key.None;
    }

    private static void Enqueue(Action change) =>
        Add(() =>
        {
            change();
            return true;
        });

    private static void ForgetLastFrame()
    {
        List<Pointer> pointers = Input.PointerList;
        pointers.RemoveAll(static pointer => pointer.IsUp);
        for (int i = 0; i < pointers.Count; i++)
            pointers[i] = pointers[i] with { Delta = Vector2.Zero, Phase = PointerPhase.Held };
        Input.Pressed.Clear();
        Input.Released.Clear();
        Input.Typed.Clear();
        Input.KeptBack.Clear();
        Input.Wheel = 0f;
        Input.SecondaryPressed = false;
        Input.SecondaryReleased = false;
        Input.TypedText = "";
        s_lastTyped = Key.None;
    }

    private static bool Press(int id, Vector2 position)
    {
        int index = Input.PointerList.FindIndex(pointer => pointer.Id == id);
        if (index >= 0)
            return !Input.PointerList[index].IsUp;
        Input.PointerList.Add(new Pointer(id, position, Vector2.Zero, PointerPhase.Began));
        Input.MousePosition = position;
        return true;
    }

    private static bool Move(int id, Vector2 position, bool lifts)
    {
        int index = Input.PointerList.FindIndex(pointer => pointer.Id == id);
        if (index >= 0)
        {
            Pointer before = Input.PointerList[index];
            if (before.Phase == PointerPhase.Began || before.IsUp)
                return false;
            PointerPhase phase = lifts ? PointerPhase.Ended : PointerPhase.Moved;
            Input.PointerList[index] = new Pointer(id, position, before.Delta + position - before.Position, phase);
        }
        Input.MousePosition = position;
        return true;
    }

    private static bool PressSecondary(Vector2 position)
    {
        if (Input.SecondaryPressed || Input.SecondaryReleased)
            return false;
        Input.SecondaryPressed = true;
        Input.MousePosition = position;
        return true;
    }

    private static bool ReleaseSecondary(Vector2 position)
    {
        if (Input.SecondaryPressed)
            return false;
        Input.SecondaryReleased = true;
        Input.MousePosition = position;
        return true;
    }

    private static bool TakeBackPresses()
    {
        // A press of this frame is seen before it is taken back.
        if (Input.AnyPointerBegan || Input.Pressed.Count > 0)
            return false;

        List<Pointer> pointers = Input.PointerList;
        for (int i = 0; i < pointers.Count; i++)
        {
            if (!pointers[i].IsUp)
                pointers[i] = pointers[i] with { Delta = Vector2.Zero, Phase = PointerPhase.Cancelled };
        }
        // Their releases go to the other window.
        Input.Held.Clear();
        Input.PressedInField.Clear();
        Input.Swallowed.Clear();
        RunOnTyping.Reset();
        AnswerKeys.Reset();
        return true;
    }

    // Text and editing keys take turns, so that a field applies them in the order of typing.
    private static bool Press(Key key, string text)
    {
        bool isRepeatInTurn = key == s_lastTyped && Input.Held.Contains(key);
        if (Input.Typed.ContainsKey(key) && !isRepeatInTurn)
            return false;
        if (Input.Released.Contains(key) || (IsEditing(key) && Input.TypedText != ""))
            return false;
        if (text != "" && (MayBeOpeningField() || Input.Typed.Keys.Any(IsEditing)))
            return false;
        if (MayBeClosingField() && !isRepeatInTurn)
            return false;
        s_pressedWithoutField = Input.WantsText ? Key.None : key;
        if (RunOnTyping.Hides(key) || AnswerKeys.Hides(key))
            return true;
        if (Input.Held.Add(key))
        {
            Input.Pressed.Add(key);
            if (Input.WantsText)
                Input.PressedInField.Add(key);
        }
        Input.Typed[key] = Input.TimesTyped(key) + 1;
        s_lastTyped = key;
        if (Input.WantsText)
            Input.TypedText += text;
        return true;
    }

    private static bool Release(Key key)
    {
        bool isModifierInUse = key >= Key.Shift && Input.Typed.Count > 0;
        if (Input.Pressed.Contains(key) || isModifierInUse)
            return false;
        Input.PressedInField.Remove(key);
        // Each keeps its own hidden presses, so both are asked.
        bool isHidden = RunOnTyping.HidesRelease(key);
        if (AnswerKeys.HidesRelease(key) || isHidden)
            return true;
        if (Input.Swallowed.Remove(key))
        {
            Input.Held.Remove(key);
            return true;
        }
        if (Input.Held.Remove(key))
            Input.Released.Add(key);
        return true;
    }

    private static bool Type(string text, Key ofKey)
    {
        if (Input.Typed.Keys.Any(IsEditing) || MayBeOpeningField())
            return false;
        if (IsTextOfKeyThatOpenedField(ofKey))
            return true;
        Input.TypedText += text;
        Input.Composition = "";
        return true;
    }

    /// <summary>
    /// A key that opens a field does what it means there, as the slash begins a command with its own "/": the text
    /// that the desktop hands on after its press is not typed again. Without a field it stays typing, which a line
    /// carried across a change of map takes.
    /// </summary>
    private static bool IsTextOfKeyThatOpenedField(Key key) =>
        key != Key.None && key == s_pressedWithoutField && Input.WantsText;

    /// <summary>
    /// A key pressed while no field has the focus may open one, which takes the focus in this frame. What is typed
    /// after it waits for the next frame, so that it reaches that field and not the game.
    /// </summary>
    private static bool MayBeOpeningField() => !Input.WantsText && Input.Pressed.Count > 0;

    /// <summary>
    /// An editing key typed into a field may close it in this frame, as Escape and Enter do. A key pressed after it
    /// waits for the next frame, where it is a letter only if the field still takes the keys.
    /// </summary>
    private static bool MayBeClosingField() => Input.WantsText && Input.Typed.Keys.Any(IsEditing);

    private static bool IsEditing(Key key) => key is >= Key.Escape and <= Key.PageDown and not Key.Space;
}
