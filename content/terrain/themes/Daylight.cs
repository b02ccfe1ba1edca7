namespace Haulworks.Content;

/// <summary>
/// Sets the sun for its map. The ambient light and the fog are the <see cref="EnvironmentLighting"/> beside it.
/// </summary>
internal sealed class Daylight : Component
{
    /// <summary>The haze begins just beyond the avatar, so it only softens the top of the view.</summary>
    private const float ClearDistance = 52f;

    private const float GroundBounce = 0.7f;

    [Authored] internal Vector3 _direction;
    [Authored] internal Color _color;

    public static void AddTo(SceneObject map, Light light)
    {
        map.Add<Daylight>(sun => (sun._direction, sun._color) = (light.Direction, light.Sun));
        map.Add<EnvironmentLighting>(air =>
        {
            (air.AmbientSkyColor, air.AmbientEquatorColor) = (light.Sky, light.Equator);
            air.AmbientGroundColor = light.Equator.Darker(1f - GroundBounce);
            (air.Fog, air.FogColor, air.FogMode) = (true, light.Haze, FogMode.Linear);
            (air.FogStartDistance, air.FogEndDistance) = (ClearDistance, light.Visibility);
        });
    }

    protected override void OnWake() => (Lighting.Current.SunDirection, Lighting.Current.SunColor) = (_direction, _color);
}
