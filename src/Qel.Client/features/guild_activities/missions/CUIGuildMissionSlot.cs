/*
 * Switches one slot between its empty view and its mission view. SetDataSlot stores the table row
 * and must come first, because both views and the window's search by slot number depend on it.
 * AddDataSlot then draws a record plainly, and ChangeDataSlot redraws it after a change, with a
 * stamp if a mission is there. Both end in MissionSlotOn, which activates one view and fills it.
 */
namespace Qel;

/// <summary>One slot of the guild's co-operative missions: empty with its difficulty, or holding a mission.</summary>
public sealed class CUIGuildMissionSlot : Component
{
    /// <summary>
    /// Only the first two values have a view in MissionSlotOn; any other value would hide both.
    /// </summary>
    public enum EGuildMissionSlotType
    {
        MissionLevel,
        MissionSelect,
        MissionPlus,
        MissionMax,
    }

    public CUIGuildMissionLevelSlot MissionLevelSlot;
    public CUIGuildMissionSelectSlot MissionSelectSlot;
    public ToggleGroup m_SlotToggleGroup;

    public CGameTable.SGuildShareHead m_TableData;
    public CNetData.CGuildShareMission? m_UserData;
    /// <summary>
    /// Starts as MissionMax, meaning that no view has been chosen yet.
    /// </summary>
    public EGuildMissionSlotType m_CurrentMissionType = EGuildMissionSlotType.MissionMax;

    /// <summary>
    /// Counted from 1, one more than the slot number in the record.
    /// </summary>
    public int GetGuildMissionSlot => m_TableData.SlotId;

    protected override void OnCreate()
    {
        // Comes first because both toggles are then put in the group and turned off together.
        m_SlotToggleGroup.AllowAllOff = true;
        foreach (var toggle in new[] { MissionLevelSlot.m_SlotToggle, MissionSelectSlot.m_SlotToggle })
        {
            toggle.Group = m_SlotToggleGroup;
            toggle.SetSilently(false);
        }
    }

    public void SetDataSlot(CGameTable.SGuildShareHead head, CNetData.CGuildShareMission? record)
    {
        // Stored before the record is drawn, since the empty view takes its difficulty and price
        // from it.
        m_TableData = head;
        AddDataSlot(record);
    }

    /// <summary>Without a record the slot stays as it is.</summary>
    public void AddDataSlot(CNetData.CGuildShareMission? record)
    {
        m_UserData = record;
        if (record is null)
            return;
        // The mission id alone decides here: 0 gives the empty view, any id above 0 the mission
        // view.
        var type =
            record.m_nShareMissionIdx > 0 ? EGuildMissionSlotType.MissionSelect : EGuildMissionSlotType.MissionLevel;
        MissionSlotOn(type, stamp: false);
    }

    /// <summary>A changed record, stamped when its opened slot holds a mission.</summary>
    public void ChangeDataSlot(CNetData.CGuildShareMission? record)
    {
        m_UserData = record;
        m_SlotToggleGroup.TurnAllOff();
        // A missing record, a closed slot or a mission id of 0 all lead to the empty view without
        // a stamp.
        bool stamp = record is { m_nSlotOpen: > 0, m_nShareMissionIdx: > 0 };
        MissionSlotOn(stamp ? EGuildMissionSlotType.MissionSelect : EGuildMissionSlotType.MissionLevel, stamp);
    }

    private void MissionSlotOn(EGuildMissionSlotType type, bool stamp)
    {
        m_CurrentMissionType = type;
        MissionLevelSlot.Node.SetActive(type == EGuildMissionSlotType.MissionLevel);
        MissionSelectSlot.Node.SetActive(type == EGuildMissionSlotType.MissionSelect);
        if (type == EGuildMissionSlotType.MissionLevel)
            MissionLevelSlot.SetDataSlot(m_TableData, m_UserData);
        else if (type == EGuildMissionSlotType.MissionSelect)
            MissionSelectSlot.SetDataSlot(m_UserData, stamp);
    }
}
