/*
 * Sends the moves of actors to the zone server and applies the server's walks, dashes, teleports
 * and corrections. Ordinary moves arrive as a batch, and ApplyMove turns each into a stop, a path
 * or a direction after pulling the actor towards the server's position. A skill's dash is framed
 * by a start and a finish message, and m_blDash is set between them. The server can also ask for a
 * way from an actor to the local player, which is computed on the navigation mesh and answered
 * from here.
 */
using static Qel.Protocol;

namespace Qel;

// Where actors walk, dash and teleport.
public sealed partial class CNetHandler
{
    /// <summary>
    /// The form byte tells how to read the vectors that follow: a direction move holds at most one,
    /// which is a heading, while a path move holds the points to walk through.
    /// </summary>
    private const byte DirectionMove = 0;
    private const byte PathMove = 1;
    /// <summary>
    /// A longer path is cut to its first 200 points, so the move that is sent then ends short of
    /// the goal.
    /// </summary>
    private const int MaxMovePoints = 200;
    private const int MaxWherePoints = 100;

    /// <summary>How far an actor may be from the server's position before it is pulled there.</summary>
    private const float PositionTolerance = 2f;

    public void cs_zone_actor_dir_move_req(
        byte kind,
        uint objectId,
        Vector3 currentPos,
        float rotation,
        float moveSpeed,
        Vector3 moveDir
    )
    {
        var request = FreeSendMsg(CS_ZONE_ACTOR_MOVE_REQ).Add(DirectionMove).Add(kind).Add(objectId);
        // Standing still is sent as an empty list, which ApplyMove likewise takes as a stop.
        Vector3[] direction = IsZeroVector(moveDir) ? [] : [moveDir];
        Send(request.Add(currentPos).Add(rotation).Add(moveSpeed).AddPath(direction));
    }

    public void cs_zone_actor_target_move_req(
        byte kind,
        uint objectId,
        Vector3 currentPos,
        float rotation,
        float moveSpeed,
        Vector3[]? path
    )
    {
        var request = FreeSendMsg(CS_ZONE_ACTOR_MOVE_REQ).Add(PathMove).Add(kind).Add(objectId);
        // A null path is sent as an empty one, and a path of 250 points as its first 200.
        Send(request.Add(currentPos).Add(rotation).Add(moveSpeed).AddPath([.. path?.Take(MaxMovePoints) ?? []]));
    }

    public void cs_zone_actor_move_finish_req(
        int skillIndex,
        byte targetKind,
        uint targetOid,
        byte moveType,
        Vector3 pos,
        float rotation,
        float moveSpeed
    )
    {
        var request = FreeSendMsg(CS_ZONE_ACTOR_MOVE_BY_SKILL_FINISH).Add(skillIndex).Add(targetKind).Add(targetOid);
        Send(request.Add(moveType).Add(pos).Add(rotation).Add(moveSpeed));
    }

    /// <summary>
    /// Compares the squared length, so the limit is a length of 0.00001: a vector of length 0.001
    /// squares to 0.000001 and is not zero.
    /// </summary>
    private static bool IsZeroVector(Vector3 vector) => vector.LengthSquared() < 1e-10f;

    private static EObjectBaseType ReadKind(CNetMsg rmg) => (EObjectBaseType)rmg.GetByte();

    /// <summary>
    /// A height at or below the epsilon is taken as missing and looked up on the ground. A point
    /// with a height, or one for which no ground is found, is returned unchanged.
    /// </summary>
    private static Vector3 WithHeight(Vector3 point) =>
        point.Y <= CGameUtility.s_fEpsilon && CGameUtility.SamplePosition(point, out var ground, false)
            ? ground
            : point;

    /// <summary>The server's height is not trusted for a monster, nor for an actor that has no place yet.</summary>
    private static void PullToServerPosition(CActorBase actor, EObjectBaseType kind, Vector3 position)
    {
        // An actor not placed yet stands at s_vInvalidPos. Testing the difference rather than
        // equality allows for rounding.
        bool isUnplaced = IsZeroVector(actor.Transform.Position - CGameUtility.s_vInvalidPos);
        actor.CorrectSvrPos(position, isUnplaced || kind == EObjectBaseType.OT_ACTOR_MONSTER, PositionTolerance);
    }

