namespace Qel;

/// <summary>The HUD's strip of running buffs, with the harmful ones in a row of their own.</summary>
public sealed class CUIBuffIconList : CUIWindow
{
    public UiRect m_trBuff;
    public Label m_Text_Buff_Add;
    public UiRect m_trDebuff;
    public Label Text_Debuff_Add;
    public CUIDictionaryView m_ListView;

    /// <summary>What takes a click on the strip, which opens the buff list.</summary>
    public HitArea m_hitStrip;

    public static int MAX_BUFF_VIEW_COUNT => CGameTable.s_GameConfig.HUDBuffListViewCount;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        Hud.Main?.UIBuffIconList = this;
        SetVisible(true);
        Arrange();
    }

    public void AddBuff(CTimeContentManager.Content content)
    {
        if (CUIBuffList.ShownRow(content.Index) is not { } buff)
            return;

        var icon = m_ListView.AddObject(content.Index);
        icon.SetParent((buff.Buff_Type == EBuffType.BT_BUFF ? m_trBuff : m_trDebuff).Node, false);
        icon.Require<CUIBuffIcon>().SetBuffIcon(content);
        Arrange();
    }

    public void EndBuff(uint nIndex)
    {
        m_ListView.GetObject(nIndex)?.SetParent(m_ListView.m_Content.Node, false);
        m_ListView.ReleaseObject(nIndex);
        Arrange();
    }

    public void OpenBuffInfo()
    {
        if (m_ListView.ListCount > 0)
            CUIManager.s_Instance.OpenWindow(UI_UID.BuffListPopup);
    }

    /// <summary>Sorts a row, and counts the icons that it has no room for.</summary>
    private static void Arrange(UiRect row, Label counter)
    {
        var icons = row
            .Node.Children.Select(icon => icon.Require<CUIBuffIcon>())
            .Order(new BuffIconComparer())
            .ToList();
        foreach (var (place, icon) in icons.Index())
        {
            icon.Node.SiblingIndex = place;
            icon.SetActive(place < MAX_BUFF_VIEW_COUNT);
        }
        counter.Text = icons.Count > MAX_BUFF_VIEW_COUNT ? $"+{icons.Count - MAX_BUFF_VIEW_COUNT}" : "";
    }

    private void Arrange()
    {
        Arrange(m_trBuff, m_Text_Buff_Add);
        Arrange(m_trDebuff, Text_Debuff_Add);

        // An empty strip shows nothing, so it is no button either: a click there reaches the world.
        m_hitStrip.TakesPointer = m_ListView.ListCount > 0;
    }
}
