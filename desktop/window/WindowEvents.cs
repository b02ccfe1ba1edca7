/*
 * Drains SDL's event queue and turns it into a list of input events, plus flags for a closed or
 * minimised window. Read is called to collect, the caller goes through Input, and ForgetInput then
 * empties the list, which otherwise keeps growing. Mouse and fingers share one kind of pointer
 * event, told apart by id. All positions leave here in pixels with the origin at the bottom left,
 * whereas SDL measures from the top.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Haulworks.Desktop;

/// <summary>Reads the window's event queue: what becomes of the window, and the player's input in the engine's terms.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, QuitSignals signals)
{
    /// <summary>
    /// Fingers count from 1, so the mouse never shares an id with one.
    /// </summary>
    private const int MouseId = 0;

    private readonly List<InputEvent> _input = [];

    /// <summary>The fingers that are down; a finger's pointer id is its place here plus one.</summary>
    private readonly List<(SDL_TouchID, SDL_FingerID)?> _fingers = [];

    /// <summary>
    /// Follows the left button, so that only drags are reported and presses and releases alternate.
    /// </summary>
    private bool _isMouseDown;

    /// <summary>Whether the window was closed, or a signal asked for the same.</summary>
    public bool WasClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>The input that no frame has taken yet, in order.</summary>
    public ReadOnlySpan<InputEvent> Input => CollectionsMarshal.AsSpan(_input);

    /// <summary>Empties the queue, waiting at most so long for its first event.</summary>
    public void Read(int waitMilliseconds)
    {
        // Given no place to put the event, SDL leaves it in the queue, and the loop below still
        // handles it.
        if (waitMilliseconds > 0)
            SDL_WaitEventTimeout(null, waitMilliseconds);

        // Once set it stays set, even if later reads bring no further request.
        WasClosed |= signals.WasRaised;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Clears the list that the Input span looks into, so a span taken earlier must not be used
    /// after this.
    /// </summary>
    public void ForgetInput() => _input.Clear();

    /// <summary>
    /// Goes by the key's position on the keyboard, not its letter, so W, A, S and D stay together
    /// on other layouts.
    /// </summary>
    private static Key KeyAt(SDL_Scancode position) => position switch
    {
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_F1 => Key.F1,
        _ => Key.None,
    };

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            // Movement without the button held matches no case and is dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _isMouseDown:
                _input.Add(InputEvent.Move(FromPoints(happening.motion.x, happening.motion.y), MouseId));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _input.Add(InputEvent.Scroll(FromPoints(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y));
                break;
            // The range covers down, up, motion and cancelled, which have consecutive values.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            // The guard applies to both kinds, so a held key is reported once and not at the
            // keyboard's repeat rate.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                HandleKey(happening.key);
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        // A second press without a release, or a release whose press was never seen, changes
        // nothing and is ignored.
        if (button.Button != SDLButton.SDL_BUTTON_LEFT || button.down == _isMouseDown)
            return;

        _isMouseDown = button.down;
        var position = FromPoints(button.x, button.y);
        _input.Add(_isMouseDown ? InputEvent.Down(position, MouseId) : InputEvent.Up(position, MouseId));
    }

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports fingers too, but they are not on the window.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var finger = (touch.touchID, touch.fingerID);
        // A cancelled touch counts as lifted, or its pointer would stay down for good.
        var kind = touch.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => InputKind.PointerDown,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => InputKind.PointerMove,
            _ => InputKind.PointerUp,
        };
        // Places are reused but never removed, because removing one would change the ids of
        // fingers still down. If fingers with ids 1 and 2 are down and the first lifts, the next
        // to land gets id 1 while the other keeps 2.
        if (kind == InputKind.PointerDown && !_fingers.Contains(null))
            _fingers.Add(null);

        // A new finger takes the first free place, and any other event looks for its own. A finger
        // whose landing was not recorded has none and is ignored.
        var place = _fingers.IndexOf(kind == InputKind.PointerDown ? null : finger);
        if (place < 0)
            return;

        var (width, height) = window.PixelSize;
        _fingers[place] = kind == InputKind.PointerUp ? null : finger;
        // Touch positions are fractions of the window from its top left, so a y of 0.25 in 800
        // pixels becomes 600 from the bottom.
        _input.Add(new InputEvent(kind, place + 1, new Vector2(touch.x * width, (1f - touch.y) * height)));
    }

    private void HandleKey(in SDL_KeyboardEvent press)
    {
        // F11 is kept from the game on its press; its release falls through to KeyAt, which knows
        // no such key.
        if (press.scancode == SDL_Scancode.SDL_SCANCODE_F11 && press.down)
            window.ToggleFullScreen();
        else if (KeyAt(press.scancode) is not Key.None and var key)
            _input.Add(press.down ? InputEvent.Press(key) : InputEvent.Release(key));
    }

    /// <summary>
    /// At a density of 2 in a window 1600 pixels high, the point (50, 100) becomes (100, 1400).
    /// </summary>
    private Vector2 FromPoints(float x, float y) =>
        new(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity);
}
