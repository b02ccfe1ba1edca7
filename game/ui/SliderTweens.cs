namespace Haulworks.Game;

/// <summary>How the level bars of the menus move.</summary>
internal static class SliderTweens
{
    private const float SlideDuration = 0.2f;

    public static void SlideTo(this Slider slider, float value)
    {
        Tween.KillAll(slider);
        Tween.To(() => slider.Value, shown => slider.Value = shown, value, SlideDuration).Targeting(slider);
    }
}
