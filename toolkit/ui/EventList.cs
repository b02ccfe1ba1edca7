namespace Orlusk.Tech;

/// <summary>
/// Calls that are wired up in a template. Each names its target apart from its code, so that a copy of the template calls the
/// copy's own objects.
/// </summary>
public sealed class EventList
{
    private readonly List<Call> _calls = [];

    /// <summary>Adds a call. It should be a static lambda: whatever it captures stays that of the template.</summary>
    public EventList Add<T>(T target, Action<T> call) where T : SceneMember
    {
        _calls.Add(new Call(target, member => call((T)member)));
        return this;
    }

    public void Invoke()
    {
        foreach (var call in _calls)
        {
            if (call.Target.IsAlive())
                call.Action(call.Target);
        }
    }

    private sealed record Call(SceneMember Target, Action<SceneMember> Action);
}
