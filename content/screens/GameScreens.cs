/*
 * Assembles the game's general UI under one root and stores in GameUI the parts it works with.
 * Screens go under one child, things that float in the scene under another, and their draw order
 * comes from ScreenOrder.
 */
namespace Haulworks.Content;

/// <summary>The template of the HUD and of every screen that belongs to no building.</summary>
public static class GameScreens
{
    public static SceneObject Build()
    {
        var root = Template.Create("[GAME-UI]");
        root.AddSound();

        var ui = root.Add<GameUI>();
        var screens = root.AddChild("Screen space");
        ui._screenSpaceTransform = screens.Transform;
        ui._worldSpaceTransform = root.AddChild("World space").Transform;
        ui._textPopupWorldspaceTemplate = FloatingTexts.InWorld();
        ui._textPopupScreenspaceRevenueTemplate = FloatingTexts.Revenue();

        // Arguments are evaluated first, so the settings and the minimap are attached before the
        // HUD that receives them.
        Hud.Attach(screens, ui, SettingsScreen.Attach(screens), MinimapScreen.Attach(screens));
        ui._tapHereTutorial = TapHerePointer.Attach(screens);
        ui._worldMap = WorldMapScreen.Attach(screens);
        ui._factoryTutorialPopup = FactoryTutorialPages.Attach(screens);
        ui._offlineMoneyPopup = OfflineMoneyScreen.Attach(screens);
        ui._appRatingRequestPopup = RatingScreen.Attach(screens);
        DeveloperOverlays.Attach(screens);
        // Starts fully transparent, on the highest order, so that once its alpha rises it covers
        // the other screens.
        ui._fadeCover = Widget.Screen(screens, "Fade", ScreenOrder.Fade).Picture(null, Theme.Ink.WithAlpha(0f)).Fill();
        return root;
    }
}
