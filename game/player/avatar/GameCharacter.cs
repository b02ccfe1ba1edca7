/*
 * Sets up the avatar and links it to its animator, navigation and collisions. OnWake registers the
 * motor in a per-world dictionary, which OnMotorHit searches to tell another avatar from scenery
 * and OnDestroy clears again. After that, late frames copy movement into the animator and turn the
 * avatar to its strafing target, if it has one. Collisions either change the footstep sounds or
 * push another avatar through its navigation motion.
 */
namespace Haulworks.Game;

/// <summary>The player's avatar: its speed, vehicle, tool and fatigue, and the world objects it stands at.</summary>
/// <remarks>It does not decide when it works: dig areas and trees set its action.</remarks>
public sealed partial class GameCharacter : Component, IPalletTarget
{
    private const float BodyRadius = 0.5f;
    private const float GroundNormalHeight = 0.75f;
    private const float MinPushShare = 0.1f;
    private const int StrafingLayer = 1;

    private static readonly WorldLocal<Dictionary<Collider, GameCharacter>> ColliderToCharacters = new(() => []);

    [Authored] public Transform? StrafingTarget;

    [Authored] internal Renderer _characterBodyRenderer = null!;
    [Authored] internal ActionRange _actionRange = null!;
    [Authored] internal Animator? _animator;

    private readonly List<Renderer> _rendererBuffer = [];
    private NavigationAgent? _navigation;
    private CharacterMotor _motor = null!;
    private AudioSourcePlus _audioSourcePlus = null!;

    public delegate void EventHandler(GameCharacter sender);

    /// <summary>
    /// Looked up on first use and then cached; an agent is added if none is found, so callers need
    /// no null check.
    /// </summary>
    public NavigationAgent Navigation => _navigation ??= Find<NavigationAgent>() ?? SceneObject.Add<NavigationAgent>();

    public ActionRange ActionRange => _actionRange;

    public bool IsRendered
    {
        get => _characterBodyRenderer.Enabled;
        set
        {
            // The body renderer stands for the whole avatar here: if it already has the wanted
            // state, the child renderers are not visited.
            if (value == IsRendered)
                return;

            FindAllInChildren(_rendererBuffer);
            foreach (var renderer in _rendererBuffer)
                renderer.Enabled = value;
        }
    }

    float IPalletTarget.Radius => BodyRadius;

    float IPalletTarget.MoveSpeed => Navigation.MoveSpeed;

    protected override void OnWake()
    {
        _audioSourcePlus = Get<AudioSourcePlus>();
        _motor = Get<CharacterMotor>();
        ColliderToCharacters.Value.Add(_motor, this);
        _animator?.SceneObject.Add<ActionAnimationHitReceiver>(receiver => receiver.GameCharacter = this);

        MoveSpeed = Navigation.MoveSpeed;
        MiningSpeed = _miningSpeed;

        // Wakes the effect now rather than in the middle of play.
        _fatigueFXObject.SetActive(true);
        // IsFatigued reads this object's state, so switching it off also makes the avatar start
        // rested.
        _fatigueFXObject.SetActive(false);
        _currentPortableDrill ??= _portableDrill;
    }

    protected override void OnDestroy() => ColliderToCharacters.Value.Remove(_motor);

    protected override void OnFrame() => SmoothSpeed();

    protected override void OnLateFrame()
    {
        if (_animator is null)
            return;

        _animator.SetBool(AnimatorHash.IsMoving, Navigation.IsMoving);
        _animator.SetLayerWeight(StrafingLayer, StrafingTarget.IsAlive() ? 1f : 0f);
        if (StrafingTarget.IsAlive())
            Strafe(_animator, StrafingTarget.Position);
    }

    protected override void OnMotorHit(in MotorHit hit)
    {
        // A normal this steep means a surface tilted less than about 41 degrees, which counts as
        // ground. Steeper contacts can push an avatar.
        if (hit.Normal.Y > GroundNormalHeight)
        {
            if (hit.Collider.TryGet<FootstepGroundSFX>(out var ground))
                _audioSourcePlus.AudioClips = ground.AudioClips;
        }
        else if (ColliderToCharacters.Value.TryGetValue(hit.Collider, out var other))
        {
            // The share is 1 when the motion runs straight against the normal, 0.5 at 60 degrees
            // off it and 0 when sliding past. The floor of 0.1 keeps a grazing touch pushing a
            // little: a move of 0.05 then adds 0.005.
            var headOnShare = -Vector3.Dot(hit.Normal, Navigation.Motion.Normalized());
            other.Navigation.Motion -= hit.Normal * (MathF.Max(headOnShare, MinPushShare) * hit.MoveLength);
        }
    }

    private void Strafe(Animator animator, Vector3 target)
    {
        Transform.LookAt(target);
        // Undoing the facing turns world motion into steps relative to the target: moving straight
        // at it gives Z = 1 and X = 0, backing away gives Z = -1.
        var facing = Rotation.Look(target - Navigation.PositionCenter);
        var stride = Quaternion.Inverse(facing).Rotate(Navigation.ActualMotion.Normalized());
        animator.SetFloat(AnimatorHash.StrafingX, stride.X);
        animator.SetFloat(AnimatorHash.StrafingZ, stride.Z);
    }
}
