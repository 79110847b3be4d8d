/*
 * Picks players out of the registry for targeting and lists, each query appending to the list that
 * the caller hands in. Most of the work is in PlayerFilter, which joins the life, view, enemy and
 * safe zone tests; a query adds its own test for guild, team or watch list. The list is not
 * cleared first, so a caller that reuses one must empty it. Guild and team come from the player's
 * data, and missing data counts as 0.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qel;

// The local player is registered like any other, and is listed unless a filter drops it.
public sealed partial class CResManager
{
    /// <summary>
    /// EGuildRelation.None means that the relation is not tested, not that players without a
    /// relation are wanted. To leave out the local player, pass it in _aryExcept.
    /// </summary>
    public void GetPlayerList(
        List<CObjectBase> _list,
        bool _blInViewport,
        bool _blOnlyEnemy = false,
        bool _blExceptSafeZone = false,
        CHudGuild.EGuildRelation eGuildRelation = CHudGuild.EGuildRelation.None,
        CObjectBase?[]? _aryExcept = null
    )
    {
        var filter = new PlayerFilter(_blInViewport, _blOnlyEnemy, _blExceptSafeZone, _aryExcept);
        foreach (var record in m_dicEnterPlayer.Values)
        {
            if (!filter.Passes(record.Entered))
                continue;
            if (eGuildRelation == CHudGuild.EGuildRelation.None || record.Entered.GetGuildRelation() == eGuildRelation)
                _list.Add(record.Entered);
        }
    }

    /// <summary>Everyone but the local player.</summary>
    public void GetPlayerList_WorldBoss(List<CObjectBase> _list, bool _blInViewport, CObjectBase?[]? _aryExcept = null)
    {
        foreach (var record in m_dicEnterPlayer.Values)
        {
            // IsLiving must stay in front: it rejects a null Entered, which IsMyPlayer would
            // otherwise be read from.
            if (IsLiving(record.Entered, _blInViewport, _aryExcept) && !record.Entered.IsMyPlayer)
                _list.Add(record.Entered);
        }
    }

    /// <summary>The players on the local player's watch list.</summary>
    public void GetAlertPlayerList(
        List<CObjectBase> _list,
        bool _blInViewport,
        bool _blOnlyEnemy,
        bool _blExceptSafeZone,
        CObjectBase?[]? _aryExcept = null
    )
    {
        var filter = new PlayerFilter(_blInViewport, _blOnlyEnemy, _blExceptSafeZone, _aryExcept);
        foreach (var (id, record) in m_dicEnterPlayer)
        {
            // The watch list is matched against the dictionary key, so a player can be ruled out
            // before its object is looked at.
            if (IsOnAlertList(id) && filter.Passes(record.Entered))
                _list.Add(record.Entered);
        }
    }

    /// <summary>By guild: the own guild, with <paramref name="_bAlliance"/> its allies, or as enemies all the rest.</summary>
    public void GetTeamBattlePlayerList(
        List<CObjectBase> _list,
        bool _blInViewport,
        bool _blOnlyEnemy,
        bool _bAlliance,
        bool _blExceptSafeZone,
        CObjectBase?[]? _aryExcept = null
    )
    {
        // Enemies and allies exclude each other, so asking for both adds nobody.
        if (MyPlayer is not { } me || (_blOnlyEnemy && _bAlliance))
            return;

        var myGuild = me.EnterPlayer?.PlayerData?.m_nGuildUID ?? 0;
        var wantsOwnGuild = !_blOnlyEnemy && !_bAlliance;
        var filter = new PlayerFilter(_blInViewport, _blOnlyEnemy, _blExceptSafeZone, _aryExcept);
        foreach (var record in m_dicEnterPlayer.Values)
        {
            var guild = record.PlayerData?.m_nGuildUID ?? 0;
            // Say the own guild is 7, its ally 9 and a stranger's 12. With both flags off only 7
            // fits, with _bAlliance only 9, and with _blOnlyEnemy only 12. The allies thus come
            // without the own guild, and the enemies must still pass IsEnemy in the filter.
            var fits = wantsOwnGuild ? guild == myGuild : guild != myGuild && AllianceGuildCheck(guild) == _bAlliance;
            if (fits && filter.Passes(record.Entered))
                _list.Add(record.Entered);
        }
    }

    /// <summary>By team: with <paramref name="_bAlliance"/> the own team, else the others.</summary>
    public void GetTeamBattlePlayerListNew(
        List<CObjectBase> _list,
        bool _blInViewport,
        bool _blOnlyEnemy,
        bool _bAlliance,
        bool _blExceptSafeZone,
        CObjectBase?[]? _aryExcept = null
    )
    {
        if (MyPlayer is not { } me)
            return;

        var filter = new PlayerFilter(_blInViewport, _blOnlyEnemy, _blExceptSafeZone, _aryExcept);
        foreach (var record in m_dicEnterPlayer.Values)
        {
            var isTeamMate = (record.PlayerData?.m_bTeamID ?? 0) == me.m_nTeam;
            // The equality covers both cases: team mates when _bAlliance is true, everyone else
            // when it is false.
            if (isTeamMate == _bAlliance && filter.Passes(record.Entered))
                _list.Add(record.Entered);
        }
    }

    public bool AllianceGuildCheck(uint _guildId)
    {
        foreach (var alliance in CNetData.s_Instance.m_GuildMyData.m_GuildAlliance.Values)
        {
            // Guild 0 is never allied, even if an entry in the alliance table holds 0.
            if (_guildId != 0 && alliance.m_nGuildUID == _guildId)
                return true;
        }
        return false;
    }

    private static bool IsOnAlertList(uint playerId)
    {
        foreach (var watched in CNetData.s_Instance.m_FriendData.m_listAlertFriendInfo)
        {
            if ((uint)watched.m_nTargetID == playerId)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Being a struct, it costs a query no heap allocation.
    /// </summary>
    private readonly struct PlayerFilter(bool onlyInView, bool onlyEnemies, bool exceptSafe, CObjectBase?[]? except)
    {
        /// <summary>
        /// IsLiving runs first so that the later tests have a non-null player. Without a local
        /// player IsEnemy yields null, which is not true, so a search for enemies then finds
        /// nobody.
        /// </summary>
        public bool Passes([NotNullWhen(true)] CActorPlayer? player) =>
            IsLiving(player, onlyInView, except)
            && (!onlyEnemies || MyPlayer?.IsEnemy(player, true) == true)
            && !(exceptSafe && player.InSafeZone);
    }
}
