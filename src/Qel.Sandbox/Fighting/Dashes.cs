/*
 * Carries an avatar along with a skill, or drags a victim to its puller. Start sets the runner's
 * DashSpeed and broadcasts the move; the client's finish message clears it through End, or else a
 * timer does. A pulled player who is not simulated takes two steps: Pull stores the puller and
 * tells the client to use DraggedSkill, then YieldToPull spends that stored hook and starts the
 * move. Simulated players and monsters are walked in by the server instead.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Skills that carry someone: a rush at a target, and a hook that drags its victim in.</summary>
public sealed class Dashes : Feature
{
    /// <summary>The skill that a hooked player's client is told to use on whoever hooked it.</summary>
    public const uint DraggedSkill = 2904;

    private const float Speed = 18;
    private const double SpareSeconds = 0.3;
    private const float PulledDistance = 1.5f;

    private enum MoveType : byte
    {
        Rush = 1,
        Pulled = 2,
    }

    protected internal override void SetUp() => On(CS_ZONE_ACTOR_MOVE_BY_SKILL_FINISH, Finish);

    public void Rush(Avatar runner, Creature target, uint skill) => Start(runner, target, skill, MoveType.Rush);

    public void Pull(Avatar puller, Creature victim)
    {
        if (victim is Avatar { Character: { IsSimulated: false } player })
        {
            // Kept until YieldToPull reads it; a second pull before then replaces the first
            // puller.
            player.Live<Hook>().Puller = puller;
            player.Send(new CNetMsg(SC_USE_LINKED_SKILL_REQ).Add(DraggedSkill).Add(puller.Id));
        }
        else if (victim is Monster or Avatar && victim.DistanceTo(puller) is > PulledDistance and var distance)
        {
            // The point lies PulledDistance from the puller: at distance 6 the fraction is 0.25,
            // so 1.5 away. The guard above keeps the fraction below 1 and the divisor above zero.
            victim.GoTo(Vector3.Lerp(puller.Position, victim.Position, PulledDistance / distance), Speed, run: true);
            victim.BusyUntil = Time.Seconds + distance / Speed + SpareSeconds;
        }
    }

    internal void YieldToPull(Avatar victim)
    {
        var hook = victim.Character.Live<Hook>();
        var puller = hook.Puller;
        // Cleared before the check, so one hook allows one drag even if the check refuses it.
        hook.Puller = null;
        Require(puller is not null && puller.Zone == victim.Zone, ErrorCode.ERR_NO_TARGET);
        Use<Combat>().Swing(victim, puller, DraggedSkill);
        Start(victim, puller, DraggedSkill, MoveType.Pulled);
    }

    private static void End(Avatar runner, uint skill)
    {
        runner.DashSpeed = null;
        var notice = new CNetMsg(SC_ZONE_ACTOR_MOVE_BY_SKILL_FINISH_RES)
            .Add(skill)
            .Add((byte)runner.Kind)
            .Add(runner.Id);
        runner.Broadcast(
            notice.Add(runner.IsRunning).Add(runner.Position).Add(runner.Yaw).Add(runner.Character.Abilities.RunSpeed)
        );
    }

    private static void Finish(Character player, CNetMsg request)
    {
        var skill = request.GetUInt();
        request.Skip(sizeof(byte) + sizeof(uint) + sizeof(byte));
        // Reported before End, which broadcasts the avatar's position and yaw.
        Movement.Report(player.Avatar, request.GetVector(), request.GetFloat());
        request.Skip(sizeof(float));
        End(player.Avatar, skill);
    }

    private void Start(Avatar runner, Creature target, uint skill, MoveType type)
    {
        // A distance of 9 gives 9 / 18 + 0.3 = 0.8 seconds, sent below as 800 milliseconds.
        var seconds = runner.DistanceTo(target) / Speed + SpareSeconds;
        runner.DashSpeed = Speed;
        var notice = new CNetMsg(SC_ZONE_ACTOR_MOVE_BY_SKILL_START).Add(skill).Add((byte)runner.Kind).Add(runner.Id);
        notice
            .Add((byte)target.Kind)
            .Add(target.Id)
            .Add(true)
            .Add(runner.IsRunning)
            .Add(runner.Position)
            .Add(runner.Yaw);
        runner.Broadcast(notice.Add(Speed).Add((ulong)(seconds * 1000)).Add((byte)type));

        // A client that never reports the end must not keep the speed.
        After(seconds + 1, () => runner.DashSpeed = null);
    }

    private sealed class Hook
    {
        public Avatar? Puller { get; set; }
    }
}
