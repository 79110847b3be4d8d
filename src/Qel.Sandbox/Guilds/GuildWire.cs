/*
 * Appends guild data to messages that the caller has begun and will send itself. The order and
 * type of the Add calls are the layout that the client reads, so a field that is moved, dropped or
 * given another type shifts all that follow it. To keep that layout fixed, texts are written at
 * set widths, lists are filled up to a set number of slots, and a missing character or guild is
 * written as empty values instead of being skipped. Names come from the roster, ranks and related
 * guilds from the roll.
 */
namespace Qel.Sandbox;

/// <summary>Writes the guild records that several answers share.</summary>
public sealed class GuildWire(Roster roster, GuildRoll roll)
{
    /// <summary>
    /// Counted in characters: GuildRunning doubles it to get the bytes of a refused answer, 2 * 21
    /// = 42.
    /// </summary>
    public const int GreetingWidth = 21;
    public const int NoticeWidth = 258;

    /// <summary>
    /// The number of records that are written, however many the guild has.
    /// </summary>
    private const int AllianceSlots = 3;
    private const int EnemySlots = 20;
    private const int PremiumBuffSlots = 3;
    private const int SharedMissionSlots = 6;

    /// <summary>
    /// Gives an empty name for an unknown character, so the name field is still written.
    /// </summary>
    public string NameOf(uint characterId) => roster.Find(characterId)?.Name ?? "";

    /// <summary>A guild in a list, followed by its recommendation flag.</summary>
    public void WriteListed(CNetMsg message, Guild guild, int ranking)
    {
        WriteGuild(message, guild, ranking);
        message.Add(guild.Recommended);
    }

    /// <summary>
    /// The caller supplies the ranking, unlike WriteDetail, which asks the roll for it. WriteListed
    /// adds a flag behind these fields, so a field added at the end here also moves that flag.
    /// </summary>
    public void WriteGuild(CNetMsg message, Guild guild, int ranking)
    {
        var master = guild.Master.CharacterId;
        message.Add(guild.Id).Add(guild.Name, Widths.Name).Add(guild.Mark).Add(guild.Level).Add(guild.Exp);
        message.Add((uint)ranking).Add(master).Add(NameOf(master), Widths.Name).Add(guild.Members.Count);
        message.Add(guild.Greeting, GreetingWidth).Add((byte)guild.JoinType);
    }

    /// <summary>A join request as its sender sees it.</summary>
    public void WriteRequest(CNetMsg message, Guild guild, JoinRequest request)
    {
        var master = guild.Master.CharacterId;
        message.Add(guild.Id).Add(guild.Name, Widths.Name).Add(guild.Mark).Add(guild.Level);
        message.Add(master).Add(NameOf(master), Widths.Name).Add(guild.Members.Count);
        message.Add(guild.Greeting, GreetingWidth).Add(request.SentAt);
    }

    /// <summary>A join request as the guild sees it: who asks, and when.</summary>
    public void WriteApplicant(CNetMsg message, JoinRequest request)
    {
        // If the applicant is not found, an empty name and class 0 take the same space, and the
        // fields after them keep their places.
        var applicant = roster.Find(request.CharacterId);
        message.Add(request.CharacterId).Add(applicant?.Name ?? "", Widths.Name).Add((byte)(applicant?.Class ?? 0));
        message.Add(request.Message, GreetingWidth).Add(request.SentAt);
    }

