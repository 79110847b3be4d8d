namespace Qel;

public partial class CNetData
{
    /// <summary>Novice-event missions by mission index.</summary>
    public Dictionary<uint, CMissionData> m_dicEventNoviceMissionData = [];

    /// <summary>Dice-event missions by mission index.</summary>
    public Dictionary<uint, CMissionData> m_dicEventDiceMissionData = [];

    /// <summary>Attendance boards.</summary>
    public CAttendanceData AttendanceData = new();

    /// <summary>Reward states of the dice board, from the dice answers.</summary>
    public byte[]? m_DiceFinishRewards;
}
