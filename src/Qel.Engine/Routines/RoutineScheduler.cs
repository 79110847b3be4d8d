namespace Qel.Engine;

/// <summary>Resumes waiting routines in the order in which they started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    /// <summary>A routine that runs again while it is still held keeps its place.</summary>
    public static void Add(Routine routine)
    {
        if (routine.IsScheduled)
            return;
        routine.IsScheduled = true;
        Running.Add(routine);
    }

    public static void Resume(RoutinePhase phase)
    {
        int count = Running.Count;
        for (int i = 0; i < count; i++)
            Running[i].ResumeIfDue(phase);
        Running.RemoveAll(static routine => routine.IsDone && Leave(routine));
    }

    public static void StopAll()
    {
        foreach (Routine routine in Running.ToArray())
        {
            routine.Stop();
            routine.IsScheduled = false;
        }
        Running.Clear();
    }

    private static bool Leave(Routine routine)
    {
        routine.IsScheduled = false;
        return true;
    }
}
