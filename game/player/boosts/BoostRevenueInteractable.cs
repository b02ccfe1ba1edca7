/*
 * Sells the income boost at a station the player walks up to. OnBeginInteract starts the NPC's
 * animation, builds the offer and flies the camera in; OnEndInteract undoes this. Refresh chooses
 * between a free offer, a request to come back later and an ad, and both buttons call
 * BoostRevenue. That method adds the time, records the free boost as claimed and refreshes, so the
 * next offer appears while the player is still there.
 */
using static System.FormattableString;

namespace Haulworks.Game;

/// <summary>The station that sells the timed income multiplier: the very first for nothing, every later one for an ad.</summary>
public sealed class BoostRevenueInteractable : Interactable
{
    public const float BaseBonusRate = 1.5f;
    public const float BonusPerLevel = 0.25f;
    public const string AdPlacement = "BoostRevenue";
    public const float FreeBoostDuration = 180f;

    private const string FreeBoostClaimedKey = "IsFreeBoostRevenueClaimed";
    private const float DefaultBoostDuration = 600f;
    private const float BoostsUnderCap = 3f;
    private const float CameraLead = 2f;
    private const float CameraDistance = 40f;
    private const float CameraFov = 20f;

    private static readonly WorldLocal<float> _boostDuration = new(() => DefaultBoostDuration);

    [Authored] internal CharacterNPCAnimation _characterNPCAnimation = null!;
    [Authored] internal AudioPlayer? _grantSound;

    private Tween? _cameraTween;

    /// <summary>What income is multiplied by while the boost runs.</summary>
    public static float BonusRate =>
        BaseBonusRate + BonusPerLevel * Game.Instance.Player.GetUpgradeLevel(Upgrade.UpgradeType.RevenueBoost);

    /// <summary>The seconds of boost that an ad buys.</summary>
    public static float BoostDuration
    {
        get => _boostDuration.Value;
        set => _boostDuration.Value = value;
    }

    /// <summary>
    /// With the default 600 s this is 1800 s. It follows BoostDuration, as does WaitTimeOnMaxBoost,
    /// so changing the duration moves the limit in Refresh too.
    /// </summary>
    public static float MaxBoostDuration => BoostsUnderCap * BoostDuration;

    public float WaitTimeOnMaxBoost => BoostDuration / 2f;

    /// <summary>Kept for the whole installation, outside the save document.</summary>
    public bool IsFreeBoostRevenueClaimed
    {
        // The key's presence is what counts as claimed; its value is not read.
        get => Preferences.Has(FreeBoostClaimedKey);
        set => PreferenceFlag.Store(FreeBoostClaimedKey, value);
    }

    private float OfferedSeconds => IsFreeBoostRevenueClaimed ? BoostDuration : FreeBoostDuration;

    public void BoostRevenue()
    {
        // Must run before the claim is stored, because OfferedSeconds reads that flag: the first
        // boost would otherwise last 600 s instead of 180.
        Map.Current.AddBoostRevenue(OfferedSeconds);
        _grantSound?.PlayOneShot();
        if (!IsFreeBoostRevenueClaimed)
            IsFreeBoostRevenueClaimed = true;
        Refresh();
    }

    /// <summary>Rebuilds the offer on the HUD's contextual buttons.</summary>
    public void Refresh()
    {
        var buttons = GameUI.Instance.InteractableButtons;
        buttons.Hide();

        // Checked before the time limit, so the free boost is on offer however much boost time is
        // left.
        if (!IsFreeBoostRevenueClaimed)
        {
            buttons.ShowDescription(DescribeOffer());
            buttons.ShowNormal("Free Boost", BoostRevenue, upgradeMarkerOn: false);
        }
        else if (Map.Current.BoostRevenueTimeLeft > MaxBoostDuration - WaitTimeOnMaxBoost)
        {
            buttons.ShowDescription("Come back later!");
        }
        else
        {
            buttons.ShowDescription(DescribeOffer());
            buttons.ShowAd("Boost", AdPlacement, BoostRevenue, onError: null);
        }

        // Set in all three cases, so that OnEndInteract recognises the buttons as its own and
        // clears even the request to wait.
        buttons.SetSource(this);
    }

    public override void OnBeginInteract(GameCharacter character)
    {
        if (!Serves(character))
            return;

        _characterNPCAnimation.Play(CharacterNPCAnimation.Thinking);
        Refresh();

        // Flattening keeps the shift level but shortens the vector: a camera pitched down 60
        // degrees leaves a length of 0.5, so the focus moves 1 unit toward the camera instead of
        // 2.
        var heading = TargetCamera.Instance.MainCamera.Transform.Forward with { Y = 0f };
        _cameraTween = GameCamera.Instance.To(
            GameCamera.MenuFlightDuration, Transform.Position - heading * CameraLead, distance: CameraDistance, fov: CameraFov);
    }

    public override void OnEndInteract(GameCharacter character)
    {
        if (!Serves(character))
            return;

        _characterNPCAnimation.Play(CharacterNPCAnimation.Idle);
        var buttons = GameUI.Instance.InteractableButtons;
        // Buttons that another source has taken over meanwhile stay up.
        if (ReferenceEquals(buttons.Source, this))
            buttons.Hide();

        // The flight is ended before tracking resumes, so that the two do not steer the camera at
        // once.
        _cameraTween.SafeKill();
        GameCamera.Instance.ResetPlayerTracking();
    }

    /// <summary>
    /// Other characters can enter too, but the offer and the camera belong to the player.
    /// </summary>
    private static bool Serves(GameCharacter character) => GameUI.HasInstance && character.Has<PlayerInfo>();

    private static string Figure(float value) => UIText.Monospaced(Invariant($"{value:0}"));

    private string DescribeOffer()
    {
        var (minutes, seconds) = ((int)(OfferedSeconds / Seconds.PerMinute), OfferedSeconds % Seconds.PerMinute);
        var text = $"+{UIText.BonusPercent(BonusRate)}% to all your Incomes\n<color=yellow>+{Figure(minutes)} min";
        // Whole minutes drop the seconds: 180 reads "3 min", 90 reads "1 min 30 sec".
        return seconds == 0f ? text : $"{text} {Figure(seconds)} sec";
    }
}
