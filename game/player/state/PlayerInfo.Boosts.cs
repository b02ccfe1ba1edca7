namespace Haulworks.Game;

public sealed partial class PlayerInfo
{
    private const float BoostedDrillRange = 3f;
    private const float BoostedDrillAngleDotProduct = 0.7f;

    [Authored] internal float _drillRange = 2f;
    [Authored] internal float _drillAngleDotProduct = 0.825f;

    public float DrillRange => DrillBoostTimeLeft > 0f ? BoostedDrillRange : _drillRange;

    /// <summary>How far off straight ahead the drill still bites, as the least dot product with the avatar's heading.</summary>
    public float DrillAngleDotProduct => DrillBoostTimeLeft > 0f ? BoostedDrillAngleDotProduct : _drillAngleDotProduct;

    /// <summary>The cooldown of free boosts. The next boost is free while this is below zero.</summary>
    public float NextFreeBonusTimeLeft
    {
        get => _data.NextFreeBonusTimeLeft;
        set => _data.NextFreeBonusTimeLeft = value;
    }

    public float DrillBoostTimeLeft
    {
        get => _data.DrillBoostTimeLeft;
        set
        {
            var (wasOn, isOn) = (_data.DrillBoostTimeLeft > 0f, value > 0f);
            _data.DrillBoostTimeLeft = MathF.Max(value, 0f);
            if (isOn != wasOn)
                GameCharacter.CurrentPortableDrill = isOn ? GameCharacter.PortableDrillBoosted : GameCharacter.PortableDrill;
        }
    }

    public float InventoryBoostTimeLeft
    {
        get => _data.InventoryBoostTimeLeft;
        set
        {
            var (wasOn, isOn) = (_data.InventoryBoostTimeLeft > 0f, value > 0f);
            _data.InventoryBoostTimeLeft = MathF.Max(value, 0f);
            if (isOn && !wasOn)
                SetBoostedPallets(true);
            else if (wasOn && !isOn)
                RevertPalletsIfLoadFits();
        }
    }

    /// <summary>Starts the drill boost. A new boost replaces the time left rather than adding to it.</summary>
    public void AddDrillBoost(float duration) => DrillBoostTimeLeft = duration;

    /// <summary>Starts the inventory boost. A new boost replaces the time left rather than adding to it.</summary>
    public void AddInventoryBoost(float duration) => InventoryBoostTimeLeft = duration;

    private void CountDownBoosts(float seconds)
    {
        NextFreeBonusTimeLeft -= seconds;
        DrillBoostTimeLeft -= seconds;
        InventoryBoostTimeLeft -= seconds;
    }
}
