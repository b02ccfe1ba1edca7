using static Haulworks.Game.LayerName;

namespace Haulworks.Game;

/// <summary>The game's layer table and collision matrix, which every world is given when it starts.</summary>
public static class GameLayers
{
    /// <summary>Each limit has the last word on its layer; pairs that no limit names meet.</summary>
    public static Layers Table { get; } = new Layers(
            Default, TransparentFX, Character, PassCharacter, PassCharacterPitObstacle, PassPitObstacle, PassLowObstacle,
            PassAll, Pit, Low, High, HitEffect, FX, Reflection, UI, Sight, HitEffectTrigger, TerrainGround, TerrainWater,
            MinimapMarks)
        .Limiting(
            PassPitObstacle, Default, HitEffect, Sight, HitEffectTrigger, TerrainGround, Low, High, Character, PassPitObstacle)
        .Limiting(
            PassLowObstacle, Default, HitEffect, Sight, HitEffectTrigger, TerrainGround, Pit, High, Character, PassPitObstacle,
            PassLowObstacle)
        .Limiting(PassCharacter, Default, HitEffect, Sight, HitEffectTrigger, TerrainGround, Pit, Low, High)
        .Limiting(PassCharacterPitObstacle, Default, HitEffect, Sight, HitEffectTrigger, TerrainGround, Low, High)
        .Limiting(PassAll, Default, HitEffect, Sight, HitEffectTrigger, TerrainGround)
        .Limiting(FX, TerrainGround, Pit, Low, High)
        .Limiting(Sight, Character)
        .Limiting(TerrainWater)
        .Limiting(TransparentFX)
        .Limiting(Reflection)
        .Limiting(UI)
        .Limiting(MinimapMarks);

    /// <summary>The layer of islands and bridge decks.</summary>
    public static int Ground { get; } = Table.NumberOf(TerrainGround);

    /// <summary>The layer of the marks that only the minimap shows.</summary>
    public static int Minimap { get; } = Table.NumberOf(MinimapMarks);
}
