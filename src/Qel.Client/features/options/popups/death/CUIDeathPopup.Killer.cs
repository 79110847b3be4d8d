/*
 * Finds the text for the killer's line of the death report. GetTargetName settles whether the
 * killer is hidden, a player, an NPC or a monster, and hands players to GetMercenaryName, which
 * puts a team and number in place of the name in some wars. An empty result makes ShowReport hide
 * the line.
 */
namespace Qel;

// The killer's name, which wars hide behind a team and a number.
public sealed partial class CUIDeathPopup
{
    public string GetTargetName(CNetData.CDeathInfo _info)
    {
        string anonymous = CLocalization.GetValue("Text_Anonymity_Player");
        if (_info.eShowPlayerInfo != CNetData.E_ShowPlayerInfo.e_Show)
            return WorldBossManager.s_Instance.m_bMapIn
                ? CLocalization.GetValue("Text_WorldBoss_Anonymous")
                : anonymous;

        uint monster = _info.nKillerMonsterIndex;
        if (monster == 0)
            return GetMercenaryName(
                _info.strKillerPlayerName,
                _info.byTeamIndex,
                _info.nNonameNumber,
                _info.nKillerPlayerGuildUID
            );

        // The NPC table is asked before the battle map check, so a killer listed there keeps its
        // name even where other monsters are anonymous.
        if (CGameTable.NpcActionData.IsKey(monster))
            return CGameTable.NpcActionData.GetValue(monster).Name;

        if (CGameUtility.IsBattleMap())
            return anonymous;

        return CGameTable.s_MonsterData.IsKey(monster) ? CGameTable.s_MonsterData.GetValue(monster).Name : "";
    }

    /// <summary>
    /// Number 7 is padded to 007. A siege also masks a killer of the own team if the guild differs,
    /// while the other two wars show every teammate's name.
    /// </summary>
    public string GetMercenaryName(string _strName, int _nTeam, int _nNoNameIndex, uint _nGuildUID)
    {
        // A death that no fighter dealt has no team and number to name.
        if (_nTeam == 0)
            return _strName;

        bool isMyTeam = CActorMyPlayer.HasInstance && _nTeam == CActorMyPlayer.s_Instance.m_nTeam;
        return MapType switch
        {
            EMapType.MT_OCCUPY_FIELD when !isMyTeam => $"{CGameUtility.GetOccupyTeam(_nTeam)}_{_nNoNameIndex:D3}",
            EMapType.MT_CASTLE_BATTLE when !isMyTeam || _nGuildUID != Data.GetGuildUID() =>
                $"{CGameUtility.GetSiegeWarTeam(_nTeam)}{_nNoNameIndex:D3}",
            EMapType.MT_FIELD_BATTLE when !isMyTeam => $"{CGameUtility.GetDomainTeam(_nTeam)}{_nNoNameIndex:D3}",
            _ => _strName,
        };
    }
}
