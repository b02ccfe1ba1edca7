namespace Haulworks.Engine;

/// <summary>A size of character. Each has its own <see cref="WalkMap"/>, since a wider one fits through fewer gaps.</summary>
/// <param name="Radius">How far it keeps from walls and edges.</param>
/// <param name="Height">The headroom it needs.</param>
/// <param name="MaxSlope">The steepest ground it walks on, in degrees.</param>
/// <param name="Climb">The highest step it takes.</param>
public sealed record WalkerType(float Radius, float Height = 2f, float MaxSlope = 45f, float Climb = 0.4f);
