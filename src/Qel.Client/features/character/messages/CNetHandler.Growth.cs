/*
 * Requests the player's own record and applies what the server reports about experience,
 * currencies, level and souls. Methods marked Handles read their message strictly in field order,
 * then hand the values to m_Data or to whichever windows exist. The record answer is accepted only
 * after cs_my_player_info_req has set a flag, which the answer clears again. A level-up can
 * concern another player: only the own one goes through ReadOwnLevelUp, while the effect plays for
 * whoever has an actor.
 */
using static Qel.Protocol;

namespace Qel;

// The own record, experience, levels and souls.
public partial class CNetHandler
{
    /// <summary>
    /// Reaching exactly this level can light the store's signal and sends one more tracking event.
    /// </summary>
    private const int StoreOfferLevel = 20;
    /// <summary>
    /// Level 99 still plays LevelUp; from level 100 on it is LevelUp2.
    /// </summary>
    private const int LastPlainLevelUp = 99;

    // A map asks for the record as it starts. Only that answer may refuse it, which ends the session.
    private bool m_bMyPlayerInfoAsked;

    /// <summary>
    /// Whether this character's first map has asked for the state that the server then sends by itself, the bag among
    /// it. Until then a reconnect need not ask for the bag: it is still to come.
    /// </summary>
    public bool HasAskedForOwnState { get; private set; }

    public void cs_my_player_info_req(uint nPlayerUID)
    {
        // Both flags are set before sending, so that the answer finds them as this request needs
        // them.
        m_bMyPlayerInfoAsked = true;
        HasAskedForOwnState = false;
        Send(FreeSendMsg(CS_MY_PLAYER_INFO_REQ).Add(nPlayerUID));
    }

    public void cs_player_load_first_call_req()
    {
        HasAskedForOwnState = true;
        Send(FreeSendMsg(CS_PLAYER_LOAD_FIRST_CALL_REQ).Add(m_Data.MyPlayerID));
    }

    [Handles(SC_MY_PLAYER_INFO_ACK)]
    private void sc_my_player_info_ack(CNetMsg rmg)
    {
        // An unasked record is dropped before its result code is read, so it can neither replace
        // the present record nor end the session.
        if (!m_bMyPlayerInfoAsked)
        {
            Log.Warning("The own character's record came without being asked for. Skipped.");
            rmg.SkipRest();
            return;
        }

        // Cleared before the result is examined, so one request admits one answer, whether that
        // succeeds or fails.
        m_bMyPlayerInfoAsked = false;
        var result = rmg.GetResult();
        if (result == ErrorCode.ERR_SUCCESS)
        {
            m_Data.SetMyPlayer(rmg);
            return;
        }

        rmg.SkipRest();
        ServerErrorCode(result, rmg.MsgID, false);

        // The map cannot start without the record. It stops waiting once no character is selected.
        m_Data.m_nSelectPlayerID = 0;
        ProjectVersion.ShowServerDisconnectMessageBox(true, (int)result);
    }

    [Handles(SC_PLAYER_MY_EXP_INFO_ACK)]
    private void sc_player_my_exp_info_ack(CNetMsg rmg)
    {
        var reason = (ExpMoneyAddType)rmg.GetInt();
        // The entries are evaluated from top to bottom, so their order is the order of the fields
        // in the message. Moving or leaving out one would shift the values after it.
        List<CUIRewardPopup.SReward> totals =
        [
            new(EPropertType.EXP, rmg.GetLong()),
            new(EPropertType.GOLD, rmg.GetLong()),
            new(EPropertType.DIA, (long)rmg.GetInt() + rmg.GetInt()),
            new(EPropertType.MILEAGE, rmg.GetInt()),
            new(EPropertType.HONOR_COIN, rmg.GetInt()),
            new(EPropertType.GUILD_COIN, rmg.GetInt()),
            new(EPropertType.ADVENTURE_MILEAGE, rmg.GetInt()),
            new(EPropertType.WORLD_COIN, rmg.GetInt()),
            new(EPropertType.SEASON_COIN, rmg.GetInt()),
        ];
        ItemWindows.Manager?.SetReward(reason, totals);
    }

