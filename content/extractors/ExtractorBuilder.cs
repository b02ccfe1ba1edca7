/*
 * Furnishes a root object for each extractor section of a map. What belongs to the running machine
 * goes under Finished, which is handed to the build site, and the Extractor component comes last
 * because it is wired to objects made before it. The yaw does not turn the root; it becomes a
 * direction, side, from which the mat, the site's pay spot and the boost drop are placed.
 */
namespace Haulworks.Content;

/// <summary>Sets up a map's extractors: their build sites, machines, piles and menus.</summary>
internal static class ExtractorBuilder
{
    private const float SmokeSize = 0.5f;
    private const float HumVolume = 0.5f;
    private const float MatGap = 0.25f;
    private const float BoostDropGap = 3f;

    private static readonly Bounds Plot = Premises.Room(new(-Plinth.HalfWidth), new(Plinth.HalfWidth), 2.2f);
    private static readonly Vector3 MarkerPosition = new(0f, 5.4f, 0f);
    private static readonly Vector3 BoostSignPosition = new(1.4f, 3.6f, -1.4f);

    private static readonly Mesh Mat = new MeshBuilder()
        .Mat(Premises.MatSize, Palette.Amber)
        .MatEmblem(Emblems.Arrow(-1.5f), Palette.White)
        .Build("PileMat", grounded: true);

    public static void Build(MapDraft map)
    {
        foreach (var section in map.File.Extractors)
            Build(map.Place(section, "Extractor"), section);
    }

    /// <summary>The plinth's back, opposite its mat, drawn out to a point; worked out with the mat in front and then turned.</summary>
    private static void AddBack(SceneObject finished, float yaw, Vector3 matAt)
    {
        // The outline is worked out as if the mat lay straight in front, so only its distance
        // counts here; the turn below brings the point to the side opposite the real mat.
        var (min, max) = (Plot.Min.ToVector2XZ(), Plot.Max.ToVector2XZ());
        var outline = PointedBack.Around(min, max, new(0f, -matAt.Length()));
        finished.AddChild("Back").AddSolidPrism(PointedBack.Turned(outline, MathF.Round(yaw / 90f) * 90f), Plot.Size.Y);
    }

    private static void Build(SceneObject root, ExtractorSection section)
    {
        // The machine always shows the camera its good side, and the pile is laid along the world's axes.
        root.Transform.LocalRotation = Quaternion.Identity;
        // Yaw 0 gives (0, 0, -1) and 90 gives (-1, 0, 0). Rounding removes the tiny errors of the
        // rotation, which would otherwise shift the mat off its axis.
        var side = Vector3.Round(Rotation.Yaw(section.Yaw).Rotate(Direction.Back));
        // The product keeps only the axis that side points along, so the distance is half the
        // mat's size on that axis, plus the plinth's half width, plus the gap of 0.25.
        var matAt = side * ((Premises.MatSize / 2f).ToVector3XZ(0f) + new Vector3(Plinth.HalfWidth + MatGap));

        var finished = root.AddChild("Finished");
        var site = Premises.AddSite(
            root, section.Cost, matAt + side * MatGap, Plot, finished, ConstructionSteps.ExtractorPlan);
        // Burying changes the layer of these walls and copies their size, so they have to exist
        // first.
        var walls = Premises.AddWalls(site, "Body", Plot);
        if (section.Buried)
            BuriedExtractor.Bury(site, walls);

        AddBack(finished, section.Yaw, matAt);

        var look = ExtractorLook.Of(section.Kind);
        look.Model.AddSmoke(finished, SmokeSize, playOnEnable: true);
        finished.AddChild("Hum").AddSoundLoop(Sounds.FactoryLoop).Volume = HumVolume;

        root.Add<Extractor>(extractor =>
        {
            // The cast goes by number, so a Yield inserted or moved without the same change in
            // ExtractorType would give extractors the wrong type.
            extractor._type = (Extractor.ExtractorType)section.Kind;
            extractor._itemData = Items.Get(look.ItemId);
            extractor._maxLevel = section.MaxLevel;
            extractor._unlockable = site;
            extractor._animator = look.Model.AddTo(finished);
            extractor._playerTrigger = Premises.AddMat(finished, Mat, matAt);
            // Lifts the trigger by half an item's height from where AddMat put it; an item 0.4
            // high raises it by 0.2.
            extractor._playerTrigger.Transform.LocalPosition += Direction.Up * extractor._itemSize.Y / 2f;
            extractor._conveyorDoorTransform = root.AddChild("MenuFocus").Transform;
            extractor._boostObject = Premises.AddBoostSign(finished, BoostSignPosition);
            // Lies 3 units beyond the middle of the mat, on the side away from the machine.
            extractor._boostSpawnTransform = root.AddChild("BoostDrop", matAt + side * BoostDropGap).Transform;
            extractor._uiExtractor =
                ExtractorScreens.Attach(root, Premises.AddInspectZone(finished, Plot, matAt), MarkerPosition);
        });
    }
}
