namespace Haulworks.Tools;

/// <summary>Deals with whatever asks for a tap unbidden: rewards to claim, popups, tutorials and ads.</summary>
internal sealed class Popups(Session session, Thumb thumb)
{
    private const float GlanceInterval = 0.5f;

    /// <summary>After so long without a button that it understands, the pilot tries any.</summary>
    private const float PatienceSeconds = 40f;

    private static readonly string[] WordsThatLeadOn =
        ["accept", "agree", "claim", "collect", "next", "close", "skip", "continue", "ok"];

    private double _lastGlance = double.NegativeInfinity;

    /// <summary>Clears the screen and claims what is due. It returns once the joystick can be used.</summary>
    public void Attend()
    {
        _lastGlance = session.Now;
        ClearScreen();
        foreach (var (index, mission) in Map.Current.Missions.Index())
        {
            if (mission.Claimable && GameUI.Instance.MissionItems.Get(index) is { } row && thumb.TryTap(row.Button))
                session.Journal.Note($"CLAIMED mission {index + 1}: {Journal.Describe(mission)}");
        }
    }

    /// <summary>Attends, unless that was done a moment ago.</summary>
    public void Glance()
    {
        if (session.Now - _lastGlance >= GlanceInterval)
            Attend();
    }

    /// <summary>Presses the button that gets rid of whatever is on top, or waits a moment for one to appear.</summary>
    public void DismissTopmost()
    {
        if (FindWayOut() is not { } button || !thumb.TryTap(button))
            session.Wait(GlanceInterval);
    }

    private static Button? FindWayOut()
    {
        var buttons = PressableButtons();
        var framed = Scene.Find<UITutorialInteractiveStep>()?.Target.FindInChildren<Button>();
        return buttons.Find(button => button == framed) ?? buttons.Find(LeadsOn) ?? buttons.Find(button => button.IsCloseControl);
    }

    private static List<Button> PressableButtons() => Scene.FindAll<Button>().FindAll(button =>
        HitTest.CanTap(button) && button.FindInParents<UIAdButton>() is null
        && !button.Transform.IsChildOf(GameUI.Instance._hudCanvas._canvas.Transform));

    private static bool LeadsOn(Button button) => button.FindInChildren<Label>() is { } caption
        && caption.Text.Split(' ', '!').Intersect(WordsThatLeadOn, StringComparer.OrdinalIgnoreCase).Any();

    private void ClearScreen()
    {
        for (var patienceEnd = session.Now + PatienceSeconds; !Thumb.CanSteer;)
        {
            thumb.Lift();
            DismissTopmost();
            if (session.Now < patienceEnd)
                continue;

            patienceEnd = session.Now + PatienceSeconds;
            var buttons = PressableButtons();
            var names = string.Join(", ", buttons.Select(button => button.Name));
            session.Journal.Setback($"the screen stays blocked; its buttons are: {names}");
            if (buttons.Count > 0)
                thumb.TryTap(buttons[session.Random.Next(buttons.Count)]);
        }
    }
}
