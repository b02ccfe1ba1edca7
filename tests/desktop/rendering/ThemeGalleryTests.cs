using Haulworks.Content;
using Haulworks.Desktop;
using SDL;

namespace Haulworks.Tests;

/// <summary>
/// Every widget of the theme on one screen, drawn by the real renderer in windows of three shapes. The pictures are kept in the
/// test's output folder, under "gallery", to be looked at.
/// </summary>
public sealed class ThemeGalleryTests
{
    private const int Rows = 26;

    [Fact]
    public void The_widgets_follow_the_window_and_an_unchanged_screen_costs_no_layout_no_allocation_and_few_draw_calls()
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = new GameWindow((1280, 1600));
        using var world = new TestWorld();
        var device = new GraphicsDevice(window.Gl);
        var renderer = new FrameRenderer(device);
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "gallery")).FullName;

        Display.Resize(540, 960);
        var (screen, card) = BuildGallery();
        var elements = screen.Object.FindAllInChildren<Graphic>().Count;
        Assert.True(elements >= 200, $"{elements} elements");

        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(540, 960), (720, 1600), (1280, 720)])
        {
            Display.Resize(width, height);
            world.Step(3);
            Draw();

            // The card stays in the middle and whole, whatever the window's shape.
            var area = OnScreen(card.Rect);
            Assert.Equal(new Vector2(width, height) / 2f, area.Center, new Vector2Near(1f));
            Assert.True(area.Min.X >= 0f && area.Min.Y >= 0f && area.Max.X <= width && area.Max.Y <= height, $"{area}");

            using (var picture = new Screenshot(Path.Combine(folder, $"widgets-{width}x{height}.png")))
                picture.Save(window.Gl, width, height);

            var (laidOut, version) = (Layout.LaidOutCount, screen.Component.DrawList.Version);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                world.Step();
                Draw();
            }

            Assert.Equal((laidOut, version, bytes),
                (Layout.LaidOutCount, screen.Component.DrawList.Version, GC.GetAllocatedBytesForCurrentThread()));
            Assert.InRange(device.Statistics.DrawCalls, 1, 10);
        }

        void Draw()
        {
            renderer.Draw(Display.Width, Display.Height);
            window.Gl.Finish();
        }
    }

    private static UILayout Layout => World.Current.Get<UILayout>();

    /// <summary>A shop card, with a badged key, a bar, switches, tabs, all three kinds of button and a list of goods.</summary>
    private static (Widget<Canvas> Screen, CardWidget Card) BuildGallery()
    {
        var screen = Widget.Screen(new SceneObject("Gallery"), "Widgets");
        screen.Picture(null, Color.Hex(0x7CC8F0)).Fill();

        var top = screen.Box("Top").Top(80f, down: 22f, sides: 16f).Row(12f, Align.Left);
        top.Icon(Icons.Money, 72f);
        top.Text("12,480 <sprite name=\"Coin\"> 35", Theme.TitleSize).Aligned(Align.Left).Size(360f, 72f);
        var gear = top.IconButton(Icons.Gear);
        gear.Badge();

        var card = screen.Card("Workshop", 660f, 940f);
        var column = card.Body.Column(14f);

        var level = column.Bar(Theme.Gold, 600f, 44f);
        (level.Level.Component.FillAmount, level.Caption.Component.Text) = (0.6f, "Level 3  12/20");

        var sound = column.Plate(Theme.Well, radius: 24f).Height(90f);
        sound.Icon(Icons.Sound).At(Align.Left, 20f);
        sound.Print("Sound", 34f).Aligned(Align.Left).Fill(104f, 0f, 170f, 0f);
        sound.Switch().At(Align.Right, -26f);
        var haptics = column.Plate(Theme.Well, radius: 24f).Height(90f);
        haptics.Icon(Icons.Vibration).At(Align.Left, 20f);
        haptics.Print("Vibration", 34f).Aligned(Align.Left).Fill(104f, 0f, 170f, 0f);
        haptics.Switch().At(Align.Right, -26f).Component.IsOn = false;

        var tabs = column.Box("Tabs").Height(80f).Row(10f);
        foreach (var (name, index) in new[] { "Tools", "Parts", "Boosts" }.Select((name, index) => (name, index)))
            tabs.Tab(name, isOn: index == 0).Flexible();

        var keys = column.Box("Keys").Height(100f).Row(12f);
        keys.Button("1,200").WithIcon(Icons.Money).Flexible();
        keys.Button("FREE", Theme.Ad).WithIcon(Icons.VideoAd).Flexible();
        keys.Button("Locked", Theme.Unavailable).Flexible().Component.Interactable = false;

        // Arrows and Hebrew come from the fallback font; the tags that mean nothing and the glyph that neither font has do not
        // stop the rest of the line.
        var odd = column.Plate(Theme.Well, radius: 24f).Height(60f);
        odd.Print("\u2192 \u05E9\u05DC\u05D5\u05DD <wobble>, <color=#zz>, \uE000 <mspace=x>ok", 28f).Fill(16f, 0f, 16f, 0f);

        var list = column.Plate(Theme.Well, radius: 24f).Height(262f).List(10f);
        // The goods' icons are rendered from their models. On a shelf along the bottom, each lies in a slot of its own.
        var goods = Items.All.Skip(2).ToArray();
        var shelf = screen.Box("Shelf").Bottom(100f, up: 30f, sides: 40f).Row(12f);
        foreach (var item in goods.Take(6))
            shelf.Plate(Theme.Well, radius: 24f).Size(96f, 96f).Icon(item.Icon, 80f);

        for (var i = 0; i < Rows; i++)
        {
            var item = goods[i % goods.Length];
            var row = list.Content.Panel().Named($"Row {i + 1}").Height(84f);
            row.Icon(item.Icon, 64f).At(Align.Left, 12f);
            row.Print($"{item.DisplayedName}  <color=#B45CFF>x{(i + 1) * 4}</color>", 30f).Aligned(Align.Left)
                .Fill(88f, 0f, 150f, 0f);
            row.Button("Buy", textSize: 28f).Size(130f, 70f).At(Align.Right, -10f);
        }

        return (screen, card);
    }

    private static Rect OnScreen(UIRect rect) =>
        Rect.FromMinMax(rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max));

    private sealed class Vector2Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
