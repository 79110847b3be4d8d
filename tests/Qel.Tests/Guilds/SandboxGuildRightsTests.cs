/*
 * Sends guild requests as Ada and checks that the answer and the guild's state both follow her
 * position. The constructor adds her to Ironwood as a plain member, under Brannoc as master; tests
 * raise her position directly on the server when they need more rights. Result covers the common
 * case of one request and one result code, while replies with more fields are read by hand. A
 * refusal is followed by a look at the roll or the guild, because an error code alone would not
 * show that nothing changed.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox holds every guild request to the sender's own position in its own guild.</summary>
public sealed class SandboxGuildRightsTests : OnePlayerSandboxTest
{
    private const int NameSize = 12;
    /// <summary>
    /// Width of the notice's text field in the request, not the length of the text put into it.
    /// </summary>
    private const int NoticeSize = 258;

    private readonly Guild _ironwood;

    public SandboxGuildRightsTests()
        : base("Ada", Sample.Veteran)
    {
        _ironwood = Roll.Named("Ironwood")!;
        _ironwood.Members.Add(new GuildMember { CharacterId = Peer.Character.Id });
    }

    /// <summary>
    /// Fetched from the world at each use, so the tests look at the server's own roll of guilds,
    /// join requests and chat rooms.
    /// </summary>
    private GuildRoll Roll => Rig.Server.World.Saved<GuildRoll>();

    private GuildMember Ada => _ironwood.MemberOf(Peer.Character.Id)!;

    /// <summary>
    /// The name must be on the server's roster; an unknown one throws here and does not reach the
    /// request.
    /// </summary>
    private uint IdOf(string name) => Rig.Server.Roster.Find(name)!.Id;

    /// <summary>
    /// Suits only answers whose first field is the result. The list of join requests starts with
    /// its count and is therefore read separately.
    /// </summary>
    private ErrorCode Result(CNetMsg request, int answer)
    {
        Peer.Send(request);
        return Peer.Expect(answer).GetResult();
    }

    private ErrorCode Expel(string name) =>
        Result(new CNetMsg(CS_GUILD_MEMBER_BAN_REQ).Add(_ironwood.Id).Add(IdOf(name)), SC_GUILD_MEMBER_BAN_ACK);

    /// <summary>
    /// Brannoc is the master, so a submaster who can expel Oswin still fails against him; a plain
    /// member fails even against Oswin.
    /// </summary>
    [Theory]
    [InlineData(EGuildUserPosition.GUP_MEMBER, "Oswin", ERR_NO_PERMISSION)]
    [InlineData(EGuildUserPosition.GUP_SUBMASTER, "Brannoc", ERR_NO_PERMISSION)]
    [InlineData(EGuildUserPosition.GUP_SUBMASTER, "Oswin", ERR_SUCCESS)]
    public void Only_a_higher_position_with_the_right_expels(
        EGuildUserPosition position,
        string target,
        ErrorCode expected
    )
    {
        Ada.Position = position;
        Assert.Equal(expected, Expel(target));
        // The target must be gone exactly when the request succeeded: a refusal that removed him
        // anyway, or a success that kept him, fails here.
        Assert.Equal(expected != ERR_SUCCESS, _ironwood.MemberOf(IdOf(target)) is not null);
    }

    [Fact]
    public void A_member_edits_no_notice_and_hands_over_nothing_but_changes_its_own_greeting()
    {
        var notice = new CNetMsg(CS_GUILD_NOTICE_UPDATE_REQ).Add("Mine now", NoticeSize);
        Assert.Equal(ERR_NO_PERMISSION, Result(notice, SC_GUILD_NOTICE_UPDATE_ACK));
        var handOver = new CNetMsg(CS_GUILD_MASTER_CHANGE_REQ).Add(Peer.Character.Id);
        Assert.Equal(ERR_NOT_GUILD_MASTER, Result(handOver, SC_GUILD_MASTER_CHANGE_ACK));
        var appoint = new CNetMsg(CS_GUILD_MEMBER_KIND_UPDATE_REQ)
            .Add(_ironwood.Id)
            .Add(Peer.Character.Id)
            .Add((byte)1);
        Assert.Equal(ERR_NO_PERMISSION, Result(appoint, SC_GUILD_MEMBER_KIND_UPDATE_ACK));
        var greeting = new CNetMsg(CS_GUILD_MY_INTRO_UPDATE_REQ).Add("Hello", 21);
        Assert.Equal(ERR_SUCCESS, Result(greeting, SC_GUILD_MY_INTRO_UPDATE_ACK));

        // Checked after all four requests: the notice is still empty, Brannoc is still master, and
        // Ada kept her position though her greeting changed.
        Assert.Equal("", _ironwood.Notice);
        Assert.Equal(IdOf("Brannoc"), _ironwood.Master.CharacterId);
        Assert.Equal(("Hello", EGuildUserPosition.GUP_MEMBER), (Ada.Greeting, Ada.Position));
    }

    [Fact]
    public void A_master_neither_leaves_nor_disbands_a_guild_with_members_and_a_member_leaves()
    {
        Ada.Position = EGuildUserPosition.GUP_MASTER;
        // Brannoc steps down so that Ada is the only master. Both rules under test depend on who
        // holds that position.
        _ironwood.MemberOf(IdOf("Brannoc"))!.Position = EGuildUserPosition.GUP_MEMBER;
        Assert.Equal(ERR_JUST_GUILD_MASTER, Result(new CNetMsg(CS_GUILD_LEAVE_REQ), SC_GUILD_LEAVE_ACK));
        var disband = new CNetMsg(CS_GUILD_DISBAND_REQ).Add(Peer.Character.Id);
        Assert.Equal(ERR_HAS_GUILD_MEMBER, Result(disband, SC_GUILD_DISBAND_ACK));
        Assert.Contains(_ironwood, Roll.Guilds);

        // The positions are swapped back first, since the same leave request is refused to a
        // master and granted to a member.
        Ada.Position = EGuildUserPosition.GUP_MEMBER;
        _ironwood.MemberOf(IdOf("Brannoc"))!.Position = EGuildUserPosition.GUP_MASTER;
        Assert.Equal(ERR_SUCCESS, Result(new CNetMsg(CS_GUILD_LEAVE_REQ), SC_GUILD_LEAVE_ACK));
        Assert.Null(_ironwood.MemberOf(Peer.Character.Id));
        // Leaving also records the character in the roll, beyond removing it from the members.
        Assert.True(Roll.LeftAt.ContainsKey(Peer.Character.Id));
    }

    [Fact]
    public void Those_who_may_take_members_hear_of_a_players_request_with_the_new_list()
    {
        // Without this position Ada would hear nothing of the request, as a plain member may not
        // take in players.
        Ada.Position = EGuildUserPosition.GUP_SUBMASTER;
        using var bea = Rig.Play("Bea", Sample.Veteran);
        bea.Send(new CNetMsg(CS_GUILD_SUBSCRIBE_ADD_REQ).Add(_ironwood.Id).Add("May I join?", 21));
        Assert.Equal(ERR_SUCCESS, bea.Expect(SC_GUILD_SUBSCRIBE_ADD_ACK).GetResult());

        // Two messages reach Ada unasked: first the notice with the guild's id, then the refreshed
        // list. The list carries its count before its result, so the reads keep that order.
        Assert.Equal(_ironwood.Id, Peer.Expect(SC_GUILD_JOIN_ASK_NEW_ACK).GetUInt());
        var list = Peer.Expect(SC_GUILD_SUBSCRIBE_BY_GUILD_ACK);
        Assert.Equal((1, ERR_SUCCESS), (list.GetInt(), list.GetResult()));
        Assert.Equal(bea.Character.Id, list.GetUInt());
    }

    [Fact]
    public void Only_those_who_may_take_members_see_or_answer_the_join_requests()
    {
        var hadric = IdOf("Hadric");
        // The request is put straight into the roll, because Hadric has no connection here to send
        // it from.
        Roll.Requests.Add(
            new JoinRequest
            {
                GuildId = _ironwood.Id,
                CharacterId = hadric,
                SentAt = Rig.Server.Time.Now,
            }
        );
        Peer.Send(new CNetMsg(CS_GUILD_SUBSCRIBE_BY_GUILD_REQ));
        var list = Peer.Expect(SC_GUILD_SUBSCRIBE_BY_GUILD_ACK);
        // A refused list still has its count, which must be zero so that the pending request does
        // not show through.
        Assert.Equal((0, ERR_NO_PERMISSION), (list.GetInt(), list.GetResult()));
        var accept = new CNetMsg(CS_GUILD_SUBSCRIBE_ANSWER_REQ).Add(_ironwood.Id).Add(hadric).Add(true);
        Assert.Equal(ERR_NO_PERMISSION, Result(accept, SC_GUILD_SUBSCRIBE_ANSWER_ACK));
        Assert.Null(_ironwood.MemberOf(hadric));

        Ada.Position = EGuildUserPosition.GUP_SUBMASTER;
        // The very message that was refused is sent again, so Ada's new position is the only
        // difference. Accepting makes Hadric a member and takes his request off the roll.
        Assert.Equal(ERR_SUCCESS, Result(accept, SC_GUILD_SUBSCRIBE_ANSWER_ACK));
        Assert.NotNull(_ironwood.MemberOf(hadric));
        Assert.Empty(Roll.SentTo(_ironwood.Id));
    }

    [Fact]
    public void A_line_on_the_guild_channel_reaches_the_guild_and_the_alliance_channel_its_chat_room()
    {
        var chat = Rig.Server.Use<Chat>();
        // Ada speaks and listens on the same connection: a guild line comes back to its sender as
        // well.
        chat.Say(Peer.Character, ChatChannel.Guild, "To arms");
        var line = Peer.Expect(SC_CHAT_NOTI);
        Assert.Equal((byte)ChatChannel.Guild, line.GetByte());

        var moonveil = Roll.Named("Moonveil")!;
        // A connected room links the two guilds, with Moonveil as host and Ironwood as guest. Ada
        // belongs to the guest guild, so hearing Liora shows that the line crosses between them.
        Roll.ChatRoomInvites.Add(
            new ChatRoomInvite
            {
                Uid = 1,
                HostGuildId = moonveil.Id,
                GuestGuildId = _ironwood.Id,
                IsConnected = true,
            }
        );
        chat.Say(Rig.Server.Roster.Find("Liora")!, ChatChannel.Alliance, "Welcome");
        var allied = Peer.Expect(SC_CHAT_NOTI);
        Assert.Equal((byte)ChatChannel.Alliance, allied.GetByte());
    }
}
