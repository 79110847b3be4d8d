using static Qel.CGameManager;

namespace Qel;

/// <summary>The root of a map's scene, and the client's handle on the map that the player is in.</summary>
public sealed partial class CMapManager : Component
{
    /// <summary>The town that every failed entry falls back to.</summary>
    public const uint BASE_MAP = 4;

    /// <summary>Where the player goes when even <see cref="BASE_MAP"/> cannot be entered.</summary>
    public const uint SECOND_BASE_MAP = 1;
    public const uint START_BASE_MAP = 10101;
    public const uint BASE_OCCUPY_WAR_MAP = 30003;

    /// <summary>Set until the selected character has entered its first map.</summary>
    public static bool FirstGameJoin = true;

    private static CMapManager? s_Inst;

    public uint m_nMapID;

    [Transient]
    public CGameTable.SMapData m_sMapData;

    static CMapManager() => Frame.WasReset += () => (s_Inst, IsMapStart, FirstGameJoin) = (null, false, true);

    public static CMapManager s_Instance => s_Inst!;

    public static bool HasInstance => s_Inst.IsAlive;

    /// <summary>The server has confirmed the entry into this map.</summary>
    public static bool IsMapStart { get; set; }

    public uint MapID => m_nMapID;

    public uint SetMapID
    {
        set => m_nMapID = value;
    }

    private static bool IsLocalMode => CGameManager.HasInstance && CGameManager.s_Instance.m_blIsLocalMode;

    private static EGameStep GameStep =>
        CGameManager.HasInstance ? CGameManager.s_Instance.m_eCurrGameStep : EGameStep.GS_NONE;

    protected override void OnCreate()
    {
        LoadMusic();
        IsMapStart = false;
        s_Inst = this;
        IndexPlacements();
        OpenNavigation();
        // A map only looked at, outside the game, or loaded only to be left for the login or the lobby, plays no step.
        if (IsLocalMode || GameStep == EGameStep.GS_NONE || CSceneLoadManager.IsLeavingTheWorld)
            return;

        CGameManager.s_Instance.SetGameStepObject(EGameStep.GS_INGAME, Node);
        TakeMapRow();
    }

    protected override void OnDestroy()
    {
        ClearMacroCheckTimeEvent();
        UnloadMusic();
        m_dicObstacleCell.Clear();
        if (!ReferenceEquals(s_Inst, this))
            return;

        if (CNetHandler.HasInstance)
            Net.ClearRandomWarpTimeEvent();
        Navigation.Grid = null;
        IsMapStart = false;
        s_Inst = null;
        if (!CResManager.HasInstance)
            return;

        // In local mode the player outlives the map, and the next map's placements spawn as soon as it loads, so
        // nothing may be cleared after this frame.
        if (CGameManager.s_Instance.IsLocalMode)
        {
            CResManager.s_Instance.ObjectClearAll(true);
            return;
        }

        var keepsMine =
            GameStep == EGameStep.GS_INGAME && CGameManager.s_Instance.m_ePrevGameStep == EGameStep.GS_LOBBY;
        CResManager.s_Instance.GameClearAll(keepsMine);
    }

    private void TakeMapRow()
    {
        if (CGameTable.s_MapData.IsKey(m_nMapID))
            m_sMapData = CGameTable.s_MapData.GetValue(m_nMapID);
        IndexZones();
    }
}
