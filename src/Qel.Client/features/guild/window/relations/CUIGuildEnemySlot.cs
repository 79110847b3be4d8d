/*
 * Shows one enemy guild and, after a check of the right and a confirmation, sends the request to
 * release it.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One enemy guild, with its release button.</summary>
public sealed class CUIGuildEnemySlot : CUIBase
{
    public const int c_EnemyGuildRelease_Req = 1;

    public Label m_txtLevel;
    public Label m_txtGuildName;
    public Label m_txtGuildMasterName;
    public UIButton m_btnUnregister;

    /// <summary>
    /// Names the guild in the release request, and lets the view's AddNewEnemies recognise guilds
    /// that already have a row.
    /// </summary>
    public uint m_nGuildUID;

    public uint GuildUID => m_nGuildUID;

    protected override void OnCreate() => m_btnUnregister.Clicked.Add(OnReleaseButton);

    public void SetSlotData(CNetData.CGuildAllianceData record)
    {
        m_nGuildUID = record.m_nGuildUID;
        CUITextHelper.SetGuildLevel(m_txtLevel, record.m_nGuildLevel);
        m_txtGuildName.Text = record.m_GuildName;
        m_txtGuildMasterName.Text = record.m_GuildMasterName;
    }

    /// <summary>
    /// Without the Hostile_SignUp right no question opens; with it, the request waits for the
    /// confirmation.
    /// </summary>
    private void OnReleaseButton()
    {
        if (CUIGuildAllianceEnemyView.HoldsRight(CGameTable.GuildData.Hostile_SignUp))
            CUIGuildAllianceEnemyView.Ask("Text_AskReleaseEnemyGuild", m_txtGuildName.Text, () =>
                Net.cs_guild_enemy_adddel_req((int)m_nGuildUID, c_EnemyGuildRelease_Req, m_txtGuildName.Text)
            );
    }
}
