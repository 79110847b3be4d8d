using Qel.Content;
using static Qel.GameDefine.EMonarchWarState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The monarch war's entry guilds, one for each world, and their draw: the home world sends its strongest guild,
/// the other worlds their sample champions. The draw is made when entry opens, and each match shows how its battle
/// stands; the rewards shown are those of the war last fought.
/// </summary>
public sealed class MonarchWarDraw : Feature
{
    private const int DaysSinceLastWar = 7;

    public static int HomeWorld => TableSet.Sample["WorldList"].First().Int("World");

    private MonarchWar War => Use<MonarchWar>();

    private MonarchWarBattle Battle => Use<MonarchWarBattle>();

    private GuildRoll Guilds => World.Saved<GuildRoll>();

    private MonarchWarRecord Record => World.Saved<MonarchWarRecord>();

    protected internal override void SetUp()
    {
        On(CS_MONARCH_WAR_ROUND_INFO_REQ, SendDraw);
        On(CS_MONARCH_WAR_REWARD_RESULT_INFO_REQ, SendRewards);
        Command("mwhowcash", "Tells the dia that the monarch war last fought shared out", (player, _) =>
            player.Send(new CNetMsg(SC_MONARCH_WAR_HOW_CASH_CHEAT_ACK).Add(0).Add(Battle.Rewards.Pot))
        );
        Listen<MonarchWarStaged>(e =>
        {
            if (e.Stage == MS_WAR_READY && War.Round == 1)
                Enter();
        });
    }

    /// <summary>
    /// The entry guilds by world, as they were when the war under way, or the war last fought, was announced. A world
    /// without a guild has an entry with an empty name.
    /// </summary>
    public IReadOnlyList<Entry> Entries() => Record.Entries;

    /// <summary>Each world sends its guild, in place of those of the war last fought.</summary>
    private void Enter()
    {
        var home = Guilds
            .Guilds.OrderByDescending(guild => (guild.Level, guild.Exp, guild.Members.Count))
            .FirstOrDefault();
        var champions = TableSet.Sample["MonarchEntryGuild"].ToList();
        var entries = Record.Entries;
        entries.Clear();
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
    }

    private static Entry ChampionOf(TableRow row, int place) =>
        new(
            row.Int("World"),
            SampleGuildIdBase + (uint)place,
            row.Text("Name"),
            (short)row.Int("Mark"),
            row.Int("Level")
        );

