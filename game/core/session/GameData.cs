namespace Haulworks.Game;

/// <summary>The root of the save document. Field names and their order are the stored format.</summary>
public sealed class GameData
{
    public SaveDate SaveDate;
    public string Version = "";
    public List<Map.GameData> Maps = [];
    public int MapIndex;
    public int UnlockedMapCount = 1;
    public PlayerInfo.GameData PlayerInfo = new();

    /// <summary>How often the rating prompt was answered without rating.</summary>
    public int AppRatingRequestIteration;

    /// <summary>Real seconds before the rating prompt may show again; infinite once the player chose to rate.</summary>
    public float AppRatingRequestTimeLeft;
}