    [Handles(SC_ZONE_ACTOR_MOVE_ACK)]
    private void sc_zone_actor_move_ack(CNetMsg rmg)
    {
        foreach (int _ in rmg.Entries(rmg.GetInt(), ActorMove.LeastSize))
        {
            // Read before the lookup, so that an actor unknown here does not shift the entries
            // after it.
            var move = new ActorMove(rmg);
            if (Spawner.FindActor(move.Kind, move.Id) is { } actor)
            {
                ApplyMove(actor, move);
                continue;
            }

            var heading = move.Vectors is [.., var last] ? WithHeight(last) : move.Position;
            SetNotFindObjectPos((byte)move.Kind, move.Id, heading, move.Rotation);
        }
    }

    private void ApplyMove(CActorBase actor, ActorMove move)
    {
        actor.UpdateSyncTime();
        // Speeds below the epsilon, negative ones included, become exactly 0.
        actor.MoveSpeed = move.Speed < CGameUtility.s_fEpsilon ? 0f : move.Speed;
        actor.m_eMoveMode = move.Mode;
        // The local player takes over only the speed and mode. Its position and path are left as
        // they are.
        if (move.Id == m_Data.MyPlayerID)
            return;

        PullToServerPosition(actor, move.Kind, move.Position);
        switch (move.Form, move.Vectors)
        {
            // Has to come first: without vectors either form means a stop, and the path case below
            // would otherwise take an empty path. Both kinds of movement are checked, since the
            // message does not tell which one is running.
            case (_, []):
                StopFreeMove(actor, move);
                StopTargetMove(actor, move);
                break;
            case (PathMove, var path):
                actor.MoveTargetTrustPath([.. path.Select(WithHeight)]);
                break;
            // A zero heading stops only the free move; a walk along a path goes on. This case must
            // precede the next one, which would accept the same vector as a heading.
            case (DirectionMove, [var direction]) when IsZeroVector(direction):
                StopFreeMove(actor, move);
                break;
            case (DirectionMove, [var direction]):
                actor.OnActorMove(direction);
                break;
        }
    }

    /// <summary>
    /// Does nothing for an actor that is not moving, so a repeated stop does not turn it again.
    /// </summary>
    private static void StopFreeMove(CActorBase actor, ActorMove move)
    {
        if (!actor.IsMoving)
            return;
        actor.OnActorStop();
        TurnAfterStop(actor, move);
    }

    private static void StopTargetMove(CActorBase actor, ActorMove move)
    {
        if (!actor.IsTargetMoving)
            return;
        actor.StopTargetMoving();
        TurnAfterStop(actor, move);
    }

    private static void TurnAfterStop(CActorBase actor, ActorMove move)
    {
        // A monster keeps the facing it had when it stopped; other actors take the server's.
        if (move.Kind != EObjectBaseType.OT_ACTOR_MONSTER)
            actor.SetRotation(move.Rotation);
    }

    [Handles(SC_ZONE_PLAYER_TELEPORT_ACK)]
    private void sc_zone_player_teleport_ack(CNetMsg rmg)
    {
        // The message holds only X and Z, in that order. The height of 0 is a placeholder until
        // the ground is sampled below.
        var point = new Vector3(rmg.GetFloat(), 0f, rmg.GetFloat());
        if (LocalPlayer is not { } player)
            return;

        player.ResetControl(false, true);
        CGameUtility.SamplePosition(point, out var ground, true);
        player.SetPosition(ground);
        PlayEffectAt(player, "Effects/Com/Fx_Teleport_End", 2f, attached: false);
    }

    [Handles(SC_ZONE_POSITION_NOTI)]
    private void sc_zone_potion_noti(CNetMsg rmg)
    {
        var point = rmg.GetVector();
        LocalPlayer?.CorrectSvrPos(point, true, PositionTolerance);
    }

