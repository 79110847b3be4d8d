using static Qel.HudContext;

namespace Qel;

/// <summary>The guild that fights for each world, or the world's name alone where none does.</summary>
public sealed class CUIMonarchWarEntryGuildPopup : CUIPopup
{
    public ScrollView m_scList;
    public CUIMonarchWarEntryGuildSlot m_pfEntryGuildSlot;
    public SceneObject m_goNoEntry;
    public Button m_btnClose;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnClose.Clicked.Add(Close);
    }

    public override void Open()
    {
        var content = m_scList.Content!;
        foreach (var child in content.Node.Children)
            child.SetActive(false);

        var guilds = Data.MonarchWar.m_EntryGuildInfo;
        for (int i = 0; i < guilds.Count; i++)
        {
            var slot = CUIUtile.GetPoolIndex(content, i, m_pfEntryGuildSlot);
            slot.SetActive(true);
            slot.SetData(i, guilds[i]);
        }
        // Until a war is announced no world has entered, and a bare frame would read as one that failed to load.
        m_goNoEntry.SetActive(guilds.Count == 0);
        base.Open();
    }

    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        Close();
        return true;
    }
}
