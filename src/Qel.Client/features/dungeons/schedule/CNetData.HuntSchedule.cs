namespace Qel;

public partial class CNetData
{
    /// <summary>Step of the scheduled auto-hunt over several maps; -1 when none runs.</summary>
    public int m_nHuntScheduleStep = -1;

    /// <summary>The scheduled hunt is moving to its next map.</summary>
    public bool m_blHuntScheduleMove;

    /// <summary>The scheduled hunt is paused.</summary>
    public bool m_blHuntSchedulePause;

    /// <summary>The scheduled hunt is using a teleport scroll.</summary>
    public bool m_blHuntScheduleUseTeleport;

    /// <summary>The scheduled hunt may not buy potions.</summary>
    public bool m_blHuntScheduleBuyPotionLock;

    /// <summary>The scheduled hunt may not teleport at its start.</summary>
    public bool m_blHuntScheduleStartTeleportLock;

    /// <summary>Maps chosen for the scheduled hunt.</summary>
    public List<CHuntSchedule_SelectMap> m_HuntSchedule_SelectMapList = [];

    public void ClearHuntScheduleData()
    {
        m_nHuntScheduleStep = -1;
        m_blHuntScheduleMove = false;
        m_blHuntSchedulePause = false;
        m_blHuntScheduleUseTeleport = false;
        m_blHuntScheduleBuyPotionLock = false;
        m_blHuntScheduleStartTeleportLock = false;
        m_HuntSchedule_SelectMapList.Clear();
    }
}
