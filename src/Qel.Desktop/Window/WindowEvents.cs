using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
internal sealed unsafe class WindowEvents(NativeWindow window)
{
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];

    // A key is released under the name it was pressed by, though its modifier may have been let go since.
    private readonly Dictionary<SDL_Scancode, Key> _heldKeys = [];

    // Keys that were down as the window took the focus back: their press was taken back as it went.
    private readonly HashSet<SDL_Scancode> _keysHeldFromBefore = [];
    private bool _isFocusComingBack;
    private bool _isTyping;
    private bool _isMouseDown;
    private bool _isSecondaryDown;

    /// <summary>Outside the window, so that a pointer lifted there lets go of a control without clicking it.</summary>
    private static readonly Vector2 Nowhere = new(-1, -1);

    public void Pump()
    {
        FollowTextEntry();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        _isFocusComingBack = false;
    }

    /// <summary>
    /// SDL lets go of the keys and buttons that are down just before it tells that the focus is lost. Those releases
    /// are no player's: the presses are taken back with the focus.
    /// </summary>
    private static bool IsFocusBeingLost => SDL_HasEvent((uint)SDL_EVENT_WINDOW_FOCUS_LOST);

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Platform.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(Pointer.MouseId, ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isMouseDown = true;
                InputFeed.PointerDown(Pointer.MouseId, ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT && _isMouseDown && !IsFocusBeingLost:
                _isMouseDown = false;
                InputFeed.PointerUp(Pointer.MouseId, ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                _isSecondaryDown = true;
                InputFeed.SecondaryDown(ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_RIGHT && _isSecondaryDown && !IsFocusBeingLost:
                _isSecondaryDown = false;
                InputFeed.SecondaryUp(ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when WindowKeys.TogglesFullScreen(happened.key):
                window.IsFullScreen = !window.IsFullScreen;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when IsHeldFromBefore(happened.key):
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Of(happened.key) is var key and not Key.None:
                LetGoOfALostRelease(happened.key);
                _heldKeys.TryAdd(happened.key.scancode, key);
                InputFeed.KeyDown(_heldKeys[happened.key.scancode], UntypedText(happened.key));
                break;
            case SDL_EVENT_KEY_DOWN when UntypedText(happened.key) is { Length: > 0 } text:
                InputFeed.Text(text);
                break;
            case SDL_EVENT_KEY_UP when !IsFocusBeingLost && _heldKeys.Remove(happened.key.scancode, out var key):
                InputFeed.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputFeed.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                _isFocusComingBack = true;
                Platform.NotifyFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGoOfEverything();
                Platform.NotifyFocus(false);
                break;
            case SDL_EVENT_LOW_MEMORY:
                Platform.NotifyLowMemory();
                break;
        }
    }

    /// <summary>
    /// Takes back what is held as the window loses the focus: the release itself goes to the other window, and a held
    /// key or button would go on moving the hero when the player comes back. Nothing is clicked, dropped or answered.
    /// </summary>
    private void LetGoOfEverything()
    {
        InputFeed.LetGo();
        if (_isSecondaryDown)
            InputFeed.SecondaryUp(Nowhere);
        (_isMouseDown, _isSecondaryDown) = (false, false);
        _heldKeys.Clear();
        _fingers.Clear();
    }

    /// <summary>
    /// A key that goes down anew, and not as a repeat, while it is still held here has lost its release on the way, as
    /// one that a busy desktop drops in a burst. It comes up first, so the press is a fresh one, and a key that was held
    /// back until its release is held back no longer.
    /// </summary>
    private void LetGoOfALostRelease(SDL_KeyboardEvent key)
    {
        if (!key.repeat && _heldKeys.Remove(key.scancode, out var lost))
            InputFeed.KeyUp(lost);
    }

    /// <summary>
    /// As the focus comes back, SDL presses again the keys that are still down. Those presses were taken back with the
    /// focus, and the key acts again only once it has come up and gone down anew.
    /// </summary>
    private bool IsHeldFromBefore(SDL_KeyboardEvent key)
    {
        if (key.type == SDL_EVENT_KEY_UP)
            return _keysHeldFromBefore.Remove(key.scancode);
        if (_isFocusComingBack && !key.repeat)
            _keysHeldFromBefore.Add(key.scancode);
        return _keysHeldFromBefore.Contains(key.scancode);
    }

    private void Touch(SDL_TouchFingerEvent touch)
    {
        var position = new Vector2(touch.x, 1 - touch.y) * window.PixelSize;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            _fingers[touch.fingerID] = _fingers.Values.DefaultIfEmpty(Pointer.MouseId).Max() + 1;
            InputFeed.PointerDown(_fingers[touch.fingerID], position);
        }
        else if (touch.type == SDL_EVENT_FINGER_MOTION && _fingers.TryGetValue(touch.fingerID, out int moved))
        {
            InputFeed.PointerMove(moved, position);
        }
        else if (_fingers.Remove(touch.fingerID, out int lifted))
        {
            InputFeed.PointerUp(lifted, position);
        }
    }

    /// <summary>
    /// SDL starts taking text only at the next pump after a field takes the focus, and a key that came before that
    /// writes nothing. The engine is told what it would have written, for the field that the key before it opened.
    /// </summary>
    private string UntypedText(SDL_KeyboardEvent press) => _isTyping ? "" : KeyText.Of(press);

    private void FollowTextEntry()
    {
        if (_isTyping != Input.WantsText)
            _ = Input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        _isTyping = Input.WantsText;
        if (_isTyping)
            PlaceCandidateList();
    }

    /// <summary>
    /// Tells the input method where the text field is, so that its list of candidates opens beside it.
    /// </summary>
    private void PlaceCandidateList()
    {
        if (UiFocus.Current is not { IsAlive: true, Transform: UiRect field })
            return;

        var box = field.ScreenRect;
        var corner = new Vector2(box.X, window.PixelSize.Y - box.Max.Y) / window.PixelDensity;
        var size = box.Size / window.PixelDensity;
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }

    private Vector2 ToPixels(float x, float y) =>
        new(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity);
}
