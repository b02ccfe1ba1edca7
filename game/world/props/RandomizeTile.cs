namespace Haulworks.Game;

/// <summary>Varies the ground sprite on its object once, so that tiled ground shows no pattern.</summary>
public sealed class RandomizeTile : Component
{
    [Authored] internal Sprite[] _tileSprites = [];

    protected override void OnWake()
    {
        var tile = Get<SpriteRenderer>();
        if (Rng.Value > 0.5f)
            tile.FlipX = tile.FlipY = true;

        if (_tileSprites.Length > 0)
            tile.Sprite = _tileSprites.GetRandom();

        Destroy();
    }
}
