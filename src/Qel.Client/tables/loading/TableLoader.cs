using System.Collections;

namespace Qel;

/// <summary>Runs the table files' loads one after another, reporting to the loading screen.</summary>
/// <param name="onFailure">Is told the name of a file that cannot be read, before the routine fails.</param>
internal sealed class TableLoader(IReadOnlyList<TableLoadStep> steps, Action<string> onFailure)
{
    /// <summary>Most files load in well under a millisecond, so a frame for each would only slow the start.</summary>
    private const int StepsPerFrame = 8;

    private const int LoggedStep = 184;

    public IEnumerator Run(bool showProgress)
    {
        if (showProgress)
        {
            CLoading.InitProgress("", 1);
            CLoading.Progress = true;
        }

        for (int number = 0; number < steps.Count; number++)
        {
            if (number == LoggedStep)
                Log.Info($"LoadTable Count = {number} / {steps.Count}");
            yield return Load(steps[number], mayWait: number % StepsPerFrame == 0);
            CLoading.ProgressIncrease(number, steps.Count);
        }

        CLoading.ProgressCombine();
        if (showProgress)
            CLoading.Progress = false;
        yield return null;
    }

    private IEnumerator Load(TableLoadStep step, bool mayWait)
    {
        IEnumerator load = Guard(step, () => Begin(step));
        while (Guard(step, load.MoveNext))
        {
            if (mayWait || load.Current is not null)
                yield return load.Current;
        }
    }

    private static IEnumerator Begin(TableLoadStep step)
    {
        foreach (Action buildLookup in step.Before ?? [])
            buildLookup();
        return step.Load();
    }

    private T Guard<T>(TableLoadStep step, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            string file = (failure as FileNotFoundException)?.FileName ?? step.FileName;
            onFailure(file);
            throw new InvalidDataException($"The table file {file} could not be loaded.", failure);
        }
    }
}
