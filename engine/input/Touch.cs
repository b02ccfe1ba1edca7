namespace Haulworks.Engine;

/// <summary>A pointer that is down, or that was lifted in this frame. A quick click both begins and ends in one frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, bool Began, bool Ended);
