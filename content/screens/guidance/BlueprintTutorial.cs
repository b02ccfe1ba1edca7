namespace Haulworks.Content;

/// <summary>The two steps that teach the player to change a factory's blueprint.</summary>
internal static class BlueprintTutorial
{
    private const float FrameMargin = 8f;

    // Further than the edge of any window.
    private const float ShadeReach = 6000f;

    public static UITutorialInteractive Attach(Widget menu, UIRect changeButton, ScrollView cardList)
    {
        var holder = menu.Box("Tutorial").Fill().Hidden();
        var first = AttachStep(holder, "Open the blueprints", "Your factory has learned\na new blueprint!", slipShift: 130f);
        first.Target = changeButton;

        // The factory's menu gives this step its target, one of the cards that it makes.
        AttachStep(holder, "Select the new one", "Select it to make\na better product!", slipShift: -130f);

        // Scrolling would take that card out from under the only spot that can be pressed.
        holder.Add<UIEventTrigger>(trigger =>
        {
            trigger._onEnable.Add(cardList, static list => list.Enabled = false);
            trigger._onDisable.Add(cardList, static list => list.Enabled = true);
        });
        return holder.Add<UITutorialInteractive>(tutorial => tutorial._saveKey = "BlueprintTutorial.Done");
    }

    private static UITutorialInteractiveStep AttachStep(Widget holder, string name, string text, float slipShift)
    {
        var step = holder.Box(name).Hidden();
        step.Add<FadeGroup>();

        // Four shades leave a hole over the target, and keep taps from everything else.
        step.Cover().Span(Align.TopLeft, Align.TopRight, new Insets(-ShadeReach, 0f, -ShadeReach, -ShadeReach));
        step.Cover().Span(Align.BottomLeft, Align.BottomRight, new Insets(-ShadeReach, -ShadeReach, -ShadeReach, 0f));
        step.Cover().Span(Align.BottomLeft, Align.TopLeft, new Insets(-ShadeReach, 0f, 0f, 0f));
        step.Cover().Span(Align.BottomRight, Align.TopRight, new Insets(0f, 0f, -ShadeReach, 0f));
        step.Frame(Theme.Gold, radius: 28f).Fill(-FrameMargin);

        step.Slip(text, 440f, 120f).Pin(Align.Top, Align.Bottom, slipShift, 36f);
        step.TappingHand().On(Align.Right, -18f, 8f);
        return step.Add<UITutorialInteractiveStep>();
    }
}
