/*
 * Fills one row of the chooser by handing the mission to its select part and showing or hiding the
 * lock according to the guild's level.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One row of the mission chooser, locked while the guild's level is below the mission's.</summary>
public sealed class CUIGuildMissionPopupSlot : Component
{
    public CUIGuildMissionPopupSelectSlot MissionSelectSlot;
    public CUIGuildMissionPopupOpenSlot MissionOpenSlot;

    public void SetMissionPopupSlot(
        CGameTable.SGuildShareHead head,
        CGameTable.SGuildShareMission mission,
        CNetData.CGuildShareMission? record
    )
    {
        // The select part is filled even for a locked mission, which stays readable with its
        // required level.
        MissionSelectSlot.Node.SetActive(true);
        MissionSelectSlot.m_Head = head;
        if (Data.GetGuildLevel() >= mission.OpenLevel)
            MissionOpenSlot.Node.SetActive(false);
        else
            MissionOpenSlot.Show(mission.OpenLevel);
        MissionSelectSlot.SetSelectSlot(mission, record, head.SlotId);
    }
}
