/*
 * Assembles the player object under the game root. AddTo puts movement, footsteps, the visible
 * character and the minimap mark on it, then PlayerInfo and PlayerInput, and returns the
 * PlayerInfo. AddPickUpSound, AddReach and AddSweat return the piece that PlayerInfo or
 * GameCharacter keeps a reference to. The looks hang under a scaled Model child, while reach and
 * camera target hang outside it and keep their plain measures.
 */
namespace Haulworks.Content;

/// <summary>The player: the avatar with its tools and vehicles, and the state and input that live on it.</summary>
public static class PlayerTemplate
{
    private const float ModelScale = 1.15f;
    private const float TurnSmoothing = 0.06f;
    private const float CameraLead = 0.8f;
    private const float ReachRadius = 1f;

    private static readonly Outfit Outfit = new(Palette.Yellow, Palette.Orange, Palette.Denim);

    public static PlayerInfo AddTo(SceneObject gameRoot)
    {
        var player = gameRoot.AddChild("Player");
        player.Layer = Layer.CharacterPhysicDefault;
        player.Add<CharacterMotor>();
        player.Add<NavigationAgent>(agent =>
            (agent._moveSpeed, agent._smoothRotationTime) = (PlayerInfo.BaseMoveSpeed, TurnSmoothing));
        AddFootsteps(player);
        AddCharacter(player);
        MinimapScreen.AttachPlayerMark(player);

        var info = player.Add<PlayerInfo>(state =>
        {
            // A child of the player, so the tracked point turns with it and stays 0.8 ahead of
            // wherever the player faces.
            state._cameraTrackingTransform = player.AddChild("CameraTarget", new(0f, 0.5f, CameraLead)).Transform;
            state._palletTemplate = PalletTemplates.Normal();
            state._boostedPalletTemplate = PalletTemplates.Boosted();
            state._pickUpSound = AddPickUpSound(player);
            state._fullSound = player.AddAnnouncement(Sounds.Refuse);
        });
        player.Add<PlayerInput>();
        return info;
    }

    private static void AddFootsteps(SceneObject player)
    {
        var steps = player.AddSound();
        (steps.AudioClips, steps.Pitch) = (Sounds.GrassSteps, new(0.9f, 1.1f));
    }

    private static AudioSourcePlus AddPickUpSound(SceneObject player)
    {
        var pop = player.AddChild("PickUpSound").AddSound(cooldown: 0.07f);
        (pop.AudioClip, pop.Pitch) = (Sounds.PickUp, new(0.9f, 1.3f));
        return pop;
    }

    private static void AddCharacter(SceneObject player)
    {
        var model = player.AddChild("Model");
        model.Transform.LocalScale = new(ModelScale);
        // Person and vehicles share this node, so a clip that lifts or tilts Ride moves both as
        // one.
        var ride = model.AddChild(PersonPieces.Ride);
        var torso = Person.AddTo(ride, Outfit);
        player.Add<AltitudeModifiable>(lift => lift._target = model.Transform);
        // The transports start with walking, which has no models, and go on with the vehicles, so
        // an entry's index equals its speed level: 0 on foot, 1 the skateboard, 5 the jet board.
        player.Add<GameCharacter>(character =>
        {
            character._characterBodyRenderer = torso.Get<MeshRenderer>();
            character._animator = model.Add<Animator>(animator => animator.Graph = AvatarAnimation.OnFoot);
            character._actionRange = AddReach(player);
            character._portableDrill = DrillModel.AddTo(torso, isPowerDrill: false);
            character._portableDrillBoosted = DrillModel.AddTo(torso, isPowerDrill: true);
            character._axeObject = AxeModel.AddTo(torso);
            character._fatigueFXObject = AddSweat(model);
            character._transports =
                [new() { AnimatorController = AvatarAnimation.OnFoot, Models = [] }, .. Vehicles.AddAll(ride)];
        });
        // Has to come last: it goes through the renderers under the model at this moment, and a
        // tool or vehicle added afterwards would keep the default material.
        SeeThrough.AddTo(model, torso, torso.Transform.FindChild(PersonPieces.Head)!.SceneObject);
    }

    // Ground is dug, and ore pops out, from where this object is; its collider lies further ahead, around the tools.
    private static ActionRange AddReach(SceneObject player)
    {
        // With the sphere's own offset the centre lies 0.7 ahead, so at radius 1 it spans from 0.3
        // behind the player to 1.7 ahead.
        var reach = player.AddChild("Reach", new(0f, 1f, 0.3f));
        reach.Add<SphereCollider>(sphere =>
            (sphere.IsTrigger, sphere.Radius, sphere.Center) = (true, ReachRadius, new(0f, 0f, 0.4f)));
        return reach.Add<ActionRange>();
    }

    private static SceneObject AddSweat(SceneObject model)
    {
        var sweat = model.AddChild("Sweat", new(0f, 1.6f, 0f));
        Effects.Sweat(sweat);
        sweat.SetActive(false);
        return sweat;
    }
}
