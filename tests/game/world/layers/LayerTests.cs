/*
 * Checks which physics layers meet and how the layer table turns names into numbers and masks.
 */
namespace Haulworks.Tests;

public sealed class LayerTests
{
    [Fact]
    public void The_shore_stops_the_avatar_but_its_own_pallets_and_dropped_items_do_not()
    {
        Assert.True(Meet(Layer.CharacterPhysicDefault, Layer.ObstaclePhysicLow));
        Assert.True(Meet(Layer.CharacterPhysicDefault, Layer.CharacterHitEffectTrigger));
        Assert.False(Meet(Layer.CharacterPhysicDefault, Layer.CharacterPhysicPassCharacter));
        Assert.False(Meet(Layer.CharacterPhysicDefault, Layer.FXPhysic));
    }

    [Fact]
    public void Nothing_that_moves_falls_through_the_ground()
    {
        var movers = Layer.MaskCharacterPhysic | (1 << Layer.CharacterPhysicPassCharacterPitObstacle) | (1 << Layer.FXPhysic);

        // Masking with the movers drops the ground's other partners, so the comparison fails if
        // even one mover is missing.
        Assert.Equal(movers, GameLayers.Table.PartnersOf(GameLayers.Ground) & movers);
    }

    [Fact]
    public void An_unknown_name_has_no_number_and_adds_nothing_to_a_mask()
    {
        Assert.Equal(-1, GameLayers.Table.NumberOf("Lava"));
        // Shifting by the -1 of an unknown name would set bit 31 in C#, so the name has to be
        // skipped.
        Assert.Equal(Layer.MaskObstaclePhysicHigh, GameLayers.Table.MaskOf("Lava", "ObstaclePhysic.High"));
    }

    /// <summary>
    /// Reads the partners of the first layer only; the reverse direction is not checked.
    /// </summary>
    private static bool Meet(int first, int second) => Layers.IsInMask(second, GameLayers.Table.PartnersOf(first));
}
