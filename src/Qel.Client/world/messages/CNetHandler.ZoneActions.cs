/*
 * Sends the local player's actions, selections and interactions to the zone server, and applies
 * the server's answers and notices to actors and the HUD. A refused action of the local player is
 * ended on the local actor, while a notice about somebody else is replayed on that player's actor,
 * found through FindOtherPlayer. Handlers read a message strictly in field order, so a value that
 * is not used still has to be skipped when others follow it.
 */
using static Qel.Protocol;

namespace Qel;

// Operating, picking up, social motions, and inspecting other players.
public sealed partial class CNetHandler
{
    public void cs_zone_player_action_req(
        CActorBase.EActionType type,
        uint index,
        Vector3 currentPos,
        float rotation
    ) => Send(FreeSendMsg(CS_ZONE_PLAYER_ACTION_REQ).Add((int)type).Add(index).Add(currentPos).Add(rotation));

    public void cs_zone_player_select_req(uint playerUid) =>
        Send(FreeSendMsg(CS_ZONE_PLAYER_SELECT_REQ).Add(playerUid));

    public void cs_zone_interaction_req(uint targetUid) => Send(FreeSendMsg(CS_ZONE_INTERACTION_REQ).Add(targetUid));

    [Handles(SC_ZONE_PLAYER_ACTION_ACK)]
    private void sc_zone_player_action_ack(CNetMsg rmg)
    {
        // Tuple elements are evaluated from left to right, so the result is read before the type.
        // Swapping them would misread the message.
        var (result, type) = (rmg.GetResult(), (CActorBase.EActionType)rmg.GetInt());
        rmg.Skip(sizeof(uint));
        Log.Info("sc_zone_player_action_ack");
        if (result == ErrorCode.ERR_SUCCESS)
            return;

        // Pick-up and operation have endings of their own. A refused social motion is not ended
        // here, and only its error is reported.
        if (type == CActorBase.EActionType.AT_PICKUP)
            LocalPlayer?.OnPickUpEnd();
        else if (type == CActorBase.EActionType.AT_OPERATION)
            LocalPlayer?.OnOperateEnd();
        else if (type != CActorBase.EActionType.AT_SOCIAL)
            LocalPlayer?.OnActionEnd();
        ServerErrorCode(result, rmg.MsgID, false);
    }

    [Handles(SC_ZONE_PLAYER_ACTION_NOTI)]
    private void sc_zone_player_action_noti(CNetMsg rmg)
    {
        var (id, type, index) = (rmg.GetUInt(), (CActorBase.EActionType)rmg.GetInt(), rmg.GetUInt());
        var (position, rotation) = (rmg.GetVector(), rmg.GetFloat());
        if (FindOtherPlayer(id) is not { } player)
            return;

        // A social motion plays where the actor stands. Before any other action the walk is
        // stopped and the actor is corrected and turned, so that the action begins at the server's
        // place.
        if (type != CActorBase.EActionType.AT_SOCIAL)
        {
            player.OnActorStop();
            player.CorrectSvrPos(position, true, PositionTolerance);
            player.SetRotation(rotation);
        }
        player.OnActionBegin(type, index);
    }

    /// <summary>
    /// Null for the local player's own id as well as for an unknown one, so callers leave the local
    /// actor alone.
    /// </summary>
    private CActorPlayer? FindOtherPlayer(uint id) => id == m_Data.MyPlayerID ? null : Spawner.FindPlayer(id);

    [Handles(SC_ZONE_PLAYER_SELECT_ACK)]
    private void sc_zone_player_select_ack(CNetMsg rmg)
    {
        var (id, name) = (rmg.GetUInt(), rmg.GetString(CNetData.MAX_PLAYER_NAME_SIZE));
        var (guild, guildName, mark) = (rmg.GetUInt(), rmg.GetString(CNetData.MAX_PLAYER_NAME_SIZE), rmg.GetShort());
        // A player without a guild is shown only on a battle map: id 7 with guild 0 is dropped on
        // any other map.
        if (id == 0 || (guild == 0 && !CGameUtility.IsBattleMap()))
            return;

        // The answer may arrive after the panel was closed. It fills an open panel and does not
        // open one.
        if (Hud.Main?.UIPlayerSelectInfo is { Node.IsActive: true } panel)
            panel.UpdatePlayerInfo(id, name, guild, guildName, mark);
    }

    [Handles(SC_ZONE_INTERACTION_NOTI)]
    private void sc_zone_interaction_noti(CNetMsg rmg)
    {
        var (result, id) = (rmg.GetResult(), rmg.GetUInt());
        rmg.Skip(sizeof(byte) + sizeof(uint));
        // Runs before the result is checked, so the other player's interaction ends on success and
        // on failure alike.
        FindOtherPlayer(id)?.OnActionEnd();
        if (result != ErrorCode.ERR_SUCCESS)
            ServerErrorCode(result, rmg.MsgID, false);
    }

    [Handles(SC_ZONE_INTERACTION_DOMAIN)]
    private void sc_zone_interaction_domain(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        int team = rmg.GetInt();
        rmg.Skip(sizeof(uint));
        var (batch, otherTeam) = (rmg.GetUInt(), rmg.GetInt());
        // The batch number leads to the object placed on the map, and that object's table index
        // leads to its interaction row below.
        if (!CMapManager.HasInstance || CMapManager.s_Instance.FinObject(batch) is not { } placement)
        {
            Log.Error("sc_zone_interaction_domain null");
            return;
        }

        uint index = placement.m_objectProperties.m_nDBIndex;
        // An object without an interaction row is passed over without a notice.
        if (!CGameTable.ObjectDataInteraction.IsKey(index))
            return;

        var device = CGameTable.ObjectDataInteraction.GetValue(index);
        string teamName = CGameUtility.GetDomainTeamName(team);
        // Only the catapult's text names a second team; for other devices otherTeam is read but
        // not shown.
        string text =
            device.InteractionType == EInteractionEventType.E_CATAPULT
                ? CLocalization.Format(
                    "Msg_Catapult_Object_Alert",
                    teamName,
                    device.Name,
                    CGameUtility.GetDomainTeamName(otherTeam)
                )
                : CLocalization.Format("Msg_Interaction_Object_Alert", teamName, device.Name);
        Announce(text, ZoneNoticeSeconds);
    }
}
