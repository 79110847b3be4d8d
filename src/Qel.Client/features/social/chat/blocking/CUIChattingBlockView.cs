/*
 * Shows the blocked characters as rows, with their count and a guide for the empty list. Open
 * rebuilds the rows from the ban data, while AddBanUser and RemoveChattingBanUser change a single
 * row. The count comes from the data and not from the rows, so it depends on whether the data is
 * changed before or after the call.
 */
namespace Qel;

/// <summary>The chat's tab of blocked characters.</summary>
public sealed class CUIChattingBlockView : Component
{
    public CUIListView m_listBanUser;
    public Label m_textBlockUserCount;
    public SceneObject m_goGuideMessage;

    /// <summary>Says that a name opens its actions; the empty list has a guide of its own.</summary>
    public SceneObject? m_goUnblockHint;

    private CUIChattingBlockSlot? m_selectSlot;

    public CUIChattingBlockSlot? SelectSlot
    {
        get => m_selectSlot;
        // Deselecting passes false, and OnSelectSlot sets this property only for true, so the two
        // do not call each other endlessly. Setting null deselects every row.
        set
        {
            m_selectSlot = value;
            foreach (var slot in Slots.Where(slot => !ReferenceEquals(slot, value)))
                slot.OnSelectSlot(false);
        }
    }

    private static ICollection<CNetData.CChatBanList.SBanInfo> Bans =>
        CNetData.s_Instance.ChatBanList.DicBanUserName.Values;

    private static int Limit => CGameTable.GameConfig.ChattingBlocRegisterMax;

    private IEnumerable<CUIChattingBlockSlot> Slots => m_listBanUser.Entries<CUIChattingBlockSlot>();

    public void Open()
    {
        UpdateSlot();
        ShowCount(Bans.Count);
        SelectSlot = null;
    }

    public void UpdateSlot()
    {
        m_listBanUser.ReleaseAllObject();
        foreach (var (uid, name, playerClass) in Bans)
            m_listBanUser.AddObject<CUIChattingBlockSlot>().SetSlotData(uid, name, playerClass);
    }

    public void AddBanUser(int _nBanUserUID, string _strBanUserName, EPlayerClass _ePlayerClass)
    {
        // A full list takes no further row, and the count stays as it is.
        if (m_listBanUser.ListCount >= Limit)
            return;

        m_listBanUser.AddObject<CUIChattingBlockSlot>().SetSlotData(_nBanUserUID, _strBanUserName, _ePlayerClass);
        // The new name is expected to be in the data already, so nothing is added to the count.
        ShowCount(Bans.Count);
    }

    /// <summary>Called while the name is still on the block list.</summary>
    public void RemoveChattingBanUser(string _strName)
    {
        if (Slots.FirstOrDefault(slot => slot.BlockUserName == _strName) is not { } found)
            return;

        m_listBanUser.ReleaseObject(found.Node);
        // The data still holds the name: with 3 blocked, Bans.Count is 3 and the label shows 2.
        ShowCount(Bans.Count - 1);
    }

    private void ShowCount(int count)
    {
        m_textBlockUserCount.Text = CLocalization.Format("Text_BlockUserCount", count, Limit);
        m_goGuideMessage.SetActive(count == 0);
        m_goUnblockHint?.SetActive(count > 0);
    }
}
