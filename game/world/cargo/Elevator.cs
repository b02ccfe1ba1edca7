/*
 * Sends _elevator down and back through the base class's MakeRoundTrip, which unspawns the
 * containers at the bottom.
 */
namespace Haulworks.Game;

/// <summary>A cargo that takes its containers down a shaft.</summary>
public sealed class Elevator : Cargo
{
    public const float ElevatorMoveDuration = 10f;
    public const float ElevatorMoveAmount = 60f;
    public const float ElevatorSellingTime = 2f;

    [Authored] internal Transform _elevator = null!;

    /// <summary>
    /// Five full layers of 4 by 4 cells.
    /// </summary>
    public override int MaxContainerCount => 80;

    public override int ContainersLineCount => 4;

    protected override void OnSellItems() =>
        MakeRoundTrip(_elevator, new Vector3(0f, -ElevatorMoveAmount, 0f), ElevatorMoveDuration, ElevatorSellingTime);
}
