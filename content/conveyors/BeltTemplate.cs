namespace Haulworks.Content;

/// <summary>The belt that the conveyor graph copies and stretches for every segment and material.</summary>
public static class BeltTemplate
{
    /// <summary>Wider than the belt and taller than dig ground, so that it cuts a clean trench.</summary>
    private static readonly Vector3 Clearance = new(1.4f, 1.2f, 1f);

    /// <summary>Narrow, because the avatar's own girth touches it first.</summary>
    private static readonly Vector3 Footing = new(0.1f, 0.6f, 1f);

    private static readonly Sprite MinimapMark = new(Texture.White);

    public static ConveyorBelt Create()
    {
        var root = Template.Create("Belt");
        var part = root.AddChild("Part");
        part.SetActive(false);
        part.Layer = Layer.ObstaclePhysicLow;

        var bed = part.AddModel("Bed", BeltModels.Bed);
        bed.AddTrigger(Footing);
        bed.Add<AltitudeModifierArea>(area => area._altitudeModifier = BeltModels.Surface);

        var mark = AddMinimapMark(part);
        part.AddChild("Trim").Add<BeltTrim>();
        return root.Add<ConveyorBelt>(belt =>
        {
            belt._uiMinimapSpriteRenderer = mark;
            belt._partTemplate = part.Add<ConveyorBeltPart>(straight =>
            {
                straight._straightModel = bed.Transform;
                straight._arrows = [mark];
                straight._collider = part.AddTrigger(Clearance);
            });
        });
    }

    private static SpriteRenderer AddMinimapMark(SceneObject part)
    {
        var mark = part.AddChild("MinimapMark", Direction.Up * 0.5f);
        mark.Layer = GameLayers.Minimap;
        mark.Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
        return mark.Add<SpriteRenderer>(renderer =>
        {
            renderer.Sprite = MinimapMark;
            renderer.Size = new Vector2(BeltModels.Width, ConveyorBeltPart.BaseStraightLength);
        });
    }
}
