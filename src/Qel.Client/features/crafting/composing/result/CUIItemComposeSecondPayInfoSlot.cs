namespace Qel;

/// <summary>One row of the second-pick prices: a material grade and its dia per material.</summary>
public sealed class CUIItemComposeSecondPayInfoSlot : Component
{
    public Label m_txtGrade;
    public Label m_txtDia;

    public void SetSlot(CGameTable.SItemCompose row)
    {
        string grade = CLocalization.GetValue(row.Mt_Item_Grade.ToString());
        m_txtGrade.Text = CLocalization.Format("Text_ItemCompose_Onemore_Slot_Format", grade);
        m_txtDia.Text = row.Item_Compose_Onemore_Price.ToString(
            "n0",
            System.Globalization.CultureInfo.InvariantCulture
        );
        SetActive(true);
    }
}