    /// <summary>The names of a champion guild's fighters, for the matches it fights far away.</summary>
    public IReadOnlyList<string> FightersOf(Entry champion) =>
        TableSet
            .Sample["MonarchEntryGuild"]
            .FirstOrDefault(row => row.Int("World") == champion.World)
            ?.Text("Fighters")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        ?? [];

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
                .Add(War.StartsAt)
                .AddList(entries, (msg, entry) => msg.Add(entry.Name, Widths.Name).Add(entry.World))
        );

        var rounds = Battle.Rounds;
        var draw = new CNetMsg(SC_MONARCH_WAR_ROUND_INFO_ACK).Add((int)player.Id);
        player.Send(draw.AddList(rounds, (msg, round) => msg.Add(round.Number).AddList(round.Matches, WriteMatch)));
        foreach (var round in rounds)
        {
            foreach (var match in round.Matches)
            {
                SendMembers(player, round, match, match.Red);
                SendMembers(player, round, match, match.Blue);
            }
        }
    }

    /// <summary>Those who have fought so far, and before the round the guild's members who may.</summary>
    private void SendMembers(Character player, MonarchRound round, MonarchMatch match, MonarchSide side)
    {
        var message = new CNetMsg(SC_MONARCH_WAR_ROUND_MEMBER_INFO_ACK)
            .Add(0)
            .Add(round.Number)
            .Add(match.Index)
            .Add(side.Team)
            .Add(1);
        if (side.HasCome)
        {
            var fighters = side.Fighters.Values.ToList();
            player.Send(message.AddList(fighters, (msg, fighter) => WriteFighter(msg, fighter, side.GuildId)));
            return;
        }

        var members = MembersOf(side.GuildId).Select(member => new MonarchFighter(member)).ToList();
        player.Send(message.AddList(members, (msg, fighter) => WriteFighter(msg, fighter, side.GuildId)));
    }

    /// <summary>Only the home world's guilds have members here; the sample champions of other worlds have none.</summary>
    private List<Character> MembersOf(uint guildId) =>
        Guilds.Find(guildId) is { } guild
            ? [.. guild.Members.Select(member => Roster.Find(member.CharacterId)).OfType<Character>()]
            : [];

    private static void WriteMatch(CNetMsg msg, MonarchMatch match)
    {
        msg.Add(match.Index).Add(MonarchMap).Add((int)match.State).Add(match.PlayTime).Add(match.StartedAt);
        msg.Add((int)match.WinnerId).Add((int)match.LoserId);
        WriteSide(msg, match.Red);
        WriteSide(msg, match.Blue);
    }

    /// <summary>A side as a match and a round's result carry it, with the totals of its fighters.</summary>
    public static CNetMsg WriteSide(CNetMsg msg, MonarchSide side)
    {
        var entry = side.Entry;
        msg.Add(side.Team).Add((int)side.GuildId).Add(side.Kills).Add(side.Deaths).Add(side.Damage);
        for (int i = 0; i < 6; i++)
            msg.Add(0); // Points of coming and going, revivals, life coins and survivors are not kept here.
        return msg.Add(entry?.Name ?? "", Widths.Name)
            .Add(entry?.Mark ?? (short)0)
            .Add(entry?.Level ?? 0)
            .Add(entry?.World ?? 0);
    }

    public static CNetMsg WriteFighter(CNetMsg msg, MonarchFighter fighter, uint guildId) =>
        msg.Add(fighter.Member?.Account.Id ?? 0)
            .Add((int)fighter.Id)
            .Add((int)guildId)
            .Add(fighter.Name, Widths.Name)
            .Add(fighter.Kills)
            .Add(fighter.Streak)
            .Add(0)
            .Add(fighter.Deaths)
            .Add(fighter.Damage)
            .Add(0)
            .Add(fighter.Member?.IsOnline ?? false);

    private static CNetMsg WriteGuild(CNetMsg msg, Entry? entry) =>
        msg.Add(entry?.Name ?? "", Widths.Name)
            .Add(entry?.World ?? 0)
            .Add(entry?.GuildId ?? 0)
            .Add(entry?.Mark ?? (short)0)
            .Add(entry?.Level ?? 0);

    /// <summary>
    /// The rewards of the war last fought here; before any, those of a war paid a week ago. The whole pot is what
    /// the rows share.
    /// </summary>
    private void SendRewards(Character player)
    {
        var fought = Battle.Rewards;
        var rows = fought.Rows.Count > 0 ? fought.Rows : LastWarRewards();
        var paid = fought.Rows.Count > 0 ? fought.PaidOn : Time.Local.AddDays(-DaysSinceLastWar);
        int date = (paid.Year * 10000) + (paid.Month * 100) + paid.Day;
        player.Send(
            new CNetMsg(SC_MONARCH_WAR_REWARD_RESULT_INFO_ACK)
                .Add(0)
                .Add(rows.Sum(row => row.Cash))
                .Add(date)
                .Add(1)
                .AddList(rows, (msg, row) => WriteReward(msg, row))
        );
    }

    private static List<MonarchWarRewards.Row> LastWarRewards() =>
        [
            .. TableSet
                .Sample["MonarchLastReward"]
                .Select(
                    (row, place) =>
                        new MonarchWarRewards.Row(
                            row.Int("Round"),
                            new Entry(
                                row.Int("World"),
                                SampleGuildIdBase + 100 + (uint)place,
                                row.Text("Guild"),
                                (short)row.Int("Mark"),
                                0
                            ),
                            row.Long("Cash")
                        )
                ),
        ];

    private static CNetMsg WriteReward(CNetMsg msg, MonarchWarRewards.Row row) =>
        msg.Add(row.Round)
            .Add((int)row.Guild.GuildId)
            .Add(row.Guild.World)
            .Add(row.Guild.Mark)
            .Add(row.Guild.Name, Widths.Name)
            .Add(row.Cash)
            .Add(0L);

    private static int MonarchMap => TableSet.Sample.Settings("MonarchData").Int("Monarch_EntranceIndex");

    /// <summary>Guild ids of other worlds, far above any that the home world hands out.</summary>
    private const uint SampleGuildIdBase = 900_000;

    /// <summary>A world's guild in the war.</summary>
    public sealed record Entry(int World, uint GuildId, string Name, short Mark, int Level);
}
