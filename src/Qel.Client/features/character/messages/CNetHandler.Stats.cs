/*
 * Sends the stat point and alignment requests and applies what the server reports about abilities,
 * stat points, HP, death and alignment. The answers on abilities, stat points and HP go into the
 * own record before the windows are refreshed. The HP and alignment change messages name a player,
 * and for another one only the actor, or the party slot, is updated. ReadBaseStats is shared with
 * the level-up message, so a change there affects both.
 */
using static Qel.Protocol;

namespace Qel;

// Abilities, stat points, HP, death and alignment.
public partial class CNetHandler
{
    private const uint KilledByPlayer = 1;

    /// <summary>The arguments are the new totals, not the points added.</summary>
    public void cs_player_ap_use_req(short cStr, short cCon, short cDex, short cInt, short cWiz) =>
        Send(FreeSendMsg(CS_PLAYER_AP_USE_REQ).Add(cStr).Add(cCon).Add(cDex).Add(cInt).Add(cWiz));

    public void cs_player_ap_reset_req() => Send(CS_PLAYER_AP_RESET_REQ);

    public void cs_player_my_alignment_req()
    {
        m_Data.IsResAlignmentInfo = false;
        Send(CS_PLAYER_MY_ALIGNMENT_REQ);
    }

    [Handles(SC_PLAYER_MY_ABILITY_ACK)]
    private void sc_player_my_ability_ack(CNetMsg rmg)
    {
        var player = m_Data.m_MyPlayer;
        // Taken before Get overwrites the ability in place, because the info window is given both
        // the new and the former power.
        int powerBefore = player.m_Ability.m_nToTalPower;
        player.m_Ability.Get(rmg);

        ItemWindows.PlayerInfo?.UpdateData(player.m_Ability.m_nToTalPower, powerBefore, TakeBuffTurn());
        CharacterWindows.VisibleEquip?.SetCharAbility();
        ItemWindows.Visible<CUIStatsSetting>(UI_UID.StatWindowPopup)?.UpdateSlot();
        ItemWindows.Visible<CUIBattlePowerInfoPopup>(UI_UID.BattlePowerInfoPopup)?.RefreshShowStats();
        ItemWindows.PlayerInfo?.UpdatePotionCount(true);
    }

    [Handles(SC_PLAYER_AP_USE_ACK)]
    private void sc_player_ap_use_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            ReadStatPoints(rmg);

