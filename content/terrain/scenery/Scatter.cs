namespace Haulworks.Content;

/// <summary>Sows the theme's plants and rocks over whatever room an island has left.</summary>
internal sealed class Scatter(IslandDraft island)
{
    private const float LitterSpacing = 1.35f;
    private const float WildSpacing = 2f;
    private const float FringeSpacing = 1.7f;
    private const float OffshoreSpacing = 4.5f;

    /// <summary>Solid scenery in the open leaves this much between its middles, and to anything built, to walk through.</summary>
    private const float WalkingRoom = 3.5f;

    /// <summary>Solid scenery stands only where the land is open this far inland, so it never plugs a narrow way.</summary>
    private const float NarrowestLand = 3f;

    private const float TreeHeight = 3.2f;

    /// <summary>What grows in a pit stays below the ground that is still to be dug there.</summary>
    private const float PitGrowthHeight = 0.5f;

    /// <summary>How far from its foot the top of a thing one unit high covers the ground, as the camera sees it.</summary>
    private static readonly Vector2 Cover = Rotation.Yaw(CameraTemplate.Yaw).Rotate(Direction.Forward).ToVector2XZ()
        / MathF.Tan(float.DegreesToRadians(CameraTemplate.Pitch));

    private readonly IslandPlan _plan = island.Plan;
    private readonly IslandTheme _theme = island.Plan.Theme;
    private readonly Random _random = new(island.Plan.Seed);
    private readonly List<Vector2> _clumps = [];

    public void Sow()
    {
        SowWilds();
        SowFringe();
        SowClumps();
        SowLitter();
        SowOffshore();
        SowPits();
    }

    /// <summary>Hilltops and thickets, where nobody walks.</summary>
    private void SowWilds()
    {
        foreach (var spot in Spots(WildSpacing))
        {
            var isThicket = _plan.Thickets[spot] < -0.6f;
            if (!IsLevel(spot, 0.35f) || _plan.Busy[spot] < 1f || !(isThicket || _plan.HeightAt(spot) > 0f))
                continue;

            var density = isThicket ? 0.85f : 1.2f * Lushness(spot);
            if (Chance(density))
                Put(HidesNothing(spot, 0.3f) && Chance(0.8f) ? _theme.Trees : _theme.Shrubs, spot, 0.8f, 1.25f);
        }
    }

    /// <summary>Low growth along the coast and at the foot of hills, so close to the walls that it takes no room.</summary>
    private void SowFringe()
    {
        foreach (var outline in new Contour(_plan.Walkable, -0.35f).Outlines())
        {
            foreach (var (spot, _) in Polyline.Steps(outline, FringeSpacing))
            {
                if (_plan.Busy[spot] > 2f && _plan.Beaches[spot] > 0f && IsOpenInland(spot) && Chance(Lushness(spot)))
                    Put(HidesNothing(spot, 2f) && Chance(0.3f) ? _theme.Trees : _theme.Shrubs, spot, 0.65f, 1f);
            }
        }
    }

    /// <summary>Single trees and boulders in the open, each with small growth at its foot.</summary>
    private void SowClumps()
    {
        foreach (var spot in Spots(WildSpacing))
        {
            if (_plan.Walkable[spot] > -2f || _plan.Busy[spot] < 2f || _plan.Built[spot] < WalkingRoom || !IsOpenInland(spot))
                continue;

            if (!Chance(0.2f + Lushness(spot)) || _clumps.Exists(other => Vector2.Distance(other, spot) < WalkingRoom))
                continue;

            _clumps.Add(spot);
            Put(HidesNothing(spot, 1.2f) && Chance(0.7f) ? _theme.Trees : _theme.Shrubs, spot, 0.8f, 1.1f);
            Put(_theme.Shrubs, spot + Stray(0.9f), 0.35f, 0.45f);
            Put(_theme.Litter, spot + Stray(1.1f), 0.9f, 1.2f);
        }
    }

    /// <summary>Small enough to be stepped over, so it may line the roads and yards.</summary>
    private void SowLitter()
    {
        PropKind[] beachLitter = [PropKind.Pebbles, PropKind.Shell, PropKind.Starfish, PropKind.Pebbles];
        foreach (var spot in Spots(LitterSpacing))
        {
            if (!IsLevel(spot, 0.4f))
                continue;

            var (room, beach, lushness) = (_plan.Busy[spot], _plan.Beaches[spot], Lushness(spot));
            if (room is > 0.5f and < 1.4f && beach > 0.3f && Chance(0.3f * lushness))
                Put(_theme.Shrubs, spot, 0.42f, 0.52f);
            else if (room > 0.3f && beach > 0.3f && Chance(0.07f + 0.75f * lushness * lushness))
                Put(_theme.Litter, spot, 1f, 1.5f);
            else if (room > 0.3f && beach < -0.3f && Chance(0.16f))
                Put(beachLitter, spot, 0.7f, 1f);
            else if (_plan.Trodden[spot] < -0.3f && _plan.Built[spot] > 0.4f && _plan.Plazas[spot] > 0.4f && Chance(0.25f))
                island.Put(_theme.Model(PropKind.Gravel), spot, AnyYaw());
        }
    }