    [Handles(SC_PLAYER_LEVELUP_INFO_ACK)]
    private void sc_player_levelup_info_ack(CNetMsg rmg)
    {
        uint playerUID = rmg.GetUInt();
        byte level = rmg.GetByte();
        // Only the own message is read to its end. For another player the rest is skipped, but the
        // effect below still plays.
        if (playerUID == m_Data.MyPlayerID)
            ReadOwnLevelUp(rmg, level);
        else
            rmg.SkipRest();

        if (CharacterWindows.Actor(playerUID) is { } actor)
        {
            string effect = level > LastPlainLevelUp ? "Effects/Com/LevelUp2" : "Effects/Com/LevelUp";
            var place = actor.Transform;
            CResManager.s_Instance.AddInstFx(effect, 2f, place.Position, place.Rotation, place);
        }

        // The flag is raised before the alarm and the effect start, so later level-ups pass over
        // this block for as long as it stays set.
        if (!EventUIUtility.isDiceOpen && EventUIUtility.CheckDiceLevel())
        {
            EventUIUtility.isDiceOpen = true;
            EventUIUtility.SetEventDiceMissionAlarm();
            EventUIUtility.StartDiceMissionEffect();
        }
    }

    [Handles(SC_PLAYER_SOUL_INFO_NOTI)]
    private void sc_player_soul_info_noti(CNetMsg rmg)
    {
        var counters = m_Data.m_PropertyData;
        // These are new totals that replace the old ones, read in the order of the message.
        counters.NatureSoul = rmg.GetInt();
        counters.NormalSoul = rmg.GetInt();
        counters.NormalSoulLimit = rmg.GetInt();
        counters.LastNormalSoulResetTime = rmg.GetLong();
    }

    [Handles(SC_PLAYER_NORMAL_SOUL_INFO_NOTI)]
    private void sc_player_normal_soul_info_noti(CNetMsg rmg)
    {
        // The first int is not used, but the reader has to move past it to reach the old and the
        // new count.
        rmg.Skip(sizeof(int));
        int before = rmg.GetInt();
        int now = rmg.GetInt();
        m_Data.m_PropertyData.NormalSoul = now;
        // The chat line names the difference: 12 before and 15 now gives 3.
        string line = CLocalization.Format("Msg_Get_Normal_Soul_Format", now - before);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, line, true, true);
    }

    /// <summary>
    /// The caller has already read the UID and the level, so reading goes on with the experience.
    /// HP, MP and AP come before the base stats here.
    /// </summary>
    private void ReadOwnLevelUp(CNetMsg rmg, byte level)
    {
        var player = m_Data.m_MyPlayer;
        player.m_bLevel = level;
        m_Data.m_PropertyData.Exp = rmg.GetLong();
        m_Data.m_PropertyData.Gold = rmg.GetLong();
        rmg.Get(out player.m_nHP);
        rmg.Get(out player.m_nMP);
        rmg.Get(out player.m_cAP);
        ReadBaseStats(rmg);

        // Redrawn only once the whole message is in the record, so that no window shows a mix of
        // old and new values.
        RedrawOwnPlayerInfo();
        // The experience may be the same as before, when its gain came first: the sheet learns of the level here.
        CharacterWindows.VisibleEquip?.SetCharAbility();
        ItemWindows.Hud?.SetLevelUP(level);
        TrackLevelUp(level);
        // A stored value of 1 or more under the signal's name keeps the signal from being lit
        // here.
        if (level == StoreOfferLevel && Preferences.GetInt(nameof(UISignal.ESignalType.Tap_Store_Buy)) < 1)
            UISignal.SetSignal(UISignal.ESignalType.Tap_Store_Buy, true);
    }

    private void RedrawOwnPlayerInfo()
    {
        // The present power is passed as both the new and the former value, so this redraw reports
        // no change of power.
        int power = m_Data.m_MyPlayer.m_Ability.m_nToTalPower;
        ItemWindows.PlayerInfo?.UpdateData(power, power);
    }

    private static void TrackLevelUp(int level)
    {
        string text = $"{level}";
        TarselSDKManager.AnalyticsParameterAdd("characterLevel", text);
        TarselSDKManager.AnalyticsLogEvent("levelUp", true);
        CAppsflyerManager.EventTrack(CAppsflyerManager.EventType.E_LEVEL_UP, text, "");
        if (level == StoreOfferLevel)
            CAppsflyerManager.EventTrack(CAppsflyerManager.EventType.E_20_LEVEL_UP, text, "");
        // Multiples of ten log an event of their own: level 30 adds levelUp_30, level 31 adds
        // nothing.
        if (level % 10 == 0)
            TarselSDKManager.AnalyticsLogEvent($"levelUp_{level}", false);
    }
}
