/*
 * Assembles the station under one root object and hands the parts that change during play to the
 * Upgrade component on it. Build places the root and adds that component first, since the later
 * steps fill its fields: the door's animator, the preview models, the menu and the marker. A map
 * file without a station section gets nothing.
 */
using static Haulworks.Content.UpgradeStationModel;

namespace Haulworks.Content;

/// <summary>Builds a map's upgrade station, with its door, its menu and the previews of what it sells.</summary>
internal static class UpgradeStationBuilder
{
    private const int SpeedLevels = 5;
    private const float DoorDuration = 0.4f;
    private const float RolledUp = -0.92f;
    private const float GearSpeed = 30f;
    private const float TurntableSpeed = 45f;

    private static readonly Vector3 PadPosition = new(0f, 0f, -4.6f);

    /// <summary>
    /// The clips address the shutter by name, so "Shutter" here must match the model's name in
    /// AddDoor. The IsOpened switch chooses between the two states.
    /// </summary>
    private static readonly AnimationGraph DoorAnimation = new(new AnimationLayer()
        .State("Closed", AnimationClip.Loop(1f).Hold("Shutter", Channel.GrowY, 0f))
        .State("Open", AnimationClip.Once(1f)
            .Hold("Shutter", Channel.GrowY, RolledUp)
            .Event<AudioSourcePlus>(0.05f, rattle => rattle.PlayRandomized()))
        .Switch("IsOpened", off: "Closed", on: "Open", DoorDuration));

    public static void Build(MapDraft map)
    {
        if (map.File.UpgradeStation is not { } section)
            return;

        var root = map.Place(section, "UpgradeStation");
        var station = root.Add<Upgrade>();
        root.AddModel("Garage", Garage).AddSolid(new(Width, WallHeight, Depth));
        root.AddChild("Back").AddSolidPrism(
            PointedBack.Around(new(-Width / 2f, -Depth / 2f), new(Width / 2f, Depth / 2f), PadPosition.ToVector2XZ()), WallHeight);
        root.AddModel("Gear", Gear, new(0f, WallHeight + 1.42f, -1.1f)).Add<AutoRotate>().RotationSpeed = new(0f, 0f, GearSpeed);
        station._animator = AddDoor(root);
        AddPreviews(station);

        var pad = root.AddModel("Pad", Pad, PadPosition);
        // The trigger is a child of the pad, so it keeps its place on the pad if PadPosition
        // changes.
        station._ui = UpgradeScreens.Attach(root, pad.AddChild("Trigger").AddMatTrigger(PadSize));
        station._uiGreenArrow = UpgradeMarker.Attach(root, new(2f, WallHeight + 1.6f, Front));
    }

    private static Animator AddDoor(SceneObject root)
    {
        var door = root.AddChild("Door", new(0f, 0f, Front + 0.05f));
        door.AddModel("Shutter", Shutter, new(0f, DoorHeight, 0f));
        door.AddSound().AudioClip = Sounds.Door;
        return door.Add<Animator>(animator => animator.Graph = DoorAnimation);
    }

    private static void AddPreviews(Upgrade station)
    {
        // The station slides the stand along its own z to put it away, so it starts at 0 within the bay.
        var bay = station.SceneObject.AddChild("Bay", new(0.3f, 0.1f, Front + 1.2f));
        var stand = bay.AddModel("Stand", Turntable);
        var table = stand.AddChild("Table", new(0f, 0.26f, 0f));
        table.Add<AutoRotate>().RotationSpeed = new(0f, TurntableSpeed, 0f);

        station._previewModelsContainer = stand;
        // Range takes a start and a count, so this yields levels 1 to 5, and level 1 sits at index
        // 0.
        station._speedPreviewModels = [.. Enumerable.Range(1, SpeedLevels).Select(level => Vehicles.AddPreview(table, level))];
        // GetValues sorts by the enum's numeric values, so renumbering the pallet types reorders
        // this array.
        station._palletPreviewModels =
            [.. Enum.GetValues<Pallet.PalletType>().Select(type => PalletTemplates.AddPreview(table, type))];
        station._drillPreviewModel = DrillModel.AddPreview(table);
        // This must come after the previews are added, as it reaches only children that the table
        // already has. The table itself stays active, so switching on one preview is enough to
        // show it there.
        foreach (var preview in table.Transform.Children)
            preview.SceneObject.SetActive(false);
    }
}
