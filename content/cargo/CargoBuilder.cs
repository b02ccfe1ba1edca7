/*
 * Reads the map file's optional cargo section, finds the stop on the track nearest to it, and adds
 * either a ship with its quay or an elevator. The root lies at the section's middle, and the
 * distances are checked before the template is added to it. The trigger at the stop comes last,
 * because it is handed the finished cargo.
 */
namespace Haulworks.Content;

/// <summary>Puts a map's ship or elevator beside its track.</summary>
internal static class CargoBuilder
{
    /// <summary>Any closer, and loading would release a train that unloading has just slowed.</summary>
    private const float MinDistanceToLoading = 6f;

    private const float MinShipDistance = 6f;
    private const float MinElevatorDistance = 5f;

    public static void Build(MapDraft map, RailPlan? rail)
    {
        if (map.File.Cargo is not { } section)
            return;

        var root = map.Root.AddChild("Cargo", section.At.ToVector3XZ(0f));
        var stop = FindStop(map, rail, section);
        var toTrack = stop.Position.ToVector2XZ() - section.At;

        Cargo cargo;
        if (section.Kind == CargoSection.CargoKind.Ship)
        {
            // Only the distance along z counts, since the ship lies along x and the quay has to
            // fit in between; exactly 6 still passes.
            section.Require(
                Math.Abs(toTrack.Y) >= MinShipDistance, $"a ship lies at least {MinShipDistance} north or south of the track");
            cargo = ShipTemplate.AddTo(root);
            Quay.AddTo(root, toTrack.Y);
        }
        else
        {
            section.Require(
                toTrack.Length() >= MinElevatorDistance, $"an elevator stands at least {MinElevatorDistance} from the track");
            cargo = ElevatorTemplate.AddTo(root);
        }

        cargo._sellingArea = stop.AddTrigger(root, "SellingArea").Add<CargoSellingArea>(area => area._cargo = cargo);
    }

    private static TrackStop FindStop(MapDraft map, RailPlan? rail, CargoSection section)
    {
        // A map without rails ends in this error too, as does a stop on a branch.
        if (rail?.FindStop(section.At.ToVector3XZ(0f)) is not { Stage.Branch: null } stop)
            throw section.Error(
                $"the nearest track must be within {RailPlan.Reach}, and a part of the loop that no branch replaces");

        // The factories must be built by now, as it is their train triggers that are measured.
        foreach (var factory in map.All<Factory>())
        {
            section.Require(
                Vector3.Distance(factory._trainTrigger.Transform.Position, stop.Position) >= MinDistanceToLoading,
                $"the train would unload less than {MinDistanceToLoading} from where it loads at \"{factory.Name}\"");
        }

        return stop;
    }
}
