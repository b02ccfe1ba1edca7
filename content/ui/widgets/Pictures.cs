namespace Haulworks.Content;

/// <summary>Images, and the surfaces that things stand on. Only panels, covers and controls catch pointers.</summary>
public static class Pictures
{
    extension(Widget parent)
    {
        /// <summary>A sprite stretched over the widget; with none, a plain colour.</summary>
        public Widget<Image> Picture(Sprite? sprite, Color? color = null) => parent.Box(sprite?.Name ?? "Picture")
            .Add<Image>(image => (image.Sprite, image.Color, image.CatchesPointer) = (sprite, color ?? Color.White, false));

        /// <summary>A sprite in a square, undistorted.</summary>
        public Widget<Image> Icon(Sprite? sprite, float side = 64f) =>
            parent.Picture(sprite).Size(side).Set(image => image.PreserveAspect = true);

        /// <summary>A flat shape with round corners; by default they are as round as they can be.</summary>
        public Widget<Image> Plate(Color color, float radius = 1000f) =>
            parent.Sliced(Surfaces.Round, color, radius / Surfaces.RoundRadius).Named("Plate");

        /// <summary>The edge of a plate alone.</summary>
        public Widget<Image> Frame(Color color, float radius = 28f) =>
            parent.Sliced(Surfaces.Ring, color, radius / Surfaces.RoundRadius);

        /// <summary>An outlined slab; paper unless given a colour.</summary>
        public Widget<Image> Panel(Color? color = null) =>
            parent.Sliced(Surfaces.Panel, color ?? Theme.Paper, Surfaces.Scale).Catching();

        /// <summary>An outlined disc, or a pill when it is wider than high.</summary>
        public Widget<Image> Knob(Color color) => parent.Sliced(Surfaces.Knob, color, Surfaces.Scale);

        /// <summary>Darkens all that lies behind and keeps pointers from it. In a clear colour it only does the second.</summary>
        public Widget<Image> Cover(Color? color = null) =>
            parent.Picture(null, color ?? Theme.Dusk).Named("Cover").Fill().Catching();

        /// <summary>An exclamation mark on a red disc, on the parent's top-right corner.</summary>
        public Widget<Image> Badge()
        {
            const float Side = 46f;
            var disc = parent.Knob(Theme.Red).Named("Badge").Size(Side).On(Align.TopRight, -Side / 5f, -Side / 5f).Floating();
            disc.Text("!", Side * 0.6f).Fill(6f, 6f, 6f, 0f);
            return disc;
        }

        /// <summary>A progress bar, with a label over it that is empty at first.</summary>
        public BarWidget Bar(Color? color = null, float width = 300f, float height = 36f)
        {
            var edge = parent.Plate(Theme.Ink).Named("Bar").Size(width, height);
            edge.Plate(Theme.Track).Fill(3f);
            var fill = edge.Sliced(Surfaces.BarFill, color ?? Theme.Buy, 1f).Named("Fill").Fill(3f)
                .Set(image => image.Mode = ImageMode.Filled);
            return new BarWidget(edge, fill, edge.Text("", Math.Max(Theme.SmallSize, height * 0.66f)).Fill(10f, -4f, 10f, -6f));
        }

        /// <summary>A paper panel with a title ribbon over its top edge, in the middle of the parent.</summary>
        public CardWidget Card(string title, float width, float height, Color? ribbon = null, bool closes = true) =>
            new(parent.Panel().Named("Card").Size(width, height), title, ribbon ?? Theme.Blue, closes);

        public Widget<Image> Sliced(Sprite sprite, Color color, float borderScale) =>
            parent.Picture(sprite, color).Set(image => (image.Mode, image.BorderScale) = (ImageMode.Sliced, borderScale));

        /// <summary>The light on the upper half of something glossy.</summary>
        internal Widget<Image> Gloss() => parent.Plate(Color.White.WithAlpha(0.22f), radius: 14f).Named("Gloss").Floating();
    }

    public static Widget<Image> Catching(this Widget<Image> picture) => picture.Set(image => image.CatchesPointer = true);
}
