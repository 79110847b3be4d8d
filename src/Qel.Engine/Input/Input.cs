namespace Qel.Engine;

/// <summary>The state of pointers and keys in this frame. The mouse counts as a finger.</summary>
public static class Input
{
    internal static readonly List<Pointer> PointerList = [];
    internal static readonly HashSet<Key> Held = [];
    internal static readonly HashSet<Key> Pressed = [];
    internal static readonly HashSet<Key> Released = [];
    internal static readonly Dictionary<Key, int> Typed = [];
    internal static readonly HashSet<Key> Swallowed = [];
    internal static readonly HashSet<Key> KeptBack = [];

    /// <summary>Held keys whose press was typed into a field: they were letters, not steps, until they come up.</summary>
    internal static readonly HashSet<Key> PressedInField = [];

    /// <summary>The pressed pointers, and those that were lifted in this frame.</summary>
    public static IReadOnlyList<Pointer> Pointers => PointerList;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public static Vector2 MousePosition { get; internal set; }

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The mouse's right button went down in this frame.</summary>
    public static bool SecondaryPressed { get; internal set; }

    /// <summary>The mouse's right button came up in this frame.</summary>
    public static bool SecondaryReleased { get; internal set; }

    public static string TypedText { get; internal set; } = "";

    /// <summary>What an input method has composed but not yet committed.</summary>
    public static string Composition { get; internal set; } = "";

    /// <summary>Set by the focused text field. The host then starts text entry, and keys do not steer.</summary>
    public static bool WantsText { get; set; }

    public static bool AnyPointerBegan => PointerList.Exists(static p => p.Phase == PointerPhase.Began);
    public static bool AnyPointerEnded => PointerList.Exists(static p => p.Phase == PointerPhase.Ended);
    public static bool AnyPointerDown => PointerList.Exists(static p => !p.IsUp);
    public static bool AnythingHeld => AnyPointerDown || Held.Count > 0;

    /// <summary>Whether the player is at the game in this frame: a finger, button or key down, or the wheel turning.</summary>
    public static bool IsInUse => AnythingHeld || Wheel != 0;
    public static bool AnythingPressed => AnyPointerBegan || Pressed.Count > 0;

    /// <summary>
    /// Whether a key was pressed in this frame at a box that had just stepped aside by itself: the game does not see
    /// it, but the player has answered that box.
    /// </summary>
    public static bool AnyPressKeptBack => KeptBack.Count > 0;

    public static bool AnythingReleased => AnyPointerEnded || Released.Count > 0;

    /// <summary>
    /// WASD and the arrows, each axis -1, 0 or 1; zero while text is being typed. A key that went down in a field does
    /// not steer once the field lets the keys go, while it stays down: the player pressed a letter, not a step.
    /// </summary>
    public static Vector2 MoveAxes =>
        WantsText
            ? Vector2.Zero
            : new Vector2(
                Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
                Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
            );

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>
    /// Keeps a held key's release from being seen, because its press has already done all it does: a field that
    /// Escape leaves must not also close the window behind it.
    /// </summary>
    public static void Swallow(Key key)
    {
        if (Held.Contains(key))
            Swallowed.Add(key);
    }

    /// <summary>Takes the key out of this frame, as if it had never been pressed.</summary>
    internal static void Forget(Key key)
    {
        Held.Remove(key);
        PressedInField.Remove(key);
        Pressed.Remove(key);
        Typed.Remove(key);
        Swallowed.Remove(key);
    }

    /// <summary>Pressed in this frame, or repeated by being held.</summary>
    public static bool WasTyped(Key key) => Typed.ContainsKey(key);

    /// <summary>The press and the repeats of the key in this frame, of which a stall may have queued several.</summary>
    public static int TimesTyped(Key key) => Typed.GetValueOrDefault(key);

    private static float Either(Key first, Key second) => Steers(first) || Steers(second) ? 1f : 0f;

    private static bool Steers(Key key) => IsHeld(key) && !PressedInField.Contains(key);
}
