/*
 * Works the game's menus through on-screen controls alone: the avatar walks to a building until
 * its menu can open, then the thumb taps the buttons. Opening comes first, since the PressUpgrade
 * and SelectBlueprint methods neither walk nor open the building's own menu. Their taps go through
 * Press, which keeps clearing the way until the tap lands or there is no point in going on. Steps
 * are chained with &&, so the first that fails ends the chain and the caller gets false.
 */
namespace Haulworks.Tools;

/// <summary>Opens and works the menus of the buildings and the world map. <see cref="Popups"/> closes them again.</summary>
internal sealed class Menus(Session session, Thumb thumb, Popups popups, Walker walker)
{
    private const float OpeningSeconds = 0.7f;
    private const float LongestHuntSeconds = 8f;
    private const float TravelSeconds = 3f;
    private const int MostSpotsTried = 3;

    /// <summary>The longest swipe, as a share of the list's height.</summary>
    private const float SwipeShare = 0.4f;

    public bool Open(Factory factory) => factory.Get<UIFactory>() is var ui && Inspect(ui._interactionTrigger, ui._menuCanvas);

    public bool Open(Extractor extractor) => Inspect(extractor._uiExtractor._playerTrigger, extractor._uiExtractor._menuCanvas);

    /// <summary>
    /// A station has no button to tap: entering its trigger is what opens the menu, so the walk is
    /// followed directly by the check.
    /// </summary>
    public bool Open(Upgrade station)
    {
        var menu = station._ui._menuCanvas;
        return walker.Enter(station._ui._playerTrigger) && Expect(() => menu.Enabled, "the station's menu did not open");
    }

    public bool PressUpgrade(Factory factory) => Press(factory.Get<UIFactory>()._upgradeButton);

    public bool PressUpgrade(Extractor extractor) => Press(extractor._uiExtractor._upgradeButton);

    public bool PressUpgrade(Upgrade station, Upgrade.UpgradeType type)
    {
        var ui = station._ui;
        var row = ui._rows.Single(row => row.Type == type);
        // Toggles and contents share their order, so the index of the content that holds the row
        // also finds the toggle. The toggle is pressed only if that tab is hidden.
        var tab = ui._tabContents.FindIndex(content => row.Transform.IsChildOf(content.Transform));
        return (ui._tabContents[tab].ActiveSelf || Press(ui._tabToggles[tab])) && Press(row._buyButton);
    }

    public bool SelectBlueprint(Factory factory, int index)
    {
        var ui = factory.Get<UIFactory>();
        // The card is looked up before the popup opens, hence the inactive ones are included.
        // Single throws on a second match, so the template must be left out.
        var card = ui._selectionPopup.FindAllInChildren<UIFactoryBlueprint>(includeInactive: true)
            .Single(card => card != ui._cardTemplate && card.BlueprintIndex == index);
        return Press(ui._changeBlueprintButton) && Press(card.SelectButton);
    }

    public bool TravelToNextMap()
    {
        popups.Attend();
        // The number is taken before the tap, because Map.Current changes with the journey and is
        // compared with it afterwards.
        var (ui, next) = (GameUI.Instance, Map.Current.Index + 1);
        return Press(ui.MissionItems.ShowNextMapButton)
            && Press(ui.WorldMap.FindAllInChildren<UIWorldMapItem>()[next].Button)
            && session.WaitUntil(() => Map.HasCurrent && Map.Current.Index == next, TravelSeconds);
    }

    private bool Inspect(Collider trigger, UICanvas menu)
    {
        var button = GameUI.Instance.InteractableButtons._normalButton;
        // If the button already offers this building, the walk is skipped; Enter would first lead
        // the avatar out and back in.
        var isOffered = Avatar.Character.CurrentInteractable?.Trigger == trigger && button.SceneObject.ActiveInHierarchy;
        if (!isOffered && !walker.Enter(trigger))
            return false;

        // A tree, a boost or a neighbouring building may have the avatar's attention, and then another spot has to be tried.
        for (var tried = 0; Avatar.Character.CurrentInteractable?.Trigger != trigger; tried++)
        {
            // With a limit of 3, spots are tried at counts 0, 1 and 2, and the fourth failed check
            // gives up.
            if (tried == MostSpotsTried || !walker.Enter(trigger, anywhere: true))
                return false;
        }

        return Press(button) && Expect(() => menu.Enabled, "the building's menu did not open");
    }

    private bool Expect(Func<bool> isOpen, string complaint)
    {
        session.Wait(OpeningSeconds);
        if (!isOpen())
            session.Journal.Setback(complaint);

        return isOpen();
    }

    /// <summary>Taps a control, first scrolling it into view or dismissing what lies over it.</summary>
    private bool Press(Control control)
    {
        // The tap is the loop's condition, so it is tried again after each scroll or dismissal,
        // and once more before the time limit is checked.
        for (var end = session.Now + LongestHuntSeconds; !thumb.TryTap(control);)
        {
            // A menu keeps a price greyed out until it is opened again, even if the money has come in since.
            if (!control.Interactable)
                return false;

            if (session.Now >= end)
            {
                session.Journal.Setback($"the control \"{control.Name}\" cannot be pressed");
                return false;
            }

            if (!ScrollToward(control))
                popups.DismissTopmost();
        }

        return true;
    }

    private bool ScrollToward(Control control)
    {
        if (control.FindInParents<ScrollView>() is not { IsActiveAndEnabled: true } list || HitTest.TapPoint(list) is null)
            return false;

        var (view, middle) = (list.Viewport, HitTest.ScreenPointOf(list.Viewport));
        var reach = SwipeShare * (view.LocalToScreen(view.Rect.Max) - view.LocalToScreen(view.Rect.Min));
        // The swipe carries the control toward the middle of the view. With a reach of 400, a
        // control 700 away is swiped 400, and the next round covers the rest.
        thumb.Swipe(middle, middle + Vector2.Clamp(middle - HitTest.ScreenPointOf(control), -reach, reach));
        return true;
    }
}
