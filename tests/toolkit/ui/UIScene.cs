namespace Haulworks.Tests;

/// <summary>A world with one screen canvas, on which a test puts the few elements that it needs.</summary>
internal sealed class UIScene : TestWorld
{
    public UIScene(int width = 720, int height = 1280, bool isDevelopmentBuild = true)
        : base(options => options with { WindowSize = (width, height), IsDevelopmentBuild = isDevelopmentBuild })
    {
        Root = new SceneObject("Canvas");
        Root.Add<Canvas>();
        Root.Add<CanvasScaler>();
        Root.Add<PointerReceiver>();
    }

    public SceneObject Root { get; }

    /// <summary>A white box in the middle of its parent.</summary>
    public SceneObject AddBox(string name, SceneMember? parent = null, float size = 100f)
    {
        var box = (parent?.SceneObject ?? Root).AddChild(name);
        box.UIRect.Size = new Vector2(size);
        box.Add<Image>();
        return box;
    }

    public void Click(SceneMember element)
    {
        Step();
        var point = HitTest.ScreenPointOf(element);
        Send(InputEvent.Down(point), InputEvent.Up(point));
    }
}
