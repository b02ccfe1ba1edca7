namespace Haulworks.Engine;

/// <summary>The two ways to be done with a task without awaiting it or blocking on it.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on without being awaited; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    /// <summary>The result of a task that has ended. It throws rather than blocks.</summary>
    public static T CompletedResult<T>(this Task<T> task) =>
        task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The task has not ended yet.");
}
