/*
 * Asks the player to accept the privacy terms, on a canvas that lies above banners and ads. The
 * constructor opens the overlay and lays out the shield, the description and a hidden reminder.
 * Its owner then calls AddLinks and AddAccept, and the dialog cannot be closed until the latter
 * has added its button. Texts go through InDrawingOrder or ShowWrapped for the sake of
 * right-to-left scripts, and the first character of the description decides which side each link
 * is on.
 */
using Pryndle;
using static Haulworks.Plugins.ForeignText;

namespace Haulworks.Plugins;

/// <summary>The privacy pop-up's looks. Accepting is the only way out of it.</summary>
public sealed class PrivacyDialog
{
    public const string ObjectName = "Privacy dialog";
    public const string AcceptName = "Accept";

    private const float BodyWidth = 564f;
    private const float TextSize = 31f;
    private const float LinkWidth = 274f;
    private const float LinkHeight = 88f;
    private const float AcceptHeight = 112f;
    private const float Gap = 20f;
    private const float ShieldSide = 130f;

    private static readonly Vector2 CardSize = new(620f, 650f);
    private static readonly Color ReminderColor = Color.Hex(0xFF5449);

    private readonly IOverlaySkin _skin;
    private readonly SceneObject _root = Overlay.Open(ObjectName, Overlay.DialogOrder);
    private readonly SceneObject _body;
    private readonly bool _isRightToLeft;

    internal PrivacyDialog(IOverlaySkin skin, string title, string description, string cancelMessage)
    {
        (_skin, _isRightToLeft) = (skin, description.IsCharacterRAndAlCat(0));
        skin.Cover(_root);
        (var frame, _body) = skin.Card(_root, InDrawingOrder(title), CardSize);
        skin.Shield(_body).Place(Align.Top, new Vector2(ShieldSide));
        // Placing comes before ShowWrapped, which measures right-to-left lines against the label's
        // width to find the breaks.
        skin.Print(_body, "", TextSize).Place(Align.Top, new Vector2(BodyWidth, 170f), y: -ShieldSide).ShowWrapped(description);
        AddReminder(frame, cancelMessage);
    }

    internal void AddLinks((string Label, string? Url) first, (string Label, string? Url) second)
    {
        // The first link goes to the side where reading starts, which is the right one for a
        // right-to-left description.
        AddLink(first.Label, first.Url, _isRightToLeft ? Align.BottomRight : Align.BottomLeft);
        AddLink(second.Label, second.Url, _isRightToLeft ? Align.BottomLeft : Align.BottomRight);
    }

    internal void AddAccept(string label, Action accepted)
    {
        var button = _skin.Button(_body, InDrawingOrder(label)).Place(Align.Bottom, new Vector2(BodyWidth, AcceptHeight));
        button.SceneObject.Name = AcceptName;
        button.Clicked += () =>
        {
            // The overlay goes first, so that whatever the callback opens does not have this
            // dialog over it, taking the input.
            Overlay.Close(_root);
            accepted();
        };
    }

    /// <summary>
    /// Links sit at y = 112 + 20 = 132, which clears the accept button by one gap. Opening one
    /// leaves the dialog up.
    /// </summary>
    private void AddLink(string label, string? url, Vector2 corner) =>
        _skin.Button(_body, InDrawingOrder(label), isPrimary: false)
            .Place(corner, new Vector2(LinkWidth, LinkHeight), y: AcceptHeight + Gap).Clicked += () => Application.OpenUrl(url);

    /// <summary>Esc, or a tap beside the card, is answered with a note beneath it.</summary>
    private void AddReminder(UIRect frame, string message)
    {
        const float Height = 92f;
        // Held by its bottom edge at y = -92 - 20 = -112 from that of the card, the note has its
        // top edge one gap beneath the card.
        var note =
            _skin.Panel(frame.SceneObject, ReminderColor).Place(Align.Bottom, new Vector2(CardSize.X, Height), y: -Height - Gap);
        _skin.Text(note.SceneObject, InDrawingOrder(message), TextSize)
            .Place(Align.Center, new Vector2(BodyWidth, Height), y: 4f);
        note.SceneObject.SetActive(false);

        var beside = _root.AddChild("Beside").Add<Image>(image => image.Color = Color.Clear);
        // Taking over the frame's index puts this clear button above the cover but behind the
        // card, so that taps on the card itself do not bring up the reminder.
        beside.Transform.SiblingIndex = frame.Transform.SiblingIndex;
        beside.UIRect.Stretch();
        beside.SceneObject.Add<Button>(button => button.IsCloseControl = true).Clicked += () => note.SceneObject.SetActive(true);
    }
}
