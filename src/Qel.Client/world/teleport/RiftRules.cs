/*
 * Picks the message that refuses a warp from the war state and the two map types. The arms are
 * tried from the top, so leaving MT_OCCUPY_FIELD is refused in every state but STATE_WAR_END,
 * whatever the destination. In STATE_WAR_READY, a warp to the field gives the NotStart text from
 * MT_OCCUPY_TOWN and the Ready text from elsewhere.
 */
using static Qel.GameDefine.EMapType;
using static Qel.GameDefine.EOccupyWarState;

namespace Qel;

/// <summary>How the occupy war restricts travel to and from the Rift.</summary>
public static class RiftRules
{
    /// <summary>
    /// Read from the shared net data at each call, so callers see the present state.
    /// </summary>
    public static EOccupyWarState State => CNetData.s_Instance.OccupyWar.m_eState.CurrentValue;
    public static bool IsPeace => State == STATE_WAR_END;

    /// <returns>The text key of the objection to a warp, or null.</returns>
    public static string? FindObjection(EOccupyWarState state, EMapType from, EMapType to) =>
        (state, from, to) switch
        {
            (STATE_WAR_END, _, _) => null,
            (_, MT_OCCUPY_FIELD, _) => "Msg_OccupyWar_MoveFail_Started",
            (STATE_WAR_REQUEST, _, MT_OCCUPY_TOWN) => "Msg_OccupyWar_MoveFail_NotReady",
            (STATE_WAR_STARTED, MT_OCCUPY_TOWN, MT_OCCUPY_FIELD) => "Msg_OccupyWar_MoveFail_useNPC",
            (STATE_WAR_STARTED, _, MT_OCCUPY_FIELD) => "Msg_OccupyWar_MoveFail_Started",
            (STATE_WAR_READY, MT_OCCUPY_TOWN, MT_OCCUPY_FIELD) => "Msg_OccupyWar_MoveFail_NotStart",
            (STATE_WAR_READY, _, MT_OCCUPY_FIELD) => "Msg_OccupyWar_MoveFail_Ready",
            (STATE_WAR_REQUEST, _, MT_OCCUPY_FIELD) => "Msg_OccupyWar_MoveFail_Request",
            _ => null,
        };
}
