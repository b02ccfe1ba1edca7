namespace Haulworks.Content;

/// <summary>Snow or sparks in the air. It keeps to the player, so that a few particles fill every view.</summary>
internal sealed class Weather : Component
{
    public static void AddTo(SceneObject map, ParticleStyle style)
    {
        var air = map.AddChild(nameof(Weather));
        air.Add<Weather>();
        air.Add<ParticleEmitter>(emitter =>
            (emitter.Style, emitter.PlayOnEnable, emitter.ReceivesShadows) = (style, true, false));
    }

    protected override void OnFrame() => Transform.Position = GameRoot.Instance.Player.Transform.Position;
}
