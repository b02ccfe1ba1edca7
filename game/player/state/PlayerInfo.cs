namespace Haulworks.Game;

/// <summary>All that the player owns across maps: coins, upgrade levels, boost timers and the carried items.</summary>
/// <remarks>A collider or object counts as the player when it carries this component.</remarks>
public sealed partial class PlayerInfo : Component
{
    public const int BaseCoinPerRv = 1;

    private const float FallOutHeight = -3f;
    private const float RescueFadeDuration = 0.3f;
    private const float RescueFadeDelay = 0.2f;

    [Authored] internal Transform _cameraTrackingTransform = null!;

    private GameData _data = null!;
    private float _startCameraTrackingPositionZ;
    private bool _isBeingRescued;

    public GameCharacter GameCharacter { get; set; } = null!;

    public Transform CameraTrackingTransform => _cameraTrackingTransform;

    public int Coins
    {
        get => _data.Coins;
        set
        {
            _data.Coins = value;
            GameUI.Instance.Items.CoinsItem.Count = value;
        }
    }

    /// <summary>Adopts the save record; from here on every change is made in it.</summary>
    public void LoadData(GameData data)
    {
        _data = data;
        Coins = data.Coins;
        data.Items.RemoveAll(item => item.Data is null);

        if (DrillBoostTimeLeft > 0f)
            GameCharacter.CurrentPortableDrill = GameCharacter.PortableDrillBoosted;
        SetUpgradeLevel(Upgrade.UpgradeType.Speed, data.SpeedLevel);

        // Unlike the drill boost, an inventory boost does not survive a restart.
        if (InventoryBoostTimeLeft > 0f)
            data.InventoryBoostTimeLeft = 0f;

        Ads.Instance.RewardedVideoShown += OnRewardedVideoShown;
        Routine.Run(RestoreCarriedItems(), SceneObject);
    }

    public void FastForwardData(int elapsedSeconds) => NextFreeBonusTimeLeft -= elapsedSeconds;

    public void AddMoney(long count, Transform source) => Map.Current.AddMoney(count, source, updateUI: true);

    /// <summary>Puts the avatar where every map starts, rested and with the camera at its usual angle.</summary>
    internal void ReturnToStart()
    {
        GameCharacter.Navigation.WarpTo(Vector3.Zero, Quaternion.Identity);
        GameCharacter.IsFatigued = false;
        GameCamera.Instance.SetPlayerTrackingHeight(false);
    }

    protected override void OnWake()
    {
        GameCharacter = Get<GameCharacter>();
        GameCharacter.CurrentActionChanged += OnCurrentActionChanged;
        PreloadPallets();
        _startCameraTrackingPositionZ = _cameraTrackingTransform.LocalPosition.Z;
    }

    protected override void OnDestroy() => GameCharacter.CurrentActionChanged -= OnCurrentActionChanged;

    protected override void OnFrame()
    {
        // No record arrives when the save document could not be read.
        if (_data is null)
            return;

        CountDownBoosts(Clock.UnscaledDeltaTime);
        ExpireRefusals();
        if (Transform.Position.Y <= FallOutHeight && !_isBeingRescued)
            StartRoutine(Rescue());
    }

    protected override void OnDisable() => _isBeingRescued = false;

    // The camera looks a little ahead of a walker, but centres on a driller.
    private void OnCurrentActionChanged(GameCharacter character)
    {
        var lead = character.CurrentAction == GameCharacter.Action.Drilling ? 0f : _startCameraTrackingPositionZ;
        _cameraTrackingTransform.LocalPosition = _cameraTrackingTransform.LocalPosition with { Z = lead };
    }

    private void OnRewardedVideoShown(bool isSuccess)
    {
        if (isSuccess)
            Coins += BaseCoinPerRv + CoinOnRVLevel;
    }

    private IEnumerator<Wait> Rescue()
    {
        _isBeingRescued = true;
        var ui = GameUI.Instance;
        ui.InteractableButtons.Hide();
        yield return ui.Fade(true, RescueFadeDuration).WaitForCompletion();

        ItemObject.UnspawnLoose();
        ReturnToStart();
        yield return Wait.NextFrame;

        yield return ui.Fade(false, RescueFadeDuration).Delayed(RescueFadeDelay).WaitForCompletion();
        _isBeingRescued = false;
    }
}
