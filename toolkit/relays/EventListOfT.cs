namespace Orlusk.Tech;

/// <summary>An <see cref="EventList"/> whose calls take an argument.</summary>
public sealed class EventList<TArgument>
{
    private readonly List<Call> _calls = [];

    /// <summary>Adds a call. It should be a static lambda: whatever it captures stays that of the template.</summary>
    public EventList<TArgument> Add<T>(T target, Action<T, TArgument> call) where T : SceneMember
    {
        _calls.Add(new Call(target, (member, argument) => call((T)member, argument)));
        return this;
    }

    public void Invoke(TArgument argument)
    {
        foreach (var call in _calls)
        {
            if (call.Target.IsAlive())
                call.Action(call.Target, argument);
        }
    }

    private sealed record Call(SceneMember Target, Action<SceneMember, TArgument> Action);
}
