/*
 * Puts camps, settings and results into messages that the caller has already begun, and changes
 * nothing but the message. The order and width of each Add form the layout that the client reads,
 * so a cast or a moved field alters the protocol. MercenaryHiring writes its success header first
 * and then calls WriteCamp, WriteSetting or WriteResult, while WriteCastle serves a viewer who
 * looks at all the camps of a castle. Characters that the roster does not find still get a row,
 * with zeros for what is unknown, so that the counts stay true.
 */
namespace Qel.Sandbox;

/// <summary>Writes the castles' camps and a guild's mercenaries as the client reads them.</summary>
internal sealed class MercenaryWire(MercenaryRoll roll, GuildRoll guilds, Roster roster, SiegeStages stages)
{
    /// <summary>The castle's schedule and its camps, with the viewer's application to each.</summary>
    public void WriteCastle(CNetMsg message, int mapId, Character viewer)
    {
        var stage = stages.Stage;
        var (bidStart, bidEnd) = stages.Bidding();
        // At rest the siege shown is the one last begun, and its start is 0 if there has been
        // none; in the other stages the schedule gives the start.
        var warStart = stage == SiegeStage.Rest ? roll.LastWarStart : stages.WarStart();
        message.Add(mapId).Add((byte)(stage == SiegeStage.Bidding ? 1 : 0)).Add(Phase(stage));
        AddDayAndTime(message, bidStart);
        AddDayAndTime(message, bidEnd);
        AddDayAndTime(message, warStart);
        // The same three times again, now as raw server seconds and in the same order, after a
        // long of zero.
        message.Add(0L).Add(bidStart).Add(bidEnd).Add(warStart);

        var camps = roll.AtCastle(mapId);
        // The count travels as one byte, so it holds up to 255 camps.
        message.Add((byte)camps.Count);
        foreach (var camp in camps)
        {
            // A guild that is no longer found gets an empty name, not a skipped row, since the
            // count is already written.
            message.Add(camp.GuildId).Add(guilds.Find(camp.GuildId)?.Name ?? "", Widths.Name).Add(camp.Team);
            message.Add(camp.Recruiting).Add(ApplyState(camp, viewer.Id));
            message.Add(camp.JoinReward).Add(camp.VictoryReward);
        }
    }

    /// <summary>
    /// Mercenaries are recruited from the end of the bidding to the end of the siege, which the client knows as the
    /// war's phase; whether the fighting has begun it tells by the war's start time.
    /// </summary>
    private static byte Phase(SiegeStage stage) =>
        stage switch
        {
            SiegeStage.Bidding => GoingBid,
            SiegeStage.BiddingOver or SiegeStage.War => WarPhase,
            _ => NoPhase,
        };

    /// <summary>The camp's applicants and hired mercenaries, for its recruiter.</summary>
    public void WriteCamp(CNetMsg message, MercenaryCamp camp)
    {
        message.Add(camp.MapId).Add(camp.GuildId).Add(camp.Recruiting);
        var applicants = camp.InStanding(MercenaryStanding.Applied);
        // Applicants are counted in a short, but the hired below in a byte.
        message.Add((short)applicants.Count);
        foreach (var place in applicants)
        {
            var applicant = roster.Find(place.CharacterId);
            // Number is a ushort sent as a short: the same two bytes, though values above 32767
            // would read as negative if taken as signed.
            message.Add((short)place.Number).Add(place.CharacterId).Add((byte)(applicant?.Class ?? 0));
            // An applicant's row has a fixed false where a hired mercenary's row tells whether he
            // has joined.
            message.Add(applicant?.IsOnline == true).Add(false).Add(PowerOf(applicant));
        }

        var hired = camp.InStanding(MercenaryStanding.Hired);
        message.Add(camp.Wanted).Add((byte)hired.Count);
        foreach (var place in hired)
        {
            var mercenary = roster.Find(place.CharacterId);
            message.Add((short)place.Number).Add(place.CharacterId).Add((byte)(mercenary?.Class ?? 0));
            // Comparing with true turns a missing character into offline. Joined means being on
            // the camp's own map at this moment, not merely being hired.
            message.Add(mercenary?.IsOnline == true).Add(InCastle(mercenary, camp) ? JoinedUs : NotJoined);
            message.Add(PowerOf(mercenary)).Add(place.Contribution);
        }
    }

    /// <summary>
    /// Paid can be above 0 while Recruiting is false, as an ended recruitment keeps the share of
    /// those hired.
    /// </summary>
    public void WriteSetting(CNetMsg message, MercenaryCamp camp)
    {
        message.Add(camp.MapId).Add(camp.GuildId).Add(camp.Recruiting).Add(camp.Wanted).Add(camp.Type);
        message.Add(camp.JoinReward).Add(camp.VictoryReward).Add(camp.Paid);
    }

    /// <summary>
    /// Writes one row; the caller has already written the page's mark and row count. No character
    /// id is sent, so Number is what tells the rows apart.
    /// </summary>
    public void WriteResult(CNetMsg message, MercenaryPlace place)
    {
        // The caller passes only places that are Served, so the default case stands for Hired.
        var state = place.Standing switch
        {
            MercenaryStanding.Left => ResultLeft,
            MercenaryStanding.Banished => ResultBanished,
            _ => ResultServed,
        };
        var mercenary = roster.Find(place.CharacterId);
        message.Add((short)place.Number).Add((byte)(mercenary?.Class ?? 0)).Add(state);
        message.Add(place.Contribution).Add(place.Reward);
    }

    /// <summary>The viewer's application to the camp, as the guild rows of the client number them.</summary>
    public byte ApplyState(MercenaryCamp camp, uint viewer) =>
        camp.PlaceOf(viewer)?.Standing switch
        {
            null => roll.Serving(viewer) is null ? (byte)0 : (byte)6,
            MercenaryStanding.Applied => 1,
            MercenaryStanding.Hired => 2,
            MercenaryStanding.Banished => 3,
            MercenaryStanding.Left => 4,
            MercenaryStanding.Rejected => 5,
            MercenaryStanding.Withdrew => 7,
            MercenaryStanding.Released => 8,
            _ => 0,
        };

    /// <summary>
    /// Phase sends only these three values, and 2 is not among them.
    /// </summary>
    private const byte NoPhase = 0;
    private const byte GoingBid = 1;
    private const byte WarPhase = 3;
    private const byte NotJoined = 0;
    private const byte JoinedUs = 1;
    private const byte ResultServed = 0;
    private const byte ResultLeft = 1;
    private const byte ResultBanished = 2;

    /// <summary>
    /// A missing mercenary has a null map, which equals no camp's map, so he counts as not joined.
    /// </summary>
    private static bool InCastle(Character? mercenary, MercenaryCamp camp) => mercenary?.MapId == (uint)camp.MapId;

    private static int PowerOf(Character? character) => character?.Abilities.Power ?? 0;

    /// <summary>
    /// Adds the day before the time, both split from one server time.
    /// </summary>
    private static void AddDayAndTime(CNetMsg message, long serverTime)
    {
        var (day, time) = SiegeStages.DayAndTime(serverTime);
        message.Add(day).Add(time);
    }
}
