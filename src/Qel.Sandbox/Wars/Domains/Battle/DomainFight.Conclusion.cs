using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

// How a domain's battle ends: the result to everyone on the field, the rewards, and the way to town.
public sealed partial class DomainFight
{
    /// <summary>
    /// Names the battle's winner, or a draw for team 0; everyone on the field gets the result and is then sent to
    /// town. The winning guild takes the domain when the week closes.
    /// </summary>
    private void Conclude(DomainField field, byte winner)
    {
        field.IsOver = true;
        Domains.Find(field.MapId)!.Victor = field.GuildOf(winner);
        TellEnded(field);
        if (field.Zone is not { } zone)
            return;

        var rows = Tallies.Where(pair => pair.Value.MapId == field.MapId && Roster.Find(pair.Key) is not null).ToList();
        foreach (var player in zone.All<Avatar>().Select(avatar => avatar.Character).ToList())
        {
            var result = new CNetMsg(SC_DOMAIN_SCORE_NOTI).Add((uint)player.Avatar.Team).Add((int)winner);
            result.Add(winner == NoTeam).Add((ulong)Rules.Long("DomainPrize")).Add((uint)rows.Count);
            foreach (var (id, tally) in rows)
                AddContribution(result, Roster.Find(id)!, tally);
            player.Send(result);
            PayReward(player, Tallies.GetValueOrDefault(player.Id));
            Use<Travel>().Send(player, Zones.Town, 0, ERR_END_DOMAIN_WAR);
        }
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
