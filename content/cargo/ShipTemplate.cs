/*
 * Nests the hull inside the ship so that two movements add up: the animator rocks the hull, while
 * the voyage and the CargoShip are given the outer ship. Radar, smoke and stack hang from the hull
 * and rock with it.
 */
namespace Haulworks.Content;

/// <summary>The cargo ship, which rocks at its berth with its stack and sails off behind its smoke.</summary>
internal static class ShipTemplate
{
    private static readonly Vector3 Stern = new(7f, Sea.Level + 0.15f, 0f);

    private static readonly AnimationGraph Afloat = AnimationGraph.Of(AnimationClip.Loop(5f)
        .Swing("Hull", Channel.Y, 0.06f)
        .Swing("Hull", Channel.Pitch, 0.9f)
        .Spin("Radar", Channel.Yaw));

    public static Cargo AddTo(SceneObject root)
    {
        var ship = root.AddChild("Ship");
        var hull = ship.AddModel("Hull", ShipModel.Hull);
        hull.AddModel("Radar", ShipModel.Radar, ShipModel.RadarFoot);
        ship.Add<Animator>(animator => animator.Graph = Afloat);

        Effects.ChimneySmoke(hull.AddChild("Smoke", ShipModel.FunnelTop));
        // The wake hangs from the ship, not the hull, so it doesn't rock; it starts switched off.
        Voyage.AddTo(root, ship, Sounds.ShipHorn)._effect = Effects.Wake(ship.AddChild("Wake", Stern), playOnEnable: false);

        return root.Add<CargoShip>(cargo =>
        {
            cargo._ship = ship.Transform;
            cargo._containersBottomLeftStart = hull.AddChild("Stack", ShipModel.FirstCell).Transform;
        });
    }
}
