namespace Qel;

/// <summary>How a dungeon is played, in the words of its guide text. The layout measures new texts by itself.</summary>
public sealed class CUIDungeonHelpPopup : CUIPopup
{
    public Label? m_TitleText;
    public CUIDungeonHelpSlot? m_HelpSlot;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetVisible(false);
    }

    public void Open(uint mapIndex)
    {
        UIInitial();
        ACTIVE = true;
        string name = CGameTable.MapData.GetValue(mapIndex).Name;
        string guide = CGameTable.MapDataDungeonUI.RowOrEmpty(mapIndex).Guide_Key;
        m_TitleText?.Text = $"{name} {CLocalization.GetValue("Text_Help")}";
        m_HelpSlot?.SetData(name, guide);
        base.Open();
    }
}
