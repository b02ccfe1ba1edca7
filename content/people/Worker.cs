namespace Haulworks.Content;

/// <summary>The staff of factories and stations: a figure with a white hard hat and a clipboard.</summary>
public static class Worker
{
    // A little smaller than the avatar, so that the player's own figure stands out.
    private const float Scale = 0.95f;

    private static readonly Mesh Clipboard = new MeshBuilder()
        .Box(new(0.1f, -0.72f, 0.13f), new(0.36f, 0.44f, 0.04f), Palette.Walnut)
        .Box(new(0.1f, -0.68f, 0.15f), new(0.28f, 0.35f, 0.02f), Palette.White)
        .Build("Clipboard");

    /// <summary>Adds a worker, who faces +z at a yaw of 0 and jumps when the player walks into them.</summary>
    public static CharacterNPCAnimation Add(SceneObject parent, Vector3 position, float yaw, Color overalls)
    {
        var worker = parent.AddChild("Worker", position);
        worker.Transform.LocalRotation = Rotation.Yaw(yaw);
        worker.Transform.LocalScale = new(Scale);

        var torso = Person.AddTo(worker, new Outfit(Palette.White, Palette.Cream, overalls));
        var leftArm = torso.Transform.FindChild(PersonPieces.LeftArm)!.SceneObject;
        leftArm.AddModel("Clipboard", Clipboard).WithoutShadow();

        worker.Add<CapsuleCollider>(body =>
            (body.IsTrigger, body.Center, body.Radius, body.Height) = (true, Direction.Up, 0.5f, 2f));
        worker.Add<Animator>(animator => animator.Graph = WorkerAnimation.Graph);
        return worker.Add<CharacterNPCAnimation>();
    }
}
