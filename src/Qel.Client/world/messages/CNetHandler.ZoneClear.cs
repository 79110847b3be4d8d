/*
 * Handles the server's word that a dungeon has ended and shows the outcome that fits the type of
 * map. The handler reads the whole message, hands a failure to ShowZoneFailure, and otherwise sets
 * the closing countdown and branches on the map type. A style dungeon gets no countdown; its
 * result popup opens after a delay. A guild raid also leaves its cleared state and closing time in
 * m_Data.
 */
using static Qel.Protocol;
using ResultType = Qel.CUIDungeonResult.EDungeonResultType;

namespace Qel;

// The end of a dungeon, won or lost.
public sealed partial class CNetHandler
{
    private const float StyleResultDelay = 3f;

    [Handles(SC_ZONE_CLEAR_ACK)]
    private void sc_zone_clear_ack(CNetMsg rmg)
    {
        var (result, map) = (rmg.GetResult(), rmg.GetUInt());
        rmg.Skip(3 * sizeof(uint));
        var (exp, gold, guildExp, guildCoin) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        int secondsLeft = rmg.GetInt();

        // Looked up before the result is checked, because the failure path chooses by map type
        // too.
        var type = CGameTable.MapData.GetValue(map).MapType;
        if (result != ErrorCode.ERR_SUCCESS)
        {
            ShowZoneFailure(result, map, type);
            return;
        }

        if (type != EMapType.MT_STYLE_DUNGEON && Hud.Main?.UIDungeonTime is { } timer)
        {
            timer.SetRemainType(CUIDungeonTime.ERemainType.RT_MapClose);
            timer.SetRemainTime(secondsLeft);
        }

        switch (type)
        {
            // Without a CUIManager the guard fails and no case matches, so nothing is shown.
            case EMapType.MT_DUNGEON when CUIManager.HasInstance:
                CUIManager.s_Instance.CloseAllActivePopup();
                CUIManager.s_Instance.GetCreateWindow<CUIDungeonClearFX>(UI_UID.DungeonClearFX)?.SetDungeonClear();
                break;
            case EMapType.MT_GUILD_DUNGEON:
                ShowZoneNotice("Text_SucessGuildRaid", now: false);
                m_Data.m_dicGuildRaidState[(int)map] = CNetData.EGuildRaidStateType.RST_Clear;
                // Kept as a point in server time, not as a duration: 60 seconds left at time 1000
                // is stored as 1060, which stays right as time passes.
                m_Data.m_dicProcessingGuildRaidRemainTime[(int)map] = GameTimer.GetServerTime() + secondsLeft;
                break;
            case EMapType.MT_TOWER_OF_CHALLENGE:
                cs_player_challenge_tower_req();
                CUIDungeonResult.StaticDungeonResultOpen(
                    map,
                    ResultType.e_TowerOfChallengerSuccess,
                    exp,
                    gold,
                    guildExp,
                    guildCoin,
                    0
                );
                break;
            case EMapType.MT_STYLE_DUNGEON:
                // Taken now and captured by the callback, so the three seconds of delay do not
                // count as clear time.
                float clearTime = Clock.RealTime;
                After(StyleResultDelay, () => ShowStyleResult(map, clearTime));
                break;
        }
    }

    private void ShowZoneFailure(ErrorCode result, uint map, EMapType type)
    {
        // Checked before the map type, so running out of time gives the raid notice on whatever
        // map it is reported for.
        if (result == ErrorCode.ERR_GUILDRAID_FAIL_OVERTIME)
            ShowZoneNotice("Text_FailGuildRaid", now: false);
        else if (type == EMapType.MT_TOWER_OF_CHALLENGE)
            CUIDungeonResult.StaticDungeonResultOpen(map, ResultType.e_TowerOfChallengerFail, 0, 0, 0, 0, 0);
        else
            ServerErrorCode(result, SC_ZONE_CLEAR_ACK, false);
    }

    private static void ShowStyleResult(uint map, float clearTime)
    {
        // Runs after the delay, by which time the window manager may be gone, so it is checked
        // here and not by the caller.
        if (
            CUIManager.HasInstance
            && CUIManager.s_Instance.OpenWindow(UI_UID.StyleDungeonResultPopup) is CUIStyleResultPopup popup
        )
            popup.SetReward(map, clearTime);
    }
}
