/*
 * Handles the client's requests to change a guild that already exists, and drops a guild from the
 * roll when its master disbands it. A handler reads the request, finds the sender's guild and
 * member record through Membership, and checks rights and values with Require before it changes
 * anything, so a refused request leaves the guild as it was. Only then does it change the guild,
 * answer the sender and tell the others whom the change concerns. The guilds live in the saved
 * GuildRoll. The MustRename flag links three steps: the guildrename command sets it, CountRename
 * turns it into a red dot, and Rename needs it and clears it.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Running a guild: its texts, mark, join type and name, its members' positions, expelling, leaving and disbanding.
/// Every request is checked against the sender's own position in its guild.
/// </summary>
public sealed class GuildRunning : Feature
{
    /// <summary>
    /// Taken from GuildWire so that a text is read from a request at the same width at which the
    /// guild records write it.
    /// </summary>
    private const uint NoticeWidth = GuildWire.NoticeWidth;
    private const uint GreetingWidth = GuildWire.GreetingWidth;
    private const byte ByServer = 0;

    private GuildRoll Roll => World.Saved<GuildRoll>();

    protected internal override void SetUp()
    {
        On(CS_GUILD_INTRO_UPDATE_REQ, Introduce).RefusesWith(SC_GUILD_INTRO_UPDATE_ACK, 2 * GreetingWidth);
        On(CS_GUILD_NOTICE_UPDATE_REQ, Announce).RefusesWith(SC_GUILD_NOTICE_UPDATE_ACK, 2 * NoticeWidth);
        On(CS_GUILD_MY_INTRO_UPDATE_REQ, Greet).RefusesWith(SC_GUILD_MY_INTRO_UPDATE_ACK, 2 * GreetingWidth);
        On(CS_GUILD_MARK_UPDATE_REQ, ChangeMark).RefusesWith(SC_GUILD_MARK_UPDATE_ACK, sizeof(short));
        On(CS_GUILD_JOINTYPE_REQ, ChooseJoinType).RefusesWith(SC_GUILD_JOINTYPE_ACK, 1);
        On(CS_GUILD_NAME_CHANGE_REQ, Rename).RefusesWith(SC_GUILD_NAME_CHANGE_ACK, 2 * Widths.Name);
        On(CS_GUILD_MEMBER_BAN_REQ, Expel).RefusesWith(SC_GUILD_MEMBER_BAN_ACK, 2 * sizeof(uint));
        // The size given to RefusesWith matches the fields that the success answer adds after its
        // result. Here these are guild id, target id and position: 4 + 4 + 1 = 9 bytes. When a
        // field is added to an answer, its size here must change too.
        On(CS_GUILD_MEMBER_KIND_UPDATE_REQ, Appoint).RefusesWith(SC_GUILD_MEMBER_KIND_UPDATE_ACK, 2 * sizeof(uint) + 1);
        On(CS_GUILD_MASTER_CHANGE_REQ, HandOver).RefusesWith(SC_GUILD_MASTER_CHANGE_ACK, sizeof(uint));
        On(CS_GUILD_LEAVE_REQ, Leave).RefusesWith(SC_GUILD_LEAVE_ACK);
        On(CS_GUILD_DISBAND_REQ, Disband).RefusesWith(SC_GUILD_DISBAND_ACK, sizeof(uint) + sizeof(long));
        Command("guildrename", "Your guild must take a new name, as after a clash of names", OrderRename);
        Listen<CountingRedDots>(CountRename);
    }

    /// <summary>
    /// Any member may give the command, but the dot goes to the master, who alone can rename. The
    /// flag stays on the guild even when the roster does not find the master, and CountRename shows
    /// the dot from it later.
    /// </summary>
    private void OrderRename(Character player, Arguments _)
    {
        var guild = Roll.Of(player.Id) ?? throw new CommandException("You have no guild.");
        guild.MustRename = true;
        if (Roster.Find(guild.Master.CharacterId) is { } master)
            Use<RedDots>().Set(master, RedDot.GuildNameChange, 1);
    }

    /// <summary>
    /// Derives the dot from MustRename whenever red dots are counted, so it needs no saved state of
    /// its own and is gone once Rename clears the flag.
    /// </summary>
    private void CountRename(CountingRedDots e)
    {
        if (Roll.Of(e.Character.Id) is { MustRename: true } guild && guild.Master.CharacterId == e.Character.Id)
            e.Counts[RedDot.GuildNameChange] = 1;
    }

    /// <summary>The sender's guild and its place in it, or a refusal.</summary>
    private (Guild Guild, GuildMember Member) Membership(Character player)
    {
        // The guild is found by the sender's id and not by an id from the request, so a handler
        // can only work on the guild that the sender belongs to. The member lookup below relies on
        // the roll returning only a guild that lists this player.
        var guild = Roll.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        return (guild, guild.MemberOf(player.Id)!);
    }

    /// <summary>
    /// Trimmed before anything checks or keeps it, so " Wolves " is tested and stored as "Wolves".
    /// </summary>
    private static string Text(CNetMsg request, uint width) => request.GetString(width).Trim();

    private void Introduce(Character player, CNetMsg request) =>
        Release(player, request, GreetingWidth, "Message_Release", SC_GUILD_INTRO_UPDATE_ACK, (guild, text) =>
            guild.Greeting = text
        );

    private void Announce(Character player, CNetMsg request) =>
        Release(player, request, NoticeWidth, "Notice_Release", SC_GUILD_NOTICE_UPDATE_ACK, (guild, text) =>
            guild.Notice = text
        );

    /// <summary>Puts up one of the guild's texts, for a sender whose position has the right to release it.</summary>
    private void Release(
        Character player,
        CNetMsg request,
        uint width,
        string right,
        int answer,
        Action<Guild, string> keep
    )
    {
        string text = Text(request, width);
        var (guild, member) = Membership(player);
        GuildRules.RequireRight(member, right);
        // The only step that differs between greeting and notice. It runs after the right is
        // checked, and the answer then returns the trimmed text, which may differ from what the
        // client sent.
        keep(guild, text);
        player.Send(Success(answer).Add(text, width));
    }

    /// <summary>
    /// Needs no right, since the text belongs to the sender's own member record and not to the
    /// guild.
    /// </summary>
    private void Greet(Character player, CNetMsg request)
    {
        string text = Text(request, GreetingWidth);
        var (_, member) = Membership(player);
        member.Greeting = text;
        player.Send(Success(SC_GUILD_MY_INTRO_UPDATE_ACK).Add(text, GreetingWidth));
    }

    private void ChangeMark(Character player, CNetMsg request)
    {
        short mark = request.GetShort();
        var (guild, member) = Membership(player);
        GuildRules.RequireRight(member, "Mark_Release");
        var row = Qel.Content.TableSet.Sample["GuildMark"].FirstOrDefault(each => each.Int("Index") == mark);
        // Refuses a mark that the table does not know, and also the mark that the guild already
        // has. This must come before the level check, which reads the row.
        Require(row is not null && mark != guild.Mark, ERR_WRONG_PARAMETER);
        // With a Use_Level of 3, a guild of level 2 is refused and one of level 3 passes.
        Require(row.Int("Use_Level") <= guild.Level, ERR_NO_GUILD_LEVEL);

        // Set before the messages and looks go out, so that whatever reads the guild from here on
        // finds the new mark.
        guild.Mark = mark;
        player.Send(Success(SC_GUILD_MARK_UPDATE_ACK).Add(mark));
        // The sender is left out because the answer above has already told it the mark; its looks
        // are refreshed after the loop.
        foreach (var other in OthersOf(guild, player))
        {
            other.Send(new CNetMsg(SC_GUILD_MARK_UPDATE_NOTI).Add(guild.Id).Add(mark));
            Use<Looks>().ShowNewGuild(other);
        }
        Use<Looks>().ShowNewGuild(player);
    }

    private void ChooseJoinType(Character player, CNetMsg request)
    {
        byte type = request.GetByte();
        var (guild, member) = Membership(player);
        GuildRules.RequireRight(member, "Join_System_Check");
        // A cast from byte to an enum accepts any number, so this check is what keeps undefined
        // join types out of the guild.
        Require(Enum.IsDefined((EGuildJoinType)type), ERR_WRONG_PARAMETER);
        guild.JoinType = (EGuildJoinType)type;
        player.Send(Success(SC_GUILD_JOINTYPE_ACK).Add(type));
    }

    /// <summary>Only the master of a guild that must take a new name renames it, to a free name of letters and digits.</summary>
    private void Rename(Character player, CNetMsg request)
    {
        string name = Text(request, Widths.Name);
        var (guild, member) = Membership(player);
        Require(member.Position == EGuildUserPosition.GUP_MASTER, ERR_NOT_GUILD_MASTER);
        Require(guild.MustRename, ERR_NO_PERMISSION);
        Require(GuildRules.IsValidName(name), ERR_INVALID_LENGHT_CREATE_NAME);
        // Looked up before the name is assigned; afterwards the search could find this very guild.
        Require(Roll.Named(name) is null, ERR_ALREADY_GUILD);
        guild.Name = name;
        // Uses up the permission: another rename is refused until the flag is set again.
        guild.MustRename = false;
        Use<RedDots>().Set(player, RedDot.GuildNameChange, 0);
        player.Send(Success(SC_GUILD_NAME_CHANGE_ACK).Add(name, Widths.Name));
        // Goes through all members found in the roster, the sender included, since the new name
        // concerns each of them.
        foreach (var each in MembersOf(guild))
            Use<Looks>().Refresh(each);
    }

    /// <summary>A member whose position is below the sender's, in the sender's own guild.</summary>
    private GuildMember Junior(Guild guild, GuildMember sender, uint guildId, uint targetId)
    {
        // The client names the guild as well as the member, and a request about another guild than
        // the sender's is refused.
        Require(guildId == guild.Id, ERR_WRONG_PARAMETER);
        var target = guild.MemberOf(targetId);
        Require(target is not null && target != sender, ERR_NO_GUILD_MEMBER);
        // A larger position value means a lower rank. Equal ranks fail too, so a submaster cannot
        // act on another submaster, and nobody can act on the master.
        Require(target.Position > sender.Position, ERR_NO_PERMISSION);
        return target;
    }

    private void Expel(Character player, CNetMsg request)
    {
        // Tuple elements are evaluated from left to right, so this order is the order of the
        // fields in the request.
        var (guildId, targetId) = (request.GetUInt(), request.GetUInt());
        var (guild, member) = Membership(player);
        GuildRules.RequireRight(member, "User_Expel");
        var target = Junior(guild, member, guildId, targetId);

        // Removed before the expelled player is sent its guild info and looks, so that both are
        // made from a roll in which it is no longer a member.
        guild.Members.Remove(target);
        player.Send(Success(SC_GUILD_MEMBER_BAN_ACK).Add(guild.Id).Add(targetId));
        // The expulsion holds even if the roster does not find the character; only the messages to
        // it are left out.
        if (Roster.Find(targetId) is { } expelled)
        {
            Use<GuildMembership>().SendMyInfo(expelled);
            Use<Looks>().ShowNewGuild(expelled);
        }
    }

    /// <summary>Makes a member a submaster, or a submaster a member again, within the level's submaster limit.</summary>
    private void Appoint(Character player, CNetMsg request)
    {
        var (guildId, targetId, position) = (
            request.GetUInt(),
            request.GetUInt(),
            (EGuildUserPosition)request.GetByte()
        );
        var (guild, member) = Membership(player);
        GuildRules.RequireRight(member, "Submater_Check");
        // Mastership cannot be given here, which leaves HandOver as the way to change masters and
        // keeps a guild from getting a second one.
        Require(position is EGuildUserPosition.GUP_SUBMASTER or EGuildUserPosition.GUP_MEMBER, ERR_WRONG_PARAMETER);
        var target = Junior(guild, member, guildId, targetId);
        int submasters = guild.Members.Count(each => each.Position == EGuildUserPosition.GUP_SUBMASTER);
        // Only a real promotion counts against the limit. With a limit of 2 and 2 submasters,
        // promoting a member is refused because 2 < 2 is false, while demoting a submaster or
        // naming one again passes.
        bool isPromotion = position == EGuildUserPosition.GUP_SUBMASTER && target.Position != position;
        Require(!isPromotion || submasters < GuildRules.SubmasterLimit(guild.Level), ERR_GUILD_INVALID_GRADE);

        target.Position = position;
        player.Send(Success(SC_GUILD_MEMBER_KIND_UPDATE_ACK).Add(guild.Id).Add(targetId).Add((byte)position));
        if (Roster.Find(targetId) is { } appointed)
            Use<GuildMembership>().SendMyInfo(appointed);
    }

    private void HandOver(Character player, CNetMsg request)
    {
        uint targetId = request.GetUInt();
        var (guild, member) = Membership(player);
        Require(member.Position == EGuildUserPosition.GUP_MASTER, ERR_NOT_GUILD_MASTER);
        var target = guild.MemberOf(targetId);
        // Handing over to oneself is refused; otherwise the two assignments below would hit the
        // same record.
        Require(target is not null && target != member, ERR_NO_GUILD_MEMBER);

        // Both positions change together, before anything is sent, so the guild keeps exactly one
        // master. The old master becomes a plain member, whatever the rank of the new one was.
        member.Position = EGuildUserPosition.GUP_MEMBER;
        target.Position = EGuildUserPosition.GUP_MASTER;
        player.Send(Success(SC_GUILD_MASTER_CHANGE_ACK).Add(targetId));
        // Built once and sent to every other member in the roster, the new master among them. It
        // carries the old and the new master's ids, then the new one's name, which is empty if the
        // roster does not find the character.
        var notice = new CNetMsg(SC_GUILD_MASTER_CHANGE_NOTI).Add(guild.Id).Add(player.Id).Add(targetId);
        notice.Add(Roster.Find(targetId)?.Name ?? "", Widths.Name).Add(ByServer);
        foreach (var other in OthersOf(guild, player))
            other.Send(notice);
    }

    /// <summary>Anyone but the master may leave; the master hands over the guild or disbands it.</summary>
    private void Leave(Character player)
    {
        var (guild, member) = Membership(player);
        Require(member.Position != EGuildUserPosition.GUP_MASTER, ERR_JUST_GUILD_MASTER);
        // Must precede Part, which shows the player's looks anew and expects the guild to be left
        // already.
        guild.Members.Remove(member);
        Part(player, SC_GUILD_LEAVE_ACK, guild);
    }

    /// <summary>A master alone in the guild ends it.</summary>
    private void Disband(Character player, CNetMsg request)
    {
        // Read only to move past it; the guild that ends is the sender's own.
        request.GetUInt();
        var (guild, member) = Membership(player);
        Require(member.Position == EGuildUserPosition.GUP_MASTER, ERR_NOT_GUILD_MASTER);
        // The count includes the master, so 1 passes and 2 is refused.
        Require(guild.Members.Count <= 1, ERR_HAS_GUILD_MEMBER);
        Roll.Guilds.Remove(guild);
        // Join requests, alliance asks and other guilds' relations refer to a guild by id only, so
        // each of them has to be cleared by hand or it would point to a guild that is gone.
        Roll.Requests.RemoveAll(sent => sent.GuildId == guild.Id);
        Roll.AllianceAsks.RemoveAll(ask => ask.FromGuildId == guild.Id || ask.ToGuildId == guild.Id);
        foreach (var other in Roll.Guilds)
        {
            other.Allies.Remove(guild.Id);
            other.Enemies.Remove(guild.Id);
        }
        Part(player, SC_GUILD_DISBAND_ACK, guild);
    }

    /// <summary>
    /// The common end of leaving and disbanding, called once the roll has been changed. It records
    /// when the player left, replacing any earlier time, and sends the guild id with the time.
    /// </summary>
    private void Part(Character player, int answerId, Guild guild)
    {
        Roll.LeftAt[player.Id] = Time.Now;
        player.Send(Success(answerId).Add(guild.Id).Add(Time.Now));
        Use<Looks>().ShowNewGuild(player);
    }

    /// <summary>
    /// Members whose character the roster does not find come back as null and are dropped by
    /// OfType. The sequence is lazy and reads guild.Members while the caller loops, so a loop over
    /// it must not add or remove members.
    /// </summary>
    private IEnumerable<Character> MembersOf(Guild guild) =>
        guild.Members.Select(each => Roster.Find(each.CharacterId)).OfType<Character>();

    private IEnumerable<Character> OthersOf(Guild guild, Character player) =>
        MembersOf(guild).Where(each => each != player);
}
