/*
 * Shows a player's class, name and guild, and starts the report when its button is clicked.
 */
namespace Qel;

/// <summary>One player who can be reported.</summary>
public sealed class CUIDeclarationSlot : Component
{
    public Image m_imgClass;
    public Label m_txtName;
    public Label m_txtGuildName;
    public Button m_btnReport;

    private ulong m_lPlayerId;

    public void SetSlot(CNetData.stReportPlayer player)
    {
        m_lPlayerId = player.m_uID;
        m_imgClass.Sprite = CGameUtility.GetClassSprite(player.m_ePlayerClass);
        m_txtName.Text = player.m_strName;
        m_txtGuildName.Text = player.m_strGuildName;
        // The id and name are read at the click, so a refilled row reports the player it shows
        // now.
        m_btnReport.Clicked.Set(() =>
            CNetHandler.s_Instance.cs_player_report_last_time_req(m_lPlayerId, m_txtName.Text)
        );
    }
}
