/*
 * Collects the movements of one piece and sums them by channel into a pose at a given progress.
 */
namespace Haulworks.Engine;

/// <summary>Everything one clip does to one piece. Movements on the same channel add up.</summary>
internal sealed class PieceTrack(string piece)
{
    private readonly List<(Channel Channel, Func<float, float> ValueAt)> _movements = [];

    public string Piece => piece;

    public void Add(Channel channel, Func<float, float> valueAt) => _movements.Add((channel, valueAt));

    public Pose Sample(float progress)
    {
        // Channels index the sums, so Grow must stay the last of them.
        Span<float> sums = stackalloc float[(int)Channel.Grow + 1];
        foreach (var (channel, valueAt) in _movements)
            sums[(int)channel] += valueAt(progress);

        // Each vector reads three neighbouring sums, which relies on X, Y, Z and GrowX, GrowY,
        // GrowZ being declared in a row.
        return new Pose(
            new Vector3(sums[(int)Channel.X..]),
            Rotation.Euler(sums[(int)Channel.Pitch], sums[(int)Channel.Yaw], sums[(int)Channel.Roll]),
            new Vector3(sums[(int)Channel.GrowX..]) + new Vector3(sums[(int)Channel.Grow]));
    }
}
