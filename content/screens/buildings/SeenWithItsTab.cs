namespace Haulworks.Content;

/// <summary>
/// Fades a badge on a tab out once the tab has been opened, for as long as the menu stays up: what it points to has been
/// seen. The badge itself stays up, as the menu keeps it, only out of sight.
/// </summary>
internal sealed class SeenWithItsTab : Component
{
    [Authored] internal Toggle _tab = null!;
    [Authored] internal FadeGroup _look = null!;

    protected override void OnEnable()
    {
        _look.Alpha = _tab.IsOn ? 0f : 1f;
        _tab.Changed += Opened;
    }

    protected override void OnDisable() => _tab.Changed -= Opened;

    private void Opened(bool isOn)
    {
        if (isOn)
            _look.Alpha = 0f;
    }
}
