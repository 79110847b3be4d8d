using Qel.Content;
using static Qel.GameDefine.EMonarchWarState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The monarch war's entry guilds, one for each world, and their draw: the home world sends its strongest guild,
/// the other worlds their sample champions. The draw is made when entry opens; with no battle map the matches
/// stay undecided, so the rewards shown are those of the last war.
/// </summary>
public sealed class MonarchWarDraw : Feature
{
    private const int RedTeam = (int)EMonarchWarTeam.MONARCH_TEAM_RED;
    private const int BlueTeam = (int)EMonarchWarTeam.MONARCH_TEAM_BLUE;
    private const int FirstRound = 1;
    private const int DaysSinceLastWar = 7;

    private static int HomeWorld => TableSet.Sample["WorldList"].First().Int("World");

    private MonarchWar War => Use<MonarchWar>();

    private GuildRoll Guilds => World.Saved<GuildRoll>();

    protected internal override void SetUp()
    {
        On(CS_MONARCH_WAR_ROUND_INFO_REQ, SendDraw);
        On(CS_MONARCH_WAR_REWARD_RESULT_INFO_REQ, SendRewards);
    }

    /// <summary>The entry guilds by world. A world without a guild has an entry with an empty name.</summary>
    public IReadOnlyList<Entry> Entries()
    {
        if (War.Stage == MS_WAR_END)
            return [];

        var home = Guilds
            .Guilds.OrderByDescending(guild => (guild.Level, guild.Exp, guild.Members.Count))
            .FirstOrDefault();
        var champions = TableSet.Sample["MonarchEntryGuild"].ToList();
        var entries = new List<Entry>();
        foreach (int world in TableSet.Sample["WorldList"].Select(row => row.Int("World")))
        {
            int place = champions.FindIndex(row => row.Int("World") == world);
            if (world == HomeWorld)
                entries.Add(new(world, home?.Id ?? 0, home?.Name ?? "", home?.Mark ?? 0, home?.Level ?? 0));
            else if (place < 0)
                entries.Add(new(world, 0, "", 0, 0));
            else
                entries.Add(ChampionOf(champions[place], place));
        }
        return entries;
    }

    private static Entry ChampionOf(TableRow row, int place) =>
        new(
            row.Int("World"),
            SampleGuildIdBase + (uint)place,
            row.Text("Name"),
            (short)row.Int("Mark"),
            row.Int("Level")
        );

    /// <summary>Pairs of entry guilds in world order, red first; a guild left over meets an empty side.</summary>
    public IReadOnlyList<(Entry Red, Entry? Blue)> Matches()
    {
        if (War.Stage is MS_WAR_END or MS_WAR_READY)
            return [];

        var fighting = Entries().Where(entry => entry.Name != "").ToList();
        return [.. fighting.Chunk(2).Select(pair => (pair[0], pair.Length > 1 ? pair[1] : (Entry?)null))];
    }

    /// <summary>The own guild's entry, the entry list and the draw, each side's members following its match.</summary>
    private void SendDraw(Character player)
    {
        var entries = Entries();
        var mine = Guilds.Of(player.Id) is { } guild
            ? entries.FirstOrDefault(entry => entry.GuildId == guild.Id)
            : null;
        player.Send(WriteGuild(new CNetMsg(SC_MONARCH_WAR_JOIN_GUILD_INFO_NOTI).Add(0), mine));
        player.Send(
            new CNetMsg(SC_MONARCH_WAR_WORLD_GUILD_INFO_NOTI)
                .Add(0)
                .Add(War.EntryOpensAt)
                .AddList(entries, (msg, entry) => msg.Add(entry.Name, Widths.Name).Add(entry.World))
        );

        var matches = Matches();
        var round = new CNetMsg(SC_MONARCH_WAR_ROUND_INFO_ACK).Add((int)player.Id);
        if (matches.Count == 0)
        {
            player.Send(round.Add(0));
            return;
        }

        round.Add(1).Add(FirstRound).AddList(matches.Index(), (msg, match) => WriteMatch(msg, match.Index, match.Item));
        player.Send(round);
        foreach (var (index, (red, blue)) in matches.Index())
        {
            SendMembers(player, index, RedTeam, red);
            SendMembers(player, index, BlueTeam, blue);
        }
    }

