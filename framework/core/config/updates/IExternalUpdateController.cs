namespace Pryndle;

/// <summary>A settings object that can refuse to be patched in place.</summary>
[FormerlyKnownAs("Pryndle.Data.IExternalUpdateController")]
public interface IExternalUpdateController
{
    bool WantsExternalUpdates { get; }
}
