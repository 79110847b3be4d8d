/*
 * Fills the panel for one item set. SetData finds the set's group, clears what the last item left,
 * adds a row for each member through SetItemInfo and only then writes the bonus tiers. That order
 * matters: SetItemInfo raises m_EquipCount, and TierText reads it to choose between lit and grey.
 */
using System.Text;
using static Qel.CGameTable;

namespace Qel;

/// <summary>The pieces of an item's set and its bonuses, lit as far as the player wears them.</summary>
public sealed class CUIItemInfoSetItem : CUIBase
{
    private const string WornColor = "A62EB7";
    private const string ReachedColor = "FFE91C";
    private const string BonusColor = "FFFFFF";

    public Button m_btnClose;
    public Label m_Text_ItemName;
    public Label m_Text_SetInfo;
    public List<Label> m_Text_SetItem = [];

    private int m_EquipCount;
    private int m_SetItemCount;

    /// <summary>
    /// Returns 0 for null and for rows that are neither armor nor accessory, which SetData takes as
    /// no set.
    /// </summary>
    public static uint SetGroupOf(SItemData? row) =>
        row switch
        {
            SItemDataArmor armor => armor.m_Set_Group_Id,
            SItemDataAccessory accessory => accessory.m_Set_Group_Id,
            _ => 0,
        };

    /// <summary>Shows the set of an item. Without an item, or a set, the panel hides.</summary>
    public void SetData(SItemData? _itemTableData)
    {
        uint group = SetGroupOf(_itemTableData);
        ACTIVE = group != 0;
        if (group == 0)
            return;

        m_EquipCount = m_SetItemCount = 0;
        m_btnClose.Clicked.Set(() => ACTIVE = false);
        m_Text_ItemName.Text = CLocalization.GetValue("Text_Set_Info");
        // A smaller set fills fewer rows, so without this the last set's pieces would stay on
        // show.
        m_Text_SetItem.ForEach(row => row.SetActive(false));
        foreach (SItemSetMember member in ItemSetGroup.IsKey(group) ? ItemSetGroup.GetValue(group)!.Members : [])
            SetItemInfo(member.m_ItemSet_Base, member.m_ItemSet_Sub);

        var tiers = ItemSet.m_listItemSet.Select(ItemSet.GetValue).OfType<SItemSet>();
        // Each tier's text ends in a line break and the join adds another, which leaves a blank
        // line between tiers; the trim drops the last break.
        m_Text_SetInfo.Text = string.Join("\n", tiers.Where(tier => tier.m_Set_Group_Id == group).Select(TierText))
            .TrimEnd();
    }

    /// <summary>Adds the row of a piece, for which either of two items counts.</summary>
    public void SetItemInfo(uint _baseKey, uint _subKey)
    {
        List<SItemData> items = [.. new[] { _baseKey, _subKey }.Select(ItemData.Find).OfType<SItemData>()];
        var equipment = CNetData.s_Instance.m_MyPlayer.EquipItem.Values;
        // Wearing both items of a pair still counts as one piece.
        bool isWorn = equipment.Any(worn => items.Exists(item => item.Index == worn.m_item_index));
        if (isWorn)
            m_EquipCount++;

        // A piece beyond the last label gets no row, but it has already been counted for the
        // tiers.
        if (m_Text_SetItem.ElementAtOrDefault(m_SetItemCount++) is not { } row)
            return;

        string names = string.Join(" / ", items.Select(item => item.NameNormal));
        row.Text = StatLineText.InColor(isWorn ? WornColor : StatLineText.Grey, names);
        row.SetActive(true);
    }

    private string TierText(SItemSet tier)
    {
        // With three pieces worn, tiers that need two or three are lit and one that needs four is
        // grey.
        bool isReached = m_EquipCount >= tier.m_Set_Equip_Amount;
        var text = new StringBuilder();
        AddLine(ReachedColor, CLocalization.Format("Text_ItemInfo_Setitem_Count", tier.m_Set_Equip_Amount));
        foreach (SEffectData effect in EffectData.RowsOf(tier.Effects))
            AddLine(BonusColor, ItemStatText.EffectLine(effect));

        return text.ToString();

        void AddLine(string color, string line) =>
            text.Append(StatLineText.InColor(isReached ? color : StatLineText.Grey, line)).Append('\n');
    }
}
