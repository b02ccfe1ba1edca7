/*
 * Keeps five lists of calls, one without an argument and four that pass an int, a float, a string
 * or an object, and fires them singly by index or all in order. The typed methods hand their list,
 * flag and shared value to one generic Invoke, which picks the argument. An index outside the list
 * is logged as an error and skipped, so it does not throw.
 */
namespace Orlusk.Tech;

/// <summary>Entry points for clip events, which fire lists of calls without an argument or with one chosen beforehand.</summary>
public sealed class AnimationEventUtils : Component
{
    [Authored] internal EventList[] _events = [];
    /// <summary>
    /// Has an effect only from two entries up. When false, each entry gets its own Data; the flags
    /// for the other types work alike.
    /// </summary>
    [Authored] internal bool _useGlobalIntData = true;
    [Authored] internal int _globalIntData;
    [Authored] internal IntEventTuple[] _intEvents = [];
    [Authored] internal bool _useGlobalFloatData = true;
    [Authored] internal float _globalFloatData;
    [Authored] internal FloatEventTuple[] _floatEvents = [];
    [Authored] internal bool _useGlobalStringData = true;
    [Authored] internal string _globalStringData = "";
    [Authored] internal StringEventTuple[] _stringEvents = [];
    [Authored] internal bool _useGlobalObjectData = true;
    [Authored] internal object? _globalObjectData;
    [Authored] internal ObjectEventTuple[] _objectEvents = [];

    /// <summary>
    /// Lets one generic method read the four entry types. An array of structs cannot be passed as
    /// an array of this interface, hence the constrained type parameter in Invoke.
    /// </summary>
    private interface IEventTuple<T>
    {
        bool UseDifferentData { get; }

        T Data { get; }

        EventList<T> Event { get; }
    }

    public void InvokeAllEvents() => InvokeAll(_events.Length, InvokeEventAt);

    public void InvokeAllIntEvents() => InvokeAll(_intEvents.Length, InvokeIntEventAt);

    public void InvokeAllFloatEvents() => InvokeAll(_floatEvents.Length, InvokeFloatEventAt);

    public void InvokeAllStringEvents() => InvokeAll(_stringEvents.Length, InvokeStringEventAt);

    public void InvokeAllObjectEvents() => InvokeAll(_objectEvents.Length, InvokeObjectEventAt);

    public void InvokeEventAt(int index)
    {
        if (Exists(index, _events.Length))
            _events[index].Invoke();
    }

    public void InvokeIntEventAt(int index) => Invoke(_intEvents, index, _useGlobalIntData, _globalIntData);

    public void InvokeFloatEventAt(int index) => Invoke(_floatEvents, index, _useGlobalFloatData, _globalFloatData);

    public void InvokeStringEventAt(int index) => Invoke(_stringEvents, index, _useGlobalStringData, _globalStringData);

    public void InvokeObjectEventAt(int index) => Invoke(_objectEvents, index, _useGlobalObjectData, _globalObjectData);

    /// <summary>
    /// The count is taken before the first call. If a handler puts a shorter list in place
    /// meanwhile, the remaining indexes end as logged errors.
    /// </summary>
    private static void InvokeAll(int count, Action<int> invokeAt)
    {
        for (var i = 0; i < count; i++)
            invokeAt(i);
    }

    private void Invoke<TTuple, T>(TTuple[] entries, int index, bool useGlobalData, T globalData) where TTuple : IEventTuple<T>
    {
        if (!Exists(index, entries.Length))
            return;

        var entry = entries[index];
        // A lone entry gets the shared value whatever the flags say. Take a shared value of 3 and
        // two entries holding 7, the second with UseDifferentData: the first receives 3 and the
        // second 7. With the flag off, both receive 7.
        var takesGlobal = entries.Length < 2 || (useGlobalData && !entry.UseDifferentData);
        entry.Event.Invoke(takesGlobal ? globalData : entry.Data);
    }

    /// <summary>
    /// Logs the miss itself, so callers only have to stop. In an empty list every index is a miss,
    /// though the methods that invoke all make no call there and log nothing.
    /// </summary>
    private bool Exists(int index, int count)
    {
        var exists = index >= 0 && index < count;
        if (!exists)
            EngineLog.Error($"{Name} has no animation event at index {index}: the list holds {count}.");
        return exists;
    }

    public readonly record struct IntEventTuple(bool UseDifferentData, int Data, EventList<int> Event) : IEventTuple<int>;

    public readonly record struct FloatEventTuple(bool UseDifferentData, float Data, EventList<float> Event)
        : IEventTuple<float>;

    public readonly record struct StringEventTuple(bool UseDifferentData, string Data, EventList<string> Event)
        : IEventTuple<string>;

    public readonly record struct ObjectEventTuple(bool UseDifferentData, object? Data, EventList<object?> Event)
        : IEventTuple<object?>;
}
