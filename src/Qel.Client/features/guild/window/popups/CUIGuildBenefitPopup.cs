/*
 * Builds the list of guild level benefits once, when the popup is first built. The row already in
 * the scene serves as level 1 and as the template for the copies, and SetSlot points the texts of
 * each row at the keys for its level.
 */
namespace Qel;

/// <summary>What a guild gets at each of its levels, one row a level.</summary>
public sealed class CUIGuildBenefitPopup : GuildPopup
{
    public SceneObject m_Content;
    public SceneObject m_Slot;

    protected override void OnFirstBuilt()
    {
        m_blUseEscape = true;
        SetSlot(m_Slot, 1);
        // The number of table entries serves as the highest level, which relies on levels running
        // from 1 without gaps: 10 entries give rows 1 to 10.
        int levels = CGameTable.GuildLevel.GetKeyEnumerator().Count();
        for (int level = 2; level <= levels; level++)
            SetSlot(CUIUtile.AddChild(m_Content, m_Slot), level);
    }

    /// <summary>Fills the children a row has by name, and leaves the others alone.</summary>
    public void SetSlot(SceneObject row, int level)
    {
        // Pads to two digits to match the text keys: level 3 gives "03" and level 12 gives "12".
        string suffix = level.ToString("0#", System.Globalization.CultureInfo.InvariantCulture);
        foreach (var child in row.Children)
        {
            switch (child.Name)
            {
                case "Text_Leve":
                    CUITextHelper.SetGuildLevel(child.Require<Label>(), level);
                    break;
                case "Text_Content":
                    child.Require<LocalText>().LocalKey = "Text_Guild_Benefit_Content_" + suffix;
                    break;
                case "Text_SaleList":
                    child.Require<LocalText>().LocalKey = "Text_Guild_Benefit_SaleList_" + suffix;
                    break;
                case "Text_Buff":
                    child.Require<LocalText>().LocalKey = "Text_Guild_Benefit_Buff_" + suffix;
                    break;
            }
        }
    }
}
