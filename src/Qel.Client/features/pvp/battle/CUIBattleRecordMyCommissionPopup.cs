/*
 * Rebuilds the player's list of bounties from the data handed to SetCommissionListData, which also
 * clears the Sub_PvpWantedDone signal; IsPopupVisible closes an open popup and returns true, or
 * returns false when nothing was open.
 */
namespace Qel;

/// <summary>The bounties that the player has set, and what became of each.</summary>
public sealed class CUIBattleRecordMyCommissionPopup : CUIPopup
{
    public CUIListView m_listView;
    public SceneObject m_goNoList;

    public bool IsPopupVisible()
    {
        if (!ACTIVE)
            return false;

        SetActive(false);
        return true;
    }

    public void SetCommissionListData(List<CNetData.CPhenomenonMyCommissionData> list)
    {
        UISignal.SetSignal(UISignal.ESignalType.Sub_PvpWantedDone, false);
        // The old rows go first, or a second call would add the new list below them.
        m_listView.ReleaseAllObject();
        m_goNoList.SetActive(list.Count == 0);
        foreach (var commission in list)
            m_listView.AddObject<CUIBattleRecordMyCommissionPopupSlot>().SetData(commission);
    }
}
