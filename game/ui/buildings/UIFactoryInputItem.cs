using System.Globalization;

namespace Haulworks.Game;

/// <summary>One input of a blueprint: the item, how much of it is stored, and whether the belts bring enough.</summary>
public sealed class UIFactoryInputItem : Component
{
    public const float FillAnimationCooldown = 0.2f;

    public static readonly Color DisableColor = new(0.5f, 0.5f, 0.5f, 1f);

    private const float PunchStrength = 0.15f;
    private const float PunchDuration = 0.15f;

    [Authored] internal Image _itemIcon = null!;
    [Authored] internal Image _rateIcon = null!;
    [Authored] internal Image? _fill;
    [Authored] internal Image? _border;
    [Authored] internal Label _countText = null!;

    private Tween? _punch;
    private Routine? _pendingStop;

    public Factory.BlueprintInput? Item
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (value is null)
                return;

            _itemIcon.Sprite = value.Data.Icon;
            _countText.Text = value.Count.ToString("N0", CultureInfo.InvariantCulture);
            _fill?.Color = value.Data.UIColor;
            _border?.Color = value.Data.UIColor;
        }
    }

    public float FillValue
    {
        get => _fill?.FillAmount ?? 0f;
        set => _fill?.FillAmount = value;
    }

    /// <summary>Greys the slot out: the blueprint in production does not take its item.</summary>
    public bool IsDisable
    {
        get => _fill is { Enabled: false };
        set
        {
            _fill?.Enabled = !value;
            _rateIcon.Enabled = !value;
            _border?.Color = value || Item is null ? DisableColor : Item.Data.UIColor;
            _itemIcon.Color = value ? DisableColor : Color.White;
            _itemIcon.Material = value ? GameResources.Instance.SpriteColorMaterial : null;
        }
    }

    /// <summary>The supply as a share of what the factory could use.</summary>
    public float Rate
    {
        set => _rateIcon.Sprite = GameResources.Instance.GetRateSprite(value);
    }

    /// <summary>Throbs while items are handed over. It stops a moment late, so that alternating inputs do not flicker.</summary>
    public bool IsAnimatingFill
    {
        get => _punch is not null;
        set
        {
            if (value)
            {
                _pendingStop?.Stop();
                if (_punch is null)
                    PlayFillAnimation(true);
            }
            else if (_punch is not null && _pendingStop is not { IsRunning: true })
            {
                _pendingStop = Routine.Run(StopAfterCooldown(), SceneObject);
            }
        }
    }

    public void PlayFillAnimation(bool play)
    {
        _rateIcon.Enabled = !play;
        _itemIcon.Enabled = !play;

        _punch.SafeKill();
        Transform.LocalScale = Vector3.One;
        _punch = play ? Transform.TweenPunchScale(PunchStrength, PunchDuration).Looping() : null;
    }

    internal void ShowSupply(Factory factory, int blueprintIndex) =>
        Rate = factory.GetInputDebit(Item!.Data) / factory.GetIdealConsumptionPerMinute(Item.Data, blueprintIndex, factory.Level);

    private IEnumerator<Wait> StopAfterCooldown()
    {
        yield return Wait.Seconds(FillAnimationCooldown);
        PlayFillAnimation(false);
    }
}
