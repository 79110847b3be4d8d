namespace Qel.Sandbox;

/// <summary>How far a character has come in one attendance group.</summary>
public sealed class AttendanceEntry
{
    public int Group { get; set; }

    /// <summary>The last day of the group that was attended.</summary>
    public int Day { get; set; }

    public int DaysInARow { get; set; }

    /// <summary>The server day of the last check-in; 0 before the first.</summary>
    public int CheckedOn { get; set; }

    /// <summary>The server day on which the group was chosen or given.</summary>
    public int ChosenOn { get; set; }
}
