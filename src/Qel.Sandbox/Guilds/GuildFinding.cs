/*
 * Handles a player's way into a guild: listing and searching guilds, sending and cancelling join
 * requests, and founding a guild. Requests live in Roll.Requests, which GuildApplicants also reads
 * and answers from the guild's side. Ask either enrols the player at once or stores a request,
 * which a real member may answer or, under a simulated master, Welcome accepts later. Every one of
 * these ways ends in Enrol, which checks nothing itself, so callers must first make sure that the
 * player is free and the guild has room.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Lists and finds guilds, takes join requests and their cancellation, and founds new guilds.</summary>
public sealed class GuildFinding : Feature
{
    /// <summary>
    /// The field width with which Ask reads the applicant's message, before trimming it.
    /// </summary>
    private const int MessageWidth = 21;

    /// <summary>How long a guild led by a simulated hero takes to welcome an applicant.</summary>
    public const double SimulatedAnswerSeconds = 60;

    private GuildRoll Roll => World.Saved<GuildRoll>();
    /// <summary>
    /// Built afresh on each use from the roster and the current roll.
    /// </summary>
    private GuildWire Wire => new(Roster, Roll);

    protected internal override void SetUp()
    {
        On(CS_GUILD_LIST_REQ, player => player.Send(List(SC_GUILD_LIST_ACK, Roll.Guilds)));
        On(CS_GUILD_SEARCH_REQ, Search);
        On(CS_GUILD_SUBSCRIBE_BY_PLAYER_REQ, SendRequests);
        On(CS_GUILD_SUBSCRIBE_ADD_REQ, Ask).RefusesWith(SC_GUILD_SUBSCRIBE_ADD_ACK);
        // A successful cancellation carries the guild's id after its result; the extra size given
        // for the refusal is that of such an id.
        On(CS_GUILD_SUBSCRIBE_CANCEL_REQ, Cancel).RefusesWith(SC_GUILD_SUBSCRIBE_CANCEL_ACK, sizeof(uint));
        On(CS_GUILD_CREATE_REQ, Found).RefusesWith(SC_GUILD_CREATE_ACK);
        Listen<DescribingCharacter>(Describe);
        // Kept apart from Describe, which returns early for a character without a guild: the
        // leaving time must be recorded for those characters too.
        Listen<DescribingCharacter>(RecordLeaving);
        Listen<DescribingAvatar>(e => e.Look.GuildMark = Roll.Of(e.Character.Id)?.Mark ?? 0);
    }

    /// <summary>The character's record and look carry its guild.</summary>
    private void Describe(DescribingCharacter e)
    {
        if (Roll.Of(e.Character.Id) is not { } guild)
            return;

        e.Record.GuildId = guild.Id;
        e.Record.GuildName = guild.Name;
    }

    /// <summary>
    /// A character with no recorded leaving gets 0.
    /// </summary>
    private void RecordLeaving(DescribingCharacter e) =>
        e.Record.GuildLeftAt = Roll.LeftAt.GetValueOrDefault(e.Character.Id);

    /// <summary>
    /// The full list and the search results share this layout and differ only in the answer's id
    /// and the guilds passed in.
    /// </summary>
    private CNetMsg List(int answerId, IReadOnlyCollection<Guild> guilds) =>
        new CNetMsg(answerId).AddList(guilds, (message, guild) => Wire.WriteListed(message, guild, Roll.RankOf(guild)));

    /// <summary>Guilds whose name holds the text, in any case.</summary>
    private void Search(Character player, CNetMsg request)
    {
        var text = request.GetString(Widths.Name).Trim();
        // Every string contains the empty string, so without this case a blank search would return
        // all the guilds.
        var found =
            text.Length == 0
                ? []
                : Roll.Guilds.FindAll(guild => guild.Name.Contains(text, StringComparison.OrdinalIgnoreCase));
        player.Send(List(SC_GUILD_SEARCH_ACK, found));
    }

    private void SendRequests(Character player)
    {
        var pending = Pending(player);
        var answer = new CNetMsg(SC_GUILD_SUBSCRIBE_BY_PLAYER_ACK);
        player.Send(answer.AddList(pending, (message, request) => WriteRequest(message, request)));
    }

    /// <summary>
    /// The guild must exist, or the forced lookup hands on null. Pending drops requests whose guild
    /// is gone, and Ask has already found its guild.
    /// </summary>
    private void WriteRequest(CNetMsg message, JoinRequest request) =>
        Wire.WriteRequest(message, Roll.Find(request.GuildId)!, request);

    /// <summary>The player's requests that still wait; those that ran out, or whose guild is gone, are dropped.</summary>
    private List<JoinRequest> Pending(Character player)
    {
        // Sweeps the requests of all players, not just this one's. A request lapses at the very
        // second its time is up: sent at 1000 with a life of 500, it is gone at 1500.
        Roll.Requests.RemoveAll(request =>
            Roll.Find(request.GuildId) is null || request.SentAt + GuildRules.RequestSeconds <= Time.Now
        );
        return Roll.SentBy(player.Id);
    }

    private void Ask(Character player, CNetMsg request)
    {
        var guild = Roll.Find(request.GetUInt());
        var message = request.GetString(MessageWidth).Trim();
        // The player's own state is checked before the guild's, so someone already in a guild gets
        // that error even when the guild asked for does not exist.
        RequireFreeToJoin(player);
        Require(guild is not null, ERR_NO_GUILD);
        Require(guild.JoinType != EGuildJoinType.NO_JOIN, ERR_REFUSE_GUILD_SUBSCRIBE);
        Require(guild.Members.Count < GuildRules.MemberLimit(guild.Level), ERR_OVER_GUILD_MEMBER);
        // Lapsed requests are dropped first, so an old one neither blocks a new request to the
        // same guild nor counts toward the limit below.
        var pending = Pending(player);
        Require(pending.TrueForAll(sent => sent.GuildId != guild.Id), ERR_ALREADY_GUILD_SUBSCRIBE);

        // Comes before the checks on the message and the number of requests, since no request is
        // stored: a blank message is fine here. The player is told by the result code
        // ERR_AUTO_GUILD_JOIN instead of success.
        if (guild.JoinType == EGuildJoinType.AUTO_JOIN)
        {
            Enrol(player, guild, EGuildUserPosition.GUP_MEMBER, message);
            player.Send(Messages.Result(SC_GUILD_SUBSCRIBE_ADD_ACK, ERR_AUTO_GUILD_JOIN));
            return;
        }

        Require(message.Length > 0, ERR_WRONG_PARAMETER);
        Require(pending.Count < GuildRules.MaxRequests, ERR_FULL_GUILD_SUBSCRIBE);
        var sent = new JoinRequest
        {
            GuildId = guild.Id,
            CharacterId = player.Id,
            Message = message,
            SentAt = Time.Now,
        };
        Roll.Requests.Add(sent);
        var answer = Success(SC_GUILD_SUBSCRIBE_ADD_ACK);
        WriteRequest(answer, sent);
        player.Send(answer);
        Use<GuildApplicants>().TellOfNewRequest(guild);
        // The delayed call keeps the stored request itself, so Welcome can tell whether that very
        // request still waits.
        if (Roster.Find(guild.Master.CharacterId)?.IsSimulated == true)
            After(SimulatedAnswerSeconds, () => Welcome(player, sent));
    }

    /// <summary>A simulated master takes the applicant in, if the request still waits and there is room.</summary>
    private void Welcome(Character player, JoinRequest sent)
    {
        var guild = Roll.Find(sent.GuildId);
        // The request may have been cancelled, answered or dropped in the meantime, or the player
        // may have joined elsewhere. If only room is lacking, the request stays in the roll.
        bool isWaiting = Roll.Requests.Contains(sent) && Roll.Of(player.Id) is null;
        if (guild is null || !isWaiting || guild.Members.Count >= GuildRules.MemberLimit(guild.Level))
            return;

        Enrol(player, guild, EGuildUserPosition.GUP_MEMBER, sent.Message);
        // No request of the player's is being answered at this point, so his new membership has to
        // be sent to him.
        Use<GuildMembership>().SendMyInfo(player);
    }

    private void Cancel(Character player, CNetMsg request)
    {
        uint guildId = request.GetUInt();
        // The number removed tells whether there was anything to cancel; none means a refusal.
        // Lapsed requests are not swept first, so one still in the roll can be cancelled normally.
        int removed = Roll.Requests.RemoveAll(sent => sent.CharacterId == player.Id && sent.GuildId == guildId);
        Require(removed > 0, ERR_NO_GUILD_SUBSCRIBE);
        player.Send(Success(SC_GUILD_SUBSCRIBE_CANCEL_ACK).Add(guildId));
    }

    private void Found(Character player, CNetMsg request)
    {
        var name = request.GetString(Widths.Name).Trim();
        short mark = request.GetShort();
        RequireFreeToJoin(player);
        Require(player.Level >= GuildRules.FoundLevel, ERR_NO_LEVEL);
        // The name was trimmed when read, so outer spaces do not count toward its length; both
        // limits are themselves allowed.
        Require(
            name.Length is >= GuildRules.ShortestName and <= GuildRules.LongestName,
            ERR_INVALID_LENGHT_CREATE_NAME
        );
        Require(GuildRules.IsValidName(name), ERR_INVALID_CHAR_CREATE_NAME);
        Require(Roll.Named(name) is null, ERR_ALREADY_GUILD);
        Require(MarkIsOpen(mark), ERR_WRONG_PARAMETER);
        // The last check before anything changes: gold is taken only once the name, mark and level
        // have all passed.
        Use<Wallet>().RequireFunds(player, EPropertType.GOLD, GuildRules.FoundGold);

        Use<Wallet>().Spend(player, EPropertType.GOLD, GuildRules.FoundGold);
        var guild = new Guild
        {
            Id = Roll.NextId++,
            Name = name,
            Mark = mark,
            FoundedAt = Time.Now,
        };
        Roll.Guilds.Add(guild);
        // Until this call the guild has no members, and Guild.Master throws when none holds the
        // master's position, so nothing that reads the master may come between adding the guild
        // and enrolling its founder.
        Enrol(player, guild, EGuildUserPosition.GUP_MASTER);
        player.Send(Success(SC_GUILD_CREATE_ACK));
    }

    /// <summary>A new guild may take only the marks that need no guild level.</summary>
    private static bool MarkIsOpen(short mark) =>
        Qel.Content.TableSet.Sample["GuildMark"].FirstOrDefault(row => row.Int("Index") == mark)?.Int("Use_Level") == 1;

    private void RequireFreeToJoin(Character player)
    {
        Require(Roll.Of(player.Id) is null, ERR_ALREADY_GUILD_MEMBER);
        Require(player.Level >= GuildRules.JoinLevel, ERR_NO_LEVEL);
        // Someone who never left a guild has 0 here, so the time since leaving is the whole clock
        // value and the wait does not hold him back.
        long leftAt = Roll.LeftAt.GetValueOrDefault(player.Id);
        Require(Time.Now - leftAt >= GuildRules.RejoinSeconds, ERR_NO_PERMISSION);
    }

    /// <summary>
    /// Makes the player a member, and drops his other requests; the words of his request become his greeting to the
    /// guild.
    /// </summary>
    public void Enrol(Character player, Guild guild, EGuildUserPosition position, string greeting = "")
    {
        // Removes his requests to all guilds, including the one being accepted, so no other guild
        // can still take him in on an old request.
        Roll.Requests.RemoveAll(sent => sent.CharacterId == player.Id);
        guild.Members.Add(
            new GuildMember
            {
                CharacterId = player.Id,
                Position = position,
                Greeting = greeting,
                JoinedAt = Time.Now,
                LastOnAt = Time.Now,
            }
        );
        // Comes after the member is added, so the player is already in the guild when his look is
        // refreshed.
        Use<Looks>().ShowNewGuild(player);
    }
}
