/*
 * Turns an item's index and its own values into lines of text, and hides the labels that have
 * nothing to say. Show clears the five labels, looks up the item's table row and fills in what
 * applies to that kind of item. Write ties visibility to content, so a label it has written is
 * active only while its text is not empty.
 */
namespace Qel;

/// <summary>What the take popup and the send window tell about an item.</summary>
public sealed class ParcelItemSummary : Component
{
    public Label m_txtType;
    public Label m_txtClass;
    public Label m_txtTotalPower;
    public Label m_txtRegrant;
    public Label m_txtAbility;

    public void Clear()
    {
        foreach (var label in new[] { m_txtType, m_txtClass, m_txtTotalPower, m_txtRegrant, m_txtAbility })
            Write(label, "");
    }

    public void Show(uint index, int power, uint[] effects, byte soulEnchant, int regrants)
    {
        // The power and regrant lines are written only for some items, so without this they would
        // keep the last item's text. An unknown index returns just after, with the five labels
        // hidden.
        Clear();
        if (CGameTable.ItemData.Find(index) is not { } row)
            return;

        // Other kinds of item give null and so get no power line, whereas a computed 0 is still
        // shown.
        int? battlePower = row switch
        {
            CGameTable.SItemDataSoulStone => CSoulStoneHelper.GetBattlePower(index, effects, power),
            CGameTable.SItemDataEquip or CGameTable.SItemDataAccessory => CGameUtility.GetItemPower(
                index,
                power,
                soulEnchant != 0
            ),
            _ => null,
        };
        if (battlePower is { } value)
            Write(
                m_txtTotalPower,
                CLocalization.Format("Text_ItemInfo_BattlePower", StringHelper.GroupSeparator(value))
            );
        // The regrant line needs a soul stone at both its top grade and top enchant. It shows the
        // maximum less the number passed in, which is what remains.
        if (
            row is CGameTable.SItemDataSoulStone
            && CSoulStoneHelper.IsMaxGrade(index)
            && CSoulStoneHelper.IsMaxEnchanted(index, power)
        )
            Write(
                m_txtRegrant,
                CLocalization.Format("Text_ItemInfo_Regrant", CSoulStoneHelper.MAX_REGRANT_COUNT - regrants)
            );

        Write(m_txtType, CLocalization.Format("Text_ItemInfo_Type", CUIItemInfo.KindOf(row) ?? ""));
        Write(
            m_txtClass,
            $"{CLocalization.GetValue("Text_Item_Use_Class")} : {CGameUtility.GetClassName(row.m_UseClass)}"
        );
        Write(m_txtAbility, CGameUtility.ItemInfoToString(index, power, effects, soulEnchant));
    }

    private static void Write(Label label, string text)
    {
        label.Text = text;
        label.SetActive(text != "");
    }
}
