/*
 * Spreads the novice missions over one final slot and a row of base slots. UIInitial sets the
 * background and gathers the base slots; UpdateData then fills them by list position, and
 * ChangeRewardState finds a slot by the mission index that UpdateData gave it.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>The novice tab: the group's final mission large, and its base missions in a row below.</summary>
public sealed class CUIEventNoviceView : CUIGroupView
{
    private const string BackgroundPath = "UITexture/Event/UI_Textures_BG_SpecialEvent";

    public Image? m_imgBg;
    public Transform m_trRewardSlotParent;
    public CUIEventNoviceSlot m_FinalNoviceSlot;
    public List<CUIEventNoviceSlot> m_NoviceSlots = [];

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        if (m_imgBg is not null)
            m_imgBg.Sprite = CAssetManager.GetAsset<Sprite>(BackgroundPath, true);
        m_NoviceSlots = [.. m_trRewardSlotParent.Node.FindAllBelow<CUIEventNoviceSlot>(includeInactive: true)];
    }

    /// <summary>The list starts with the final mission; the rest fill the base slots in order.</summary>
    public void UpdateData(List<CNetData.CMissionData> _listData)
    {
        for (int i = 0; i < _listData.Count; i++)
        {
            var mission = _listData[i];
            // A mission unknown to the table is skipped but still uses up its position, so the
            // slot meant for it keeps its earlier content.
            if (!CGameTable.s_EventNovice.IsKey(mission.m_nIdx))
                continue;

            // Entry 0 goes to the final slot and entry 3 to m_NoviceSlots[2]; entries beyond the
            // last base slot give null and are dropped.
            var slot = i == 0 ? m_FinalNoviceSlot : m_NoviceSlots.ElementAtOrDefault(i - 1);
            slot?.SetReward(mission, CGameTable.s_EventNovice.GetValue(mission.m_nIdx));
        }
    }

    public void ChangeRewardState(uint _nMissionIdx, EQuestState _state)
    {
        // Runs before the slot search, so a completed mission updates the alarm even if no slot
        // shows it.
        if (_state == QS_COMPLETE)
            EventUIUtility.SetEventNoviceAlarm();

        if (m_FinalNoviceSlot.MissionIdx == _nMissionIdx)
        {
            m_FinalNoviceSlot.ChangeRewardState(_state);
            return;
        }
        foreach (var slot in m_NoviceSlots.Where(slot => slot.MissionIdx == _nMissionIdx))
            slot.ChangeRewardState(_state);
    }
}
