namespace Orlusk.Tech;

/// <summary>
/// Calls that are wired up in a template. Each names its target apart from its code, so that a copy of the template calls the
/// copy's own objects.
/// </summary>
public sealed class EventList
{
    private readonly EventList<ValueTuple> _calls = new();

    /// <inheritdoc cref="EventList{TArgument}.Add"/>
    public EventList Add<T>(T target, Action<T> call) where T : SceneMember
    {
        _calls.Add(target, (own, _) => call(own));
        return this;
    }

    public void Invoke() => _calls.Invoke(default);
}
