using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Keeps each hero's wins and losses against other heroes, and ranks the duellists of the world by their points.
/// Points count for a week and then start afresh; the standings are worked out again every hour. The simulated
/// heroes fight a week of duels among themselves each week.
/// </summary>
public sealed class Duellists : Feature
{
    public const int PointsPerWin = 10;

    private const int Places = 100;
    private const int DaysPerWeek = 7;
    private const double RefreshSeconds = 3600;
    private const int Unused = 0;
    private const int SimulatedWinsLimit = 25;
    private const int SimulatedLossesLimit = 15;

    /// <summary>What the veteran has fought in the week it was made.</summary>
    private const int VeteransWins = 12;
    private const int VeteransLosses = 4;

    private Standings? _standings;

    protected internal override void SetUp()
    {
        Listen<HeroBeaten>(CountDuel);
        Listen<CharacterCreated>(e => Record(e.Character));
        On(CS_PLAYER_MY_PK_RANK_REQ, SendOwnPlace);
        On(CS_PLAYER_PK_RANK_REQ, SendStandings);
    }

    /// <summary>The character's record of this week.</summary>
    public DuelRecord Record(Character character)
    {
        var record = character.Saved<DuelRecord>();
        if (record.Week == ThisWeek)
            return record;

        bool isNew = record.Week == 0;
        record.Week = ThisWeek;
        (record.Wins, record.Losses) = character switch
        {
            { IsSimulated: true } => SimulatedWeek(character),
            { Sample: Sample.Veteran } when isNew => (VeteransWins, VeteransLosses),
            _ => (0, 0),
        };
        record.Points = record.Wins * PointsPerWin;
        return record;
    }

    private int ThisWeek => Time.Day / DaysPerWeek;

    /// <summary>
    /// A simulated hero's duels of the week come from dice of its own, so that making the world's heroes leaves the
    /// world's dice, and with them its fights and drops, as they were.
    /// </summary>
    private (int Wins, int Losses) SimulatedWeek(Character character)
    {
        var dice = new Random(unchecked((int)character.Id * DaysPerWeek + ThisWeek));
        return (dice.Next(SimulatedWinsLimit), dice.Next(SimulatedLossesLimit));
    }

    /// <summary>The daily reset that opens the next week.</summary>
    private DateTimeOffset NextWeek => Time.NextReset.AddDays((ThisWeek + 1) * DaysPerWeek - Time.Day - 1);

    private void CountDuel(HeroBeaten fight)
    {
        var won = Record(fight.Winner.Character);
        won.Wins++;
        won.Points += PointsPerWin;
        Record(fight.Loser.Character).Losses++;
    }

    private void SendOwnPlace(Character player, CNetMsg request)
    {
        request.GetInt();
        var standings = Current();
        var record = Record(player);
        int place = standings.Order.IndexOf(player) + 1;
        player.Send(
            new CNetMsg(SC_PLAYER_MY_PK_RANK_ACK)
                .Add(NextWeek.ToUnixTimeSeconds())
                .Add(standings.Until)
                .Add((int)player.Id)
                .Add(place)
                .Add(record.Points)
                .Add(record.Wins)
                .Add(record.Losses)
        );
    }

    private void SendStandings(Character player, CNetMsg request)
    {
        request.GetInt();
        var order = Current().Order;
        var answer = new CNetMsg(SC_PLAYER_PK_RANK_ACK).Add((int)player.Id).Add(Unused);
        answer.AddList(order.Index(), (msg, place) => Write(msg, place.Index + 1, place.Item));
        player.Send(answer);
    }

    private void Write(CNetMsg msg, int place, Character duellist)
    {
        var record = Record(duellist);
        var guild = World.Saved<GuildRoll>().Of(duellist.Id);
        msg.Add(place)
            .Add((int)duellist.Class)
            .Add((int)duellist.Id)
            .Add(duellist.Name, Widths.Name)
            .Add(record.Points)
            .Add((int)(guild?.Mark ?? 0))
            .Add(guild?.Name ?? "", Widths.Name)
            .Add(record.Wins)
            .Add(record.Losses);
    }

    /// <summary>The standings of this hour: those who have fought this week, by points, then wins, then id.</summary>
    private Standings Current()
    {
        if (_standings is { } kept && kept.Until > Time.Now)
            return kept;

        var order = Roster
            .Characters.Where(character => character.Level > 0 && Record(character).HasFought)
            .OrderByDescending(character => Record(character).Points)
            .ThenByDescending(character => Record(character).Wins)
            .ThenBy(character => character.Id)
            .Take(Places)
            .ToList();
        long until = Math.Min(Time.Now + (long)RefreshSeconds, NextWeek.ToUnixTimeSeconds());
        _standings = new Standings(order, until);
        return _standings;
    }

    private sealed record Standings(List<Character> Order, long Until);
}
