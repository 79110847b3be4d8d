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
    protected void ShowSides(
        byte killerClass,
        string killer,
        ushort mark,
        string killersGuild,
        byte requesterClass,
        string requester
    )
    {
        m_imgKillerClass.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)killerClass);
        m_txtKillerName.Text = killer;
        m_imgKillerGuildMark.SetActive(mark != 0);
        if (mark != 0)
            m_imgKillerGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite((short)mark);
        m_txtKillerGuildName.Text = killersGuild;
        m_imgRequestorClass.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)requesterClass);
        m_txtRequestorName.Text = requester;
    }
}
