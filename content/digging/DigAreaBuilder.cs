namespace Haulworks.Content;

/// <summary>Raises a map's dig areas.</summary>
internal static class DigAreaBuilder
{
    /// <summary>Authored levels start above any that a map assigns when it loads.</summary>
    private const int FirstLevel = 100;

    /// <summary>What has been dug sinks just below the island, whose ground is then the floor of the pit.</summary>
    private const float Sinking = 0.02f;

    private const float SoundCooldown = 0.14f;

    public static void Build(MapDraft map)
    {
        foreach (var section in map.File.DigAreas)
            AddArea(map, section);
    }

    private static void AddArea(MapDraft map, DigAreaSection section)
    {
        var root = map.Place(section, "DigArea");
        root.Transform.LocalPosition -= Direction.Up * Sinking;
        root.AddTrigger(section.Size.ToVector3XZ(DigArea.Height));
        root.AddSound(SoundCooldown).Pitch = new(0.85f, 1.15f);

        var look = Deposit.Of(section);
        DigArea area = section.Kind == DigAreaSection.DigKind.Mesh ? SoftGround.AddTo(root, look) : RockCubes.AddTo(root, look);
        area.Item = section.Item;
        area._size = section.Size;
        area.MiningLevel = FirstLevel + section.Level;
        area._particlesColor = look.Ground;
        area._nuggetTemplate = Models.TemplateOf(look.Nugget);
    }
}
