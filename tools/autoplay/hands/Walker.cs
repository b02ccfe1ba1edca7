namespace Haulworks.Tools;

/// <summary>Steers the avatar along routes, and works it free when it is caught on something.</summary>
internal sealed class Walker(Session session, Thumb thumb, Popups popups, Survey survey)
{
    private const float CornerRadius = 0.35f;
    private const int MostAttempts = 4;
    private const float LeavingDistance = 1.6f;
    private const float SidestepSeconds = 0.4f;
    private const float SettlingSeconds = 0.15f;

    // The avatar is caught when it covers less than this share of its speed in that time.
    private const float CaughtSeconds = 1f;
    private const float CaughtShare = 0.2f;

    /// <summary>Walks into a trigger, afresh if need be, since most act only at the moment of entering.</summary>
    /// <param name="trigger">Where to stand.</param>
    /// <param name="anywhere">Goes to a spot in it picked by chance, rather than just over its edge.</param>
    public bool Enter(Collider trigger, bool anywhere = false)
    {
        if (Avatar.DistanceTo(trigger) < Avatar.Radius)
            Leave(trigger);

        if (survey.SpotIn(trigger, anywhere) is not { } spot)
        {
            session.Journal.Setback($"no way leads to {Journal.Place(trigger.Bounds.Center)}");
            return false;
        }

        // A menu that opens as the avatar's edge comes in must not be taken for a popup and closed again.
        var hasArrived = WalkTo(spot, () => !anywhere && Avatar.DistanceTo(trigger) <= (Thumb.CanSteer ? 0f : Avatar.Radius));
        Rest(SettlingSeconds);
        return hasArrived;
    }

    /// <summary>Walks until the goal is reached or the condition holds. The joystick is left held.</summary>
    public bool WalkTo(Vector3 goal, Func<bool> isNearEnough)
    {
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            if (survey.Router.Find(Avatar.Position, goal).All(corner => HeadFor(corner, isNearEnough)))
                return true;

            Sidestep(attempt);
        }

        session.Journal.Setback($"stuck at {Journal.Place(Avatar.Position)} on the way to {Journal.Place(goal)}");
        return false;
    }

    /// <summary>Walks in a straight line. False when the avatar is caught on the way.</summary>
    public bool HeadFor(Vector3 point, Func<bool> isNearEnough)
    {
        var (lastDistance, expected, seconds) = (Avatar.DistanceTo(point), 0f, 0f);
        while (Avatar.DistanceTo(point) > CornerRadius && !isNearEnough())
        {
            popups.Glance();
            thumb.Steer(point - Avatar.Position);
            expected += Avatar.Character.Navigation.MoveSpeed * Session.FrameSeconds;
            seconds += Session.FrameSeconds;
            if (seconds < CaughtSeconds)
                continue;

            if (lastDistance - Avatar.DistanceTo(point) < expected * CaughtShare)
                return false;

            (lastDistance, expected, seconds) = (Avatar.DistanceTo(point), 0f, 0f);
        }

        return true;
    }

    public void Rest(float seconds)
    {
        thumb.Lift();
        session.Wait(seconds);
    }

    /// <summary>Stands still until something has happened. False when the time ran out first.</summary>
    public bool RestUntil(Func<bool> isOver, float seconds)
    {
        thumb.Lift();
        return session.WaitUntil(isOver, seconds);
    }

    /// <summary>Walks off in a direction picked by chance, further with each attempt.</summary>
    public void Sidestep(int attempt = 1)
    {
        thumb.Lift();
        var direction = Rotation.Yaw(session.Random.NextSingle() * 360f).Rotate(Direction.Forward);
        for (var end = session.Now + SidestepSeconds * attempt; session.Now < end;)
            thumb.Steer(direction);
    }

    private void Leave(Collider trigger)
    {
        if (survey.SpotBeside(trigger, LeavingDistance) is { } spot)
            WalkTo(spot, () => Avatar.DistanceTo(trigger) > Avatar.Radius * 2f);
    }
}
