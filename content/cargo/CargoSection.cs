namespace Haulworks.Content;

/// <summary>Where the train's containers are sold. It is served at the nearest track of the main loop.</summary>
public sealed class CargoSection : Section
{
    public enum CargoKind
    {
        /// <summary>15 by 5.6, lying along x in the water, 6 to 9 north or south of the track. It sails 60 toward -x.</summary>
        Ship,

        /// <summary>7 by 7 on land, 5 to 9 from the track.</summary>
        Elevator,
    }

    public required CargoKind Kind { get; init; }

    /// <summary>[x, z] of its middle.</summary>
    public required Vector2 At { get; init; }
}
