namespace Haulworks.Tools;

/// <summary>Gets raw material onto the pallets: from a pile, out of the ground or off the trees.</summary>
internal sealed class Gatherer(Session session, Walker walker, Survey survey)
{
    private const float LongestShiftSeconds = 45f;
    private const float LongestUncoveringSeconds = 180f;
    private const float LongestPileSeconds = 15f;
    private const float LongestChopSeconds = 8f;
    private const float DigStrokeSeconds = 0.4f;
    private const float DropSeconds = 0.5f;
    private const float NextTreeDistance = 14f;

    /// <summary>Ground is sought around a point this far ahead, so that the drill keeps going forward.</summary>
    private const float DigAheadDistance = 1.5f;

    /// <summary>Nearer than this, the pilot heads straight for a thing instead of finding a route.</summary>
    private const float InSightDistance = 3f;

    private const float SweepRadius = 7f;
    private const int WorthSweeping = 12;

    /// <summary>
    /// Gathers until so many are carried, the pallets are full or the source is spent. False when it gave nothing.
    /// </summary>
    public bool Gather(Source source, int count)
    {
        var (item, before) = (source.Item, Avatar.Carried(source.Item));
        bool HasEnough() => Avatar.Carried(item) >= count || Avatar.RoomFor(item) == 0;

        if (source.Place is Extractor extractor)
        {
            if (walker.Enter(extractor._playerTrigger))
                walker.RestUntil(() => HasEnough() || extractor.PileCount == 0, LongestPileSeconds);
        }
        else if (walker.WalkTo(source.Position, () => Avatar.DistanceTo(source.Position) < InSightDistance))
        {
            Work(source.Place is DigArea area ? () => Dig(survey.GroundOf(area)) : () => Chop(item), item, HasEnough);
        }

        walker.Rest(0f);
        return Avatar.Carried(item) > before;
    }

    /// <summary>Digs away the ground over a buried building.</summary>
    public bool Uncover(StuckByDigArea burial)
    {
        var cover = burial._collider.Bounds;
        var ground = survey.GroundOver(burial);
        for (var end = session.Now + LongestUncoveringSeconds; burial.Enabled && session.Now < end;)
        {
            if (ground.NearestPointIn(cover, Avatar.Position + Avatar.Forward) is not { } point)
                walker.Rest(DigArea.StuckCheckInterval);
            else if (!Stroke(point))
                break;
        }

        walker.Rest(DigArea.StuckCheckInterval);
        if (burial.Enabled)
            session.Journal.Setback($"ground that the drill cannot reach is left around {Journal.Place(cover.Center)}");

        return !burial.Enabled;
    }

    private void Work(Func<bool> loosenSome, ItemData item, Func<bool> hasEnough)
    {
        for (var end = session.Now + LongestShiftSeconds; !hasEnough() && session.Now < end;)
        {
            if (LyingAround(item).Count >= Math.Min(WorthSweeping, Avatar.RoomFor(item)))
                Sweep(item, hasEnough);
            if (!hasEnough() && !loosenSome())
                break;
        }

        if (hasEnough())
            return;

        walker.Rest(ItemObject.DropDuration);
        Sweep(item, hasEnough);
    }

    private bool Dig(DigGround ground)
    {
        if (ground.NearestPatch(Avatar.Position + Avatar.Forward * DigAheadDistance) is not { } patch)
            return false;

        if (!Stroke(patch))
            ground.GiveUpOn(patch);

        return true;
    }

    /// <summary>Drills toward a point for a moment, after which the ground is looked at anew.</summary>
    private bool Stroke(Vector3 point)
    {
        var start = Avatar.Position;
        if (Avatar.DistanceTo(point) > InSightDistance)
            return walker.WalkTo(point, () => Avatar.DistanceTo(point) < InSightDistance / 2f);

        var end = session.Now + DigStrokeSeconds;
        walker.HeadFor(point + (point - start).Normalized(), () => session.Now >= end);
        return Avatar.DistanceTo(start) > DigStrokeSeconds * DigGround.SlowestSpeed / 2f || walker.WalkTo(point, () => false);
    }

    private bool Chop(ItemData wood)
    {
        if (survey.NearestTree(wood) is not { } tree || Avatar.DistanceTo(tree.Transform.Position) > NextTreeDistance)
            return false;

        bool IsInReach() => !tree.Enabled || Avatar.Character.ActionRange.Targets.Contains(tree._actionRangeTarget);

        var trunk = tree.Transform.Position;
        walker.WalkTo(trunk, () => IsInReach() || Avatar.DistanceTo(trunk) < InSightDistance);

        // The avatar goes on turning for a moment after it has stopped, which can take the trunk out of reach again.
        for (var end = session.Now + LongestChopSeconds; tree.Enabled && session.Now < end;)
        {
            if (!walker.HeadFor(trunk, IsInReach))
                walker.Sidestep();

            walker.RestUntil(() => !tree.Enabled || !IsInReach(), LongestChopSeconds);
            session.Step();
        }

        if (tree.Enabled)
            survey.GiveUpOn(tree);

        walker.Rest(DropSeconds);
        return true;
    }

    private void Sweep(ItemData item, Func<bool> hasEnough)
    {
        var left = LyingAround(item);
        while (!hasEnough() && left.MinBy(lying => Avatar.DistanceTo(lying.Bounds.Center)) is { } next)
        {
            left.Remove(next);
            walker.HeadFor(next.Bounds.Center, () => hasEnough() || !next.IsActiveAndEnabled);
        }
    }

    private List<Collider> LyingAround(ItemData item) =>
        survey.LyingIn(new Bounds(Avatar.Position, new Vector3(2f * SweepRadius)), item);
}
