/*
 * Builds a card of facts on an overlay of its own and keeps no reference to it, so the close
 * button's handler, which captures the root, is what takes it away.
 */
namespace Haulworks.Plugins;

/// <summary>A card with a list of things that are so or not, as they were when it opened.</summary>
internal static class StatusDialog
{
    private const float RowHeight = 58f;
    private const float TextSize = 32f;

    private static readonly Color Yes = Color.Hex(0x2E9E3A);
    private static readonly Color No = Color.Hex(0x8A8FA8);

    public static void Open(IOverlaySkin skin, string title, (string Name, bool IsSo)[] facts)
    {
        var root = Overlay.Open(title, Overlay.DialogOrder);
        skin.Cover(root);
        // Two rows more than there are facts leave space around the list: eight facts give (8 + 2)
        // * 58 = 580 units.
        var (frame, body) = skin.Card(root, title, new Vector2(620f, (facts.Length + 2) * RowHeight));
        skin.CloseButton(frame.SceneObject).Place(Align.TopRight, new Vector2(76f, 82f), 20f, 20f).Clicked +=
            () => Overlay.Close(root);

        foreach (var (row, (name, isSo)) in facts.Index())
        {
            AddCell(name, row).Alignment = Align.Left;
            var answer = AddCell(isSo ? "Yes" : "No", row);
            (answer.Alignment, answer.Color) = (Align.Right, isSo ? Yes : No);
        }

        // Name and answer share one box of 520 units and differ in alignment. Row 2 lies at y =
        // -116.
        Label AddCell(string text, int row) =>
            skin.Print(body, text, TextSize).Place(Align.Top, new Vector2(520f, RowHeight), y: -row * RowHeight);
    }
}
