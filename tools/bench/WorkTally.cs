namespace Haulworks.Tools;

/// <summary>Counts what the avatar gets done, which shows that the frames measured were not idle ones.</summary>
internal sealed class WorkTally : IDisposable
{
    private readonly Session _session;
    private int _carried = Avatar.CarriedInAll;

    public WorkTally(Session session)
    {
        _session = session;
        session.FrameEnded += Count;
    }

    public int FramesDigging { get; private set; }

    public int ItemsDelivered { get; private set; }

    public void Dispose() => _session.FrameEnded -= Count;

    private void Count(FrameCost frame)
    {
        var carried = Avatar.CarriedInAll;
        ItemsDelivered += Math.Max(_carried - carried, 0);
        _carried = carried;
        FramesDigging += Map.Current.DigAreas.Any(area => area.IsBeingDug) ? 1 : 0;
    }
}
