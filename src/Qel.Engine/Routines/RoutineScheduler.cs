namespace Qel.Engine;

/// <summary>Resumes waiting routines in the order in which they started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    public static void Add(Routine routine) => Running.Add(routine);

    public static void Resume(RoutinePhase phase)
    {
        int count = Running.Count;
        for (int i = 0; i < count; i++)
            Running[i].ResumeIfDue(phase);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void StopAll()
    {
        foreach (Routine routine in Running.ToArray())
            routine.Stop();
        Running.Clear();
    }
}
