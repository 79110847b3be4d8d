namespace Qel;

// What is left of each kind's exchanges, as the server counts them.
public sealed partial class CUIItemChange
{
    private const string SelectedEntry = "<color=#FFD100>{0} : {1}</color>";
    private const string OtherEntry = "<color=#808080>{0} : {1}</color>";

    public void SetItemChangeCount(List<CNetData.CItemChangeCountInfo> counts)
    {
        m_ItemChangeCountList = counts;
        SetChangeCount(ItemChangeKinds.None);
    }

    /// <summary>A kind's limit less what the server says was used; 0 for a code that is no kind.</summary>
    public int GetChangeItemCount(int type)
    {
        if (!ItemChangeKinds.IsKind(type))
            return 0;

        int used = m_ItemChangeCountList.Find(count => count.nEquipSlot == type)?.nChaneCount ?? 0;
        return ItemChangeKinds.LimitOf(type) - used;
    }

    /// <summary>Writes every kind's count, the chosen one in gold, and the line of the chosen kind.</summary>
    public void SetChangeCount(int selectType)
    {
        var entries = ItemChangeKinds.ShownOrder.Select(code =>
            string.Format(
                code == selectType ? SelectedEntry : OtherEntry,
                ItemChangeKinds.LabelOf(code),
                CountText(code)
            )
        );
        m_Text_Limit_Total.Text = $"{CLocalization.GetValue("Text_ChangeItemUI_1_07")}\n{string.Join(" ", entries)}";
        m_Text_Limit.Text = ItemChangeKinds.IsKind(selectType)
            ? string.Format(CLocalization.GetValue(ItemChangeKinds.LineOf(selectType)), CountText(selectType), "")
            : "";
    }

    /// <summary>A kind that cannot be exchanged at all says so in place of a count.</summary>
    private string CountText(int code) =>
        ItemChangeKinds.LimitOf(code) < 1
            ? CLocalization.GetValue("Text_ChangeItemUI_1_05")
            : $"{GetChangeItemCount(code)}{CLocalization.GetValue("Text_ChangeItemUI_1_06")}";
}
