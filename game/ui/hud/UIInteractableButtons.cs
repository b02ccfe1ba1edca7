/*
 * Shows offers through a normal button, an ad button and a description box, which can be visible
 * together because no Show method hides what another one showed. The Show methods leave Source
 * alone, so the caller records the owner separately. Hide ends the offer by clearing the source
 * and the callbacks and switching the three parts off.
 */
namespace Haulworks.Game;

/// <summary>The contextual buttons through which the thing that the player stands by makes its offer.</summary>
public sealed class UIInteractableButtons : Component
{
    [Authored] internal SceneObject _descriptionBox = null!;
    [Authored] internal Label _descriptionText = null!;
    [Authored] internal Button _normalButton = null!;
    [Authored] internal Label _normalText = null!;
    [Authored] internal SceneObject _reflection = null!;
    [Authored] internal UIAdButton _adButton = null!;
    [Authored] internal Label _adText = null!;
    [Authored] internal SceneObject _upgradeMarker = null!;

    /// <summary>The owner of the buttons now shown.</summary>
    public object? Source { get; set; }

    public void SetSource(object? source) => Source = source;

    public void ShowNormal(string text, Action onClick, bool upgradeMarkerOn)
    {
        _normalText.Text = text;
        // Without this, a click would also run the action of the previous offer.
        _normalButton.ClearHandlers();
        _normalButton.Clicked += onClick;
        _normalButton.SceneObject.SetActive(true);
        _upgradeMarker.SetActive(upgradeMarkerOn);
        _reflection.SetActive(true);
    }

    public void ShowAd(string text, string placement, Action? onShown, Action? onError)
    {
        _adText.Text = text;
        _adButton.Placement = placement;
        _adButton.OnAdShown = onShown;
        _adButton.OnAdError = onError;
        _adButton.SceneObject.SetActive(true);
        // ShowNormal switches the reflection on, so when both buttons are offered the later call
        // decides.
        _reflection.SetActive(false);
    }

    public void ShowDescription(string text)
    {
        _descriptionText.Text = text;
        _descriptionBox.SetActive(true);
    }

    public void Hide()
    {
        Source = null;
        _normalButton.ClearHandlers();
        // Dropped like the click handlers, so that the hidden buttons keep no callbacks of the
        // last owner.
        _adButton.OnAdShown = _adButton.OnAdError = null;
        _descriptionBox.SetActive(false);
        _normalButton.SceneObject.SetActive(false);
        _adButton.SceneObject.SetActive(false);
    }
}
