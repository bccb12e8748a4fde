/*
 * Start runs a routine to its first wait, and Update resumes those that are due, then drops the
 * finished ones.
 */
namespace Pelko.Engine;

internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        Guard.Run(routine, static started => started.Resume());
        return routine;
    }

    public static void Update()
    {
        // Resumed code may start a routine and so append to the list, which would break a foreach.
        for (var i = 0; i < running.Count; i++)
        {
            Guard.Run(running[i], static routine => routine.ResumeIfDue());
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => running.Clear();
}
