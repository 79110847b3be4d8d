namespace Qel.Sandbox;

/// <summary>Whom a character has reported today, and when it last did.</summary>
public sealed class FiledReports
{
    public List<ulong> Today { get; } = [];
    public long LastTime { get; set; }
}
