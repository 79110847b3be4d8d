namespace Qel;

/// <summary>A row about a request for revenge: the killer with his guild, and the member who asked.</summary>
public abstract class RevengeRow : Component
{
    public Image m_imgKillerClass;
    public Label m_txtKillerName;
    public Image m_imgKillerGuildMark;
    public Label m_txtKillerGuildName;
    public Image m_imgRequestorClass;
    public Label m_txtRequestorName;

    /// <summary>The killer's guild mark shows only when the killer has a guild.</summary>
    protected void ShowKill(CNetData.CGuildRevengeKill kill)
    {
        m_imgKillerClass.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)kill.byKillerJobClass);
        m_txtKillerName.Text = kill.chKillerName;
        bool hasGuild = kill.nKillerGuildMark != 0;
        m_imgKillerGuildMark.SetActive(hasGuild);
        if (hasGuild)
            m_imgKillerGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite((short)kill.nKillerGuildMark);
        m_txtKillerGuildName.Text = kill.chKillerGuildName;
        m_imgRequestorClass.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)kill.byRequestorJobClass);
        m_txtRequestorName.Text = kill.chRequestorName;
    }
}
