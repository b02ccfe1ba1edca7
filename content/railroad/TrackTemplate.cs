namespace Haulworks.Content;

/// <summary>A piece of track in a map: its model and the colliders by which it is traced and walked around.</summary>
internal static class TrackTemplate
{
    /// <summary>Tall enough for the trace of a neighbour at either level.</summary>
    private const float TraceTargetHeight = Railroad.TraceHeight + TrackSlope.Rise + 0.3f;

    /// <summary>Keeps neighbouring triggers from touching, well within the trace's overshoot.</summary>
    private const float Gap = 0.1f;

    /// <summary>From the middle of three belts side by side to a trestle whose feet just clear them.</summary>
    private const float BeltClearance = 1.7f;

    public static RailroadPart AddTo(SceneObject group, TrackPiece piece)
    {
        var root = group.AddChild(piece.Kind.ToString(), piece.Position);
        root.Transform.LocalRotation = piece.Facing;
        root.Layer = Layer.ObstaclePhysicHigh;

        // A trigger, so that the player can cross the rails anywhere.
        var length = RailroadPart.TileLength * piece.Tiles.Length;
        root.Add<BoxCollider>(target =>
        {
            target.IsTrigger = true;
            target.Size = new Vector3(RailroadPart.TileLength - Gap, TraceTargetHeight, length - Gap);
            target.Center = Direction.Up * TraceTargetHeight / 2f;
        });

        var model = root.AddModel("Model", TrackModels.For(piece.Kind, piece.IsRaised));
        model.IsStatic = true;
        model.Get<MeshRenderer>().CastsShadows = piece.IsSlope || piece.IsRaised;

        if (piece.IsRaised)
            root.AddModel(TrackModels.Trestle.Name, TrackModels.Trestle).IsStatic = true;

        if (piece.IsSlope)
            root.AddRemovableSolid("Embankment", new Vector3(TrackModels.BedWidth, TrackSlope.Rise, length));

        return root.Add<RailroadPart>(part => part._direction = piece.Kind);
    }

    /// <summary>Takes away the trestles that would stand on the belts between two points. The track spans the gap.</summary>
    public static void SpanBelts(MapDraft map, Vector2 from, Vector2 to)
    {
        foreach (var trestle in map.All<MeshRenderer>().Where(model => model.Mesh == TrackModels.Trestle))
        {
            if (Polyline.Distance([from, to], trestle.Bounds.Center.ToVector2XZ()) < BeltClearance)
                trestle.SceneObject.DestroyNow();
        }
    }
}
