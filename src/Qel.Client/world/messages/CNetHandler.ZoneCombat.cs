/*
 * Sends attack and target requests, and turns the server's combat messages into attacks, reactions
 * and effects on the objects they name. Those handlers look the object up through FindOrAskAbout
 * and drop the message when the client does not have it. Attack and reaction messages also refresh
 * an actor's sync time, which StaleAttackTarget later reads to judge whether a target that was
 * refused as too far away may be gone.
 */
using static Qel.Protocol;

namespace Qel;

// Attacks and the hits that they land.
public sealed partial class CNetHandler
{
    /// <summary>A target that the server has not mentioned for this long may be gone.</summary>
    private const float StaleTargetSeconds = 10f;

    public void cs_zone_actor_attack_req(
        uint skillId,
        byte targetKind,
        uint targetId,
        Vector3 currentPos,
        float rotation,
        bool selfOn
    )
    {
        var request = FreeSendMsg(CS_ZONE_ACTOR_ATTACK_REQ).Add(skillId).Add(targetKind).Add(targetId);
        Send(request.Add(currentPos).Add(rotation).Add(selfOn));
    }

    public void cs_zone_player_set_target_obj_req(uint targetObjectId) =>
        Send(FreeSendMsg(CS_ZONE_PLAYER_SET_TARGET_OBJ_REQ).Add(targetObjectId));

    /// <summary>
    /// The effect starts at the object's place and rotation. Only an attached one is also given the
    /// object's transform; otherwise null is passed.
    /// </summary>
    private static void PlayEffectAt(CObjectBase at, string path, float seconds, bool attached)
    {
        var place = at.Transform;
        Spawner.AddInstFx(
            path,
            seconds,
            place.Position,
            place.Rotation,
            attached ? place : null,
            1f,
            CInstFx.EFxRotation.FR_NONE,
            false,
            1f,
            false
        );
    }

    /// <summary>
    /// Null means that the object is unknown here and has been noted through SetNotFindObjectPos,
    /// so the caller has to stop. Messages that carry no position leave the default, the zero
    /// vector.
    /// </summary>
    private CObjectBase? FindOrAskAbout(EObjectBaseType kind, uint id, Vector3 position = default)
    {
        var found = Spawner.FindObject(kind, id);
        if (found is null)
            SetNotFindObjectPos((byte)kind, id, position, 0f);
        return found;
    }

    [Handles(SC_ZONE_ACTOR_ATTACK_ACK)]
    private void sc_zone_actor_attack_ack(CNetMsg rmg)
    {
        var (kind, id, skill) = (ReadKind(rmg), rmg.GetUInt(), rmg.GetUInt());
        var (targetKind, targetId, position) = (ReadKind(rmg), rmg.GetUInt(), rmg.GetVector());
        rmg.Skip(sizeof(float));
        float speed = rmg.GetFloat();
        if (FindOrAskAbout(kind, id, position) is not { } attacker)
            return;

        if (attacker is CActorBase actor)
        {
            actor.UpdateSyncTime();
            // The local player keeps its own position; other actors are pulled to the server's
            // before they turn and strike.
            if (id != m_Data.MyPlayerID)
                PullToServerPosition(actor, kind, position);
            // An actor that targets itself has nothing to turn to. If the target is not found, the
            // actor keeps its facing and the attack still begins.
            if (id != targetId && actor.IsRotation() && Spawner.FindObject(targetKind, targetId) is { } target)
                actor.LookAtTarget(target.Transform.Position);
        }
        attacker.OnAttackBegin(skill, speed, targetKind, targetId);
    }

    [Handles(SC_ZONE_ACTOR_ATTACK_MY_ACK)]
    private void sc_zone_actor_attack_my_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        // Any code at or below ERR_SUCCESS counts as accepted and needs no further step.
        if (result <= ErrorCode.ERR_SUCCESS)
            return;

        // A stale target explains the refusal, so it is deleted here, and neither the error nor
        // SkillFail follows. With a fresh target the refusal is handled like any other.
        if (result == ErrorCode.ERR_OVER_DISTANCE && StaleAttackTarget() is { } target)
        {
            Log.Info($"sc_zone_actor_attack_my_ack DeleteObject {target.GetID()}");
            Spawner.DeleteObject(target.GetID(), true);
            return;
        }

