/*
 * Polls the player's remaining boost time at half-second intervals while enabled, and switches
 * material and stars together through SetShining.
 */
namespace Haulworks.Game;

/// <summary>Makes a boosted pallet shine while the inventory boost runs, and look plain once it has ended.</summary>
public sealed class PalletBoosted : Component
{
    private const float CheckInterval = 0.5f;

    [Authored] internal Renderer _mesh = null!;
    [Authored] internal Material _boostedMaterial = null!;
    [Authored] internal Material _normalMaterial = null!;
    [Authored] internal SceneObject _starsFX = null!;

    private float _latestUpdate;

    protected override void OnFrame()
    {
        // The look may trail the boost's start or end by about half a second, in return for not
        // setting the material in every frame.
        if (Clock.Time - _latestUpdate < CheckInterval)
            return;

        _latestUpdate = Clock.Time;
        SetShining(Game.Instance.Player.InventoryBoostTimeLeft > 0f);
    }

    protected override void OnDisable() => SetShining(true);

    private void SetShining(bool isShining)
    {
        _mesh.Material = isShining ? _boostedMaterial : _normalMaterial;
        _starsFX.SetActive(isShining);
    }
}
