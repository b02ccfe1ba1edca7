/*
 * Furnishes an island draft from its plan: props, fences, road lamps and piles. The steps share
 * the plan's record of occupied ground, where props and fences reserve their places, and a
 * LampLight that gathers the spots to be lit. Plain models go to the draft, while moving or
 * smoking parts get scene objects of their own.
 */
namespace Haulworks.Content;

/// <summary>
/// The scenery that people put there: the designer's props and fences, lamps along the roads, piles under the track.
/// </summary>
internal static class Furnishing
{
    /// <summary>
    /// A target only: panels are stretched or squeezed so that a whole number fills the side.
    /// </summary>
    private const float FencePanelLength = 1.6f;
    private const float LampSpacing = 9f;
    private const float LampSetback = 0.55f;
    private const float SailDegreesPerSecond = 35f;

    private static readonly Vector2 FenceCrossSection = new(0.2f, 2f);

    /// <summary>
    /// The order matters. Props and fences must reserve their ground before the road lamps look for
    /// free spots, and the lights are attached once all lamps have been added.
    /// </summary>
    public static void AddTo(IslandDraft island)
    {
        var lights = new LampLight(island.Plan.Theme.Light.IsDusk);
        foreach (var prop in island.Plan.Section.Props)
            AddProp(island, prop, lights);

        foreach (var fence in island.Plan.Section.Fences)
        {
            // Joins each corner to the next. Repeated corners are left out, since a side without
            // length has no direction, and a fence of one point yields nothing.
            foreach (var (from, to) in fence.Zip(fence.Skip(1)).Where(side => side.First != side.Second))
                AddFence(island, from, to);
        }

        AddRoadLamps(island, lights);
        AddPiles(island);
        lights.AttachTo(island.Root);
    }

    private static void AddProp(IslandDraft island, PropSection prop, LampLight lights)
    {
        var (plan, model) = (island.Plan, island.Plan.Theme.Model(prop.Kind));
        var foot = prop.At.ToVector3XZ(plan.HeightAt(prop.At));
        island.Put(model, prop.At, prop.Yaw, prop.Scale);
        // The longer horizontal extent is used both ways, because the prop's yaw is not passed on
        // to the reserved shape.
        var side = MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Z) * prop.Scale;
        plan.Reserve(Shape.Box(prop.At, new(side), side / 3f));

        if (prop.Kind is PropKind.Lamp or PropKind.Campfire or PropKind.Brazier or PropKind.Festoon)
            lights.Add(foot);

        if (prop.Kind == PropKind.Windmill)
            Holder().AddModel("Sails", Landmarks.Sails, Landmarks.SailHub).Add<AutoRotate>().RotationSpeed =
                new(0f, 0f, SailDegreesPerSecond);
        else if (prop.Kind == PropKind.Volcano)
            Effects.Eruption(Holder().AddChild("Crater", Direction.Up * VolcanoModel.Height));
        else if (PropModels.SmokeOf(prop.Kind) is var (vent, size))
            Effects.ChimneySmoke(Holder().AddChild("Smoke", vent)).Transform.LocalScale = new Vector3(size);

        // Made only for props with a live part. It repeats the model's place, yaw and scale, so
        // that hubs and vents can be given in the model's own coordinates.
        SceneObject Holder()
        {
            var holder = island.Root.AddChild(model.Name, foot);
            (holder.Transform.LocalRotation, holder.Transform.LocalScale) = (Rotation.Yaw(prop.Yaw), new Vector3(prop.Scale));
            return holder;
        }
    }

    private static void AddFence(IslandDraft island, Vector2 from, Vector2 to)
    {
        // The whole side stands level at the height of its first corner.
        var height = island.Plan.HeightAt(from);
        var (start, end) = (from.ToVector3XZ(height), to.ToVector3XZ(height));
        // A side of 5 gives 3.125, so 3 panels of about 1.67. One of 0.5 rounds to 0, and the
        // minimum of 1 prevents a division by zero.
        var panels = Math.Max(MathKit.RoundToInt(Vector2.Distance(from, to) / FencePanelLength), 1);
        var step = (end - start) / panels;
        var panel = Furniture.FencePanel(step.Length());
        for (var i = 0; i < panels; i++)
            island.Standing.Add(panel, start + step * i, Polyline.YawOf(to - from));

        // Panels are placed from their starting points, so the far end needs a post of its own.
        island.Standing.Add(Furniture.FencePost, end, Polyline.YawOf(to - from), scale: 1.1f);
        Footing.AddWall(island.Root, from, to, FenceCrossSection);
        island.Plan.Reserve(Shape.Band([from, to], 0f));
    }

    private static void AddRoadLamps(IslandDraft island, LampLight lights)
    {
        var (plan, lamps) = (island.Plan, new List<Vector2>());
        foreach (var (line, width) in plan.Routes)
        {
            foreach (var (point, heading) in Polyline.Steps(line, LampSpacing))
            {
                // On the side away from the camera, where the post hides nobody on the road.
                var aside = Polyline.LeftOf(heading) * (width / 2f + LampSetback);
                var spot = aside.X + aside.Y > 0f ? point + aside : point - aside;
                // Skips spots that are reserved, too near buildings or not well inside walkable
                // ground, and those within 4.5 of another lamp, as happens where routes meet. The
                // new lamps are reserved only after the loop, so the list has to be checked too.
                if (plan.Busy[spot] < 0f || plan.Built[spot] < 1.5f || plan.Walkable[spot] > -0.5f
                    || lamps.Exists(other => Vector2.Distance(other, spot) < LampSpacing / 2f))
                    continue;

                lamps.Add(spot);
                island.Put(plan.Theme.Model(PropKind.Lamp), spot);
                lights.Add(spot.ToVector3XZ());
            }
        }

        plan.Busy.Add(lamps.Select(lamp => Shape.Disc(lamp, 0f)));
    }

    /// <summary>Where track runs out over the water, piles carry it. Belts bring their own when they appear.</summary>
    private static void AddPiles(IslandDraft island)
    {
        var plan = island.Plan;
        // The water is charted from the plan first, as PileFor is asked about single cells below
        // and may answer with no pile.
        var waters = island.Root.Add<OpenWater>(own => own.Chart(plan));
        var carried = plan.FieldOf(plan.Works.LowTrack);
        foreach (var (x, z) in carried.Cells)
        {
            if (carried[x, z] < -0.1f && waters.PileFor(new(x, z)) is { } pile)
                island.Standing.Add(pile, new(x, 0f, z), shade: 0.1f * Noise.Hash(x, z));
        }
    }
}
