/*
 * Checks the factory and extractor menus by tapping through them as a player would, including
 * upgrades, tiers, blueprints and the guided tutorial. Most tests share the Works map; Inspect
 * opens a menu by standing in its trigger and tapping the button offered, and OpenFactoryAt first
 * builds the factory and sets its level. HitTest.CanTap is used where it matters that a button can
 * really be reached, not just that it exists. Closing a menu has to give control back to the
 * player, which several tests check last.
 */
namespace Haulworks.Tests;

public sealed class BuildingMenuTests
{
    private const double Plenty = 1e15;

    /// <summary>
    /// The three blueprints give one card per tier, and their differing numbers of ingredients
    /// matter for the gauges. The mine stops at level 3 so that a short hold can reach its maximum.
    /// The second mission is the one that leads into the tutorial.
    /// </summary>
    private static readonly TinyMap Works = TinyMap.With("""
        factories:
          - name: works
            kind: tools
            at: [0, 14]
            cost: 100
            value: 10
            blueprints: {Hammer: {IronIngot: 1}, Wrench: {IronIngot: 2, WoodPlank: 1}, Saw: {Glass: 3}}
        extractors: [{name: mine, kind: iron, at: [16, 14], cost: 100, maxLevel: 3}]
        """).AndMission("earn: 1").AndMission("upgrade: tools, tier: 2");

    [Fact]
    public void On_the_first_map_the_pointer_leads_to_an_upgrade_that_can_be_paid_and_then_lets_go()
    {
        // The copy without missions leaves the shared Works map as it is for the other tests.
        using var game = TestGame.Start(Works with { Missions = "" });
        var (factory, menu, pointer) = (game.Named<Factory>("works"), game.Named<UIFactory>("works"), game.UI.TapHereTutorial);
        game.Build("works");
        // The money covers exactly one upgrade. The second tap below therefore buys nothing, and
        // the level stays at 2 with no money left.
        game.GiveMoney(factory.UpgradeCost);

        game.StandIn(menu._interactionTrigger);
        Assert.Equal(game.UI.InteractableButtons.Transform, pointer.CurrentTarget);
        game.Tap(game.UI.InteractableButtons._normalButton);
        Assert.Equal(menu._upgradeButton.Transform, pointer.CurrentTarget);

        game.Tap(menu._upgradeButton);
        game.Tap(menu._upgradeButton);
        Assert.Equal((2, 0), (factory.Level, game.Money));
        // Both must be false: the pointer has let go, while the open menu still keeps control from
        // the player.
        Assert.False(pointer.SceneObject.ActiveSelf || game.UI.ControlEnabled);

        game.PressEscape();
        game.Run(PointerRouter.RunGapSeconds);
        Assert.True(game.UI.ControlEnabled && GameCamera.Instance.IsTrackingPlayer);
        Assert.True(HitTest.CanTap(game.UI.InteractableButtons._normalButton));
    }

    [Fact]
    public void Anywhere_on_the_pad_the_floating_recipe_is_on_the_screen_and_clear_of_the_HUD()
    {
        using var game = TestGame.Start(Works);
        game.Build("works");
        Array.ForEach(["CopperWire", "OilBarrel", "Glass"], item => game.Give(item, 1));
        var pad = game.Named<Factory>("works")._playerTrigger.Bounds;
        var panel = game.Named<Factory>("works").FindInChildren<StayInSight>()!;

        // Mixing X and Z from Min and Max gives the four corners of the pad, the extreme places
        // from which the panel is seen.
        foreach (var corner in new[] { pad.Min, pad.Max, pad.Min with { X = pad.Max.X }, pad.Max with { X = pad.Min.X } })
        {
            game.StandAt(corner with { Y = 0f });
            // The view and the panel get two seconds to settle before their places on the screen
            // are measured.
            game.Run(2f);
            var area = HudFootprint.AreaOf(panel.SceneObject.UIRect);
            Assert.True(area.X > 0f && area.Max.X < Display.Width);
            Assert.DoesNotContain(
                game.UI.FindAllInChildren<HudFootprint>().Select(piece => HudFootprint.AreaOf(piece.SceneObject.UIRect)),
                taken => Vector2.LessThanAll(area.Min, taken.Max) && Vector2.LessThanAll(taken.Min, area.Max));
        }
    }

