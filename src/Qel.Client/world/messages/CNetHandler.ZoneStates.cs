/*
 * Applies the server's notices on revival, death, buffs, used items and wanted grade to spawned
 * actors and to the player's own data, and sends the revival and wanted grade requests. Each
 * method marked with Handles takes one message and reads its fields in order, so the order of the
 * Get calls is the message's layout. Actors are looked up through Spawner; when one is not found,
 * the player's own data is still updated. A revival refused for its cooldown leads back to a new
 * request through Delayrevivalreq.
 */
using System.Collections;
using static Qel.Protocol;

namespace Qel;

// Death, revival, and the buffs and marks that show on actors.
public sealed partial class CNetHandler
{
    private const uint ReviveOnTheSpot = 0;
    private const uint ReviveInTown = 1;
    private const float StateEffectSeconds = 2f;

    public void cs_zone_player_revival_req(uint type) => Send(FreeSendMsg(CS_ZONE_PLAYER_REVIVAL_REQ).Add(type));

    public void cs_zone_player_wanted_grade_change_req() => Send(CS_ZONE_PLAYER_WANTED_GRADE_CHANGE_REQ);

    /// <summary>
    /// Asks for revival in town after one second, whichever type was refused. Another
    /// ERR_REVIVE_COOL answer starts it again, so the request repeats until the answer differs.
    /// </summary>
    public IEnumerator Delayrevivalreq()
    {
        yield return Wait.Seconds(1f);
        cs_zone_player_revival_req(ReviveInTown);
    }

