/*
 * Turns layer names into the int numbers and masks that queries and filters take, so that callers
 * never handle the strings. Each field is filled once, when the class is initialised, by asking
 * GameLayers.Table through the two helpers at the end. A number stands for one layer and a mask
 * for a set of them; both are plain ints, so the compiler won't notice one passed for the other.
 */
namespace Haulworks.Game;

/// <summary>The layer numbers and masks that the game's queries and filters use.</summary>
public static class Layer
{
    public static readonly int Default = NumberOf(LayerName.Default);
    public static readonly int TransparentFX = NumberOf(LayerName.TransparentFX);
    public static readonly int CharacterPhysicDefault = NumberOf(LayerName.Character);
    public static readonly int CharacterPhysicPassCharacter = NumberOf(LayerName.PassCharacter);
    public static readonly int CharacterPhysicPassCharacterPitObstacle = NumberOf(LayerName.PassCharacterPitObstacle);
    public static readonly int CharacterPhysicPassPitObstacle = NumberOf(LayerName.PassPitObstacle);
    public static readonly int CharacterPhysicPassLowObstacle = NumberOf(LayerName.PassLowObstacle);
    public static readonly int CharacterPhysicPassAll = NumberOf(LayerName.PassAll);
    public static readonly int ObstaclePhysicPit = NumberOf(LayerName.Pit);
    public static readonly int ObstaclePhysicLow = NumberOf(LayerName.Low);
    public static readonly int ObstaclePhysicHigh = NumberOf(LayerName.High);
    public static readonly int HitEffectPhysic = NumberOf(LayerName.HitEffect);
    public static readonly int FXPhysic = NumberOf(LayerName.FX);
    public static readonly int EnvironmentReflection = NumberOf(LayerName.Reflection);
    public static readonly int UI = NumberOf(LayerName.UI);
    public static readonly int CharacterSight = NumberOf(LayerName.Sight);
    public static readonly int CharacterHitEffectTrigger = NumberOf(LayerName.HitEffectTrigger);

    /// <summary>
    /// Covers five of the six character layers: bodies on PassCharacterPitObstacle are not matched.
    /// </summary>
    public static readonly int MaskCharacterPhysic =
        MaskOf(LayerName.Character, LayerName.PassPitObstacle, LayerName.PassLowObstacle, LayerName.PassAll,
            LayerName.PassCharacter);
    /// <summary>
    /// Leaves out PassCharacter and PassAll, whose limits in GameLayers don't list Character; the
    /// three layers kept here do collide with it.
    /// </summary>
    public static readonly int MaskCharacterPhysicNoPassCharacter =
        MaskOf(LayerName.Character, LayerName.PassPitObstacle, LayerName.PassLowObstacle);
    public static readonly int MaskObstaclePhysicPit = MaskOf(LayerName.Pit);
    public static readonly int MaskObstaclePhysicLowHigh = MaskOf(LayerName.Low, LayerName.High);
    public static readonly int MaskObstaclePhysicHigh = MaskOf(LayerName.High);
    public static readonly int MaskObstaclePhysicPitLow = MaskOf(LayerName.Pit, LayerName.Low);
    public static readonly int MaskObstaclePhysicAll = MaskOf(LayerName.Pit, LayerName.Low, LayerName.High);
    public static readonly int MaskCharacterHitEffectTrigger = MaskOf(LayerName.HitEffectTrigger);
    /// <summary>
    /// Equals MaskObstaclePhysicAll joined with MaskCharacterHitEffectTrigger. The names are
    /// spelled out again, so a new obstacle layer has to be added in both places.
    /// </summary>
    public static readonly int MaskObstaclesAndEffects =
        MaskOf(LayerName.Pit, LayerName.Low, LayerName.High, LayerName.HitEffectTrigger);
    /// <summary>
    /// Pit is the one obstacle layer left out. Water is included although its empty limit lets it
    /// collide with nothing.
    /// </summary>
    public static readonly int MaskNavMeshBuilding =
        MaskOf(LayerName.TerrainGround, LayerName.TerrainWater, LayerName.Low, LayerName.High);

    /// <summary>
    /// The first call builds the table, so GameLayers must not read this class while initialising:
    /// it would find fields still at zero.
    /// </summary>
    private static int NumberOf(string name) => GameLayers.Table.NumberOf(name);

    private static int MaskOf(params ReadOnlySpan<string> names) => GameLayers.Table.MaskOf(names);
}
