namespace Haulworks.Content;

/// <summary>The things that a player presses and drags, in the theme's look.</summary>
public static class Controls
{
    extension(Widget parent)
    {
        /// <summary>A key with a caption: green unless given a colour, and grey while it is not interactable.</summary>
        public ButtonWidget Button(string text, Color? color = null, float textSize = Theme.ButtonTextSize)
        {
            var key = parent.Sliced(Surfaces.Key, Color.White, Surfaces.Scale).Named("Button").Size(280f, 100f).Catching();
            var face = key.Box("Face").Fill(4f, 11f, 4f, 3f);
            face.Gloss().Span(Align.Left, Align.TopRight, new Insets(5f, 0f, 5f, 5f));
            var caption = face.Text(text, textSize).Fill(14f, 0f, 14f, 0f);
            var look = key.Object.Add<ButtonLook>(look => (look._key, look._face) = (key, face.Rect));
            var button = key.Object.Add<Button>();
            look.Color = color ?? Theme.Buy;
            return new ButtonWidget(button, face, caption);
        }

        /// <summary>A square key with an icon on it.</summary>
        public ButtonWidget IconButton(Sprite icon, Color? color = null, float side = Theme.ThumbSize)
        {
            var button = parent.Button("", color ?? Theme.Blue).Named($"{icon.Name} button")
                .Size(side, side + Surfaces.KeyTravel);
            button.Face.Icon(icon).Fill(side * 0.09f);
            return button;
        }

        /// <summary>The red cross, which Esc presses too.</summary>
        public ButtonWidget CloseButton()
        {
            var cross = parent.IconButton(Icons.Close, Theme.Red, side: 76f).Closing();
            cross.Object.Get<ButtonLook>()._click = Sounds.PopupClose;
            return cross;
        }

        /// <summary>An on-off switch.</summary>
        public Widget<Toggle> Switch()
        {
            var track = parent.Knob(Theme.Track).Named("Switch").Size(124f, 60f).Catching();
            var knob = track.Knob(Color.White).Size(68f);
            track.Add<ToggleLook>(look =>
            {
                (look._back, look._onColor, look._offColor) = (track, Theme.Buy, Theme.Unavailable);
                (look._knob, look._knobTravel) = (knob.Rect, 30f);
            });
            return track.Add<Toggle>(toggle => toggle.IsOn = true);
        }

        /// <summary>One of a set of tabs, which all have this parent: exactly one of them is on.</summary>
        public Captioned<Toggle> Tab(string text, bool isOn = false)
        {
            var back = parent.Panel().Named("Tab").Size(220f, 80f);
            return new Captioned<Toggle>(OneOfSet(parent, back, Theme.Blue, isOn), back.Text(text).Fill(14f, 8f, 14f, 0f));
        }

        /// <summary>The mark of one page in a paged view's pagination area, which is this parent.</summary>
        public Widget<Toggle> PageDot() =>
            OneOfSet(parent, parent.Knob(Color.White).Named("Dot").Size(30f).Catching(), Theme.Gold, false);

        /// <summary>A list that scrolls up and down. Its content is a column that grows with its children.</summary>
        public ScrollWidget<ScrollView> List(float spacing = 12f)
        {
            var list = parent.Scroll<ScrollView>();
            list.Component.Horizontal = false;
            list.Content.Top(0f).Column(spacing).FitHeight();
            return list;
        }

        /// <summary>A masked view of any kind that fills its parent, with content of no particular size yet.</summary>
        public ScrollWidget<T> Scroll<T>() where T : ScrollView, new()
        {
            var viewport = parent.Cover(Color.Clear).Named("Scroll view").Clipped();
            var content = viewport.Box("Content");
            return new ScrollWidget<T>(viewport.Add<T>(view => view.Content = content.Rect), content);
        }
    }

    /// <summary>Makes a whole picture or panel a button, which shrinks a little under the finger.</summary>
    public static Widget<Button> Tappable(this Widget<Image> picture)
    {
        picture.Catching().Add<ButtonLook>(look => look._face = picture.Rect);
        return picture.Add<Button>();
    }

    private static Widget<Toggle> OneOfSet(Widget set, Widget<Image> back, Color onColor, bool isOn)
    {
        back.Add<ToggleLook>(look => (look._back, look._onColor, look._offColor) = (back, onColor, Theme.Unavailable));
        return back.Add<Toggle>(toggle => (toggle.Group, toggle.IsOn) = (set.Object.GetOrAdd<ToggleGroup>(), isOn));
    }
}
