namespace Qel;

/// <summary>Guild, siege and date texts that several windows share.</summary>
public static class CUITextHelper
{
    public static void SetGuildLevel(Label _text, int _nGuildLv) =>
        _text.Text = CLocalization.Format("Text_GuildListLevel", _nGuildLv);

    public static void SetUseGuildMrkLevel(Label _text, int _nGuildLv) =>
        _text.Text = CLocalization.Format("Text_GuildMarkLevel", _nGuildLv);

    public static string GetUIDate(int _nYear, int _nMonth, int _nDay, int _nHour, int _nMinute) =>
        StringHelper.DateFormat([_nYear, _nMonth, _nDay, _nHour, _nMinute, 0], 0, 5);

    public static void NotGuildAuthorityMessageShow() =>
        CNotice.Show(CLocalization.GetValue("Text_NotGuildAuthority"), false);

    public static string GetCastleName(int _nMapId)
    {
        var key = _nMapId switch
        {
            10199 => "Aldmoor_Castle",
            10299 => "Brenn_Castle",
            10399 => "Corvale_Castle",
            10499 => "Dunmar_Castle",
            10599 => "Elsmere_Castle",
            _ => null,
        };
        return key is null ? "" : CGameTable.LocalName.GetValue(key);
    }

    public static string GetGuildPosition(byte _byPosition) =>
        CLocalization.GetValue(
            (EGuildUserPosition)_byPosition switch
            {
                EGuildUserPosition.GUP_MASTER => "Text_Guild_GuildMaster",
                EGuildUserPosition.GUP_SUBMASTER => "Text_Guild_SubGuildMaster",
                EGuildUserPosition.GUP_MEMBER => "Text_Guild_GuildMember",
                _ => "Text_Unknown",
            }
        );

    /// <summary>The position of a member of the own guild; empty for anyone else.</summary>
    public static string GetGuildPosition(string _strNickName)
    {
        var members = CNetData.s_Instance.m_dicGuildMember.Values;
        var member = members.LastOrDefault(candidate => candidate.m_strPlayerName == _strNickName);
        return member is null ? "" : GetGuildPosition(member.m_byGuildUserPosition);
    }

    /// <summary>
    /// A siege side's name. The defence hires mercenaries as the attackers do, so its rows and its notices to a
    /// mercenary name it too, instead of leaving a gap in their sentences.
    /// </summary>
    public static string GetSigeWarAttackTemaName(int _nTeam) =>
        _nTeam switch
        {
            1 => CLocalization.GetValue("Text_siegewarfare_Team1"),
            2 => CLocalization.GetValue("Text_siegewarfare_Team2"),
            3 => CLocalization.GetValue("Text_siegewarfare_Team3"),
            4 => CLocalization.GetValue("Text_siegewarfare_Team4"),
            _ => "",
        };
}
