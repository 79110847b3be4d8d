using System.Collections.Concurrent;
using System.Diagnostics;

namespace Qel.Content;

/// <summary>Brings a folder of built assets up to date by running the steps that are stale.</summary>
public sealed class ContentBuilder(ContentFolder source, string outputFolder, Action<string>? progress = null)
{
    private const string RecordExtension = ".step";

    // Beside the output, which holds nothing but assets.
    private readonly string _records = Path.TrimEndingDirectorySeparator(outputFolder) + "-steps";

    /// <summary>Builds the repository's content if it is stale and returns the folder that holds the assets.</summary>
    /// <exception cref="ContentException">The content has mistakes.</exception>
    public static string EnsureBuilt(Action<string>? progress = null)
    {
        new ContentBuilder(ContentFolder.Locate(), RepositoryOutput, progress).Build(AllSteps());
        return RepositoryOutput;
    }

    /// <summary>The folder of the repository's built content, or null while a step of it is stale. Builds nothing.</summary>
    public static string? FindBuilt() =>
        new ContentBuilder(ContentFolder.Locate(), RepositoryOutput).IsBuilt(AllSteps()) ? RepositoryOutput : null;

    private static string RepositoryOutput => Path.Combine(ContentFolder.Repository, "artifacts", "content");

    public static IReadOnlyList<ContentStep> AllSteps() =>
        [
            .. typeof(ContentStep)
                .Assembly.GetExportedTypes()
                .Where(type => type.IsSubclassOf(typeof(ContentStep)) && !type.IsAbstract)
                .Select(type => (ContentStep)Activator.CreateInstance(type)!),
        ];

    /// <summary>Runs the stale steps, and removes whatever none of the given steps makes any more.</summary>
    public void Build(IReadOnlyList<ContentStep> steps)
    {
        Directory.CreateDirectory(outputFolder);
        Directory.CreateDirectory(_records);
        using IDisposable held = BuildLock.TakeForBuild(Path.Combine(_records, "lock"));

        HashSet<string> present = [.. new ContentFolder(outputFolder).Find("*")];
        RunAll([.. steps.Where(step => !IsCurrent(step))]);

        present.ExceptWith(FilesOf(steps));
        foreach (string leftover in present)
            File.Delete(Path.Combine(outputFolder, leftover));
    }

    /// <summary>Whether every step's files are there as it wrote them, and as its sources would make them now.</summary>
    public bool IsBuilt(IReadOnlyList<ContentStep> steps)
    {
        Directory.CreateDirectory(outputFolder);
        Directory.CreateDirectory(_records);
        // A build under way may have rewritten some files and not yet the rest.
        using IDisposable held = BuildLock.TakeForCheck(Path.Combine(_records, "lock"));
        return steps.All(IsCurrent);
    }

    private string RecordPath(ContentStep step) => Path.Combine(_records, step.Name + RecordExtension);

    private bool IsCurrent(ContentStep step)
    {
        StepRecord last = StepRecord.Read(RecordPath(step));
        return last.Fingerprint == StepFingerprint.Of(step, source)
            && last.Files.AsParallel().All(file => file.IsIntact(outputFolder));
    }

    private void RunAll(ContentStep[] stale)
    {
        if (stale.Length == 0)
            return;

        progress?.Invoke($"Building content: {string.Join(", ", stale.Select(step => step.Name))}");
        var problems = new ConcurrentQueue<string>();
        int done = 0;
        Parallel.ForEach(stale, step =>
        {
            var watch = Stopwatch.StartNew();
            foreach (string problem in Run(step))
                problems.Enqueue(problem);
            int number = Interlocked.Increment(ref done);
            progress?.Invoke(StepDoneLine(number, stale.Length, step.Name, watch.Elapsed));
        });
        if (!problems.IsEmpty)
            throw new ContentException([.. problems]);
    }

    /// <summary>The line for a finished step, "[12/40] maps (3.1 s)": the build screen reads it.</summary>
    public static string StepDoneLine(int done, int all, string step, TimeSpan took) =>
        $"[{done}/{all}] {step} ({took.TotalSeconds:0.0} s)";

    private IReadOnlyList<string> Run(ContentStep step)
    {
        // A run that is cut short must not pass for the previous, complete one.
        File.Delete(RecordPath(step));
        string fingerprint = StepFingerprint.Of(step, source);
        var output = new StepOutput(outputFolder, progress);
        try
        {
            step.Build(source, output);
        }
        catch (ContentException mistake)
        {
            return mistake.Problems;
        }
        catch (AggregateException several) when (several.Flatten().InnerExceptions.All(e => e is ContentException))
        {
            return [.. several.Flatten().InnerExceptions.Select(mistake => mistake.Message)];
        }
        new StepRecord(fingerprint, [.. output.Files]).Write(RecordPath(step));
        return [];
    }

    private IEnumerable<string> FilesOf(IReadOnlyList<ContentStep> steps)
    {
        var makers = new Dictionary<string, ContentStep>(StringComparer.OrdinalIgnoreCase);
        foreach (ContentStep step in steps)
        {
            foreach (string file in StepRecord.Read(RecordPath(step)).Files.Select(file => file.Path))
            {
                if (!makers.TryAdd(file, step))
                    throw new ContentException($"{file}: written by both {makers[file].Name} and {step.Name}");
            }
        }
        return makers.Keys;
    }
}
