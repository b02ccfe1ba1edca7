namespace Haulworks.Content;

/// <summary>A time of day and its weather. As it stands, it is a warm, clear noon.</summary>
internal sealed record Light
{
    /// <summary>The way the sun's light travels.</summary>
    public Vector3 Direction { get; init; } = new(-0.28f, -0.8f, 0.53f);

    public Color Sun { get; init; } = new(0.48f, 0.41f, 0.26f);

    public Color Sky { get; init; } = new(0.64f, 0.69f, 0.81f);

    public Color Equator { get; init; } = new(0.7f, 0.71f, 0.77f);

    public Color Haze { get; init; } = new(0.8f, 0.92f, 1f);

    /// <summary>The distance from the camera at which nothing but haze is left.</summary>
    public float Visibility { get; init; } = 260f;

    /// <summary>What drifts through the air, if anything.</summary>
    public ParticleStyle? Weather { get; init; }

    /// <summary>Whether lamps throw a pool of light.</summary>
    public bool IsDusk { get; init; }
}
