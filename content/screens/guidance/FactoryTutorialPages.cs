/*
 * Builds a hidden popup of three pages, each a chain of pictures over a sentence, with page dots
 * and one button beneath. Attach hands the pages, the button and its caption to a UITutorialPopup,
 * which runs them.
 */
namespace Haulworks.Content;

/// <summary>The pages that explain, after the first train has come, how the factories earn money.</summary>
internal static class FactoryTutorialPages
{
    public static UITutorialPopup Attach(SceneObject parent)
    {
        var screen = Widget.Screen(parent, "Factory tutorial", ScreenOrder.Popup).Hidden();
        var body = screen.Dialog("How it works", ScreenParts.FullWidth, 650f, closes: false).Body;

        // The 170 left free below holds the button and the dots, which reach up to 158.
        var pages = body.Scroll<PagedView>().Fill(0f, 170f, 0f, 0f);
        AttachPage(pages.Content, "Factories turn raw materials into products that are worth much more.",
            Items.Get("IronIngot").Icon, Icons.Factory, Items.Get("Hammer").Icon);
        AttachPage(pages.Content, "The train takes the products to the ship, and the ship pays you.",
            ScreenPictures.Train, ScreenPictures.Ship, Icons.Money);
        AttachPage(pages.Content, "Belts from extractors feed your factories, even while you are away.",
            Icons.Pickaxe, ScreenPictures.Belt, Icons.Factory);

        var dots = body.Box("Pagination").Bottom(40f, up: 118f).Row(14f);
        dots.PageDot();
        pages.Component.Pagination = dots.Rect;

        var button = body.Button("Next").At(Align.Bottom).Closing();
        return screen.Add<UITutorialPopup>(popup =>
            (popup._saveKey, popup._pages, popup._button, popup._buttonText) =
                ("FactoryTutorial.Done", pages, button, button.Caption));
    }

    private static void AttachPage(Widget content, string text, params Sprite?[] chain)
    {
        var page = content.Box("Page").Fill();
        var picture = page.Plate(Theme.Well, radius: 28f).Top(220f, sides: 6f).Row(6f);
        foreach (var (index, icon) in chain.Index())
        {
            // Arrows go only between pictures, so three icons get two arrows and the row is 3 ×
            // 144 + 2 × 48 + 4 × 6 = 552 wide.
            if (index > 0)
                picture.Icon(Icons.ArrowRight, 48f);
            picture.Icon(icon, 144f);
        }

        // Starts 236 from the top, which is 16 below the picture's 220.
        page.Print(text, 32f).Wrapped().Fill(16f, 0f, 16f, 236f);
    }
}
