using Qel.Content;
using static Qel.GameDefine;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

// How a castle's siege ends: the winner takes the castle, the fighters are paid and sent out, and all hear of it.
public sealed partial class SiegeFight
{
    /// <summary>A taker who holds the castle to the end of its phase has it, and the castle's siege is over.</summary>
    private void ConcludeWhenHeld(Castle castle)
    {
        var (start, end) = PhaseOf(castle);
        if (end >= Use<SiegeStages>().WarEnd())
            return;

        After(end - Time.Now, () =>
        {
            if (IsFighting && PhaseOf(castle).Start == start && _concluded.Add(castle.MapId))
                ConcludeHeld(castle);
        });
    }

    private void ConcludeHeld(Castle castle)
    {
        var sides = Roster.Playing.Where(player => SideOf(player)?.Castle == castle).ToList();
        sides.Send(Use<SiegeBattle>().EndedSchedule());
        Conclude(castle);
        Use<KeepSeal>().Clear((uint)castle.MapId);
    }

    private void Conclude(Castle castle)
    {
        uint winnerGuild = SidesOf(castle).GuildOf(Defence);
        byte winner = winnerGuild != 0 ? Defence : NoTeam;
        bool wonByAttack = winnerGuild != 0 && winnerGuild != castle.OwnerGuildId;
        if (wonByAttack)
        {
            var lords = Use<CastleLords>();
            uint oldLord = lords.LordOf(castle);
            (castle.OwnerGuildId, castle.WinStreak) = (winnerGuild, 0);
            lords.Announce(oldLord, lords.LordOf(castle));
        }

        if (ObjectsOf((uint)castle.MapId) is { } objects)
            SendOut(objects.Zone, Result(winner));
        SendToTheAbsent(castle, Result(winner));

        var notice = new CNetMsg(SC_ZONE_SIEGEWARFARE_END_ACK).Add(0u).Add(Time.Now).Add((uint)castle.MapId);
        notice.Add(0u).Add(0u).Add(0).Add(0).Add(0).Add(0);
        notice.Add(Guilds.Find(winnerGuild)?.Name ?? "", Widths.Name).Add(wonByAttack ? 1 : 0);
        Roster.Playing.Send(notice);
    }

    /// <summary>Everyone in the castle gets the result, and is then told where the way out leads.</summary>
    private void SendOut(Zone castle, CNetMsg result)
    {
        var map = TableSet.Sample["MapDataBattle"].Get((int)castle.MapId);
        foreach (var player in castle.All<Avatar>().Select(avatar => avatar.Character))
        {
            PayReward(player, map.Int("Siege_Reward_Id"));
            player.Send(result);
            SendToWayOut(player, map, ERR_RESULT_SIEGEWARFARE);
        }
    }

    /// <summary>Whoever did anything in the siege earns the castle's reward.</summary>
    private void PayReward(Character player, int rewardId)
    {
        if (rewardId == 0 || TallyOf(player).Score(Rules) == 0)
            return;

        var reward = TableSet.Sample["Dungeon_Reward"].Get(rewardId);
        Use<Wallet>().Add(player, reward.Enum<EPropertType>("RewardType1"), reward.Int("Count1"));
    }

    /// <summary>Those who fought in this castle's siege but are elsewhere at its end hear of it too.</summary>
    private void SendToTheAbsent(Castle castle, CNetMsg result)
    {
        var absent = Roster.Playing.Where(player =>
            _tallies.ContainsKey(player.Id) && !IsCastleMap(player.MapId) && SideOf(player)?.Castle == castle
        );
        absent.ToList().Send(result);
    }

    private CNetMsg Result(byte winner)
    {
        var rows = _tallies.Where(pair => Roster.Find(pair.Key) is not null).ToList();
        var result = new CNetMsg(SC_ZONE_SIEGEWARFARE_RESULT_ACK).Add((int)winner).Add(Rules.Long("Siege_Price"));
        result.Add(rows.Count);
        foreach (var (id, tally) in rows)
            AddContribution(result, Roster.Find(id)!, tally);
        return result.Add(ResultTail);
    }

    private static void AddContribution(CNetMsg result, Character player, SiegeTally tally)
    {
        var score = tally.Score(Rules);
        result.Add((int)player.Account.Id).Add((int)player.Id).Add((int)tally.Team).Add((int)tally.GuildId);
        result.Add(player.Name, Widths.Name);
        result.Add(tally.Kills).Add(tally.Kills * Rules.Int("Siege_KillScore"));
        result.Add(tally.Assists).Add(tally.Assists * Rules.Int("Siege_AssistScore"));
        result.Add(0).Add(0).Add(tally.Deaths).Add(tally.Deaths);
        result.Add(tally.Damage).Add(0u).Add(tally.Taken).Add(0u).Add(score).Add((uint)tally.ImmediateRevivals);
    }
}
