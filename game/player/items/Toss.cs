namespace Haulworks.Game;

/// <summary>How freshly won material pops out of the ground or a tree.</summary>
internal static class Toss
{
    private const float MinSpread = 0.8f;

    /// <summary>A velocity that goes up at the given speed, and nearly as fast in a random direction.</summary>
    public static Vector3 Outward(float speed)
    {
        var sideways = Rotation.Yaw(Rng.Range(0f, 360f)).Rotate(Direction.Forward) * Rng.Range(MinSpread, 1f);
        return (sideways + Direction.Up) * speed;
    }
}
