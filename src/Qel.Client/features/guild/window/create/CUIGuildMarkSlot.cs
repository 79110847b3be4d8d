namespace Qel;

/// <summary>One mark a guild may bear; locked while the guild's level is below the mark's.</summary>
public sealed class CUIGuildMarkSlot : Component
{
    public UIToggle m_SlotToggle;
    public Image m_GuildMark;
    public SceneObject m_goLock;
    public Label m_LevelText;

    public int m_nGuildMarkIndex;
    public int m_nUseLevel;

    public int GuildMarkIndex => m_nGuildMarkIndex;
    public int UseLevel => m_nUseLevel;

    /// <summary>A new guild may take only the marks of level 1.</summary>
    public void SetGuildMark(CGameTable.SGuildMark mark, bool forCreation)
    {
        (m_nGuildMarkIndex, m_nUseLevel) = (mark.Index, mark.Use_Level);
        m_LevelText.Text = "";
        m_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(mark.GuildMark_Icon);
        m_goLock.SetActive(false);
        bool isLocked = forCreation ? mark.Use_Level != 1 : CNetData.s_Instance.GetGuildLevel() < mark.Use_Level;
        if (!isLocked)
            return;

        m_goLock.SetActive(true);
        CUITextHelper.SetUseGuildMrkLevel(m_LevelText, mark.Use_Level);
    }

    public bool IsChangeGuildMarkPossible() => !m_goLock.IsActive;
}
