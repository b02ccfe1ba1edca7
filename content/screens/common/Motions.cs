namespace Haulworks.Content;

/// <summary>The small movements that keep screens alive. They suit a widget whose place in its parent never changes.</summary>
internal static class Motions
{
    public static AnimationClip PopIn { get; } =
        AnimationClip.Once(0.22f).Keys("", Channel.Grow, (0f, -0.08f), (0.6f, 0.02f), (1f, 0f));

    public static AnimationClip Breathe { get; } = AnimationClip.Loop(1.2f).Swing("", Channel.Grow, 0.05f);

    public static AnimationClip Bob { get; } = AnimationClip.Loop(0.8f).Hop("", Channel.Y, 14f);

    public static AnimationClip Spin { get; } = AnimationClip.Loop(14f).Spin("", Channel.Roll, -1f);

    /// <summary>Starts afresh whenever the widget is activated.</summary>
    public static T Playing<T>(this T widget, AnimationClip clip) where T : Widget
    {
        widget.Add<Animator>(animator => animator.Graph = AnimationGraph.Of(clip));
        return widget;
    }

    /// <summary>A gleam that sweeps over a button now and then, to say that it is worth pressing.</summary>
    public static Widget Gleam(this ButtonWidget button)
    {
        var reach = button.Rect.Size.X / 2f + 60f;
        var sweep = AnimationClip.Loop(2.2f).Keys("", Channel.X, (0f, -reach), (0.35f, reach), (1f, reach));
        var window = button.Face.Box("Gleam").Fill(8f, 0f, 8f, 1f).Clipped();
        window.Box("Sweep").Playing(sweep).Picture(null, Color.White.WithAlpha(0.3f)).Size(44f, 200f).Turned(-20f);
        return window;
    }
}
