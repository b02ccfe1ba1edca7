namespace Haulworks.Content;

/// <summary>A point of the track at which the train serves a building.</summary>
internal sealed record TrackStop(TrackStage Stage, TrackPiece Piece, Vector3 Position)
{
    private static readonly Vector3 TriggerSize = new(1f, 2f, 1f);

    /// <summary>Makes a box the trigger that the locomotive runs through here, and on no neighbouring track.</summary>
    public void Fit(BoxCollider trigger)
    {
        trigger.Transform.Position = Position;
        trigger.Center = Vector3.Zero;
        trigger.Size = TriggerSize;
        trigger.IsTrigger = true;
    }

    public SceneObject AddTrigger(SceneObject parent, string name)
    {
        var holder = parent.AddChild(name);
        Fit(holder.Add<BoxCollider>());
        return holder;
    }
}