    private void SendMembers(Character player, int match, int team, Entry? side)
    {
        var members = side is null ? [] : MembersOf(side.GuildId);
        player.Send(
            new CNetMsg(SC_MONARCH_WAR_ROUND_MEMBER_INFO_ACK)
                .Add(0)
                .Add(FirstRound)
                .Add(match)
                .Add(team)
                .Add(1)
                .AddList(members, (msg, member) => WriteMember(msg, member, side!.GuildId))
        );
    }

    /// <summary>Only the home world's guilds have members here; the sample champions of other worlds have none.</summary>
    private List<Character> MembersOf(uint guildId) =>
        Guilds.Find(guildId) is { } guild
            ? [.. guild.Members.Select(member => Roster.Find(member.CharacterId)).OfType<Character>()]
            : [];

    private CNetMsg WriteMatch(CNetMsg msg, int index, (Entry Red, Entry? Blue) match)
    {
        msg.Add(index).Add(MonarchMap).Add((int)War.Stage).Add(0).Add(War.EntryOpensAt).Add(0).Add(0);
        WriteSide(msg, RedTeam, match.Red);
        return WriteSide(msg, BlueTeam, match.Blue);
    }

    private static CNetMsg WriteSide(CNetMsg msg, int team, Entry? side)
    {
        msg.Add(team).Add((int)(side?.GuildId ?? 0));
        for (int i = 0; i < 9; i++)
            msg.Add(0); // Kills, deaths, damage, in-out points, revivals, life coins and survivors: nobody has fought.
        return msg.Add(side?.Name ?? "", Widths.Name)
            .Add(side?.Mark ?? (short)0)
            .Add(side?.Level ?? 0)
            .Add(side?.World ?? 0);
    }

    private static CNetMsg WriteMember(CNetMsg msg, Character member, uint guildId) =>
        msg.Add(member.Account.Id)
            .Add((int)member.Id)
            .Add((int)guildId)
            .Add(member.Name, Widths.Name)
            .Add(0)
            .Add(0)
            .Add(0)
            .Add(0)
            .Add(0u)
            .Add(0)
            .Add(member.IsOnline);

    private static CNetMsg WriteGuild(CNetMsg msg, Entry? entry) =>
        msg.Add(entry?.Name ?? "", Widths.Name)
            .Add(entry?.World ?? 0)
            .Add(entry?.GuildId ?? 0)
            .Add(entry?.Mark ?? (short)0)
            .Add(entry?.Level ?? 0);

    /// <summary>The last war's rewards, paid a week ago; the whole pot is what the rows share.</summary>
    private void SendRewards(Character player)
    {
        var rows = TableSet.Sample["MonarchLastReward"].ToList();
        long pot = rows.Sum(row => row.Long("Cash"));
        var paid = Time.Local.AddDays(-DaysSinceLastWar);
        int date = (paid.Year * 10000) + (paid.Month * 100) + paid.Day;
        player.Send(
            new CNetMsg(SC_MONARCH_WAR_REWARD_RESULT_INFO_ACK)
                .Add(0)
                .Add(pot)
                .Add(date)
                .Add(1)
                .AddList(rows.Index(), (msg, row) => WriteReward(msg, row.Index, row.Item))
        );
    }

    private static CNetMsg WriteReward(CNetMsg msg, int place, TableRow row) =>
        msg.Add(row.Int("Round"))
            .Add((int)(SampleGuildIdBase + 100 + place))
            .Add(row.Int("World"))
            .Add((short)row.Int("Mark"))
            .Add(row.Text("Guild"), Widths.Name)
            .Add(row.Long("Cash"))
            .Add(0L);

    private static int MonarchMap => TableSet.Sample.Settings("MonarchData").Int("Monarch_EntranceIndex");

    /// <summary>Guild ids of other worlds, far above any that the home world hands out.</summary>
    private const uint SampleGuildIdBase = 900_000;

    /// <summary>A world's guild in the war.</summary>
    public sealed record Entry(int World, uint GuildId, string Name, short Mark, int Level);
}
