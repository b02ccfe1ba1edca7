namespace Haulworks.Content;

/// <summary>
/// Hides an extractor's build site in a dig area, under the rusty top of an old rig that sticks out of the ground.
/// </summary>
internal static class BuriedExtractor
{
    private static readonly Mesh Wreck = new MeshBuilder()
        .At(new(0.1f, 0f, 0.1f), new(6f, 15f, -11f), wreck => wreck
            .Derrick(default, 1f, 2.7f, Palette.Rust)
            .Box(Direction.Up * 2.7f, new(0.9f, 0.16f, 0.9f), Palette.Slate)
            .Box(Direction.Up * 2.8f, new(0.07f, 1.1f, 0.07f), Palette.Chrome)
            .Glowing(flag =>
                flag.Prism(Direction.Up * 3.3f, [new(0f, 0f), new(0f, 0.6f), new(0.95f, 0.3f)], 0.04f, Palette.Yellow), 0.5f))
        .At(new(-1.1f, 0.85f, -0.9f), new(20f, 25f, 0f), wheel => wheel.Cog(0.85f, 8, Palette.Brass))
        .Pipe([new(1.2f, 0f, -1.1f), new(1.25f, 1.5f, -1.1f), new(0.8f, 1.7f, -1.3f)], 0.16f, Palette.Teal)
        .Build("Wreck", grounded: true);

    public static void Bury(Unlockable site, BoxCollider walls)
    {
        var root = site.SceneObject;
        var ground = root.AddChild("BuriedGround").AddSolid(walls.Size);

        // A high obstacle would have the dig area clear its ground at the start.
        ground.SceneObject.Layer = walls.SceneObject.Layer = Layer.ObstaclePhysicLow;

        var wreck = root.AddModel("Wreck", Wreck);
        wreck.SetActive(false);

        root.Add<StuckByDigArea>(stuck =>
        {
            (stuck._stuckBehaviour, stuck._collider, stuck._stuckObject) = (site, ground, wreck);
            stuck._smokeFX = Effects.DustPuff(root.AddChild("Dust", Direction.Up * 0.5f), playOnEnable: false);
            stuck._freedSound = stuck._smokeFX.SceneObject.AddNearbySound(Sounds.Unearth);
        });
    }
}
