/*
 * Gives each raised-camera section of the map file a placed object that carries a trigger 4 high
 * and a RaisedCameraArea.
 */
namespace Haulworks.Content;

/// <summary>Lays out a map's raised-camera areas.</summary>
internal static class RaisedCameraBuilder
{
    private const float Height = 4f;

    public static void Build(MapDraft map)
    {
        foreach (var section in map.File.RaisedCamera)
        {
            var area = map.Place(section, "RaisedCamera");
            area.AddTrigger(section.Size.ToVector3XZ(Height));
            area.Add<RaisedCameraArea>();
        }
    }
}