        // A skill still cooling down is refused without a message, but SkillFail runs all the
        // same.
        if (result != ErrorCode.ERR_SKILL_COOL)
            ServerErrorCode(result, rmg.MsgID, false);
        LocalPlayer?.SkillFail();
    }

    private static CActorBase? StaleAttackTarget()
    {
        // Comparing with true also covers a missing local player, for which the call gives null.
        if (LocalPlayer?.HaveAttackTarget() != true || LocalPlayer.AttackTargetObject is not CActorBase target)
            return null;

        // All three conditions must hold. A monster silent for 12 seconds is stale when it is
        // farther from the camera than ActorKeepDistance, but is kept when nearer; one silent for
        // exactly 10 seconds is kept as well.
        bool isStale =
            target is CActorPlayer or CActorMonster
            && target.GetSyncTime() > StaleTargetSeconds
            && CMainCamera.s_Instance.GetCameraTargetDist(target.Transform.Position) > ActorKeepDistance;
        return isStale ? target : null;
    }

    [Handles(SC_ZONE_ACTOR_REACT_ACK)]
    private void sc_zone_actor_react_ack(CNetMsg rmg)
    {
        var (kind, id, attackerKind, attackerId) = (ReadKind(rmg), rmg.GetUInt(), ReadKind(rmg), rmg.GetUInt());
        var (skill, reaction, hp, damage) = (rmg.GetUInt(), (EReactType)rmg.GetUInt(), rmg.GetInt(), rmg.GetInt());
        var (table, damageType) = ((ESkillTableType)rmg.GetByte(), (EDamageType)rmg.GetByte());
        var (isEffected, speed, isHolyCritical) = (rmg.GetBool(), rmg.GetFloat(), rmg.GetBool());

        // Stored before the lookup, so the player's record gets the new health even when no actor
        // is found.
        if (id == m_Data.MyPlayerID)
            m_Data.m_MyPlayer.m_nHP = hp;
        if (FindOrAskAbout(kind, id) is not { } target)
            return;

        (target as CActorBase)?.UpdateSyncTime();
        Log.Info($"sc_zone_actor_react_ack {target.Node.Name} nDamage = {damage} HP = {hp}");
        // A kill is a hit by the local player that leaves another player's actor, or its own, at 0
        // health. The map's row is read only after one, and only a ZT_NORMAL zone raises the
        // signal.
        bool isMyPlayerKill = attackerId == m_Data.MyPlayerID && target is CActorPlayer && hp == 0;
        if (isMyPlayerKill && CGameTable.MapData.GetValue(MapID).Zone_Type == EZoneType.ZT_NORMAL)
            UISignal.SetSignal(UISignal.ESignalType.Tap_PvpNew, true);

        target.OnReactBegin(
            attackerKind,
            attackerId,
            table,
            skill,
            speed,
            hp,
            damage,
            reaction,
            damageType,
            isEffected
        );
        // This effect belongs to the attacker, not to the target, and is left out when the
        // attacker is unknown here.
        if (isHolyCritical && Spawner.FindObject(attackerKind, attackerId) is { } attacker)
            PlayEffectAt(attacker, "Effects/PC/Paladin/HolyWeapon_Critical", 1f, attached: false);
    }

    [Handles(SC_ZONE_ACTOR_EFFECT__NOTI)]
    private void sc_zone_actor_effect__noti(CNetMsg rmg)
    {
        var (kind, id, attackerKind, attackerId) = (ReadKind(rmg), rmg.GetUInt(), ReadKind(rmg), rmg.GetUInt());
        var (table, skill) = ((ESkillTableType)rmg.GetByte(), rmg.GetUInt());
        FindOrAskAbout(kind, id)?.OnReactEffectBegin(attackerKind, attackerId, table, skill);
    }

    [Handles(SC_ZONE_PLAYER_SET_TARGET_OBJ_ACK)]
    private void sc_zone_player_set_target_ack(CNetMsg rmg)
    {
        // When the server accepts, the local target needs no change, so the two remaining values
        // are only skipped.
        if (!Refused(rmg, asToast: false))
            rmg.Skip(2 * sizeof(uint));
    }
}
