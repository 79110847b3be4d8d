/*
 * Sends a character's first requests one at a time, then lights the red dots of newly opened
 * contents. FirstGameJoinServerRequest is the coroutine that paces the work, and FirstJoinSteps
 * yields the actions in order. Each step waits for a login and is followed by a pause, so the 13
 * steps of a guild member take at least 1.4 seconds, and the 9 of others at least 1.
 */
using System.Collections;
using static Qel.ContentDefine;
using Signal = Qel.UISignal.ESignalType;

namespace Qel;

// The requests that fill the client's state on a character's first map, spread out so as not to flood the server.
public sealed partial class CMapManager
{
    private const float FirstJoinPause = 0.1f;

    public IEnumerator FirstGameJoinServerRequest()
    {
        yield return Wait.Seconds(FirstJoinPause);
        foreach (var step in FirstJoinSteps())
        {
            // A request sent while the connection is being made again would be lost, and never asked again.
            yield return Wait.Until(Net.IsLogin);
            step();
            yield return Wait.Seconds(FirstJoinPause);
        }

        if (ProjectSetting.IsPaymentServer() && CGlobalIapManager.HasInstance)
            CGlobalIapManager.s_Instance.InitializePurchasing();
        // The contents below are checked only once CONTENT_START is on; until then the coroutine
        // waits here, with no time limit.
        yield return Wait.Until(() => IsOn(CONTENT_START));

        if (IsOn(CONTENT_DOMAIN_TAX))
            MarkAsNew(Signal.Btn_Domain, IsOn(CONTENT_DOMAIN_SCHEDULE) ? 2 : 1);
        if (IsOn(CONTENT_SIEGE_TAX))
            MarkAsNew(Signal.Btn_SiegeWarfare, IsOn(CONTENT_SIEGE_SCHEDULE) ? 2 : 1);
        if (IsOn(CONTENT_OCCUPY_WAR))
            MarkAsNew(Signal.Btn_OccupyWar, 1);
    }

    private static bool IsOn(ContentDefine content) => ProjectSetting.IsOnContentDefine(content, false);

    /// <summary>Lights a red dot once for each stage in which its content opens.</summary>
    private static void MarkAsNew(Signal dot, int stage)
    {
        // The highest stage shown is stored under the dot's name: with 1 stored, stage 2 lights
        // the dot and stores 2, after which stages 1 and 2 do nothing.
        if (Preferences.GetInt(dot.ToString()) >= stage)
            return;

        UISignal.SetSignal(dot, true);
        Preferences.SetInt(dot.ToString(), stage);
    }

    private static void AskForOwnState()
    {
        Net.cs_player_load_first_call_req();
        Net.cs_auction_check_count_req();
        Net.cs_worldauction_check_count_req();
        Net.cs_user_withdraw_cash_req();
    }

    /// <summary>
    /// Sends nothing: it sets both dots from the counts held when the step runs, and a count of
    /// zero turns its dot off.
    /// </summary>
    private static void ShowGuildApplications()
    {
        UISignal.SetSignal(Signal.Tap_GuildAlliancejoin, Data.m_nGuild_Alliancejoin > 0);
        UISignal.SetSignal(Signal.Tap_GuildJoin, Data.m_nGuildJoin > 0);
    }

    private static void AskForBanList()
    {
        Data.IsParcelListSet = false;
        Net.cs_ban_list_req();
    }

    private static void SendOptions() =>
        Net.cs_user_set_game_option_req(
            COption.AlramPush,
            COption.AlramPushNight,
            COption.AlramItemGlobalMessageCharacterHide,
            COption.AlramWeaponSoulEffectOn
        );

    /// <summary>
    /// The steps are produced lazily, so guild membership is checked only after the first two have
    /// run and paused, not when the coroutine starts.
    /// </summary>
    private IEnumerable<Action> FirstJoinSteps()
    {
        yield return AskForOwnState;
        yield return () => Net.cs_content_block_list_req();
        if (Data.IsGuild())
        {
            yield return () => Net.cs_guild_myinfo_req();
            yield return () => Net.cs_guild_raid_list_req();
            yield return ShowGuildApplications;
            yield return RefreshGuildActivities;
        }
        yield return AskForBanList;
        yield return () => Net.cs_player_challenge_tower_req();
        yield return () => Net.cs_player_map_limit_list_req();
        yield return SendOptions;
        yield return () => Net.cs_domain_tax_rate_list_req();
        yield return () => Net.cs_guildauction_ing_req();
        yield return () => Net.cs_gac_guild_list_req();
    }

    private void RefreshGuildActivities()
    {
        // Portals are opened only on the guild's own map with a minimap present; the missions are
        // asked for again in either case.
        if (IsCurMapGuildAgit() && Hud.Main?.UIMinimap is { } minimap)
            OpenRaidPortals(minimap);
        Data.m_listGuildMissionData.Clear();
        Net.cs_mission_list_req(GuildMissions);
    }

    private void OpenRaidPortals(CUIMinimap minimap)
    {
        var raids = Data.m_dicGuildRaidState;
        // Loops over a copy because the body writes to the dictionary, and adding a key during
        // enumeration would throw.
        foreach (var (batch, state) in raids.ToArray())
        {
            if (state != CNetData.EGuildRaidStateType.RST_Proceeding || FindPortal((uint)batch) is not { } portal)
                continue;

            // Stores the state under the portal's exit map as well: a raid under key 30 whose
            // portal leads to map 501 can then be found under both numbers.
            raids[(int)portal.m_portalProperties.m_nExitMapID] = state;
            portal.On = true;
            minimap.AddObject(portal.Node);
        }
    }
}
