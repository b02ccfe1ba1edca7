/*
 * Gathers input events into one state that the rest of the program polls. BeginFrame must run
 * before the frame's events go through Apply, since it wipes the wheel, key presses and ended
 * touches that they leave behind. A touch that ends therefore stays listed, marked as ended, until
 * the next BeginFrame. Held keys last until their release event.
 */
using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>The state of pointers and keys after this frame's events.</summary>
public static class Input
{
    private static readonly WorldLocal<State> Current = new(() => new State());

    /// <summary>In the order they went down.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Current.Value.Touches);

    /// <summary>Notches that the wheel turned in this frame.</summary>
    public static float WheelDelta => Current.Value.Wheel;

    /// <summary>
    /// Whether the player's hands are off the pointers: none is down, and none has gone down or up for this many seconds of
    /// the world's unscaled clock.
    /// </summary>
    public static bool HavePointersRestedFor(float seconds)
    {
        var state = Current.Value;
        foreach (var touch in state.Touches)
        {
            if (!touch.Ended)
                return false;
        }

        // The last pointer time starts at negative infinity, so before any pointer event this
        // holds for every finite wait. Moves do not restart the wait.
        return Clock.UnscaledTime - state.LastPointerTime >= seconds;
    }

    public static bool IsKeyDown(Key key) => Current.Value.HeldKeys.Contains(key);

    public static bool WasKeyPressed(Key key) => Current.Value.PressedKeys.Contains(key);

    /// <summary>Forgets what only held for the last frame.</summary>
    internal static void BeginFrame()
    {
        var state = Current.Value;
        state.Wheel = 0f;
        state.PressedKeys.Clear();
        state.Touches.RemoveAll(static touch => touch.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(state.Touches))
            touch = touch with { Delta = default, Began = false };
    }

    internal static void Apply(in InputEvent input)
    {
        var state = Current.Value;
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // Ends a touch still open under this id before adding the new one, so an id has at
                // most one open touch.
                MoveTouch(state, input, ends: true);
                state.Touches.Add(new Touch(input.PointerId, input.Position, default, Began: true, Ended: false));
                state.LastPointerTime = Clock.UnscaledTime;
                break;
            case InputKind.PointerMove or InputKind.PointerUp:
                MoveTouch(state, input, ends: input.Kind == InputKind.PointerUp);
                if (input.Kind == InputKind.PointerUp)
                    state.LastPointerTime = Clock.UnscaledTime;
                break;
            case InputKind.Wheel:
                state.Wheel += input.Wheel;
                break;
            // Add returns false for a key already held, so repeated key-down events do not count
            // as new presses.
            case InputKind.KeyDown when state.HeldKeys.Add(input.Key):
                state.PressedKeys.Add(input.Key);
                break;
            case InputKind.KeyUp:
                // The key stays in PressedKeys, so a tap that starts and ends within one frame is
                // still seen.
                state.HeldKeys.Remove(input.Key);
                break;
        }
    }

    private static void MoveTouch(State state, in InputEvent input, bool ends)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(state.Touches))
        {
            if (touch.Id != input.PointerId || touch.Ended)
                continue;

            // Sums the frame's moves: from x = 10 to 14 and then 20, delta goes 4, then 4 + 20 -
            // 14 = 10.
            var delta = touch.Delta + input.Position - touch.Position;
            touch = touch with { Position = input.Position, Delta = delta, Ended = ends };
        }
    }

    private sealed class State
    {
        public readonly List<Touch> Touches = [];
        public readonly HashSet<Key> HeldKeys = [];
        public readonly HashSet<Key> PressedKeys = [];
        public float Wheel;
        public float LastPointerTime = float.NegativeInfinity;
    }
}