    /// <summary>The whole guild as one of its members sees it.</summary>
    /// <param name="castleId">The castle that the guild holds, 0 for none.</param>
    public void WriteDetail(CNetMsg message, Guild guild, GuildMember reader, ServerClock time, int castleId)
    {
        var master = guild.Master.CharacterId;
        // Read once, so that both attendance counts and the day sent below agree even if the day
        // turns meanwhile.
        int today = time.Day;
        message.Add(guild.Id).Add(guild.Name, Widths.Name).Add(guild.Mark).Add(guild.Level).Add(guild.Exp);
        message.Add((uint)roll.RankOf(guild)).Add(guild.Funds).Add(master).Add(NameOf(master), Widths.Name);
        message.Add(guild.Members.Count).Add(guild.Greeting, GreetingWidth).Add(guild.Notice, NoticeWidth);
        const int FreeCash = 0;
        // Attendance of today, then of the day before: on day 120 the members whose AttendedDay is
        // 120, then those with 119.
        message.Add((byte)guild.JoinType).Add(FreeCash).Add(AttendedOn(guild, today)).Add(AttendedOn(guild, today - 1));
        message.Add((int)GuildHalls.MapOf(guild, time.Now)).Add(guild.HallRentEndsAt).Add(castleId);
        message.Add(today).Add(reader.AttendedDay).Add(reader.GroupRewardDay);
        message.Add(reader.DonationDay).Add(reader.DonationCount);
        message.Add(reader.Contribution).Add(reader.JoinedAt);
        WriteRelations(message, guild.Allies, AllianceSlots);
        WriteRelations(message, guild.Enemies, EnemySlots);
        // Grades 0, 1 and 2 are written in this order, and the place in the message tells them
        // apart.
        foreach (int grade in Enumerable.Range(0, PremiumBuffSlots))
            GuildPremiumBuffs.Write(message, GuildPremiumBuffs.Run(guild, grade), time.Now);
        var upkeep = guild.Upkeep;
        message.Add(GuildUpkeep.Amount(guild)).Add(GuildUpkeep.IsPaid(guild, time)).Add(upkeep.PaidAt);
        message.Add(upkeep.PayType).Add(upkeep.PaidTotal).Add(guild.Recommended);
    }

    private static int AttendedOn(Guild guild, int day) => guild.Members.Count(member => member.AttendedDay == day);

    private void WriteRelations(CNetMsg message, List<uint> guildIds, int slots)
    {
        // With 2 allies and 3 slots, slots 0 and 1 are looked up by id and slot 2 is written
        // empty. An id that the roll does not find gives an empty slot too, and ids beyond the
        // last slot are not sent.
        foreach (int slot in Enumerable.Range(0, slots))
            WriteRelation(message, slot < guildIds.Count ? roll.Find(guildIds[slot]) : null);
    }

    /// <summary>An allied or enemy guild, or an empty slot.</summary>
    public void WriteRelation(CNetMsg message, Guild? guild)
    {
        if (guild is null)
        {
            // Must match the types of the filled record below, field by field: uint id, short
            // mark, name, int level, master's name. The suffix and the cast choose the width of
            // each zero.
            message.Add(0u).Add((short)0).Add("", Widths.Name).Add(0).Add("", Widths.Name);
            return;
        }

        message.Add(guild.Id).Add(guild.Mark).Add(guild.Name, Widths.Name).Add(guild.Level);
        message.Add(NameOf(guild.Master.CharacterId), Widths.Name);
    }

    public void WriteMember(CNetMsg message, GuildMember member)
    {
        var character = roster.Find(member.CharacterId);
        bool isOnline = character?.IsOnline == true;
        // Keeps the last login later than the last logout for whoever is online. Online with login
        // 100 and logout 150 gives 151; with login 200 it stays 200. An offline member's login is
        // sent unchanged.
        long lastOn = isOnline ? Math.Max(member.LastOnAt, member.LastOffAt + 1) : member.LastOnAt;
        message.Add(member.CharacterId).Add(character?.Name ?? "", Widths.Name).Add((byte)(character?.Class ?? 0));
        message.Add((byte)member.Position).Add(member.Greeting, GreetingWidth).Add(member.JoinedAt);
        message.Add(lastOn).Add(member.LastOffAt).Add((uint)member.AttendedDay).Add((uint)member.GroupRewardDay);
        // Donation day and count, then the contributions.
        message.Add(0u).Add(0u).Add(member.Contribution).Add(member.WeekContribution);
        foreach (int _ in Enumerable.Range(0, SharedMissionSlots))
            message.Add(0u);
        // Domain tax shares, weekly donation and enemy-guild fights, castle tax shares.
        message.Add(0L).Add(0L).Add(0L).Add(member.WeekEnemyGuildPoints).Add(0L).Add(0L);
        // Gifts received, participation scores and battles.
        message.Add((uint)member.GiftsReceived).Add(0L).Add(0L).Add(0L);
    }
}
