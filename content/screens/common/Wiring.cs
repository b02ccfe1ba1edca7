namespace Haulworks.Content;

/// <summary>What a widget does when it appears or is pressed.</summary>
internal static class Wiring
{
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