    [Handles(SC_ZONE_PLAYER_REVIVAL_ACK)]
    private void sc_zone_player_revival_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            if (result == ErrorCode.ERR_REVIVE_COOL)
                Run(Delayrevivalreq());
            else if (CActorMyPlayer.HasInstance)
                CActorMyPlayer.s_Instance.OfferRevivalAgain();
            ServerErrorCode(result, rmg.MsgID, false);
            // None of the fields after the result are read on failure, so the rest of the message
            // is passed over.
            rmg.SkipRest();
            return;
        }

        // Tuple elements are evaluated from left to right, so these three lines read the fields
        // one after another; reordering them would shift every later value.
        var (type, id) = (rmg.GetUInt(), rmg.GetUInt());
        var position = new Vector3(rmg.GetFloat(), 0f, rmg.GetFloat());
        var (gold, hp, mp) = (rmg.GetLong(), rmg.GetInt(), rmg.GetInt());
        var (zoneMove, map, portal) = (rmg.GetInt(), rmg.GetUInt(), rmg.GetInt());
        if (Spawner.FindPlayer(id) is { } player)
        {
            // The position is applied only when the player stays in this zone; a zone move brings
            // its own entry below.
            if (zoneMove == 0)
                player.CorrectSvrPos(position, true, PositionTolerance);
            player.SetRevival(hp, mp, zoneMove != 0);
        }
        // Other players' revivals end here, since gold, counters and the zone change concern only
        // the local player.
        if (id != m_Data.MyPlayerID)
            return;

        // The message carries the resulting amounts, so they replace the stored ones and are not
        // added.
        m_Data.m_PropertyData.Gold = gold;
        (m_Data.m_MyPlayer.m_nHP, m_Data.m_MyPlayer.m_nMP) = (hp, mp);
        NoteOwnRevival(type);
        if (zoneMove == 1)
            EnterZone(map, portal, LocalPlayerPosition);
    }

    private void NoteOwnRevival(uint type)
    {
        if (type == ReviveOnTheSpot && m_Data.SiegeWarManager.m_bMapIn)
            m_Data.m_cSiegeWarBoardProperty.m_nImediateRevivalCount++;

        // The kick-out code is only stored here, for a player revived on a cross world map who no
        // longer passes the entry check.
        bool isInCrossWorld = CMapManager.HasInstance && CMapManager.s_Instance.IsCrossWorldMap;
        if (isInCrossWorld && !CUICrossWorldManager.s_Instance.CheckEnableCrossWorldIn())
            CUICrossWorldManager.s_Instance.CrossWorldForceKickOut = (int)ErrorCode.ERR_NO_LEVEL;
    }

    [Handles(SC_ZONE_ACTOR_DEAD__NOTI)]
    private void sc_zone_actor_dead__noti(CNetMsg rmg)
    {
        var (kind, id) = (ReadKind(rmg), rmg.GetUInt());
        // Two floats and an int, 12 bytes, are stepped over unused.
        rmg.Skip(2 * sizeof(float) + sizeof(int));
        if (kind == EObjectBaseType.OT_ACTOR_PLAYER)
            return;

        // The test for life keeps SetDead from running again on an object that is already dead.
        if (Spawner.FindObject(kind, id) is { } found && found.IsAlive())
            found.SetDead();
        // Compared by id alone, so the rare monster's death counts even when its object is not
        // spawned here.
        if (id == m_Data.m_blDeathTowerRareMonsterObjectID)
            m_Data.DeathTower_RareMonsterDead();
    }

    [Handles(SC_ZONE_BUFF_EFFECT_NOTI)]
    private void sc_zone_buff_effect_noti(CNetMsg rmg)
    {
        const byte Added = 0;
        const byte Broken = 3;
        var (kind, id, buff) = (ReadKind(rmg), rmg.GetUInt(), rmg.GetUInt());
        var (change, speed) = (rmg.GetByte(), rmg.GetFloat());

        bool isMine = id == m_Data.MyPlayerID;
        var actor = isMine ? LocalPlayer : Spawner.FindActor(kind, id);
        // The speed comes with every buff change, but only other actors that are running and on
        // the move take it over.
        if (!isMine && actor is { m_eMoveMode: CActorBase.EMoveMode.Run } && (actor.IsMoving || actor.IsTargetMoving))
            actor.MoveSpeed = speed;

        // The local player hears of its new buffs through its own buff list.
        if (change == Added)
        {
            if (!isMine)
                actor?.AddBuff(buff);
            return;
        }

        // Any change other than Added ends the buff; Broken differs only in the barrier effect
        // played afterwards.
        if (isMine)
            CGameManager.s_Instance.TimeContentManager.EndBuff(buff);
        actor?.EndBuff(buff);
        if (change == Broken && actor is not null && IsBarrier(buff))
            PlayEffectAt(actor, "Effects/Buff/BarrierEnd", StateEffectSeconds, attached: true);
    }

    /// <summary>
    /// The key is tested first, so a buff missing from the table counts as no barrier and is not
    /// looked up.
    /// </summary>
    private static bool IsBarrier(uint buff) =>
        CGameTable.BuffData.IsKey(buff)
        && CGameTable.BuffData.GetValue(buff).IsInEffectType(EEffectOptionType.EOT_Barrier);

    [Handles(SC_ZONE_ITEM_USED_NOTI)]
    private void sc_zone_item_used_noti(CNetMsg rmg)
    {
        var (kind, id, item) = (ReadKind(rmg), rmg.GetUInt(), rmg.GetUInt());
        string? effect = CGameTable.ItemData.GetValueConsumptionBuff(item)?.m_Effect_Path;
        if (!string.IsNullOrEmpty(effect) && Spawner.FindActor(kind, id) is { } actor)
            PlayEffectAt(actor, effect, StateEffectSeconds, attached: true);
    }

    [Handles(SC_ZONE_PLAYER_WANTED_GRADE_CHANGE_ACK)]
    private void sc_zone_player_wanted_grade_change_ack(CNetMsg rmg)
    {
        var (id, grade) = (rmg.GetUInt(), rmg.GetByte());
        Spawner.FindPlayer(id)?.m_UILabelTop?.SetWantedIcon(grade);
        // The grade is stored only if every link of this chain exists; otherwise the assignment is
        // skipped.
        if (id == m_Data.MyPlayerID)
            LocalPlayer?.EnterPlayer?.PlayerData?.m_byWantedGrade = grade;
    }
}