    [Fact]
    public void A_new_tier_is_announced_and_marked_until_the_player_has_looked_even_after_a_restart()
    {
        using var game = TestGame.Start(Works);
        // Level 10 is the last of tier 1, so the next upgrade is shown as a new tier.
        var menu = OpenFactoryAt(game, level: 10);
        Assert.Equal(("Tier 1 <color=#0DBC26>+1</color>", "TIER UP"), (menu._tierText.Text, menu._upgradeButtonText.Text));

        // The popup ends the hold, so it buys no more than the tier.
        game.Hold(menu._upgradeButton, 1.5f);
        Assert.Equal(11, game.Named<Factory>("works").Level);
        Assert.Equal(Items.Get("Wrench").Icon, menu._newBlueprintIcon.Sprite);
        game.PressEscape();
        Assert.True(HitTest.CanTap(menu._changeBlueprintButton));

        game.Restart();
        // The menu is looked up again because the restart replaces the one held before.
        menu = game.Named<UIFactory>("works");
        Inspect(game, menu._interactionTrigger);
        Assert.True(menu._newBlueprintMarker.ActiveInHierarchy);
        game.Run(0.3f);

        game.Tap(menu._changeBlueprintButton);
        game.Run(0.3f);
        var cards = menu._selectionPopup.FindAllInChildren<UIFactoryBlueprint>();
        // The first blueprint is already in use and the third needs tier 3, which leaves the
        // second as the only one to choose.
        Assert.Equal([false, true, false], cards.Select(card => HitTest.CanTap(card.SelectButton)));
        Assert.Equal("Unlocks at Tier 3", cards[2]._lockedText.Text);
        Assert.Equal((false, Theme.Blue), (menu.IsNewBlueprintMarkerShown, menu._changeBlueprintBackground.Color));

        game.Tap(cards[1].SelectButton);
        Assert.Equal(1, menu._selectedCard.BlueprintIndex);
        // The Wrench takes two ingredients, so the third gauge is switched off.
        Assert.Equal([false, false, true], menu.WorldSpaceInputItems.Select(gauge => gauge.IsDisable));
    }

    [Fact]
    public void At_the_highest_level_a_factory_offers_and_promises_nothing()
    {
        using var game = TestGame.Start(Works);
        // Level 29 is one below the highest, so a single tap gets there. The colour tag marks a
        // promised gain, so its absence afterwards means that nothing more is promised.
        var menu = OpenFactoryAt(game, level: 29);
        Assert.Contains("<color", menu._selectedCard._revenueText.Text + menu._selectedCard._waitText.Text);

        game.Tap(menu._upgradeButton);

        Assert.DoesNotContain("<color", menu._selectedCard._revenueText.Text + menu._selectedCard._waitText.Text);
        Assert.False(menu._upgradeButton.SceneObject.ActiveSelf || menu._costText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void On_the_second_map_two_steps_that_allow_nothing_else_lead_to_the_second_blueprint()
    {
        using var game = TestGame.StartOn(1, Works);
        var menu = OpenFactoryAt(game, level: 10);
        game.Tap(menu._upgradeButton);
        // The first press closes the popup for the new tier and the second closes the menu.
        game.PressEscape();
        game.PressEscape();
        game.Tap(game.MissionRow(1));
        game.Tap(game.UI.InteractableButtons._normalButton);

        for (var step = 0; step < 2; step++)
        {
            // Each step starts with every button blocked and after 1.1 s frees exactly one.
            // Assert.Single fails if a second button can be tapped.
            Assert.DoesNotContain(Scene.FindAll<Button>(), HitTest.CanTap);
            game.Run(1.1f);
            var offered = Assert.Single(Scene.FindAll<Button>(), HitTest.CanTap);
            // Scrolling over the offered button must not shift it out of reach, as the same button
            // is tapped half a second later.
            game.Send(InputEvent.Scroll(HitTest.ScreenPointOf(offered), -5f));
            game.Run(0.5f);
            game.Tap(offered);
        }

        Assert.Equal(1, game.Named<Factory>("works").BlueprintIndex);
        Assert.True(menu._tutorial!.IsDone);
        game.PressEscape();
        Assert.True(game.UI.ControlEnabled);
    }

    [Fact]
    public void An_extractor_is_marked_and_upgraded_until_it_reads_Max()
    {
        using var game = TestGame.Start(Works);
        var menu = game.Named<UIExtractor>("mine");
        game.GiveMoney(Plenty);
        game.Run(1.1f);
        // Money alone does not bring the marker; the mine has to be built first.
        Assert.False(menu._upgradeMarker.ActiveSelf);

        game.Build("mine");
        game.Run(1.1f);
        Assert.True(menu._upgradeMarker.ActiveSelf);

        Inspect(game, menu._playerTrigger);
        Assert.EndsWith("/min <color=#0DBC26>+5/min</color>", menu._productionText.Text);
        // One long hold buys repeatedly until the mine's limit of level 3, so no separate taps are
        // needed.
        game.Hold(menu._upgradeButton, 2f);

        Assert.Equal(("Level 3", "Max", false), (menu._levelText.Text, menu._costText.Text, menu._upgradeMarker.ActiveSelf));
        Assert.DoesNotContain("<color", menu._productionText.Text + menu._sellingText.Text);
        game.PressEscape();
        Assert.True(game.UI.ControlEnabled);
    }

    private static UIFactory OpenFactoryAt(TestGame game, int level)
    {
        var menu = game.Named<UIFactory>("works");
        game.Build("works");
        game.GiveMoney(Plenty);
        // The level is set directly before the menu is opened, which skips paying for each step
        // and lets the menu open on the final state.
        game.Named<Factory>("works").Level = level;
        Inspect(game, menu._interactionTrigger);
        return menu;
    }

    /// <summary>
    /// The order matters: the button offers the menu only while the player stands in the trigger.
    /// </summary>
    private static void Inspect(TestGame game, Collider trigger)
    {
        game.StandIn(trigger);
        game.Tap(game.UI.InteractableButtons._normalButton);
    }
}