        // After a refusal too: the window has to drop the points that it proposed.
        CharacterWindows.StatPoints?.RefreshSlots();
    }

    [Handles(SC_PLAYER_AP_RESET_ACK)]
    private void sc_player_ap_reset_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Reached only when the reset was granted. After a refusal the record and the window stay
        // as they are.
        ReadStatPoints(rmg);
        CharacterWindows.StatPoints?.RefreshSlots();
        CNotice.Show(CLocalization.GetValue("msg_ap_reset"), false);
    }

    [Handles(SC_PLAYER_HP_INFO_ACK)]
    private void sc_player_hp_info_ack(CNetMsg rmg)
    {
        uint playerUID = rmg.GetUInt();
        int hp = rmg.GetInt();
        int mp = rmg.GetInt();
        bool isMine = playerUID == m_Data.MyPlayerID;
        if (isMine)
        {
            m_Data.m_MyPlayer.m_nHP = hp;
            m_Data.m_MyPlayer.m_nMP = mp;
            ItemWindows.PlayerInfo?.UpdateHP(hp);
            ItemWindows.PlayerInfo?.UpdateMP(mp);
        }

        var actor = CharacterWindows.Actor(playerUID);
        // The actor keeps its own copy of the HP, for other players as well; the MP is not copied
        // there.
        if (actor?.EnterPlayer is { } entry)
            entry.CurHP = hp;
        if (isMine && actor?.m_UILabelTop?.IfAlive is { } label)
        {
            label.HudBarUpdateHP(hp);
            label.HudBarUpdateMP(mp);
        }

        // Not tied to isMine: whoever has a slot in the party display gets both values.
        if (CUIPartyHUD.HasInstance && CUIPartyHUD.s_Instance.FindPartyPlayerSlot(playerUID) is { } slot)
        {
            slot.SetHP(hp);
            slot.SetMP(mp);
        }
    }

    [Handles(SC_PLAYER_DEAD_ACK)]
    private void sc_player_dead_ack(CNetMsg rmg)
    {
        var death = rmg.GetRecord<CNetData.CDeathInfo>();
        // The message carries the experience and the level as they stand after the death, so both
        // replace the old values and nothing is subtracted here.
        m_Data.m_PropertyData.Exp = death.lNowExp;
        m_Data.m_MyPlayer.m_bLevel = (byte)death.nLevel;
        RedrawOwnPlayerInfo();

        // Without a map manager the id is 0. The IsKey test has to come first, so that GetValue is
        // asked only for a map in the table.
        uint mapID = CMapManager.HasInstance ? CMapManager.s_Instance.m_nMapID : 0;
        if (
            CGameTable.MapData.IsKey(mapID)
            && CGameTable.MapData.GetValue(mapID).MapType == EMapType.MT_TOWER_OF_CHALLENGE
        )
            CUIDungeonResult.StaticDungeonResultOpen(
                mapID,
                CUIDungeonResult.EDungeonResultType.e_TowerOfChallengerFail,
                0,
                0,
                0,
                0,
                0
            );
        else
            CharacterWindows.OwnActor?.OnDeadEvent(death);

        // A death that carries the player's own name as the killer does not light the signal.
        if (death.nPkType == KilledByPlayer && death.strKillerPlayerName != m_Data.GetMyPlayerName())
            UISignal.SetSignal(UISignal.ESignalType.Tap_PvpNew, true);

        // A killer UID other than 0 is logged as P_ with the message's class field, and a UID of 0
        // as M_ with the killer's name: "Wolf" gives M_Wolf.
        string attacker =
            death.nKillerPlayerUID != 0 ? $"P_{death.nKilledPlayerClass}" : $"M_{death.strKillerPlayerName}";
        // With no own actor the place falls back to zero, so the event is still logged.
        var place = CharacterWindows.Actor(m_Data.MyPlayerID)?.Transform.Position ?? Vector3.Zero;
        TarselSDKManager.AnalyticsLogEventPlayerDead("playerDead", attacker, place);
    }

    [Handles(SC_PLAYER_MY_ALIGNMENT_ACK)]
    private void sc_player_my_alignment_ack(CNetMsg rmg)
    {
        var player = m_Data.m_MyPlayer;
        // The leading uint is passed over without being compared: this answer is taken to be about
        // the own character.
        rmg.Skip(sizeof(uint));
        rmg.Get(out player.m_byAlignment);
        rmg.Get(out player.m_nAlignmentPoint);

        var alignment = (EPlayerAlignment)player.m_byAlignment;
        CharacterWindows.Actor(m_Data.MyPlayerID)?.SetAlignment(alignment);
        ItemWindows.Existing<CUIEquip>(UI_UID.Equip)?.SetAlignment(alignment, player.m_nAlignmentPoint);
    }

    [Handles(SC_PLAYER_ALIGNMENT_CHANGE_ACK)]
    private void sc_player_alignment_change_ack(CNetMsg rmg)
    {
        uint playerUID = rmg.GetUInt();
        byte alignment = rmg.GetByte();
        if (CharacterWindows.Actor(playerUID) is not { } actor)
            return;

        actor.SetAlignment((EPlayerAlignment)alignment);
        if (playerUID == m_Data.MyPlayerID)
            m_Data.m_MyPlayer.m_byAlignment = alignment;
    }

    private void ReadStatPoints(CNetMsg rmg)
    {
        // The base stats come first in these answers and the AP after them, so the two reads
        // cannot be swapped.
        ReadBaseStats(rmg);
        rmg.Get(out m_Data.m_MyPlayer.m_cAP);

        // The abilities may have come before this answer, and the dot must not wait for their next change.
        UISignal.SetSignal(UISignal.ESignalType.Btn_CharInfo, m_Data.m_MyPlayer.m_cAP > 0);
    }

    /// <summary>
    /// Both kinds of message list the five stats in this order, but the AP stands before them in a
    /// level-up and after them in a stat point answer. That is why reading the AP is left to the
    /// callers.
    /// </summary>
    private void ReadBaseStats(CNetMsg rmg)
    {
        var player = m_Data.m_MyPlayer;
        rmg.Get(out player.m_cStr);
        rmg.Get(out player.m_cCon);
        rmg.Get(out player.m_cDex);
        rmg.Get(out player.m_cInt);
        rmg.Get(out player.m_cWiz);
    }
}
