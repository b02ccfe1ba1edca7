namespace Haulworks.Engine;

/// <summary>
/// Of the toggles beneath it that name it, switching one on switches the others off, and no tap switches one off.
/// </summary>
public sealed class ToggleGroup : Component;
