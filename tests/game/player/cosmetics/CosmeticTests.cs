/*
 * Checks a projectile's whole flight and a follower that keeps its offset from its parent. The
 * shot test builds its own template and target in a running game, while the follower needs just a
 * bare TestWorld stepped by hand.
 */
namespace Haulworks.Tests;

public sealed class CosmeticTests
{
    [Fact]
    public void A_shot_passes_through_its_shooter_damages_what_it_hits_and_returns_to_the_pool()
    {
        using var game = TestGame.Start();
        var wall = game.Map.SceneObject.AddChild("Wall", new(0f, 0f, 4f));
        wall.AddSolid(new(2f));
        // With 15 hit points, the 5 left after the shot show that it dealt 10. The further 10
        // exceed what remains, so the value stops at zero and the death handler hides the wall.
        var damageable = wall.Add<Damageable>(own => own.MaxHP = 15);
        damageable._onDie.Add(wall, static (own, _) => own.SetActive(false));

        // The shot starts behind the shooter, who stands between it and the wall, so it has to
        // pass through its source to hit.
        var shot = Pool.Instance.Spawn(ShotTemplate(), new Vector3(0f, 1f, -1f), Quaternion.Identity);
        shot.Source = game.Player.GameCharacter;
        game.RunUntil(() => shot.AvailableAtPool, 5f);

        Assert.Equal((5, true), (damageable.HP, wall.ActiveSelf));
        damageable.ApplyDamage(10);
        Assert.Equal((0, false), (damageable.HP, wall.ActiveSelf));
    }

    [Fact]
    public void A_follower_keeps_its_offset_when_its_parent_turns()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Parent");
        var follower = parent.AddChild("Follower", Direction.Right).Add<KeepInitialLocalPositionToParent>();

        parent.Transform.SetPose(new(0f, 0f, 5f), Rotation.Yaw(90f));
        world.Step(2);

        // An ordinary child would have swung round onto the Z axis. The follower takes over the
        // turn but stays one unit along world X.
        Assert.Equal(new(1f, 0f, 5f), follower.Transform.Position);
        Assert.Equal(90f, follower.Transform.EulerAngles.Y, 0.01f);
    }

    private static Projectile ShotTemplate()
    {
        var root = Template.Create("Shot");
        root.AddTrigger(new(0.2f));
        var impact = root.AddChild("Impact");
        impact.SetActive(false);
        return root.Add<Projectile>(shot =>
            (shot._bulletTrailRenderer, shot._hitFX) = (root.AddChild("Trail").Add<TrailRenderer>(), Effects.DustPuff(impact)));
    }
}
