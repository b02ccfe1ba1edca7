namespace Pryndle;

/// <summary>A settings object that is told after it has been patched in place.</summary>
[FormerlyKnownAs("Pryndle.Data.IExternalUpdateNotifier")]
public interface IExternalUpdateNotifier
{
    void UpdatedExternally();
}
