using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

// How a domain's battle ends: the result to everyone on the field, the rewards, and the way to town.
public sealed partial class DomainFight
{
    /// <summary>
    /// Names the battle's winner, or a draw for team 0; everyone on the field gets the result and is then sent to
    /// town. Its fighters elsewhere are paid too and get the result now, or when they next enter if they are not
    /// playing. The winning guild takes the domain when the week closes.
    /// </summary>
    private void Conclude(DomainField field, byte winner)
    {
        (field.IsOver, field.Winner) = (true, winner);
        Domains.Find(field.MapId)!.Victor = field.GuildOf(winner);
        TellEnded(field);
        var onField = field.Zone?.All<Avatar>().Select(avatar => avatar.Character).ToList() ?? [];
        foreach (var player in onField)
        {
            player.Send(Result(field, player.Avatar.Team));
            PayReward(player, Tallies.GetValueOrDefault(player.Id));
            Use<Travel>().Send(player, Zones.Town, 0, ERR_END_DOMAIN_WAR);
        }

        foreach (var (id, tally) in FightersOf(field).Where(pair => onField.All(player => player.Id != pair.Key)))
        {
            var fighter = Roster.Find(id)!;
            PayReward(fighter, tally);
            if (fighter.Session is not null)
                fighter.Send(Result(field, tally.Team));
            else if (!fighter.IsSimulated)
                Record.Unheard[id] = field.MapId;
        }
    }

    /// <summary>A fighter who was not playing when his battle ended hears how it ended as he comes back.</summary>
    private void TellUnheard(Character player)
    {
        if (!Record.Unheard.Remove(player.Id, out int map))
            return;
        if (Field(map) is not { IsOver: true } field || TallyOf(player.Id) is not { } tally)
            return;

        player.Send(EndedSchedule(field));
        player.Send(Result(field, tally.Team));
    }

    /// <summary>Those who entered the field in this battle and are still in the world, with what they did there.</summary>
    private List<KeyValuePair<uint, DomainTally>> FightersOf(DomainField field) =>
        [.. Tallies.Where(pair => pair.Value.MapId == field.MapId && Roster.Find(pair.Key) is not null)];

    /// <summary>The battle's result as one of its teams sees it, with the contribution of each of its fighters.</summary>
    private CNetMsg Result(DomainField field, byte team)
    {
        var rows = FightersOf(field);
        var result = new CNetMsg(SC_DOMAIN_SCORE_NOTI).Add((uint)team).Add((int)field.Winner);
        result.Add(field.Winner == NoTeam).Add((ulong)Rules.Long("DomainPrize")).Add((uint)rows.Count);
        foreach (var (id, tally) in rows)
            AddContribution(result, Roster.Find(id)!, tally);
        return result;
    }

    /// <summary>Whoever did anything in the battle earns the field's reward.</summary>
    private void PayReward(Character player, DomainTally? tally)
    {
        int rewardId = TableSet.Sample["MapData_Domain"].Find(tally?.MapId ?? 0)?.Int("DomainRewardID") ?? 0;
        if (rewardId == 0 || tally is null || tally.Score(Rules) == 0)
            return;

        var reward = TableSet.Sample["Dungeon_Reward"].Get(rewardId);
        Use<Wallet>().Add(player, reward.Enum<EPropertType>("RewardType1"), reward.Int("Count1"));
    }

    private static void AddContribution(CNetMsg result, Character player, DomainTally tally)
    {
        result.Add(player.Id).Add(player.Name, Widths.Name);
        result.Add(tally.Kills).Add(tally.KillScore(Rules)).Add(tally.Assists).Add(tally.AssistScore(Rules));
        result.Add(tally.Interactions).Add(tally.InteractionScore(Rules));
        result.Add(tally.Damage).Add(tally.DamageScore(Rules)).Add(tally.Taken).Add(tally.DefenceScore(Rules));
        result.Add(tally.Deaths).Add(tally.Score(Rules)).Add(tally.ImmediateRevivals);
    }
}
