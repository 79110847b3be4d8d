using Qel.Desktop;
using SDL;
using static SDL.SDL3;

namespace Qel.Tests;

/// <summary>Events are put in the window's own queue, so these skip without a display.</summary>
public sealed unsafe class WindowFocusTests : EngineTest
{
    /// <summary>
    /// SDL lets go of the keys that are down just before it tells that the focus is lost, and presses them again just
    /// after it tells that the focus is back, while the key is still down. Neither is the player's: the presses are
    /// taken back with the focus, and a key acts again only once it has come up and gone down anew.
    /// </summary>
    [Fact]
    public void What_is_held_is_taken_back_without_a_release_when_another_window_takes_the_focus()
    {
        WindowProbe.SkipWithoutDisplay();

        using var window = new GameWindow("Test", 640, 360);
        window.RunFrame();
        PushMouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT);
        PushMouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT);
        PushKey(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RETURN);
        window.RunFrame();
        Assert.True(Input.AnyPointerDown);
        Assert.True(Input.IsHeld(Key.Enter));

        PushKey(SDL_EventType.SDL_EVENT_KEY_UP, SDL_Scancode.SDL_SCANCODE_RETURN);
        PushWindow(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        List<string> seen = [.. Frames(window, 2)];
        Assert.False(Input.AnythingHeld);
        Assert.False(Platform.HasFocus);

        // The button comes up over the other window, and the key is still down as the game has the focus again.
        PushMouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_LEFT);
        PushWindow(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
        PushKey(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RETURN);
        seen.AddRange(Frames(window, 2));
        PushKey(SDL_EventType.SDL_EVENT_KEY_UP, SDL_Scancode.SDL_SCANCODE_RETURN);
        seen.AddRange(Frames(window, 2));
        Assert.Equal(["Cancelled"], seen);

        PushKey(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RETURN);
        window.RunFrame();
        Assert.True(Input.WasPressed(Key.Enter), "A key pressed anew after the focus came back went unseen.");
    }

    /// <summary>
    /// A key that goes down again without a release between, and not as a repeat, has lost its release on the way: the
    /// press is a fresh one, for a key held as a box went, which stayed kept back until it came up, as for any other.
    /// </summary>
    [Fact]
    public void A_key_whose_release_was_lost_is_pressed_anew_by_its_next_press()
    {
        WindowProbe.SkipWithoutDisplay();

        using var window = new GameWindow("Test", 640, 360);
        window.RunFrame();
        PushKey(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RETURN);
        PushKey(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_SPACE);
        window.RunFrame();
        AnswerKeys.BoxSteppedAside(double.NegativeInfinity, Key.Enter);
        StepSeconds(1);

        PushKey(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RETURN);
        PushKey(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_SPACE);
        HashSet<Key> pressed = [];
        for (int i = 0; i < 3; i++)
        {
            window.RunFrame();
            pressed.UnionWith(new[] { Key.Enter, Key.Space }.Where(Input.WasPressed));
        }
        Assert.Equal([Key.Enter, Key.Space], pressed.Order());
        Assert.True(Input.IsHeld(Key.Enter) && Input.IsHeld(Key.Space));
    }

    /// <summary>What each frame shows of the mouse's phase and of the Enter key, besides nothing.</summary>
    private static IEnumerable<string> Frames(GameWindow window, int count)
    {
        for (int i = 0; i < count; i++)
        {
            window.RunFrame();
            foreach (Pointer pointer in Input.Pointers)
                yield return $"{pointer.Phase}";
            if (Input.WasPressed(Key.Enter) || Input.WasReleased(Key.Enter))
                yield return $"Enter {(Input.WasPressed(Key.Enter) ? "pressed" : "released")}";
        }
    }

    private static void PushMouse(SDL_EventType type, SDLButton button)
    {
        var happened = new SDL_Event();
        happened.button.type = type;
        happened.button.button = (byte)button;
        happened.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        (happened.button.x, happened.button.y) = (320, 180);
        Push(happened);
    }

    private static void PushKey(SDL_EventType type, SDL_Scancode place)
    {
        var happened = new SDL_Event();
        happened.key.type = type;
        happened.key.scancode = place;
        happened.key.down = type == SDL_EventType.SDL_EVENT_KEY_DOWN;
        Push(happened);
    }

    private static void PushWindow(SDL_EventType type)
    {
        var happened = new SDL_Event();
        happened.window.type = type;
        Push(happened);
    }

    private static void Push(SDL_Event happened) => Assert.True(SDL_PushEvent(&happened), SDL_GetError());
}
