using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The join requests a guild receives, and its answers to them. Heroes of the sandbox without a guild ask to join the
/// guilds of real players now and then, with a word about themselves.
/// </summary>
public sealed class GuildApplicants : Feature
{
    /// <summary>How often a hero without a guild looks for one that takes members.</summary>
    public const double ApplySeconds = 20;

    private static readonly string[] s_Greetings =
    [
        "Strong arm, steady.",
        "I heal and I hunt.",
        "Looking for friends!",
    ];

    private GuildRoll Roll => World.Saved<GuildRoll>();
    private GuildWire Wire => new(Roster, Roll);

    protected internal override void SetUp()
    {
        On(CS_GUILD_SUBSCRIBE_BY_GUILD_REQ, SendApplicants);
        On(CS_GUILD_SUBSCRIBE_ANSWER_REQ, Answer).RefusesWith(SC_GUILD_SUBSCRIBE_ANSWER_ACK);
        Listen<ServerStarted>(_ => Every(ApplySeconds, Wander));
    }

    /// <summary>Requests that still wait; those that ran out, or whose sender found a guild, are dropped.</summary>
    private List<JoinRequest> Waiting(Guild guild)
    {
        Roll.Requests.RemoveAll(request =>
            request.SentAt + GuildRules.RequestSeconds <= Time.Now || Roll.Of(request.CharacterId) is not null
        );
        return Roll.SentTo(guild.Id);
    }

    private void SendApplicants(Character player)
    {
        var guild = Roll.Of(player.Id);
        bool mayAnswer = guild?.MemberOf(player.Id)!.Holds(GuildRules.Right("User_Join")) == true;
        List<JoinRequest> waiting = mayAnswer ? Waiting(guild!) : [];
        var code =
            guild is null ? ERR_NO_GUILD
            : mayAnswer ? ERR_SUCCESS
            : ERR_NO_PERMISSION;
        var answer = new CNetMsg(SC_GUILD_SUBSCRIBE_BY_GUILD_ACK).Add(waiting.Count).Add((int)code);
        foreach (var request in waiting)
            Wire.WriteApplicant(answer, request);
        player.Send(answer);
    }

    private void Answer(Character player, CNetMsg request)
    {
        var (guildId, applicantId, isAccepted) = (request.GetUInt(), request.GetUInt(), request.GetBool());
        var guild = Roll.Of(player.Id);
        Require(guild is not null && guild.Id == guildId, ERR_NO_GUILD);
        GuildRules.RequireRight(guild.MemberOf(player.Id)!, "User_Join");
        var sent = Waiting(guild).Find(each => each.CharacterId == applicantId);
        Require(sent is not null, ERR_NO_GUILD_SUBSCRIBE);
        var applicant = Roster.Find(applicantId);
        if (isAccepted)
        {
            Require(applicant is not null && Roll.Of(applicantId) is null, ERR_ALREADY_GUILD_MEMBER);
            Require(guild.Members.Count < GuildRules.MemberLimit(guild.Level), ERR_OVER_GUILD_MEMBER);
        }

        Roll.Requests.Remove(sent);
        if (isAccepted)
        {
            Use<GuildFinding>().Enrol(applicant!, guild, EGuildUserPosition.GUP_MEMBER, sent.Message);
            Use<GuildMembership>().SendMyInfo(applicant!);
        }
        else
            Roll.Refused.Add(sent);
        player.Send(Success(SC_GUILD_SUBSCRIBE_ANSWER_ACK).Add(guildId).Add(applicantId).Add(isAccepted));
    }

    /// <summary>One hero without a guild asks a player's guild that takes members, once per guild.</summary>
    private void Wander()
    {
        foreach (var guild in Roll.Guilds.Where(HasPlayingLeader).ToList())
        {
            if (guild.JoinType == EGuildJoinType.NO_JOIN || guild.Members.Count >= GuildRules.MemberLimit(guild.Level))
                continue;

            var hero = Roster.Simulated.FirstOrDefault(hero => MayAsk(hero, guild));
            if (hero is not null)
                Apply(hero, guild);
        }
    }

    private bool HasPlayingLeader(Guild guild) =>
        guild.Members.Any(member =>
            Roster.Find(member.CharacterId) is { IsSimulated: false, IsOnline: true }
            && member.Holds(GuildRules.Right("User_Join"))
        );

    private bool MayAsk(Character hero, Guild guild) =>
        Roll.Of(hero.Id) is null
        && !Roll.Requests.Exists(each => each.CharacterId == hero.Id && each.GuildId == guild.Id)
        && !Roll.Refused.Exists(each => each.CharacterId == hero.Id && each.GuildId == guild.Id);

    private void Apply(Character hero, Guild guild)
    {
        if (guild.JoinType == EGuildJoinType.AUTO_JOIN)
        {
            Use<GuildFinding>().Enrol(hero, guild, EGuildUserPosition.GUP_MEMBER);
            return;
        }

        int place = Roster.Simulated.ToList().IndexOf(hero);
        var greeting = s_Greetings[place % s_Greetings.Length];
        Roll.Requests.Add(
            new JoinRequest
            {
                GuildId = guild.Id,
                CharacterId = hero.Id,
                Message = greeting,
                SentAt = Time.Now,
            }
        );
        TellOfNewRequest(guild);
    }

    /// <summary>
    /// Those who may take members hear of a new request, and get the list again, so that one they have open shows it.
    /// </summary>
    public void TellOfNewRequest(Guild guild)
    {
        foreach (var member in guild.Members.Where(member => member.Holds(GuildRules.Right("User_Join"))))
        {
            if (Roster.Find(member.CharacterId) is not { IsSimulated: false, IsOnline: true } answerer)
                continue;

            answerer.Send(new CNetMsg(SC_GUILD_JOIN_ASK_NEW_ACK).Add(guild.Id));
            SendApplicants(answerer);
        }
    }
}
