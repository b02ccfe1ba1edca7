/*
 * Makes one template for each kind of boost, which BoostSpawners gives to the spawners. Every
 * public method goes through Create, which builds the shared tree of root, body and animated model
 * and wires up the BoostObject. Drill then turns its prize, while Extractor and Factory hang one
 * variant for each type under the prize and list them in the boost. Those two use the bolt as the
 * prize itself, so it stays beside whichever variant is shown.
 */
namespace Haulworks.Content;

/// <summary>The five kinds of boost pickup: a prize that bobs over a lit disc, under a label.</summary>
internal static class BoostTemplates
{
    /// <summary>
    /// Both the object's name and the name the animation looks for, so the two must stay the same.
    /// </summary>
    private const string Prize = "Prize";
    private const float PrizeHeight = 1.25f;
    private const float PrizeScale = 1.4f;
    private const float LabelHeight = 3.3f;
    private const float TakeRadius = 1.1f;
    /// <summary>
    /// Multiplies with PrizeScale, since the samples hang under the prize: 2.1 * 1.4 = 2.94 times
    /// the material's own size.
    /// </summary>
    private const float MaterialScale = 2.1f;

    // In the order of the factory types.
    private static readonly Mesh[] Factories =
        Array.ConvertAll([Palette.Red, Palette.Green, Palette.Blue, Palette.Pink], BoostModels.Factory);

    private static readonly AnimationGraph Floating = AnimationGraph.Of(
        AnimationClip.Loop(3f).Swing(Prize, Channel.Y, 0.12f, cycles: 2).Swing(Prize, Channel.Yaw, 40f));

    public static BoostObject Cash() => Create(BoostObject.Type.FastForward, Palette.Lime, BoostModels.Cash, out _);

    public static BoostObject Inventory() => Create(BoostObject.Type.Inventory, Palette.Amber, BoostModels.Inventory, out _);

    public static BoostObject Drill()
    {
        var boost = Create(BoostObject.Type.Drill, Palette.Pink, DrillModel.PowerShowpiece, out var prize);
        // Replaces the yaw that Create gave the prize with one a quarter turn further round.
        prize.Transform.LocalRotation = Rotation.Yaw(CameraTemplate.Yaw + 90f);
        return boost;
    }

    /// <summary>Shows the raw material of whichever extractor it is dropped for.</summary>
    public static BoostObject Extractor()
    {
        var boost = Create(BoostObject.Type.Extractor, Palette.Sky, BoostModels.Bolt, out var prize);
        // The list takes on the order of Items.RawMaterials, so reordering that changes which
        // index holds which material.
        foreach (var material in Items.RawMaterials)
        {
            var sample = Template.Copy(material.Model, prize.Transform);
            sample.Transform.LocalScale = new(MaterialScale);
            sample.Transform.LocalPosition = Direction.Down * 0.1f;
            boost._extractorMeshes.Add(sample);
        }

        return boost;
    }

    public static BoostObject Factory()
    {
        var boost = Create(BoostObject.Type.Factory, Palette.Orange, BoostModels.Bolt, out var prize);
        // Select makes the models only as AddRange walks through it, so they are created and
        // listed in the order of Factories.
        boost._factoryMeshes.AddRange(Factories.Select(factory => prize.AddModel("Factory", factory)));
        return boost;
    }

    private static BoostObject Create(BoostObject.Type type, Color color, Mesh prizeMesh, out SceneObject prize)
    {
        var root = Template.Create($"{type}Boost");
        var body = root.AddChild("Body");
        body.Layer = Layer.FXPhysic;

        var model = body.AddChild("Model");
        model.Add<Animator>(animator => animator.Graph = Floating);
        // The plinth's mesh is shared by all kinds, so the colour goes on this renderer and not
        // into the mesh.
        model.AddModel("Plinth", BoostModels.Plinth).Get<MeshRenderer>().Tint = color;
        Effects.BoostAura(model.AddChild("Aura", Direction.Up * 0.1f));
        prize = model.AddModel(Prize, prizeMesh, Direction.Up * PrizeHeight, CameraTemplate.Yaw);
        prize.Transform.LocalScale = new(PrizeScale);

        root.AddNearbySound(Sounds.Notice).PlayOnWake = true;
        return root.Add<BoostObject>(boost =>
        {
            boost._type = type;
            boost._modelObject = model;
            boost._rigidbody = body.Add<Body>();
            // The trigger sits on the root, while the rigid body is one level down on Body.
            boost._pickableTrigger = ItemTemplates.AddPickUpTrigger(root, TakeRadius);
            boost._worldSpaceText = AddLabel(model);
            boost._takeSound = root.AddAnnouncement(Sounds.Boost);
        });
    }

    private static Label AddLabel(SceneObject model)
    {
        var sign = Widget.InWorld(model, "Label", width: 440f, height: 80f);
        sign.Transform.LocalPosition = Direction.Up * LabelHeight;
        sign.Add<Billboard>();
        // The text starts empty and is kept in _worldSpaceText, for the boost to fill in.
        return StayInSight.KeptInSight(sign).Text("", size: 52f);
    }
}
