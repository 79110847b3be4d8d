/*
 * Lets a member pay dia to have the guild avenge a fight he lost, and keeps each request in the
 * saved Roll.Revenges. Ask adds a request, Avenge closes it when a guild member beats the killer,
 * and Follow tells a member where the killer stands. No timer ends a request: OpenOf marks the
 * expired ones done whenever it is called, so code must go through it before relying on IsDone.
 * Finished requests stay in the roll, where the history and the checks on new requests read them.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// A member killed by another hero asks the guild for revenge, for dia. The request stays open for a day; a member who
/// beats the killer in that time takes the revenge, and the guild may follow the killer to where he is.
/// </summary>
public sealed class GuildRevenge : Feature
{
    /// <summary>
    /// Serves both as the life of a request and as the length of the day that limits them. A
    /// request sent at second 1,000 expires at 87,400, and at that same second stops counting in
    /// AskedToday.
    /// </summary>
    public const long OpenSeconds = 86_400;

    private GuildRoll Roll => World.Saved<GuildRoll>();

    private static Qel.Content.TableRow Wanted => FightRecords.Settings;

    protected internal override void SetUp()
    {
        On(CS_GUILD_REVENGE_REQUEST_REQ, Ask)
            .RefusesWith(code => new CNetMsg(SC_GUILD_REVENGE_REQUEST_ACK).Add(0).Add((int)code));
        On(CS_GUILD_REVENGE_REQUEST_LIST_REQ, SendOpen);
        On(CS_GUILD_REVENGE_HISTORY_REQ, SendHistory);
        On(CS_GUILD_REVENGE_PK_MOVEMAP_REQ, Follow).RefusesWith(code => MoveAnswer(code));
        Listen<HeroBeaten>(Avenge);
    }

    private static CNetMsg MoveAnswer(ErrorCode code) =>
        new CNetMsg(SC_GUILD_REVENGE_PK_MOVEMAP_ACK).Add(0).Add(0L).Add((int)code);

    /// <summary>Requests that ran out are finished without a revenger.</summary>
    private List<RevengeRequest> OpenOf(Guild guild)
    {
        // Expired requests of all guilds are closed here, not just those of the guild asked about.
        // The list returned is a new one, so callers may change the requests while going through
        // it.
        foreach (var request in Roll.Revenges.Where(each => !each.IsDone && each.ExpiresAt <= Time.Now))
            request.IsDone = true;
        return Roll.Revenges.FindAll(each => each.GuildId == guild.Id && !each.IsDone);
    }

    /// <summary>How many requests for revenge a member may make in a day.</summary>
    public static int DayLimit => Wanted.Int("Battle_GuildWanted_DayAddMax");

    /// <summary>
    /// The day is the last 24 hours rather than a calendar day, and requests already avenged or
    /// expired still count.
    /// </summary>
    public int AskedToday(Character player) =>
        Roll.Revenges.Count(each => each.RequesterId == player.Id && Time.Now - each.SentAt < OpenSeconds);

    /// <summary>The price rises with each request of the day: the first costs the first step, and so on.</summary>
    private static long Price(int askedToday) =>
        Wanted.Int($"Battle_GuildWanted_Cash_{Math.Min(askedToday + 1, 5):00}");

    private void Ask(Character player, CNetMsg request)
    {
        // The key picks a fight from the player's own records, and it must be one he lost. An
        // earlier request of his with the same key blocks a second, even if finished.
        long key = request.GetLong();
        var guild = Roll.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        var fight = Use<FightRecords>().Find(player, key);
        Require(fight.Kind == FightRecords.Lost && Roster.Find(fight.OtherId) is not null, ERR_NOT_FOUND_INFO);
        Require(
            !Roll.Revenges.Exists(each => each.RequesterId == player.Id && each.Key == key),
            ERR_ALREADY_REGISTERED
        );
        var open = OpenOf(guild);
        Require(
            open.Count(each => each.RequesterId == player.Id) < Wanted.Int("Battle_GuildWanted_Total"),
            ERR_OVER_COUNT_OF_PROGRESSING_REVENGE_REQ
        );
        int today = AskedToday(player);
        Require(today < DayLimit, ERR_OVER_COUNT_OF_REVENGE_REQ_TODAY);
        Require(open.Count < Wanted.Int("Battle_GuildWanted_Max"), ERR_OVER_COUNT_OF_GUILD_REVENGE);
        // The price must be worked out from the count taken before the new request is added. With
        // none made today it is the setting ending in 01, with two the one ending in 03, and from
        // four on it stays at 05.
        Use<Wallet>().RequireFunds(player, GameDefine.EPropertType.DIA, Price(today));

        Use<Wallet>().Spend(player, GameDefine.EPropertType.DIA, Price(today));
        Roll.Revenges.Add(
            new RevengeRequest
            {
                Key = key,
                GuildId = guild.Id,
                KillerId = fight.OtherId,
                RequesterId = player.Id,
                SentAt = Time.Now,
                ExpiresAt = Time.Now + OpenSeconds,
            }
        );
        player.Send(new CNetMsg(SC_GUILD_REVENGE_REQUEST_ACK).Add(0).Add((int)ERR_SUCCESS));
        // Counted again after the request is added, so the dot shown to the guild's members
        // includes it.
        int waiting = OpenOf(guild).Count;
        foreach (var member in guild.Members.Select(each => Roster.Find(each.CharacterId)).OfType<Character>())
            Use<RedDots>().Set(member, RedDot.GuildRevenge, waiting);
    }

    private void SendOpen(Character player)
    {
        var guild = Roll.Of(player.Id);
        var open = guild is null ? [] : OpenOf(guild);
        const int LastPage = 1;
        byte mine = (byte)open.Count(each => each.RequesterId == player.Id);
        var answer = new CNetMsg(SC_GUILD_REVENGE_REQUEST_LIST_ACK).Add(0).Add(LastPage).Add(mine);
        answer.Add((byte)Wanted.Int("Battle_GuildWanted_Total")).Add((short)open.Count);
        foreach (var request in open)
        {
            answer.Add(request.Key);
            WriteSides(answer, request);
            answer.Add(request.ExpiresAt);
        }
        player.Send(answer);
    }

    private void SendHistory(Character player)
    {
        var guild = Roll.Of(player.Id);
        // Called only for its effect of closing expired requests, so that they appear in the
        // history at once; the returned list is not needed.
        if (guild is not null)
            OpenOf(guild);
        // Without a guild the id compared is null, which equals no request's guild id, so the
        // history is empty.
        var done = Roll.Revenges.FindAll(each => each.GuildId == guild?.Id && each.IsDone);
        var answer = new CNetMsg(SC_GUILD_REVENGE_HISTORY_ACK).Add(0).Add(0).Add((short)done.Count);
        foreach (var request in done)
        {
            WriteSides(answer, request);
            var revenger = Roster.Find(request.RevengerId);
            answer.Add((byte)(revenger?.Class ?? 0)).Add(revenger?.Name ?? "", Widths.Name);
        }
        player.Send(answer);
    }

    /// <summary>The killer with his guild, then the member who asked.</summary>
    private void WriteSides(CNetMsg message, RevengeRequest request)
    {
        // Names, classes and the killer's guild are looked up as they are now, not as they were at
        // the time of the fight. Whatever is not found is written as 0 or an empty name, so the
        // fields keep their places.
        var killer = Roster.Find(request.KillerId);
        var killersGuild = Roll.Of(request.KillerId);
        var requester = Roster.Find(request.RequesterId);
        message.Add((byte)(killer?.Class ?? 0)).Add(killer?.Name ?? "", Widths.Name);
        message.Add(killersGuild?.Mark ?? (short)0).Add(killersGuild?.Name ?? "", Widths.Name);
        message.Add((byte)(requester?.Class ?? 0)).Add(requester?.Name ?? "", Widths.Name);
    }

    /// <summary>Tells a member where the killer of an open request stands now.</summary>
    private void Follow(Character player, CNetMsg request)
    {
        long key = request.GetLong();
        var guild = Roll.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        var open = OpenOf(guild).Find(each => each.Key == key);
        Require(open is not null, ERR_NOT_FOUND_INFO);
        var killer = Roster.Find(open.KillerId);
        // A place can be given only while the killer is online and in a zone. The answer just
        // reports it; nobody is moved here.
        Require(killer is { IsOnline: true } && killer.Avatar.Zone is not null, ERR_NO_PLAYER);
        var zone = killer.Avatar.Zone;
        var place = killer.Avatar.Position;
        var answer = new CNetMsg(SC_GUILD_REVENGE_PK_MOVEMAP_ACK).Add(0).Add(key).Add((int)ERR_SUCCESS);
        player.Send(answer.Add(zone.MapId).Add(zone.Uid).Add(place.X).Add(place.Y).Add(place.Z));
    }

    /// <summary>A member who beats the killer of an open request takes the revenge.</summary>
    private void Avenge(HeroBeaten fight)
    {
        var winner = fight.Winner.Character;
        var guild = Roll.Of(winner.Id);
        if (guild is null)
            return;

        // One win closes every open request against this loser, whichever member made it. OpenOf
        // drops expired requests first, so a win that comes too late earns no revenge.
        foreach (var request in OpenOf(guild).Where(each => each.KillerId == fight.Loser.Character.Id))
        {
            request.IsDone = true;
            request.RevengerId = winner.Id;
        }
    }
}
