namespace Haulworks.Content;

/// <summary>
/// Gives a factory a model for each rank that its tiers can reach, with the door, staff and effects that go with it.
/// </summary>
internal static class FactoryRanks
{
    private const float DoorSeconds = 0.25f;
    private const float DoorVolume = 0.6f;
    private const float ProductScale = 1.8f;
    private const float SmokeSize = 0.8f;
    private const float PanelRisePerRank = 0.3f;

    // Up and to the right of a player on the pad, where the HUD's mission rows do not cover it.
    private static readonly Vector3 BlueprintPanel = new(3.9f, 4.6f, -2.6f);
    private static readonly Vector3 StoragePanel = new(-4.2f, 4.2f, 1.8f);
    private static readonly Vector3 BoostSign = new(-0.6f, 2.3f, -2.8f);

    /// <summary>
    /// Slimmer than the worker's own trigger, so that one who is bumped into still jumps. It is round, and walkers slide
    /// off it whichever way they meet it.
    /// </summary>
    private static readonly Vector3 WorkerRoom = new(0.55f, 1.8f, 0.55f);

    /// <summary>The face of the packing line that looks out of the lot, as its obstacle has it.</summary>
    private const float LineFront = -3f;

    /// <summary>Each rank hires one more.</summary>
    private static readonly (Vector3 Position, float Yaw)[] Staff =
        [(new(-1.1f, 0f, -3.6f), 200f), (new(-3.7f, FactoryLot.DeckHeight, -1.3f), 215f), (new(-5.1f, 0f, -3.6f), 160f)];

    private static readonly AnimationGraph DoorMotion = new(new AnimationLayer()
        .State("Closed", AnimationClip.Loop(1f).Hold("", Channel.GrowY, 0f))
        .State("Open", AnimationClip.Once(1f)
            .Hold("", Channel.GrowY, -0.88f)
            .Event<AudioSourcePlus>(0.01f, sound => sound.PlayRandomized(DoorVolume)))
        .Switch(nameof(AnimatorHash.IsOpened), off: "Closed", on: "Open", DoorSeconds));

    public static void AddTo(SceneObject hall, Factory factory)
    {
        var door = AddDoor(hall);
        var boostSign = Premises.AddBoostSign(hall, BoostSign);
        var inside = hall.AddChild("Inside", FactoryLot.Inside).Transform;
        var lineStart = hall.AddChild("LineStart", FactoryLot.LineStart).Transform;
        var lineEnd = hall.AddChild("LineEnd", FactoryLot.LineEnd).Transform;
        ContainerYard.AddTo(hall, factory);

        for (var rank = 0; rank * Factory.TiersPerModel < factory.TierMax; rank++)
        {
            var fx = AddRank(hall, FactoryLook.Of(factory.Type).Model(rank), rank);
            (fx.Animator, fx.BoostIndicator, fx.SpendTransform) = (door, boostSign, inside);
            (fx.StartRail, fx.EndRail, fx.ProductScale) = (lineStart, lineEnd, ProductScale);
            factory._factoriesRanks.Add(fx);
        }
    }

    private static FactoryFX AddRank(SceneObject hall, MachineModel model, int rank)
    {
        var holder = hall.AddChild($"Rank {rank + 1}");
        holder.SetActive(rank == 0);

        var confetti = holder.AddChild("Confetti", Direction.Up * FactoryLot.WallHeight);
        confetti.Transform.LocalScale = new(1.5f);

        var fx = holder.Add<FactoryFX>();
        fx.WorkersAnimations = [.. Staff.Take(rank + 1).Select(post => Hire(holder, post.Position, post.Yaw))];
        fx.SmokeParticle = model.AddSmoke(holder, SmokeSize, playOnEnable: false);
        fx.UnlockParticle = Effects.Confetti(confetti, playOnEnable: false);
        fx.BlueprintWorldTransform =
            holder.AddChild("BlueprintAnchor", BlueprintPanel + Direction.Up * PanelRisePerRank * rank).Transform;
        fx.StorageWorldTransform = holder.AddChild("StorageAnchor", StoragePanel).Transform;

        var hum = holder.AddChild("Hum").AddSoundLoop(Sounds.FactoryLoop);
        hum.Volume = 0f;
        holder.Add<FactoryMachinery>(machinery =>
            (machinery._look, machinery._motion, machinery._hum) = (fx, model.AddTo(holder), hum));
        return fx;
    }

    private static CharacterNPCAnimation Hire(SceneObject holder, Vector3 post, float yaw)
    {
        holder.AddRemovableRound("Worker's room", WorkerRoom.X / 2f, WorkerRoom.Y).Transform.LocalPosition = post;
        if (post.Y <= 0f && post.Z < LineFront)
            CloseGapToLine(holder, post);
        return Worker.Add(holder, post, yaw, Palette.Orange);
    }

    /// <summary>
    /// A worker on the ground stands just in front of the packing line, with a gap behind him far too narrow to walk
    /// through. Whoever hugs the line would be caught in the corner between them, so a square turned corner-on to the line
    /// closes the gap: its sides lead a walker out round the worker, whichever way it comes along the line.
    /// </summary>
    private static void CloseGapToLine(SceneObject holder, Vector3 post)
    {
        var reach = LineFront - post.Z + WorkerRoom.X / 2f * MathF.Sqrt(2f);
        var side = reach * MathF.Sqrt(2f);
        var wedge = holder.AddRemovableSolid("Worker's wedge", new Vector3(side, WorkerRoom.Y, side)).Transform;
        wedge.LocalPosition = post with { Z = LineFront };
        wedge.LocalRotation = Rotation.Yaw(45f);
    }

    private static Animator AddDoor(SceneObject hall)
    {
        var door = hall.AddModel("Door", FactoryLot.Shutter, FactoryLot.ShutterTop).WithoutShadow();
        door.AddSound().AudioClips = [Sounds.Door];
        return door.Add<Animator>(animator => animator.Graph = DoorMotion);
    }
}
