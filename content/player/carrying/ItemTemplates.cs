namespace Haulworks.Content;

/// <summary>What item models travel in: the bare wrapper, the physical item and the carried box.</summary>
public static class ItemTemplates
{
    // As far as ore is thrown, so that most of it comes to a player who just keeps drilling.
    private const float PickUpRadius = 3.2f;

    // Without it ore would still be in the air when its second of flight is over.
    private const float ExtraGravity = 1.5f;

    private static readonly Vector3 ItemSize = new(0.5f, 0.2f, 0.32f);

    // Painted in greys: each kind of item tints it with its own colour.
    private static readonly Mesh Carton = new MeshBuilder()
        .Box(Vector3.Zero, new(0.34f, 0.3f, 0.34f), Color.White.Darker(0.14f))
        .Box(new(0f, 0.28f, 0f), new(0.37f, 0.11f, 0.37f), Color.White)
        .Patch(new(0f, 0.395f, 0f), Outline.Rectangle(new(0.08f)), Color.White.Darker(0.22f))
        .Build("Carton", grounded: true);

    public static Material BoxMaterial => Material.Default;

    public static PoolableObject Wrapper()
    {
        var root = Template.Create("PoolableObject");
        return root.Add<PoolableObject>(wrapper => wrapper._modelObject = root.AddChild("Model"));
    }

    public static ItemObject Physical()
    {
        var root = Template.Create("ItemObject");
        var body = root.AddChild("Body");
        body.Layer = Layer.FXPhysic;
        body.Add<BoxCollider>(shape => shape.Size = ItemSize);

        return root.Add<ItemObject>(item =>
        {
            item._rigidbody = body.Add<Body>(tossed => tossed.Friction = 1f);
            item._gravityMultiplier = ExtraGravity;
            item._modelObject = body.AddChild("Model");
            item._isPickable = true;
            item._pickableTrigger = AddPickUpTrigger(root, PickUpRadius);
        });
    }

    public static ItemBox Box()
    {
        var root = Models.TemplateOf(Carton);
        return root.Add<ItemBox>(box => box._renderer = root.Get<MeshRenderer>());
    }

    /// <summary>Adds the sphere in which the player picks something up. It is off until that has come to rest.</summary>
    internal static Collider AddPickUpTrigger(SceneObject root, float radius)
    {
        var trigger = root.AddChild("PickUp");
        trigger.Layer = Layer.CharacterSight;
        trigger.SetActive(false);
        return trigger.Add<SphereCollider>(sphere => (sphere.IsTrigger, sphere.Radius) = (true, radius));
    }

    /// <summary>Adds a box that is only for show.</summary>
    internal static void AddShowBox(SceneObject parent, Vector3 position, Color color) =>
        parent.AddModel("Box", Carton, position).Get<MeshRenderer>().Tint = color;
}
