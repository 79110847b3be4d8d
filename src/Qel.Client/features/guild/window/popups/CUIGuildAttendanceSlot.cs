/*
 * Shows one row of the group attendance table, in two steps. SetData copies the row and fills the
 * texts and the item icon at once, while the currency icon waits for OnEnable, which starts a
 * routine that draws it a frame later. The stored row is what links the two, so SetData has to run
 * before an enable can draw the currency.
 */
using static Qel.CLocalization;

namespace Qel;

/// <summary>One group reward: from how many members it is given, and the item and money it brings.</summary>
public sealed class CUIGuildAttendanceSlot : CUIBase
{
    public Label m_txtPeopleCount;
    public Label m_txtRewardMoneyCount;
    public Label m_txtRewardItemCount;
    public CUIItemSlot m_itemSlotRewardItem;
    public CUIItemSlot m_itemSlotRewardMoney;
    public SceneObject m_trItemSlot;
    public SceneObject m_trMoneySlot;

    public CGameTable.SGuildGroupAttendance m_attendanceData;

    public void SetData(int rowKey)
    {
        // An unknown key leaves the slot as it was.
        if (!CGameTable.GuildGroupAttendance.IsKey(rowKey))
            return;

        m_attendanceData = CGameTable.GuildGroupAttendance.GetValue(rowKey);
        m_txtPeopleCount.Text = Format("Text_Guild_AttendanceRewardPeopleCount", m_attendanceData.Count_Min);
        m_itemSlotRewardItem.ClearItem();
        m_itemSlotRewardItem.SetIcon((uint)m_attendanceData.Reward_Item_ID);
        m_txtRewardMoneyCount.Text = $"X {StringHelper.GroupSeparator(m_attendanceData.Reward_Money_value)}";
        m_txtRewardItemCount.Text = $"X {StringHelper.GroupSeparator(m_attendanceData.Reward_Item_Count)}";
    }

    private bool m_blMoneyShown;

    /// <summary>The money slot shows its currency a frame after the row first appears.</summary>
    protected override void OnEnable()
    {
        // An Index of 0 is taken as no row stored yet, so an enable that comes before SetData
        // starts nothing.
        if (!m_blMoneyShown && m_attendanceData.Index != 0)
            Run(ShowMoneyNextFrame());
    }

    private System.Collections.IEnumerator ShowMoneyNextFrame()
    {
        yield return null;
        // Set only after the wait, so a routine stopped during that frame leaves the flag false
        // and the next enable tries again.
        m_blMoneyShown = true;
        m_itemSlotRewardMoney.ClearItem();
        m_itemSlotRewardMoney.SetIcon((EPropertType)m_attendanceData.Reward_Money_type, 0);
    }
}
