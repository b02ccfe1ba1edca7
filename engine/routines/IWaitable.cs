namespace Haulworks.Engine;

/// <summary>Something that a routine can wait for.</summary>
public interface IWaitable
{
    /// <summary>True once it has ended, whether it ran to completion or was stopped.</summary>
    bool IsDone { get; }
}
