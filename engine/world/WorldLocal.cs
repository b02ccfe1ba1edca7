namespace Haulworks.Engine;

/// <summary>The list of all static state that the running world has touched.</summary>
public abstract class WorldLocal
{
    private protected static readonly Lock Gate = new();
    private static readonly Stack<WorldLocal> InUse = new();

    private protected WorldLocal() { }

    internal static void ResetAll()
    {
        // Disposing one value may touch another, which then joins the stack again.
        while (TakeLatest() is { } local)
        {
            try
            {
                local.Reset();
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
    }

    private protected void Enlist() => InUse.Push(this);

    private protected abstract void Reset();

    private static WorldLocal? TakeLatest()
    {
        lock (Gate)
            return InUse.TryPop(out var local) ? local : null;
    }
}
