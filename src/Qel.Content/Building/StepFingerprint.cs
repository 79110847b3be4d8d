/*
 * Hashes a step's version, the digest lines of its code and its input files into one hex string.
 * ContentBuilder stores that string with the step's record and runs the step again once a newly
 * computed one differs.
 */
using System.IO.Hashing;
using System.Text;

namespace Qel.Content;

/// <summary>Sums up everything that a step's output depends on.</summary>
internal static class StepFingerprint
{
    private static readonly string[] SharedCode = ["Building/", "Csv/"];

    /// <summary>One line for each source file of this assembly: its path, then its digest.</summary>
    private static readonly string[] Sources = ReadSourceDigests();

    public static string Of(ContentStep step, ContentFolder source)
    {
        var hash = new XxHash128();
        hash.Append(Encoding.UTF8.GetBytes(step.Version));

        string[] folders = [.. SharedCode, .. step.Code];
        // A misspelt folder would add nothing to the hash, so later changes to its code would go
        // unnoticed. The default "" begins every line and so passes.
        if (folders.FirstOrDefault(folder => !Sources.Any(line => line.StartsWith(folder))) is { } unknown)
            throw new InvalidOperationException($"{step.Name} names the folder {unknown}, which holds no code.");
        foreach (string line in Sources.Where(line => folders.Any(line.StartsWith)))
            hash.Append(Encoding.UTF8.GetBytes(line));

        foreach (string file in step.Inputs.SelectMany(source.Find))
        {
            // The path counts too, so renaming an input makes the step stale.
            hash.Append(Encoding.UTF8.GetBytes(file));
            hash.Append(source.ReadBytes(file));
        }
        return Convert.ToHexString(hash.GetCurrentHash());
    }

    private static string[] ReadSourceDigests()
    {
        using var reader = new StreamReader(typeof(ContentStep).Assembly.GetManifestResourceStream("sources.txt")!);
        return [.. reader.ReadToEnd().Replace('\\', '/').Split('\n').Order(StringComparer.Ordinal)];
    }
}
