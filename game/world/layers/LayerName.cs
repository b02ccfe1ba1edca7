/*
 * Holds the strings that tie the layer table to its lookups: GameLayers builds the table and its
 * limits from them, and Layer finds numbers and masks by them. A new layer needs a constant here
 * and a place in the table's list before anything can look it up.
 */
namespace Haulworks.Game;

/// <summary>The names in the game's layer table.</summary>
internal static class LayerName
{
    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    /// <summary>
    /// The short constant and its text differ from here on, as Low does from "ObstaclePhysic.Low",
    /// so refer to the constant.
    /// </summary>
    public const string Character = "CharacterPhysic.Default";
    public const string PassCharacter = "CharacterPhysic.PassCharacter";
    public const string PassCharacterPitObstacle = "CharacterPhysic.PassCharacterPitObstacle";
    public const string PassPitObstacle = "CharacterPhysic.PassPitObstacle";
    public const string PassLowObstacle = "CharacterPhysic.PassLowObstacle";
    public const string PassAll = "CharacterPhysic.PassAll";
    public const string Pit = "ObstaclePhysic.Pit";
    public const string Low = "ObstaclePhysic.Low";
    public const string High = "ObstaclePhysic.High";
    public const string HitEffect = "HitEffectPhysic";
    public const string FX = "FXPhysic";
    public const string Reflection = "Environment.Reflection";
    public const string UI = "UI";
    public const string Sight = "CharacterSight";
    public const string HitEffectTrigger = "CharacterHitEffectTrigger";
    public const string TerrainGround = "Terrain.Ground";
    public const string TerrainWater = "Terrain.Water";
    public const string MinimapMarks = "Minimap";
}