    [Handles(SC_ZONE_ACTOR_MOVE_BY_SKILL_START)]
    private void sc_zone_actor_move_by_skill_start(CNetMsg rmg)
    {
        const byte LinkedDash = 2;
        // Bytes between the actor's id and the speed: 11 plus one vector. A wrong sum would garble
        // the speed, time and move type read next.
        const uint TargetAndPlace = 1 + 4 + 1 + 1 + CNetMsg.VectorSize + 4;
        var (skill, kind, id) = (rmg.GetUInt(), ReadKind(rmg), rmg.GetUInt());
        rmg.Skip(TargetAndPlace);
        var (speed, time, moveType) = (rmg.GetFloat(), rmg.GetULong(), rmg.GetByte());
        if (Spawner.FindActor(kind, id) is not { } actor)
            return;

        // Only move type 2 sets the linked id, but the finish message clears it for every type.
        if (moveType == LinkedDash)
            actor.LINKED_TARGETOID = id;
        // Set for any kind of actor, though only a player's actor is sent dashing on the next
        // line. The finish message must arrive to clear it.
        actor.m_blDash = true;
        (actor as CActorPlayer)?.DashTargetPosition(skill, speed, time);
    }

    [Handles(SC_ZONE_ACTOR_MOVE_BY_SKILL_FINISH_RES)]
    private void sc_zone_actor_move_by_skill_finish_req(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var (kind, id) = (ReadKind(rmg), rmg.GetUInt());
        rmg.Skip(sizeof(byte));
        var end = rmg.GetVector();
        rmg.Skip(sizeof(float));
        float speed = rmg.GetFloat();
        if (Spawner.FindActor(kind, id) is not { } actor)
            return;

        actor.m_blDash = false;
        actor.MoveSpeed = speed;
        actor.LINKED_TARGETOID = 0;
        // The local player may be linked to the actor whose dash has just ended, so its own link
        // is released too.
        if (LocalPlayer is { } player && player.m_nLinkedSkill_TargetOID == id)
            player.LINKED_TARGETOID = 0;
        // The local player ends its dash through its own stop, which also takes the speed; other
        // actors are corrected to the server's end point.
        if (actor is CActorMyPlayer me)
            me.SetStopDashMove(end, speed);
        else
            actor.CorrectDashPos(end, false, PositionTolerance);
    }

    [Handles(SC_USE_LINKED_SKILL_REQ)]
    private void sc_use_linked_skill_req(CNetMsg rmg)
    {
        // The message gives the skill first, while SetLinkedSkillInfo takes the target first.
        var (skill, target) = (rmg.GetUInt(), rmg.GetUInt());
        LocalPlayer?.SetLinkedSkillInfo(target, skill);
    }

    /// <summary>The server asks for the way from an actor to the local player.</summary>
    [Handles(SC_ZONE_ACTOR_WHERE_REQ)]
    private void sc_zone_actor_where_req(CNetMsg rmg)
    {
        var (kind, id) = (ReadKind(rmg), rmg.GetUInt());
        rmg.Skip(2 * sizeof(float));

        // One answer goes out in every case: ERR_NO_TARGET when the actor or the local player is
        // missing, ERR_NO_MOVE when no way is found, and otherwise the actor's place, its heading
        // and up to 100 points of the way.
        if (Spawner.FindActor(kind, id)?.Transform is not { } place || LocalPlayer is null)
            Send(Answer(ErrorCode.ERR_NO_TARGET));
        else if (FindWay(place.Position, LocalPlayerPosition) is not { Length: > 0 } way)
            Send(Answer(ErrorCode.ERR_NO_MOVE));
        else
            Send(
                Answer(ErrorCode.ERR_SUCCESS)
                    .Add(place.Position)
                    .Add(place.Angles.Y)
                    .AddPath([.. way.Take(MaxWherePoints)])
            );

        // Builds the head shared by the three answers. A refusal consists of this head alone.
        CNetMsg Answer(ErrorCode result) =>
            FreeSendMsg(CS_ZONE_ACTOR_WHERE_ACK).Add((int)result).Add(PathMove).Add((byte)kind).Add(id);
    }

    private static Vector3[]? FindWay(Vector3 from, Vector3 to)
    {
        // When the direct search finds nothing, both ends are shifted at random and tried once
        // more. That second result may still be null or empty, so the caller checks its length.
        return CGameUtility.CalculateNavPathArrage(from, to) is { Length: > 0 } direct
            ? direct
            : CGameUtility.CalculateNavPathArrage(Nearby(from), Nearby(to));

        // Each end gets its own random offset of at most one unit, so two calls with the same
        // points can give different ways.
        static Vector3 Nearby(Vector3 point) => CGameUtility.GetCheckNavInPos(point, point + Dice.InUnitSphere());
    }
}
