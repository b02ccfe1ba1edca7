/*
 * Gives the interface tests a new world with one canvas, and helpers that add elements, run a
 * frame and read back places or vertices. Order counts here: Game is created first, then the
 * window is sized, then Screen is added. Field initialisers of a derived class run before all of
 * these, so its scene objects belong in its constructor or its tests.
 */
namespace Haulworks.Tests;

/// <summary>A world with one canvas whose units are the pixels of a 720 by 1280 window.</summary>
public abstract class UITest : IDisposable
{
    /// <summary>
    /// One font serves all the tests. Label tests rely on its fallback and on Coin being the one
    /// sprite name it knows.
    /// </summary>
    protected static readonly Font Font = new("Main", ReadFont("Nunito-ExtraBold"))
    {
        Fallback = new Lazy<Font>(() => new Font("Fallback", ReadFont("DejaVuSans-Bold"))),
        InlineSprites = name => name == "Coin" ? new Sprite(Texture.White) : null,
    };

    protected UITest()
    {
        Display.Resize(720, 1280);
        Screen = AddCanvas();
    }

    protected TestWorld Game { get; } = new();

    protected Canvas Screen { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Canvas AddCanvas(int order = 0)
    {
        var owner = new SceneObject("Canvas");
        owner.Add<CanvasScaler>();
        owner.Add<PointerReceiver>();
        return owner.Add<Canvas>(canvas => canvas.SortingOrder = order);
    }

    protected static T Add<T>(SceneMember parent, float width = 100f, float height = 100f, Vector2 at = default)
        where T : Component, new()
    {
        var child = parent.SceneObject.AddChild(typeof(T).Name);
        (child.UIRect.SizeDelta, child.UIRect.AnchoredPosition) = (new Vector2(width, height), at);
        // The clear image gives a control or a drag listener a surface that presses can hit
        // without showing anything.
        if (typeof(T).IsAssignableTo(typeof(Control)) || typeof(T).IsAssignableTo(typeof(IDragListener)))
            child.Add<Image>(image => image.Color = Color.Clear);

        // The child already has a UIRect, so asking for that type returns it instead of adding a
        // second.
        return child.GetOrAdd<T>();
    }

    protected static Label AddLabel(SceneMember parent, string text, float width = 600f, float height = 100f)
    {
        var label = Add<Label>(parent, width, height);
        (label.Font, label.Text) = (Font, text);
        return label;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");

    /// <summary>
    /// Two opposite corners describe the element as long as it is not turned on the screen.
    /// </summary>
    protected static Rect OnScreen(SceneMember element) =>
        Rect.FromMinMax(element.UIRect.LocalToScreen(element.UIRect.Rect.Min),
            element.UIRect.LocalToScreen(element.UIRect.Rect.Max));

    /// <summary>The vertices that the screen shows after one more frame.</summary>
    protected UIVertex[] Drawn()
    {
        Game.Step();
        // The copy lets a test compare this frame with a later one.
        return Screen.DrawList.Vertices.ToArray();
    }

    private static byte[] ReadFont(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, $"{name}.ttf"));
}
