namespace Haulworks.Game;

/// <summary>A cargo that sails off toward -x, so it needs open water that way.</summary>
public sealed class CargoShip : Cargo
{
    public const float ShipMoveDuration = 10f;
    public const float ShipMoveAmount = 60f;
    public const float ShipSellingTime = 2f;

    [Authored] internal Transform _ship = null!;

    protected override void OnSellItems() =>
        MakeRoundTrip(_ship, new Vector3(-ShipMoveAmount, 0f, 0f), ShipMoveDuration, ShipSellingTime);
}