    private void SowOffshore()
    {
        var lanes = _plan.FieldOf(_plan.Works.ShipLanes);
        foreach (var spot in Spots(OffshoreSpacing))
        {
            var fromShore = _plan.Land[spot] - Cliffs.WaterlineAt(_plan.BeachShare(spot));
            var isClear = MathF.Min(lanes[spot], _plan.Busy[spot]) > 2f && _plan.Pools[spot] > 1f;
            if (fromShore is > 1f and < 6f && isClear && Chance(0.28f))
                Put(_theme.Offshore, spot, 0.6f, 1.2f);
        }
    }

    /// <summary>
    /// What grows on the terraces once a dig area has been dug out, with a few stones left over. All of it is low enough to
    /// lie under the ground that is still to be dug, and to be walked over while digging.
    /// </summary>
    private void SowPits()
    {
        var taken = _plan.FieldOf([.. _plan.Works.Buildings, .. _plan.Works.Belts, .. _plan.Works.Track]);
        foreach (var (pit, floor) in _plan.Works.Pits)
        {
            Mesh[] stones =
            [
                new MeshBuilder().Pebbles(floor.Lighter(0.6f), 0.16f).Build("Rubble", grounded: true),
                new MeshBuilder().Offcut(floor.Lighter(0.65f)).Build("Offcut", grounded: true),
            ];
            foreach (var spot in Spots(LitterSpacing))
            {
                if (pit.DistanceTo(spot) >= -0.7f || taken[spot] <= 0.4f || !Chance(0.75f))
                    continue;

                if (Chance(0.2f))
                    island.Put(stones[_random.Next(stones.Length)], spot, AnyYaw(), 0.8f + 0.5f * _random.NextSingle());
                else if (Chance(0.2f))
                    PutLow(_theme.Shrubs, spot);
                else
                    Put(_theme.Litter, spot, 1f, 1.4f);
            }
        }
    }

    private void PutLow(PropKind[] kinds, Vector2 spot)
    {
        var model = _theme.Model(kinds[_random.Next(kinds.Length)]);
        var scale = MathF.Min(1f, PitGrowthHeight / MathF.Max(model.Bounds.Max.Y, 0.01f)) * (0.8f + 0.2f * _random.NextSingle());
        island.Put(model, spot, AnyYaw(), scale, shade: 0.08f * _random.NextSingle());
    }

    /// <summary>A grid of points, each shifted at random within its square.</summary>
    private IEnumerable<Vector2> Spots(float spacing)
    {
        var area = _plan.Area;
        for (var z = area.Y; z < area.Max.Y; z += spacing)
        {
            for (var x = area.X; x < area.Max.X; x += spacing)
                yield return new Vector2(x, z) + new Vector2(_random.NextSingle(), _random.NextSingle()) * spacing * 0.7f;
        }
    }

    /// <summary>From 0 to 1; it makes things grow in drifts, with clearings between them.</summary>
    private float Lushness(Vector2 spot) => MathKit.InverseLerp(0.15f, 0.8f, Noise.Rolling(spot, 7f, _plan.Seed + 9));

    /// <summary>Whether there is flat land, on the ground or on one hilltop, that far around a point.</summary>
    private bool IsLevel(Vector2 spot, float radius) =>
        _plan.Hills.FirstOrDefault(hill => hill.Top.Field[spot] < radius) is { } highest
            ? highest.Top.Field[spot] < highest.Top.Level - radius
            : _plan.Land[spot] < -radius;

    private bool IsOpenInland(Vector2 spot) =>
        _plan.Walkable[spot - _plan.Walkable.Outward(spot) * NarrowestLand] < -NarrowestLand;

    /// <summary>Whether a tree here would stay that far, on the screen, from every place where the player has business.</summary>
    private bool HidesNothing(Vector2 spot, float margin)
    {
        var foot = spot + Cover * _plan.HeightAt(spot);
        return _plan.Busy[foot + Cover * TreeHeight] > margin && _plan.Busy[foot + Cover * TreeHeight / 2f] > margin;
    }

    private float AnyYaw() => 360f * _random.NextSingle();

    private bool Chance(float probability) => _random.NextSingle() < probability;

    private Vector2 Stray(float distance) => Rotation.Yaw(AnyYaw()).Rotate(Direction.Forward).ToVector2XZ() * distance;

    private void Put(PropKind[] kinds, Vector2 spot, float minScale, float maxScale) => island.Put(
        _theme.Model(kinds[_random.Next(kinds.Length)]),
        spot,
        yaw: AnyYaw(),
        scale: float.Lerp(minScale, maxScale, _random.NextSingle()),
        shade: 0.08f * _random.NextSingle());
}
