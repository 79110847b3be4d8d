using static Qel.Protocol;

namespace Qel;

// The server decides every warp. These checks spare it hopeless requests, and tell the player why.
public static partial class CGameUtility
{
    private static EMapType? CurrentMapType => CMapManager.HasInstance ? CMapManager.s_Instance.MapType : null;

    /// <summary>Whether the player may enter a warp entry's map, or without an entry the given one.</summary>
    public static bool MapJoinCheck(uint _nWarpIndex, uint _nMapIndex = 0)
    {
        var warp = _nWarpIndex == 0 ? null : FindWarp(_nWarpIndex);
        var mapIndex = warp?.MapID ?? _nMapIndex;
        if (!CGameTable.MapData.IsKey(mapIndex))
            return false;
        if (MapEntryRules.FindObjection(CGameTable.MapData.GetValue(mapIndex), warp) is not { } objection)
            return true;

        CNotice.Log(objection);
        return false;
    }

    /// <param name="_bIsForceWarp">Also where the map forbids it.</param>
    public static bool IsPosibleWarp(bool _bIsForceWarp = false)
    {
        var mapAllows = _bIsForceWarp || !CMapManager.HasInstance || CMapManager.s_Instance.m_sMapData.Warp_Check < 1;
        if (mapAllows && CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.StateWalkBlock)
        {
            CNotice.Log(CLocalization.GetValue("msg_state_walk_block"));
            return false;
        }

        var buffs = CGameManager.s_Instance.TimeContentManager.m_dicBuff;
        if (!mapAllows || buffs.ContainsKey(CGameTable.WantedData.Battle_Teleport_BuffID))
            return RefuseWarp(CNetData.s_Instance.m_nHuntScheduleStep < 0 ? "ERR_NO_WARP_ZONE" : "server_error_487");

        return !MonarchWarManager.s_Instance.m_bMapIn || RefuseWarp("ERR_IN_MONARCH_WAR");
    }

    /// <summary>Whether a warp entry can be used from the current map's part of the world.</summary>
    public static bool GetWorldWarpGroup(uint _WarpId) =>
        FindWarp(_WarpId) is { WarpGroup: var group }
        && (group < 1 || (CMapManager.HasInstance && CMapManager.s_Instance.m_sMapData.WarpGroup == group));

    public static bool IsBattleMap() => CurrentMapType is EMapType.MT_CASTLE_BATTLE or EMapType.MT_FIELD_BATTLE;

    /// <summary>In a siege, players carry a number, and mercenaries only their team's name.</summary>
    public static string GetBattleMapName(string _strName, int _nNoNameNumber, bool _bMercenary, int _nTeam)
    {
        if (CurrentMapType != EMapType.MT_CASTLE_BATTLE)
            return _strName;

        return _bMercenary || HudContext.IsMercenary
            ? $"{GetSiegeWarTeam(_nTeam)}{_nNoNameNumber:D3}"
            : $"{_strName}_{_nNoNameNumber:D3}";
    }

    /// <summary>Shows a box for the refusals that end a stay in another world. False for any other code.</summary>
    public static bool ShowPopupServerMsgInGame(ErrorCode _errCode, Action<ErrorCode>? _callback)
    {
        var key = _errCode switch
        {
            ErrorCode.ERR_NO_LEVEL => "msg_crossworld_kickout_underlevel",
            ErrorCode.ERR_ETERNAL_GARDEN_MAX_PLAYER => "msg_dungeon_occupied",
            ErrorCode.ERR_ETERNAL_GARDEN_CW_TIME => "msg_entry_preoccupied",
            ErrorCode.ERR_ETERNAL_GARDEN_TOWN_KICK => "msg_crossworld_kickout_lobby",
            _ => null,
        };
        if (key is null)
            return false;

        var button = CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.OkButton);
        CMessageBox.ShowOneButton(CLocalization.GetValue(key), button, _ => Acknowledge());
        return true;

        void Acknowledge()
        {
            CUICrossWorldManager.s_Instance.CrossWorldForceKickOut = 0;
            _callback?.Invoke(_errCode);
        }
    }

    private static CGameTable.SWarpData? FindWarp(uint index) =>
        CGameTable.WarpData.IsKey(index) ? CGameTable.WarpData.GetValue(index) : null;

    private static bool RefuseWarp(string key)
    {
        CNotice.Show(CLocalization.GetValue(key), false);
        return false;
    }
}
