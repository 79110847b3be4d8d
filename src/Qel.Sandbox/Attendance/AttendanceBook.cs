namespace Qel.Sandbox;

/// <summary>A character's attendance, one entry for each kind.</summary>
public sealed class AttendanceBook
{
    public Dictionary<EAttendanceType, AttendanceEntry> Entries { get; } = [];

    /// <summary>Every character gets the newcomer's week once.</summary>
    public bool HadNewcomerWeek { get; set; }
}
