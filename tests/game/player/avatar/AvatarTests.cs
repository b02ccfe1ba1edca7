/*
 * Drives the player's character inside a running TestGame and checks walking, speed changes, tools
 * and vehicle, fatigue remarks and the tracking of overlapping triggers. xUnit creates a new
 * instance of the class for each test case, so the _game field is a fresh game every time and
 * Dispose ends it. The tests set state straight on the avatar or the steering, let simulated time
 * pass with Run, and then read the result back.
 */
namespace Haulworks.Tests;

public sealed class AvatarTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private GameCharacter Avatar => _game.Player.GameCharacter;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cases bracket the dead zone, which ends between 0.3 and 0.4. Past it the deflection no
    /// longer matters: 0.4 and 1.5 both cover exactly one second of BaseMoveSpeed.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f)]
    [InlineData(0.4f, PlayerInfo.BaseMoveSpeed)]
    [InlineData(1.5f, PlayerInfo.BaseMoveSpeed)]
    public void A_thumb_pushed_past_the_dead_zone_walks_the_avatar_up_the_screen(float deflection, float distance)
    {
        _game.Steering.MoveDirection = new Vector2(0f, deflection);

        _game.Run(1f);

        // Up the screen means forward as seen by the camera, so the direction is turned by the
        // rig's yaw. The product is compared with a position, which holds only because the walk
        // begins at the origin.
        var expected = Rotation.Yaw(TargetCamera.Instance.Yaw).Rotate(Direction.Forward) * distance;
        Assert.Equal(0f, Vector3Utils.DistanceXZ(expected, Avatar.Transform.Position), 0.3f);
    }

    [Fact]
    public void The_avatar_slows_down_at_once_and_speeds_up_gradually()
    {
        Avatar.MoveSpeedOverride = 3f;
        Assert.Equal(3f, Avatar.Navigation.MoveSpeed);

        // Lowering the speed took effect above without any time passing. Raising it must ramp:
        // after 0.1 s the speed has left 3 but is not beyond 5, and a further second brings it
        // within 0.02 of the base speed.
        Avatar.MoveSpeedOverride = null;
        _game.Run(0.1f);
        Assert.InRange(Avatar.Navigation.MoveSpeed, 3.1f, 5f);

        _game.Run(1f);
        Assert.Equal(PlayerInfo.BaseMoveSpeed, Avatar.Navigation.MoveSpeed, 0.02f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_avatar_gets_off_its_vehicle_to_work_and_holds_the_right_tool(int speedLevel)
    {
        _game.Player.SetUpgradeLevel(Upgrade.UpgradeType.Speed, speedLevel);
        var vehicle = Avatar._transports[speedLevel].Models;
        var strikes = 0;
        Avatar.ActionAnimationHit += _ => strikes++;

        // The same action is run before and after the drill boost, so only the boost can account
        // for the change of tool. Its 30 s outlast the remaining phases of one second each.
        WorkAt(GameCharacter.Action.Drilling, "Drill");
        _game.Player.AddDrillBoost(30f);
        WorkAt(GameCharacter.Action.Drilling, "PowerDrill");
        WorkAt(GameCharacter.Action.CuttingWood, "Axe");
        WorkAt(GameCharacter.Action.None, null);

        Assert.Equal(2, strikes);

        void WorkAt(GameCharacter.Action action, string? tool)
        {
            Avatar.CurrentAction = action;
            _game.Run(1f);
            SceneObject[] tools = [Avatar.PortableDrill.SceneObject, Avatar.PortableDrillBoosted.SceneObject, Avatar._axeObject];
            // SingleOrDefault throws when two tools are active at once, so this also proves that
            // the other tools are hidden. With no tool active it gives null, which matches the
            // last call.
            Assert.Equal(tool, tools.SingleOrDefault(each => each.ActiveSelf)?.Name);
            Assert.All(vehicle, model => Assert.Equal(tool is null, model.ActiveSelf));
        }
    }

    [Fact]
    public void Fatigue_is_remarked_on_at_most_twice_a_minute()
    {
        // The elements are evaluated from left to right, so the remarks are tried at 0, 20 and 31
        // seconds. The second attempt is too early and the third is just over 30 s after the
        // first.
        Assert.Equal([1, 0, 1], [RemarksAfter(0f), RemarksAfter(20f), RemarksAfter(11f)]);

        int RemarksAfter(float seconds)
        {
            // Fatigue is cleared first so that setting it again is a new onset.
            Avatar.IsFatigued = false;
            _game.Run(seconds);
            Avatar.IsFatigued = true;
            return _game.UI.WorldSpaceTransform.FindAllInChildren<UITextPopup>().Count(popup => !popup.AvailableAtPool);
        }
    }

    [Fact]
    public void Of_overlapping_interactables_the_first_entered_is_current_and_the_nearest_to_it_takes_over()
    {
        List<string> calls = [];
        // All three triggers overlap the avatar at the origin. "near" lies 0.5 from "first" and
        // "far" lies 2 from it, so "near" must win even though it was entered last.
        var first = AddInteractable("first", -1f);
        AddInteractable("far", 1f);
        AddInteractable("near", -0.5f);

        first.Enabled = false;
        _game.StandAt(new(10f, 0f, 0f));

        // Only the first three calls are compared, because walking away logs further ones.
        Assert.Equal(["+first", "-first", "+near"], calls.Take(3));
        Assert.Null(Avatar.CurrentInteractable);

        Interactable AddInteractable(string name, float x)
        {
            var owner = _game.Map.SceneObject.AddChild(name, new(x, 0f, 0f));
            owner.AddTrigger(new(4f));
            var listener = owner.Add<InteractableListener>();
            listener.OnBeginEvent += _ => calls.Add($"+{name}");
            listener.OnEndEvent += _ => calls.Add($"-{name}");
            // A short run after each addition makes the order of entry the order of creation.
            _game.Run(0.05f);
            return listener;
        }
    }

    [Fact]
    public void Switching_the_reach_off_and_on_reports_its_targets_afresh()
    {
        List<string> calls = [];
        Avatar.ActionRange.TargetEntered += (_, target) => calls.Add($"+{target.Name}");
        Avatar.ActionRange.TargetExited += (_, target) => calls.Add($"-{target.Name}");
        foreach (var name in (string[])["a", "b"])
        {
            var target = _game.Map.SceneObject.AddChild(name, Direction.Forward * 1.5f);
            target.AddTrigger(Vector3.One);
            target.Add<ActionRangeTarget>();
            _game.Run(0.05f);
        }

        // No time passes between this line and the check, so the exits are raised inside SetActive
        // itself, the latest target first.
        Avatar.ActionRange.SceneObject.SetActive(false);
        Assert.Equal(["+a", "+b", "-b", "-a"], calls);

        Avatar.ActionRange.SceneObject.SetActive(true);
        _game.Run(0.05f);
        // A count of two shows that switching off emptied the list; leftovers would make it
        // larger.
        Assert.Equal(2, Avatar.ActionRange.Targets.Count);
    }
}
