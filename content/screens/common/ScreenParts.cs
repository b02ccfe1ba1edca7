namespace Haulworks.Content;

/// <summary>The pieces and the wiring that several of the game's screens share.</summary>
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

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Wires the widget's button to a call. See <see cref="EventList.Add"/>.</summary>
        public T OnClick<TTarget>(TTarget target, Action<TTarget> call) where TTarget : SceneMember
        {
            widget.Object.GetOrAdd<UIClickTrigger>()._onClick.Add(target, call);
            return widget;
        }

        public T Vibrates() => widget.OnClick(widget.Object.Add<VibrationHaptic>(), static own => own.Haptic());

        public T Opens(SceneObject screen) => widget.OnClick(screen, static own => own.SetActive(true));

        public T Closes(SceneObject screen) => widget.OnClick(screen, static own => own.SetActive(false));

        /// <summary>Plays a sound whenever the widget appears.</summary>
        public T Sounding(SoundClip clip)
        {
            Voice(widget, clip).PlayOnEnable = true;
            return widget;
        }

        /// <summary>
        /// Plays a sound whenever the widget's button is pressed. It comes from the holder: the press may hide the button.
        /// </summary>
        public T Ringing(SoundClip clip, Widget holder) =>
            widget.OnClick(Voice(holder, clip), static voice => voice.PlayRandomized());

        /// <summary>Turns a canvas in the scene towards the camera.</summary>
        public T Facing()
        {
            widget.Add<Billboard>();
            return widget;
        }
    }

    /// <summary>Gives a screen the switch by which the game shows and hides it.</summary>
    public static UICanvas AddSwitch(this Widget<Canvas> screen, bool isShown = false)
    {
        FadeGroup group = screen.Add<FadeGroup>(group => (group.Alpha, group.BlocksPointer) = (isShown ? 1f : 0f, isShown));
        return screen.Add<UICanvas>(own =>
        {
            (own._canvas, own._group, own.Enabled) = (screen, group, isShown);
            (own._scaler, own._raycaster) = (own.Get<CanvasScaler>(), own.Get<PointerReceiver>());
        });
    }

    /// <summary>A child that plays one sound.</summary>
    private static AudioSourcePlus Voice(Widget widget, SoundClip clip)
    {
        var voice = widget.Box("Sound").Floating().Object.AddSound();
        voice.AudioClip = clip;
        return voice;
    }
}
