/*
 * Spawns a pooled text popup just above the speaker, under the UI's world-space transform, and
 * sets its text, colour and animation before Display starts it.
 */
namespace Haulworks.Game;

/// <summary>The short remarks that float up over the avatar's head.</summary>
internal static class OverheadText
{
    public static void Show(Transform speaker, string text, Color color, float speed)
    {
        var ui = GameUI.Instance;
        var position = speaker.Position + Direction.Up;
        var popup = Pool.Instance.Spawn(ui.TextPopupWorldspaceTemplate, position, Quaternion.Identity, ui.WorldSpaceTransform);
        popup.Text = text;
        popup.TextColor = color;
        popup.Animation = UITextPopup.AnimationType.Soft;
        popup.Display(speed);
    }
}
