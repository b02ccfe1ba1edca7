/*
 * Keeps started routines in a list per segment, real-time ones sharing the frame list, until they
 * end. Add receives a routine once its first run has reached a wait; Resume then gives one list
 * its turns and drops what has ended. End-of-frame waits need their own pass, since TakeTurn never
 * counts them as over.
 */
namespace Haulworks.Engine;

/// <summary>Resumes the waiting routines, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _frame = [];
    private readonly List<Routine> _lateFrame = [];
    private readonly List<Routine> _physicsStep = [];

    public void Add(Routine routine) => ListOf(routine.Segment).Add(routine);

    public void Resume(Segment segment)
    {
        var routines = ListOf(segment);
        // Routines started during the pass land beyond this count and wait for the next one.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            routine.TakeTurn();

            // A routine whose owner is gone has yet to run its finally blocks.
            if (!routine.IsRunning)
                routine.Stop();
        }

        routines.RemoveAll(static routine => routine.HasEnded);
    }

    public void ResumeEndOfFrame()
    {
        ResumeEndOfFrame(_frame);
        ResumeEndOfFrame(_lateFrame);
        ResumeEndOfFrame(_physicsStep);
    }

    private static void ResumeEndOfFrame(List<Routine> routines)
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            // One that ends here stays listed until its segment's next Resume.
            if (routines[i] is { AwaitsEndOfFrame: true, IsRunning: true } routine)
                routine.Execute();
        }
    }

    private List<Routine> ListOf(Segment segment) => segment switch
    {
        Segment.LateFrame => _lateFrame,
        Segment.PhysicsStep => _physicsStep,
        _ => _frame,
    };
}
