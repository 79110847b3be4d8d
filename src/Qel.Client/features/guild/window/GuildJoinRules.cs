using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>What a player must meet before asking to join, or founding, a guild.</summary>
internal static class GuildJoinRules
{
    public const int ShortestName = 2;
    public const int LongestName = GameDefine.GuildConst.MAX_GUILD_NAME_LENGTH;

    /// <summary>Shows why the player may not join a guild yet, and tells whether it may.</summary>
    public static bool MayJoin()
    {
        if (Data.GetMyPlayerLevel() < CGameTable.GuildData.Join_Level)
        {
            ShowJoinLevelTooLow();
            return false;
        }
        return !IsRejoinDelayRunning();
    }

    /// <summary>The box names the level a player must reach, so that the refusal says what to do.</summary>
    public static void ShowJoinLevelTooLow() =>
        CMessageBox.Show(
            Format("msg_guild_join_level_lack", CGameTable.GuildData.Join_Level),
            GetValue("Text_Guild_Join")
        );

    /// <summary>A player who left a guild waits a while before joining or founding another; the box says how long.</summary>
    public static bool IsRejoinDelayRunning()
    {
        long left = Data.m_MyPlayer.m_lLastGuildLeaveDate;
        long remaining = left == 0 ? 0 : GameTimer.GetServerRemainTime(left, CGameTable.GuildData.ReJoin_delay);
        if (remaining <= 0)
            return false;

        CMessageBox.Show(Format("msg_guildname_reJoin_delay", StringHelper.TimeFormatString(remaining)));
        return true;
    }

    /// <summary>Guild names are 2 to 8 characters long; the box names the limits.</summary>
    public static bool IsNameLengthRefused(string name)
    {
        if (name.Length is >= ShortestName and <= LongestName)
            return false;

        CMessageBox.Show(Format("msg_guildname_length", ShortestName, LongestName));
        return true;
    }
}
