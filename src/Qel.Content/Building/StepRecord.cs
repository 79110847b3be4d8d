namespace Qel.Content;

/// <summary>What a step's last run was made from and which files it left.</summary>
internal sealed record StepRecord(string Fingerprint, BuiltFile[] Files)
{
    public static StepRecord Read(string path)
    {
        string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return lines.Length == 0
            ? new StepRecord("", [])
            : new StepRecord(lines[0], [.. lines[1..].Select(BuiltFile.FromLine)]);
    }

    public void Write(string path)
    {
        File.WriteAllLines(path + ".tmp", [Fingerprint, .. Files.Select(file => file.ToLine())]);
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
