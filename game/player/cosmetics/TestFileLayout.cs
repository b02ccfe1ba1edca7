namespace Haulworks.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class TestFileLayout : Component;
