/*
 * Resolves a clip's tracks and drives once through the rig, whose piece numbers index the track
 * list, so that sampling needs no name lookup.
 */
namespace Haulworks.Engine;

/// <summary>A clip whose piece names have been looked up in one model.</summary>
internal sealed class BoundClip
{
    private readonly List<PieceTrack?> _trackByPiece = [];
    private readonly List<Action<float>> _drives = [];

    public BoundClip(AnimationClip clip, Rig rig)
    {
        foreach (var track in clip.Tracks)
        {
            var piece = rig.Include(track.Piece);
            // Nulls pad the list up to the piece's number. A missing piece gives -1, which pads
            // nothing and is skipped below.
            while (_trackByPiece.Count <= piece)
                _trackByPiece.Add(null);
            if (piece >= 0)
                _trackByPiece[piece] = track;
        }

        foreach (var (name, bind) in clip.Drives)
        {
            if (rig.Find(name) is { } piece && bind(piece) is { } drive)
                _drives.Add(drive);
        }
    }

    public Pose? Sample(int piece, float progress) => piece < _trackByPiece.Count ? _trackByPiece[piece]?.Sample(progress) : null;

    public void Drive(float progress)
    {
        foreach (Action<float> drive in _drives)
            drive(progress);
    }
}
