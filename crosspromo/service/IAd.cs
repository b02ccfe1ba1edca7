namespace Pryndle.CrossPromo;

/// <summary>One ad, ready to be shown. Once it is disposed, ask the service for another.</summary>
public interface IAd
{
    event Action? Shown;

    event Action? Hidden;

    event Action? ShowFailed;

    event Action? Clicked;

    void Show();

    void Click();

    void Hide();

    void Destroy();

    /// <summary>Records the impression, which moves the placement's queue on.</summary>
    void Impress();
}
