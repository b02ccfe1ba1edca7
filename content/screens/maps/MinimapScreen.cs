/*
 * Builds the island map as a picture that a camera of its own draws into a texture. Attach makes
 * the card, sizes the texture to the card's window, and gives the scroll view, camera and title to
 * UIMinimap. AttachPlayerMark works apart from it, on the player rather than on the card.
 */
namespace Haulworks.Content;

/// <summary>A card with the view from a camera above the island, which the player drags and zooms.</summary>
internal static class MinimapScreen
{
    private const float ClosestZoom = 2.5f;
    private const float TexturePixelsPerUnit = 1.5f;
    private const float MarkAltitude = 20f;
    private const float MarkSide = 5f;

    /// <summary>
    /// A quarter turn about X, shared by the camera and the mark so that the flat sprite lies
    /// square to the view.
    /// </summary>
    private static readonly Vector3 LookingDown = new(90f, 0f, 0f);

    public static SceneObject Attach(SceneObject parent)
    {
        var holder = parent.AddChild("Minimap");
        // Switched off before it is filled, so the card stays out of sight until something
        // activates the holder.
        holder.SetActive(false);

        var card = Widget.Screen(holder, "Screen", ScreenOrder.Menu).Dialog("Island", ScreenParts.FullWidth, 1040f);
        card.Close.Closes(holder);
        card.Body.Print("Drag to look around, pinch or scroll to zoom", Theme.SmallSize, Theme.FaintInk).Bottom(32f, up: -8f);

        var window = card.Body.Box("Window").Fill(0f, 40f, 0f, 0f);
        // Read after Fill has sized the window. A window of 600 by 800 gives a texture of 900 by
        // 1200, and the casts drop any fraction.
        var pixels = window.Rect.Size * TexturePixelsPerUnit;
        var picture = new RenderTexture((int)pixels.X, (int)pixels.Y);
        window.Plate(Theme.Ink, radius: 10f).Fill(-5f);
        window.Box("Picture").Fill().Add<RawImage>(image => image.Texture = picture);

        // The wheel is kept from scrolling because it zooms, as the card's text promises.
        var view = window.Scroll<ZoomableScrollRect>().Set(own => (own.ZoomMax, own.ScrollsWithWheel) = (ClosestZoom, false));

        holder.Add<UIMinimap>(minimap =>
            (minimap._scrollView, minimap._camera, minimap._islandText) = (view, AttachCamera(holder, picture), card.Title));
        return holder;
    }

    /// <summary>Puts the dot over the player by which the minimap shows where that is.</summary>
    public static void AttachPlayerMark(SceneObject player)
    {
        var mark = player.AddChild("Minimap mark", Direction.Up * MarkAltitude);
        mark.Layer = GameLayers.Minimap;
        mark.Transform.LocalEulerAngles = LookingDown;
        mark.Add<SpriteRenderer>(renderer =>
            (renderer.Sprite, renderer.Size) = (ScreenPictures.YouAreHere, new Vector2(MarkSide)));
    }

    private static Camera AttachCamera(SceneObject holder, RenderTexture picture)
    {
        var mount = holder.AddChild("Camera");
        mount.Transform.LocalEulerAngles = LookingDown;
        // Without perspective, the mark's height above the player does not shift it on the
        // picture. Where the camera sees nothing, the water's colour shows.
        return mount.Add<Camera>(camera =>
            (camera.IsOrthographic, camera.Target, camera.ShowsAtmosphere, camera.BackgroundColor) =
                (true, picture, false, Palette.Water));
    }
}
