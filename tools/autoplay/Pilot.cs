namespace Haulworks.Tools;

/// <summary>The player of one loaded map: it takes the planner's goals one after another and carries them out.</summary>
internal sealed class Pilot
{
    /// <summary>The map builds its walkable surface a little after it has loaded.</summary>
    private const float SettlingSeconds = 1.5f;

    private const float ThinkingSeconds = 0.3f;
    private const float LongestSurveySeconds = 30f;

    private readonly Session _session;
    private readonly Popups _popups;
    private readonly Menus _menus;
    private readonly Planner _planner;

    public Pilot(Session session)
    {
        _session = session;
        session.Wait(SettlingSeconds);
        session.WaitUntil(() => !Navigation.Instance.IsBuilding, LongestSurveySeconds);

        var survey = new Survey(session);
        var thumb = new Thumb(session);
        _popups = new Popups(session, thumb);
        var walker = new Walker(session, thumb, _popups, survey);
        _menus = new Menus(session, thumb, _popups, walker);
        _planner = new Planner(session, survey, new Errands(session, walker, _menus, new Gatherer(session, walker, survey)));
    }

    public void PlayUntilClaimed(int missionCount)
    {
        for (_popups.Attend(); Map.Current.NumberOfMissionClaimed < missionCount; _popups.Attend())
            Pursue(_planner.NextGoal());
    }

    /// <summary>Carries load after load, dug ones for as long as there is ground left, and buys nothing.</summary>
    public void DigAndHaul(float seconds)
    {
        for (var end = _session.Now + seconds; _session.Now < end;)
        {
            _popups.Attend();
            Pursue(_planner.NextHaul());
        }
    }

    public void TravelOn()
    {
        _session.Journal.Intend("travel to the next map");
        while (!_menus.TravelToNextMap())
            _session.Wait(ThinkingSeconds);
    }

    private void Pursue(Goal goal)
    {
        _session.Journal.Intend(goal.Description);
        if (!goal.Pursue())
            _planner.PutOff(goal);

        _session.Wait(ThinkingSeconds);
    }
}
