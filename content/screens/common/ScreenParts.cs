namespace Haulworks.Content;

/// <summary>The pieces that several of the game's screens share.</summary>
internal static class ScreenParts
{
    public const float Margin = 20f;

    /// <summary>The widest card whose close button is still on the screen.</summary>
    public const float FullWidth = 660f;

    extension(Widget parent)
    {
        /// <summary>A building's menu: a card at the bottom of the screen, which leaves the building in view.</summary>
        public CardWidget Sheet(string title, float height)
        {
            parent.Cover(Color.Clear);
            return parent.Card(title, FullWidth, height).At(Align.Bottom, 0f, Margin);
        }

        /// <summary>A card that springs up in front of a darkened screen whenever its parent is activated.</summary>
        public CardWidget Dialog(string title, float width, float height, Color? ribbon = null, bool closes = true)
        {
            parent.Cover();
            return parent.Card(title, width, height, ribbon, closes).Playing(Motions.PopIn).Sounding(Sounds.PopupOpen);
        }

        /// <summary>A figure on a dark pill, after its icon.</summary>
        public Captioned<Image> Stat(Sprite? icon, float width, float height = 48f)
        {
            var pill = parent.Plate(Theme.Track.Darker(0.4f)).Named("Stat").Size(width, height);
            pill.Icon(icon, height + 8f).At(Align.Left, -2f);
            return new Captioned<Image>(pill, pill.Text("", height * 0.58f).Fill(height + 10f, 0f, 14f, 0f));
        }

        /// <summary>A bar that code moves and the player cannot. It fills its parent.</summary>
        public Widget<Slider> Gauge(Color color)
        {
            var fill = parent.Sliced(Surfaces.BarFill, color, 1f).Fill(3f).Set(image => image.Mode = ImageMode.Filled);
            return fill.Add<Slider>(slider => (slider.Fill, slider.Interactable) = (fill, false));
        }

        /// <summary>The empty track for gauges to lie in.</summary>
        public Widget<Image> Groove()
        {
            var edge = parent.Plate(Theme.Ink).Named("Groove");
            edge.Plate(Theme.Track).Fill(3f);
            return edge;
        }

        /// <summary>A notch across a bar, at a share of its length.</summary>
        public Widget<Image> Notch(float share = 0f) =>
            parent.Picture(null, Theme.Ink).Named("Notch").Span(new(share, 0f), new(share, 1f), new Insets(-1.5f, 0f));

        /// <summary>The places of a building's quality stars. Returns the hidden star whose copies fill them.</summary>
        public Widget<Image> StarSlots(float side = 42f)
        {
            var slots = parent.Box("Star slots").Size(side * Upgrade.MaxCoinLevel, side).At(Align.Right).Row(align: Align.Left);
            for (var i = 0; i < Upgrade.MaxCoinLevel; i++)
                slots.Icon(Icons.EmptyStar, side).Set(star => star.Alpha = 0.45f);
            return slots.Box("Stars").Floating().Fill().Row(align: Align.Left).Icon(Icons.Star, side).Hidden();
        }

        /// <summary>The green key with a price under its caption. Holding it buys again and again.</summary>
        public (ButtonWidget Button, Label Cost) UpgradeButton(float width)
        {
            var button = parent.Button("UPGRADE", textSize: Theme.BodySize).Named("Upgrade").Size(width, 112f)
                .Ringing(Sounds.Upgrade, parent);
            button.Caption.Top(42f, down: 4f, sides: 14f);
            button.Add<HoldButton>();
            return (button, button.Face.Text("", Theme.ButtonTextSize).Bottom(48f, up: 4f, sides: 14f));
        }

        /// <summary>A reward in front of turning rays.</summary>
        public Widget<Image> Showpiece(Sprite? icon, float side)
        {
            var stage = parent.Box("Showpiece").Size(side * 1.7f).On(Align.Top, 0f, -side * 0.8f);
            stage.Picture(Surfaces.Rays, Theme.Gold).Fill().Playing(Motions.Spin);
            return stage.Icon(icon, side).Playing(Motions.Breathe);
        }

        /// <summary>A few words on a slip of paper, which let every tap through.</summary>
        public Widget<Image> Slip(string text, float width, float height, Color? color = null)
        {
            var slip = parent.Panel(color).Named("Slip").Size(width, height).Untouchable();
            slip.Print(text, 28f).Wrapped().Fill(16f, 12f, 16f, 6f);
            return slip;
        }
    }
}
