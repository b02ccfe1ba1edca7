namespace Haulworks.Game;

/// <summary>What the factory's and the extractor's menus have in common.</summary>
internal static class BuildingMenu
{
    public const float CameraFlightDuration = 0.5f;
    public const float SliderDuration = 0.2f;

    /// <summary>For a camera setting that a flight leaves as it is.</summary>
    public const float Unchanged = float.NaN;

    private const int StarCount = 6;

    /// <summary>Only on the first map does the pointer lead the player through the menus.</summary>
    public static bool IsGuided => Map.Current.Index == 0;

    private static UITutorialTapHere Pointer => GameUI.Instance.TapHereTutorial;

    public static SceneObject[] CreateStars(SceneObject template)
    {
        var stars = new SceneObject[StarCount];
        for (var i = 0; i < stars.Length; i++)
            stars[i] = Template.Copy(template, template.Transform.Parent);
        return stars;
    }

    public static void LightStars(SceneObject[] stars, int quality)
    {
        for (var i = 0; i < Math.Min(quality, stars.Length); i++)
            stars[i].SetActive(true);
    }

    public static void OfferInspect(Action openMenu, bool canUpgrade)
    {
        var buttons = GameUI.Instance.InteractableButtons;
        buttons.ShowNormal(UIText.Inspect, openMenu, canUpgrade);
        if (IsGuided && canUpgrade)
            Pointer.RegisterTarget(buttons.Transform);
    }

    public static void WithdrawInspect()
    {
        // A map that is torn down with the game ends its interactions after the HUD has gone.
        if (!GameUI.HasInstance)
            return;

        var buttons = GameUI.Instance.InteractableButtons;
        buttons.Hide();
        Pointer.UnregisterTarget(buttons.Transform);
    }

    public static void GuideTo(Button upgradeButton)
    {
        if (IsGuided && upgradeButton.Interactable)
        {
            Pointer.RegisterTarget(upgradeButton.Transform);
            return;
        }

        Pointer.UnregisterTarget(upgradeButton.Transform);
        Pointer.Show(false);
    }

    /// <summary>Gives the camera back to the player, and the pointer to whatever else wants it.</summary>
    public static void Leave(Tween? cameraFlight, Button upgradeButton)
    {
        cameraFlight.SafeKill(false);
        GameCamera.Instance.ResetPlayerTracking();
        Pointer.Show(true);
        Pointer.UnregisterTarget(upgradeButton.Transform);
    }

    public static void SlideTo(this Slider slider, float value)
    {
        Tween.KillAll(slider);
        Tween.To(() => slider.Value, shown => slider.Value = shown, value, SliderDuration).Targeting(slider);
    }
}
