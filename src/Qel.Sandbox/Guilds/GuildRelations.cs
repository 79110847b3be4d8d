/*
 * Keeps two kinds of tie in the saved GuildRoll: alliances, stored in the Allies of both guilds,
 * and enemies, stored only with the guild that names them. A proposal waits as an AllianceAsk in
 * Roll.AllianceAsks; AskOrRelease adds it, and AnswerAsk or the delayed AcceptBySimulatedMaster
 * takes it out and calls Ally if it is accepted. The handlers for players read the request, then
 * check the guild and its right, then the limits, and change the roll only once those checks have
 * passed.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Alliances and enemies between guilds. An alliance is proposed by name and needs the other guild's answer; a guild
/// led by one of the sandbox's heroes accepts after a while when it has room. An enemy needs nobody's consent.
/// </summary>
public sealed class GuildRelations : Feature
{
    /// <summary>How long a guild led by a simulated hero takes to answer a proposal of alliance.</summary>
    public const double SimulatedAnswerSeconds = 30;

    private const int Sent = 2;
    private const int Received = 3;
    private const int Release = 1;
    private const int Accept = 1;

    private GuildRoll Roll => World.Saved<GuildRoll>();
    private GuildWire Wire => new(Roster, Roll);

    protected internal override void SetUp()
    {
        On(CS_GUILD_ALLIANCE_ASK_LIST_REQ, SendAsks);
        On(CS_GUILD_ALLIANCE_ASKDEL_REQ, AskOrRelease).RefusesWith(code => Answer(SC_GUILD_ALLIANCE_ASKDEL_ACK, code));
        On(CS_GUILD_ALLIANCE_ASK_ANS_REQ, AnswerAsk).RefusesWith(code => Answer(SC_GUILD_ALLIANCE_ASK_ANS_ACK, code));
        On(CS_GUILD_ENEMEY_ADDDEL_REQ, NameEnemy).RefusesWith(code => Answer(SC_GUILD_ENEMEY_ADDDEL_ACK, code));
    }

    // The relation answers open with a field the client skips, and carry their result second.
    private static CNetMsg Answer(int id, ErrorCode code) => new CNetMsg(id).Add(0).Add((int)code).Add(0).Add(0);

    /// <summary>
    /// A literal 0 as the second argument picks this overload, because int is the exact match, so
    /// Answer(id, 0) means success with flag 0 and not an error code.
    /// </summary>
    private static CNetMsg Answer(int id, int flag) => new CNetMsg(id).Add(0).Add((int)ERR_SUCCESS).Add(0).Add(flag);

    /// <summary>The sender's guild, with the right to act on its relations.</summary>
    private Guild RightfulGuild(Character player, string right)
    {
        var guild = Roll.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        GuildRules.RequireRight(guild.MemberOf(player.Id)!, right);
        return guild;
    }

    /// <summary>
    /// The fields come in a fixed order, so the two unused numbers must still be read to reach the
    /// flag. AnswerAsk passes hasName as false and gets an empty name.
    /// </summary>
    private static (int Target, int Flag, string Name) ReadRelation(CNetMsg request, bool hasName)
    {
        int target = request.GetInt();
        request.GetInt();
        request.GetInt();
        int flag = request.GetInt();
        return (target, flag, hasName ? request.GetString(Widths.Name).Trim() : "");
    }

    private void SendAsks(Character player)
    {
        var guild = Roll.Of(player.Id);
        // Without a guild the list is empty and the callback below never runs, which is why it can
        // take the guild as present.
        var asks = guild is null ? [] : AsksOf(guild);
        var answer = Success(SC_GUILD_ALLIANCE_ASK_LIST_ACK)
            .AddList(asks, (message, ask) =>
            {
                bool isSent = ask.FromGuildId == guild!.Id;
                message.Add(isSent ? Sent : Received);
                Wire.WriteRelation(message, Roll.Find(isSent ? ask.ToGuildId : ask.FromGuildId));
            });
        player.Send(answer);
    }

    private List<AllianceAsk> AsksOf(Guild guild) =>
        Roll.AllianceAsks.FindAll(ask => ask.FromGuildId == guild.Id || ask.ToGuildId == guild.Id);

    private void AskOrRelease(Character player, CNetMsg request)
    {
        var (target, flag, name) = ReadRelation(request, hasName: true);
        var guild = RightfulGuild(player, "Union_SignUp");
        if (flag == Release)
        {
            // An ally to release is found by id, while a guild to propose to is found by name
            // further down. Both lists must lose their entry, as Ally writes one to each.
            var ally = Roll.Find((uint)target);
            Require(ally is not null && guild.Allies.Contains(ally.Id), ERR_WRONG_PARAMETER);
            guild.Allies.Remove(ally.Id);
            ally.Allies.Remove(guild.Id);
            player.Send(Answer(SC_GUILD_ALLIANCE_ASKDEL_ACK, Release).Add(ally.Name, Widths.Name));
            TellReset(ally);
            return;
        }

        var other = Roll.Named(name);
        Require(other is not null, ERR_NO_GUILD);
        Require(other != guild && !guild.Allies.Contains(other.Id), ERR_GUILD_ALREADY_ALLI);
        Require(!guild.Enemies.Contains(other.Id) && !other.Enemies.Contains(guild.Id), ERR_GUILD_ALREADY_ENEMY);
        // Only the proposer's room is tested here. The other guild's room is tested on acceptance,
        // since it may change while the proposal waits.
        Require(guild.Allies.Count < GuildRules.Limit("Union_Max_Count"), ERR_GUILD_OVER_ALLI_CNT);
        // Two guilds may have one proposal waiting between them, whichever side sent it. The
        // request limit counts only those sent: with two sent and three received, 2 is compared
        // with the limit.
        var pending = AsksOf(guild);
        Require(
            !pending.Exists(ask => ask.FromGuildId == other.Id || ask.ToGuildId == other.Id),
            ERR_GUILD_ALREADY_ALLI
        );
        Require(
            pending.Count(ask => ask.FromGuildId == guild.Id) < GuildRules.Limit("Guild_Request_Limit"),
            ERR_GUILD_OVER_ALLI_CNT
        );

        var ask = new AllianceAsk
        {
            FromGuildId = guild.Id,
            ToGuildId = other.Id,
            SentAt = Time.Now,
        };
        Roll.AllianceAsks.Add(ask);
        player.Send(Answer(SC_GUILD_ALLIANCE_ASKDEL_ACK, 0).Add(other.Name, Widths.Name));
        foreach (var leader in Leaders(other, "Union_SignUp"))
            leader.Send(new CNetMsg(SC_GUILD_ALLIANCE_ASK_NEW_ACK));
        if (Roster.Find(other.Master.CharacterId)?.IsSimulated == true)
            After(SimulatedAnswerSeconds, () => AcceptBySimulatedMaster(ask));
    }

    /// <summary>A hero's guild takes the alliance if the proposal still waits and both sides have room.</summary>
    private void AcceptBySimulatedMaster(AllianceAsk ask)
    {
        // This runs SimulatedAnswerSeconds after the proposal, which may have been withdrawn by
        // then, so the proposal and both guilds are looked up again.
        if (!Roll.AllianceAsks.Contains(ask) || Roll.Find(ask.FromGuildId) is not { } from)
            return;
        if (Roll.Find(ask.ToGuildId) is not { } to)
            return;

        // The proposal is used up even when a side has no room, and the proposer's members are
        // told to reload either way.
        Roll.AllianceAsks.Remove(ask);
        if (HasRoom(from) && HasRoom(to))
            Ally(from, to);
        TellReset(from);
    }

    private static bool HasRoom(Guild guild) => guild.Allies.Count < GuildRules.Limit("Union_Max_Count");

    private static void Ally(Guild a, Guild b)
    {
        a.Allies.Add(b.Id);
        b.Allies.Add(a.Id);
    }

    /// <summary>Accepts or refuses a proposal received, or withdraws one sent.</summary>
    private void AnswerAsk(Character player, CNetMsg request)
    {
        var (target, flag, _) = ReadRelation(request, hasName: false);
        var guild = RightfulGuild(player, "Union_SignUp");
        var ask = AsksOf(guild).Find(each => each.FromGuildId == target || each.ToGuildId == target);
        Require(ask is not null, ERR_WRONG_PARAMETER);
        // Only the guild that received the proposal can accept it. If guild 7 asked guild 9, then
        // 9 sending target 7 with flag 1 makes the alliance, while 7 sending target 9 with flag 1
        // gives false here and merely withdraws its own proposal.
        bool isAccepted = flag == Accept && ask.ToGuildId == guild.Id;
        var other = Roll.Find((uint)target);
        if (isAccepted)
        {
            Require(other is not null, ERR_NO_GUILD);
            Require(!guild.Enemies.Contains(other.Id), ERR_GUILD_ALREADY_ENEMY);
            Require(HasRoom(guild) && HasRoom(other), ERR_GUILD_OVER_ALLI_CNT);
        }

        Roll.AllianceAsks.Remove(ask);
        if (isAccepted)
            Ally(guild, other!);
        player.Send(Answer(SC_GUILD_ALLIANCE_ASK_ANS_ACK, isAccepted ? Accept : 0));
        if (other is not null)
            TellReset(other);
    }

    private void NameEnemy(Character player, CNetMsg request)
    {
        var (target, flag, name) = ReadRelation(request, hasName: true);
        var guild = RightfulGuild(player, "Hostile_SignUp");
        if (flag == Release)
        {
            // Remove returns false for a guild that is not on the list, and that becomes the
            // refusal. The enemy guild is not looked up, so the answer repeats the name from the
            // request.
            Require(guild.Enemies.Remove((uint)target), ERR_WRONG_PARAMETER);
            player.Send(Answer(SC_GUILD_ENEMEY_ADDDEL_ACK, Release).Add(name, Widths.Name));
            return;
        }

        // A target of 0 means the enemy was typed by name; any other number is taken as a guild id
        // and the name is ignored.
        var enemy = target == 0 ? Roll.Named(name) : Roll.Find((uint)target);
        Require(enemy is not null && enemy != guild, ERR_NO_GUILD);
        Require(!guild.Allies.Contains(enemy.Id), ERR_GUILD_ALREADY_ALLI);
        Require(!guild.Enemies.Contains(enemy.Id), ERR_GUILD_ALREADY_ENEMY);
        Require(guild.Enemies.Count < GuildRules.Limit("Hostile_Max_Count"), ERR_GUILD_OVER_ENEMY_CNT);
        guild.Enemies.Add(enemy.Id);
        player.Send(Answer(SC_GUILD_ENEMEY_ADDDEL_ACK, 0).Add(enemy.Name, Widths.Name));
    }

    /// <summary>
    /// Lower numbers are higher positions, so a right set at 2 is held by positions 1 and 2.
    /// Members the roster does not find are dropped.
    /// </summary>
    private IEnumerable<Character> Leaders(Guild guild, string right) =>
        guild
            .Members.Where(member => member.Holds(GuildRules.Right(right)))
            .Select(member => Roster.Find(member.CharacterId))
            .OfType<Character>();

    /// <summary>The members of a guild whose relations changed elsewhere are told to look again.</summary>
    private void TellReset(Guild guild)
    {
        foreach (var member in guild.Members.Select(each => Roster.Find(each.CharacterId)).OfType<Character>())
            member.Send(new CNetMsg(SC_GUILD_ALLIANCEENEMEY_LIST_RESET_ACK).Add(0).Add(0));
    }
}
