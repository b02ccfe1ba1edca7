/*
 * Builds a map's locomotive and one wagon as inactive children of the map. AddTo makes the
 * locomotive, then hands its ConveyorTrain the railroad and the wagon that AddWagon returns. Both
 * vehicles come from AddVehicle, which shifts body and axles by the same OnRails offset, so the
 * root can travel at its own height while what is drawn sits on the rails.
 */
namespace Haulworks.Content;

/// <summary>The locomotive of a map and the wagon that it copies.</summary>
internal static class TrainTemplate
{
    private const float WhistleRange = 20f;

    /// <summary>A vehicle's origin travels above the rails.</summary>
    private static readonly Vector3 OnRails = Direction.Up * (TrackModels.RailTop - RailroadPart.Height);

    public static void AddTo(SceneObject map, Railroad railroad)
    {
        var root = AddVehicle(map, TrainModels.Locomotive, [-0.8f, -0.1f, 0.6f]);
        root.Add<BoxCollider>(collider => collider.IsTrigger = true);
        root.Add<ConveyorTrain>(train =>
        {
            train._railroad = railroad;
            train._pallet = AddWagon(map);
        });

        Effects.TrainSteam(root.AddChild("Steam", OnRails + TrainModels.ChimneyTop));
        root.Add<TrainSounds>(sounds =>
        {
            sounds._chuff = root.AddChild("Chuff").AddSoundLoop(Sounds.TrainLoop);
            sounds._signals = root.AddNearbySound(Sounds.TrainWhistle, WhistleRange);
        });
    }

    private static ConveyorTrainPallet AddWagon(SceneObject map)
    {
        var root = AddVehicle(map, TrainModels.Wagon, [-0.75f, 0.75f]);
        // Takes off the height that the container at index 0 already has, so that floor plus that
        // position comes out at OnRails plus DeckTop, and the lowest load rests on the deck.
        var floor = OnRails + Direction.Up * (TrainModels.DeckTop - ConveyorTrainPallet.GetContainerPositionAt(0).Y);
        return root.Add<ConveyorTrainPallet>(wagon =>
        {
            wagon._frontPivot = root.AddChild("Front", floor + Direction.Forward).Transform;
            wagon._rearPivot = root.AddChild("Rear", floor - Direction.Forward).Transform;
            wagon._centerPivot = root.AddChild("Centre", floor).Transform;
            wagon._containerFrameTransform = root.AddChild("Containers", floor).Transform;
        });
    }

    private static SceneObject AddVehicle(SceneObject map, Mesh body, float[] axlePositions)
    {
        var root = map.AddChild(body.Name);
        // Switched off before the models and components are added, so these join an inactive
        // object. Nothing in this class switches it on again.
        root.SetActive(false);
        root.AddModel("Body", body, OnRails);
        // An axle's centre is lifted by the wheel's radius, so that the wheel's lowest point lies
        // at the OnRails level.
        root.Add<RollingAxles>(rolling => rolling._axles = Array.ConvertAll(axlePositions, z =>
            root.AddModel("Axle", TrainModels.Axle, OnRails + new Vector3(0f, TrainModels.WheelRadius, z)).Transform));
        return root;
    }
}
