using Qel.Content;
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
            if (IsFighting && PhaseOf(castle).Start == start && !IsOver(castle.MapId))
                ConcludeHeld(castle);
        });
    }

    private void ConcludeHeld(Castle castle)
    {
        var sides = Roster.Playing.Where(player => SideOf(player)?.Castle == castle).ToList();
        sides.Send(Use<SiegeBattle>().EndedSchedule());
        Conclude(castle);
        Use<KeepSeal>().Clear((uint)castle.MapId);
        SaveNow();
    }

    /// <summary>
    /// Whoever defends the castle at the end has it, and everyone hears who won. Its fighters are paid and get the
    /// result: those in the castle and those elsewhere now, and those who are not playing when they next enter.
    /// </summary>
    private void Conclude(Castle castle)
    {
        var siege = Record.Of(castle.MapId);
        Decide(castle, siege);

        // The notice names the castle, for those whose result reaches them elsewhere.
        Roster.Playing.Send(EndNotice(castle.MapId, siege));
        int rewardId = TableSet.Sample["MapDataBattle"].Get(castle.MapId).Int("Siege_Reward_Id");
        foreach (var (id, _) in FightersOf(castle.MapId).ToList())
            PayReward(Roster.Find(id), rewardId);

        var result = Result(castle.MapId, siege.WinnerTeam);
        if (ObjectsOf((uint)castle.MapId) is { } objects)
            SendOut(objects.Zone, result);
        SendToTheAbsent(castle, result);
        foreach (var (id, tally) in FightersOf(castle.MapId).Where(pair => IsAway(pair.Key)).ToList())
        {
            Record.Unheard[id] = castle.MapId;
            PutOut(Roster.Find(id)!, castle.MapId, tally.Team);
        }
    }

    /// <summary>The siege here is over: the guild that defends the castle wins it, and takes it if it was besieging.</summary>
    private void Decide(Castle castle, CastleSiege siege)
    {
        siege.IsOver = true;
        siege.WinnerGuildId = SidesOf(castle).GuildOf(Defence);
        siege.WinnerTeam = siege.WinnerGuildId != 0 ? Defence : NoTeam;
        siege.IsWonByAttack = siege.WinnerGuildId != 0 && siege.WinnerGuildId != castle.OwnerGuildId;
        if (!siege.IsWonByAttack)
            return;

        var lords = Use<CastleLords>();
        uint oldLord = lords.LordOf(castle);
        (castle.OwnerGuildId, castle.WinStreak) = (siege.WinnerGuildId, 0);
        lords.Announce(oldLord, lords.LordOf(castle));
    }

    private bool IsAway(uint characterId) => Roster.Find(characterId) is { Session: null, IsSimulated: false };

    private CNetMsg EndNotice(int castleMap, CastleSiege siege)
    {
        var notice = new CNetMsg(SC_ZONE_SIEGEWARFARE_END_ACK).Add(0u).Add(Time.Now).Add((uint)castleMap);
        notice.Add(0u).Add(0u).Add(0).Add(0).Add(0).Add(0);
        return notice.Add(Guilds.Find(siege.WinnerGuildId)?.Name ?? "", Widths.Name).Add(siege.IsWonByAttack ? 1 : 0);
    }

    /// <summary>A fighter who was not playing when his castle's siege ended hears how it ended as he comes back.</summary>
    private void TellUnheard(Character player)
    {
        if (!Record.Unheard.Remove(player.Id, out int castleMap))
            return;
        if (Record.Castles.GetValueOrDefault(castleMap) is not { IsOver: true } siege)
            return;

        player.Send(EndNotice(castleMap, siege));
        player.Send(Result(castleMap, siege.WinnerTeam));
    }

    /// <summary>Everyone in the castle gets the result, and is then told where the way out leads.</summary>
    private void SendOut(Zone castle, CNetMsg result)
    {
        var map = TableSet.Sample["MapDataBattle"].Get((int)castle.MapId);
        foreach (var player in castle.All<Avatar>().Select(avatar => avatar.Character))
        {
            player.Send(result);
            SendToWayOut(player, map, ERR_RESULT_SIEGEWARFARE);
        }
    }

    /// <summary>Whoever did anything in the castle's siege earns its reward, wherever he is at its end.</summary>
    private void PayReward(Character? player, int rewardId)
    {
        if (player is null || rewardId == 0 || TallyOf(player).Score(Rules) == 0)
            return;

        var reward = TableSet.Sample["Dungeon_Reward"].Get(rewardId);
        Use<Wallet>().Add(player, reward.Enum<EPropertType>("RewardType1"), reward.Int("Count1"));
    }

    /// <summary>Those who fought in this castle's siege but are elsewhere at its end hear of it too.</summary>
    private void SendToTheAbsent(Castle castle, CNetMsg result)
    {
        var absent = Roster.Playing.Where(player =>
            Tallies.GetValueOrDefault(player.Id)?.MapId == castle.MapId && !IsCastleMap(player.MapId)
        );
        absent.ToList().Send(result);
    }

    /// <summary>Those who entered the castle in this siege, with what they did there.</summary>
    private IEnumerable<KeyValuePair<uint, SiegeTally>> FightersOf(int castleMap) =>
        Tallies.Where(pair => pair.Value.MapId == castleMap);

    /// <summary>The result of a castle's siege, with the contribution of each of its fighters.</summary>
    private CNetMsg Result(int castleMap, byte winner)
    {
        var rows = FightersOf(castleMap).Where(pair => Roster.Find(pair.Key) is not null).ToList();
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
