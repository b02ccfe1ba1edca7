namespace Haulworks.Engine;

/// <summary>
/// Controls for tools, which need no building: in each frame's <see cref="Pass"/> their owner asks for those it wants, and learns
/// at once whether they were used. They lie over the game's screens, and cost nothing while this is disabled.
/// </summary>
public sealed class ImmediateGui : Component
{
    private const int SortingOrder = 20_000;

    private static readonly WorldLocal<Func<SceneObject, Button>?> Style = new();

    private readonly List<RetainedButton> _buttons = [];
    private SceneObject? _canvas;
    private int _asked;

    public event Action? Pass;

    /// <summary>Adds a button with a label in it to a parent. The engine has no look, so without this nothing shows.</summary>
    public static Func<SceneObject, Button>? ButtonStyle
    {
        get => Style.Value;
        set => Style.Value = value;
    }

    /// <summary>Shows a button for this frame, and tells whether it has been tapped since the last one.</summary>
    /// <param name="area">In pixels from the window's top left corner.</param>
    /// <param name="text">Its caption.</param>
    public bool Button(Rect area, string text)
    {
        if (ButtonStyle is null)
            return false;
        if (_asked == _buttons.Count)
            _buttons.Add(new RetainedButton(ButtonStyle(_canvas ??= OpenCanvas())));

        return _buttons[_asked++].Show(area, text);
    }

    protected override void OnLateFrame()
    {
        _asked = 0;
        Pass?.Invoke();
        HideFrom(Enabled ? _asked : 0);
    }

    protected override void OnDisable() => HideFrom(0);

    private SceneObject OpenCanvas()
    {
        var root = SceneObject.AddChild(nameof(ImmediateGui));
        root.Add<CanvasScaler>();
        root.Add<PointerReceiver>();
        root.Add<Canvas>(canvas => canvas.SortingOrder = SortingOrder);
        return root;
    }

    private void HideFrom(int first)
    {
        for (var i = first; i < _buttons.Count; i++)
            _buttons[i].Hide();
    }

    /// <summary>The real button behind the nth one asked for.</summary>
    private sealed class RetainedButton
    {
        private readonly Button _button;
        private readonly Label _label;
        private bool _wasTapped;

        public RetainedButton(Button button)
        {
            (_button, _label) = (button, button.FindInChildren<Label>()!);
            button.UIRect.Stretch();
            button.Clicked += () => _wasTapped = true;
        }

        public bool Show(Rect area, string text)
        {
            var (min, max) = (area.Min / Display.Size, area.Max / Display.Size);
            _button.UIRect.SetAnchors(new Vector2(min.X, 1f - max.Y), new Vector2(max.X, 1f - min.Y));
            _button.SceneObject.SetActive(true);
            _label.Text = text;

            (var wasTapped, _wasTapped) = (_wasTapped, false);
            return wasTapped;
        }

        public void Hide()
        {
            _button.SceneObject.SetActive(false);
            _wasTapped = false;
        }
    }
}
