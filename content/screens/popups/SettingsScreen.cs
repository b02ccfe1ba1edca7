/*
 * Builds the hidden settings card and wires its controls to a UISettings on the same screen.
 * Attach fills one column from top to bottom, so the order of its calls is the order of the rows.
 * The two helpers add a row and return the toggles in it, which Attach stores in the component.
 */
namespace Haulworks.Content;

/// <summary>Sound, vibration, graphics and the legal pages.</summary>
internal static class SettingsScreen
{
    public static SceneObject Attach(SceneObject parent)
    {
        var screen = Widget.Screen(parent, "Settings", ScreenOrder.Menu).Hidden();
        UISettings settings = screen.Add<UISettings>();
        var card = screen.Dialog("Settings", 620f, 650f);
        card.Close.Closes(screen);

        var column = card.Body.Column(16f);
        settings._audioToggle = AttachSwitch(column, Icons.Sound, "Sound");
        settings._hapticsToggle = AttachSwitch(column, Icons.Vibration, "Vibration");
        settings._graphicsToggles = AttachGraphicsChoice(column);

        var links = column.Box("Legal").Height(84f).Row(16f);
        settings._termsOfServiceButton = links.Button("Terms of Service", Theme.Blue, 26f).Height(84f).Flexible();
        settings._privacyPolicyButton = links.Button("Privacy Policy", Theme.Blue, 26f).Height(84f).Flexible();
        // Left empty here, as the text is reached through the component's field.
        settings._versionText = column.Print("", Theme.SmallSize, Theme.FaintInk).Height(34f);
        return screen;
    }

    private static Toggle AttachSwitch(Widget column, Sprite icon, string caption)
    {
        var row = column.Plate(Theme.Well, radius: 24f).Named(caption).Height(100f);
        row.Icon(icon).At(Align.Left, 20f);
        row.Print(caption, 34f).Aligned(Align.Left).Fill(104f, 0f, 170f, 0f);
        return row.Switch().At(Align.Right, -26f);
    }

    private static Toggle[] AttachGraphicsChoice(Widget column)
    {
        var row = column.Plate(Theme.Well, radius: 24f).Named("Graphics").Height(168f);
        row.Print("Graphics", 34f).Top(56f, down: 8f);

        var choices = row.Box("Choices").Bottom(80f, up: 18f, sides: 18f).Row(10f);
        // Makes one tab for each name in the enum, and the name is also the caption. GetNames
        // orders by value, so a toggle's index equals its enum value only while the values run
        // from 0 without gaps.
        return [.. Enum.GetNames<Settings.GraphicsTypes>().Select(name => choices.Tab(name).Flexible().Component)];
    }
}
