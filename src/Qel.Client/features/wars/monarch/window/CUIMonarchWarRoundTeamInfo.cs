/*
 * Draws one side of a match from its team, the winner's guild id and the match state. SetData
 * blanks the side through ResetData, then the state picks what is switched on again, and ShowGuild
 * writes the name, world, mark and score. A state without a case, or a side without a guild once
 * the round has started, therefore stays blank.
 */
using static Qel.GameDefine.EMonarchWarState;

namespace Qel;

/// <summary>One side of a match: waiting, fighting, or won or lost with its kills and deaths.</summary>
public sealed class CUIMonarchWarRoundTeamInfo : Component
{
    /// <summary>
    /// The world table's entry for a missing name, which WorldName turns into an empty text.
    /// </summary>
    private const string NoWorldName = "NoName";

    public SceneObject m_Obj_Wating;
    public SceneObject m_Obj_Win;
    public SceneObject m_Obj_Lose;
    public SceneObject m_Obj_GuildInfo;
    public Image m_Img_GuildMark;
    public Label m_Text_GuildName;
    public Label m_Text_ServerName;
    public Label m_Text_KillDeathScore;

    public void ResetData()
    {
        m_Obj_Wating.SetActive(false);
        m_Obj_Win.SetActive(false);
        m_Obj_Lose.SetActive(false);
        m_Obj_GuildInfo.SetActive(false);
        m_Img_GuildMark.SetActive(false);
        m_Text_GuildName.Text = "";
        m_Text_ServerName.Text = "";
        m_Text_KillDeathScore.Text = "";
    }

    public void SetData(CNetData.stMonarchWarTeamInfo? team, int winGuildUID, int state)
    {
        // Slots are filled again and again, so a badge or score of the previous match would remain
        // without this.
        ResetData();
        switch ((EMonarchWarState)state)
        {
            case MS_WAR_READY or MS_WAR_ENTER:
                m_Obj_Wating.SetActive(true);
                return;
            // The empty side of a guild drawn alone has no guild to show, nor a score, as after the round.
            case MS_WAR_STARTED when team is { m_nGuildID: >= 1 }:
                m_Obj_GuildInfo.SetActive(true);
                // While the round runs, winner 0 means undecided and neither badge shows. With
                // winner 41, guild 41 gets the win badge and guild 52 the lose badge.
                m_Obj_Win.SetActive(winGuildUID != 0 && winGuildUID == team.m_nGuildID);
                m_Obj_Lose.SetActive(winGuildUID != 0 && winGuildUID != team.m_nGuildID);
                ShowGuild(team);
                return;
            case MS_WAR_END or MS_WAR_RESULT when team is { m_nGuildID: >= 1 }:
                // After the end there is no undecided case: a side that is not the winner has
                // lost.
                bool won = winGuildUID == team.m_nGuildID;
                m_Obj_GuildInfo.SetActive(true);
                m_Obj_Win.SetActive(won);
                m_Obj_Lose.SetActive(!won);
                // Must run before the check below, since ShowGuild writes the plain world name
                // that a confiscated defeat then replaces with a longer text.
                ShowGuild(team);
                // A side that lost with nobody left in it had its place taken away.
                if (!won && team.m_ListMember.Count == 0)
                    m_Text_ServerName.Text =
                        $"{WorldName(team.m_nWorldID)} {CLocalization.Format("Monarch_UI_ConfiscatedDefeat")}";
                return;
        }
    }

    public static string WorldName(int worldID)
    {
        string name = CGameTable.s_LocalWorldName.GetValue(worldID);
        return name == NoWorldName ? "" : name;
    }

    private void ShowGuild(CNetData.stMonarchWarTeamInfo team)
    {
        m_Img_GuildMark.SetActive(team.m_Mark > 0);
        // The sprite is looked up only for a mark above 0; otherwise the image stays hidden.
        if (team.m_Mark > 0)
            m_Img_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(team.m_Mark);
        m_Text_GuildName.Text = team.m_Name;
        m_Text_ServerName.Text = WorldName(team.m_nWorldID);
        // Kills come first: 12 kills and 7 deaths read "12 / 7".
        m_Text_KillDeathScore.Text = $"{team.m_nKillCount} / {team.m_nDeathCount}";
    }
}
