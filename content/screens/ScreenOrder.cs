namespace Haulworks.Content;

/// <summary>Which screen lies on which, bottom first.</summary>
internal static class ScreenOrder
{
    public const int Hud = 0;

    /// <summary>Parts of the HUD that move in every frame, and so are drawn apart from the rest.</summary>
    public const int HudMotion = 1;

    /// <summary>The menus that the pointer leads through.</summary>
    public const int BuildingMenu = 10;

    public const int Guidance = 20;
    public const int Menu = 30;

    /// <summary>What opens by itself, and so may find any menu open.</summary>
    public const int Popup = 40;

    public const int OfflineMoney = 50;
    public const int Developer = 90;
    public const int Fade = 100;
}
