using Qel.Desktop;
using SDL;
using static SDL.SDL3;

namespace Qel.Tests;

/// <summary>Events are put in the window's own queue, so these skip without a display.</summary>
public sealed unsafe class WindowFocusTests : EngineTest
{
    [Fact]
    public void What_is_held_is_let_go_without_a_click_when_another_window_takes_the_focus()
    {
        WindowProbe.SkipWithoutDisplay();

        using var window = new GameWindow("Test", 640, 360);
        window.RunFrame();
        PushMouseDown(SDLButton.SDL_BUTTON_LEFT);
        PushMouseDown(SDLButton.SDL_BUTTON_RIGHT);
        PushKeyDown(SDL_Scancode.SDL_SCANCODE_W);
        window.RunFrame();
        Assert.True(Input.AnyPointerDown);
        Assert.True(Input.IsHeld(Key.W));

        // The releases go to the window that took the focus.
        var focusLost = new SDL_Event();
        focusLost.window.type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
        Push(focusLost);
        window.RunFrame();
        window.RunFrame();

        Assert.False(Input.AnythingHeld);
        Assert.True(Input.MousePosition.X < 0, "The mouse let go inside the window, over whatever was under it.");
        Assert.False(Platform.HasFocus);
        Platform.NotifyFocus(true);
    }

    private static void PushMouseDown(SDLButton button)
    {
        var happened = new SDL_Event();
        happened.button.type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        happened.button.button = (byte)button;
        happened.button.down = true;
        (happened.button.x, happened.button.y) = (320, 180);
        Push(happened);
    }

    private static void PushKeyDown(SDL_Scancode place)
    {
        var happened = new SDL_Event();
        happened.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        happened.key.scancode = place;
        happened.key.down = true;
        Push(happened);
    }

    private static void Push(SDL_Event happened) => Assert.True(SDL_PushEvent(&happened), SDL_GetError());
}
