/*
 * Handles a player's choice of target and use of a skill. Cast reads the request, reports the
 * caster's position, then runs its checks, each a Require that refuses with its own error code.
 * StartCoolDown makes the last check and is the first to record anything about the skill, so a
 * refused skill costs nothing and starts no cool-down. Only then are the costs taken, the effects
 * performed and SkillUsed raised.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Decides whether a player may use a skill, takes its cost and starts its cool-down.</summary>
public sealed class Casting : Feature
{
    /// <summary>Metres allowed for a target that has moved since the client measured.</summary>
    private const float RangeSlack = 4;
    /// <summary>
    /// Seconds by which a skill may come early: one ready at 100 is accepted at 99.8, and with a
    /// cool-down of 5 is next ready at 104.8.
    /// </summary>
    private const double CoolDownSlack = 0.3;

    protected internal override void SetUp()
    {
        On(CS_ZONE_ACTOR_ATTACK_REQ, Cast).RefusesWith(SC_ZONE_ACTOR_ATTACK_MY_ACK);
        On(CS_ZONE_PLAYER_SET_TARGET_OBJ_REQ, SetTarget);
    }

    private static void SetTarget(Character player, CNetMsg request)
    {
        var id = request.GetUInt();
        // An id that is not a creature in the zone clears the target, yet the answer still echoes
        // that id.
        player.Avatar.Target = player.Avatar.Zone?.Find(id) as Creature;
        player.Send(Success(SC_ZONE_PLAYER_SET_TARGET_OBJ_ACK).Add(player.Id).Add(id));
    }

    private static void RequireUnhindered(Character player, Skill skill)
    {
        // The first block spares basic skills; the second stops those too.
        var isSilenced = !skill.IsBasic && player.Abilities.Has(EEffectOptionType.EOT_Skill_Use_Block);
        Require(!isSilenced && !player.Abilities.Has(EEffectOptionType.EOT_ALL_Skill_Use_Block), ERR_FAILED_USE_SKILL);
        Require(player.Mp >= skill.MpCost, ERR_NO_MP);
        // Health must exceed the cost, so a skill never kills its caster: 50 HP cannot pay 50,
        // though 50 MP can.
        Require(player.Hp > skill.HpCost, ERR_FAILED_USE_SKILL);
    }

    private Ties TiesOf(Character player, Creature target)
    {
        if (target is not Avatar { Character: var other } || other == player)
            return default;

        var party = Use<Parties>().Of(player);
        var guild = World.Saved<GuildRoll>().Of(player.Id);
        // Without the null check, two players with no party would count as party mates.
        return new(
            party is not null && party == Use<Parties>().Of(other),
            guild is not null && guild.MemberOf(other.Id) is not null
        );
    }

    private void Cast(Character player, CNetMsg request)
    {
        // Ids are unique across kinds, and the client has already applied its self-target switch.
        var index = request.GetUInt();
        request.Skip(sizeof(byte));
        var (targetId, position, yaw) = (request.GetUInt(), request.GetVector(), request.GetFloat());
        request.Skip(sizeof(bool));

        var caster = player.Avatar;
        Require(caster.Zone is not null && !caster.IsDead, ERR_FAILED_USE_SKILL);
        // Comes before the range check, and stands even if the skill is then refused.
        Movement.Report(caster, position, yaw);
        // This index leaves before the checks below, so it needs no known skill and has no cost or
        // cool-down.
        if (index == Dashes.DraggedSkill)
        {
            Use<Dashes>().YieldToPull(caster);
            return;
        }

        Require(Use<Skills>().Knows(player, index), ERR_NO_SKILL);
        var skill = Skill.Of(index);
        var target = skill.IsSelfCast ? caster : caster.Zone.Find(targetId) as Creature;
        Require(target is { IsDead: false }, ERR_NO_TARGET);
        Require(skill.MayAffect(caster, target, TiesOf(player, target)), ERR_INVALID_TARGET);
        // With a range of 10 and a target radius of 1, the limit is 15 metres.
        Require(caster.DistanceTo(target) <= skill.Range + Skill.RadiusOf(target) + RangeSlack, ERR_OVER_DISTANCE);
        RequireUnhindered(player, skill);

        StartCoolDown(player, skill);
        if (skill.HpCost + skill.MpCost > 0)
            Use<Vitals>().Change(player, -skill.HpCost, -skill.MpCost);
        Use<SkillEffects>().Perform(caster, target, skill);
        Raise(new SkillUsed(player, index));
    }

    private void StartCoolDown(Character player, Skill skill)
    {
        var readyAt = player.Live<CoolDowns>().ReadyAt;
        // A key not used yet reads as 0, which counts as ready. Skills with the same key share one
        // cool-down.
        Require(Time.Seconds + CoolDownSlack >= readyAt.GetValueOrDefault(skill.CoolDownKey), ERR_SKILL_COOL);
        readyAt[skill.CoolDownKey] = Time.Seconds + skill.CoolDown;
        Use<Skills>().MarkUsed(player, skill.Index);
    }

    private sealed class CoolDowns
    {
        public Dictionary<(uint Group, uint Skill), double> ReadyAt { get; } = [];
    }
}
