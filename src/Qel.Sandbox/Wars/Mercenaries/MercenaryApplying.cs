/*
 * Handles a player's requests about mercenary camps, each of which names a castle map and a guild.
 * Each handler finds the camp, checks its conditions with Require, and only then changes the
 * player's place in it and answers; a refusal is sent in the shape registered in SetUp. Places
 * stay in the camp's list with a new standing after withdrawal or leaving, and later applications
 * are judged by that standing. Camps themselves are opened, paid out and cleared by
 * MercenaryCamps.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>A player looks for work as a mercenary: the castles' camps, applying, withdrawing and leaving.</summary>
public sealed class MercenaryApplying : Feature
{
    private MercenaryCamps Camps => Use<MercenaryCamps>();
    private MercenaryRoll Roll => Camps.Roll;
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private SiegeStages Stages => Use<SiegeStages>();
    private MercenaryWire Wire => new(Roll, Guilds, Roster, Stages);

    protected internal override void SetUp()
    {
        On(CS_SIEGE_MERCENARY_RECRUIT_LIST_REQ, SendCastle).RefusesWith(EmptyCastle);
        On(CS_SIEGE_MERCENARY_APPLY_REQ, Apply).RefusesWith(code => Refusal(SC_SIEGE_MERCENARY_APPLY_ACK, code));
        On(CS_SIEGE_MERCENARY_APPLY_CANCEL_REQ, Withdraw)
            .RefusesWith(code => Refusal(SC_SIEGE_MERCENARY_APPLY_CANCEL_ACK, code));
        On(CS_SIEGE_MERCENARY_LEAVE_REQ, Leave).RefusesWith(code => Refusal(SC_SIEGE_MERCENARY_LEAVE_ACK, code));
    }

    /// <summary>The answers of both sides start with the asker and the result.</summary>
    internal static CNetMsg Refusal(int id, ErrorCode code) => new CNetMsg(id).Add(0).Add((int)code);

    /// <summary>A refused castle still carries a whole castle record, of nothing.</summary>
    private static CNetMsg EmptyCastle(ErrorCode code)
    {
        // The count and width of these zeros follow the success record, so a change to the castle
        // record has to be made here too.
        var message = Refusal(SC_SIEGE_MERCENARY_RECRUIT_LIST_ACK, code).Add(0).Add((byte)0).Add((byte)0);
        for (int field = 0; field < 6; field++)
            message.Add(0);
        return message.Add(0L).Add(0L).Add(0L).Add(0L).Add((byte)0);
    }

    private void SendCastle(Character player, CNetMsg request)
    {
        int mapId = request.GetInt();
        Require(World.Saved<CastleRoll>().Find(mapId) is not null, ERR_WRONG_PARAMETER);
        var answer = new CNetMsg(SC_SIEGE_MERCENARY_RECRUIT_LIST_ACK).Add(player.Id).Add((int)ERR_SUCCESS);
        Wire.WriteCastle(answer, mapId, player);
        player.Send(answer);
    }

    private void Apply(Character player, CNetMsg request)
    {
        var camp = CampOf(request);
        // The stage pattern covers both stages, so a recruiting camp takes applicants before the
        // war and during it.
        Require(camp.Recruiting && Stages.Stage is SiegeStage.BiddingOver or SiegeStage.War, ERR_MERC_RECRUIT_END);
        Require(player.Level >= MercenaryRules.LevelLimit, ERR_NO_MERCENARY_QUALIFICATION);
        var guild = Guilds.Of(player.Id);
        // Membership of any guild with a camp at this castle bars the player, this camp's own
        // guild included.
        Require(!Camps.FightsAt(camp.MapId, guild), ERR_ATK_GUILD_MEMBER_CANT_APPLY_MERC);
        Require(Roll.Serving(player.Id) is null, ERR_ALREADY_MERCENARY);
        Require(camp.PlaceOf(player.Id)?.Standing is not MercenaryStanding.Applied, ERR_ALREADY_MERCENARY_APPLICANT);
        Require(
            camp.PlaceOf(player.Id)?.Standing is not (MercenaryStanding.Rejected or MercenaryStanding.Withdrew),
            ERR_REJECTED_MERCENARY_APPLICANT
        );
        // Applied, Rejected and Withdrew were answered above, so a place found here has another
        // standing, such as Left: whoever left this camp cannot apply to it again.
        Require(camp.PlaceOf(player.Id) is null, ERR_BAN_MERCENARY);
        Require(MercenaryRules.MayApply(camp.Type, Guilds.Find(camp.GuildId)!, guild), ERR_NO_MERCENARY_QUALIFICATION);
        // Only waiting applicants count towards the limit; hired ones do not.
        Require(
            camp.InStanding(MercenaryStanding.Applied).Count < MercenaryRules.ApplicantLimit,
            ERR_OVER_MERCENARY_APPLICANT_COUNT
        );

        // Gives the applicant the camp's next number. If the guild's master is simulated, this
        // also schedules his answer 20 seconds later.
        Camps.Apply(camp, player);
        player.Send(Answer(SC_SIEGE_MERCENARY_APPLY_ACK, player, camp));
    }

    private void Withdraw(Character player, CNetMsg request)
    {
        var camp = CampOf(request);
        var place = camp.PlaceOf(player.Id);
        Require(place?.Standing == MercenaryStanding.Applied, ERR_NOT_EXIST_MERCENARY);
        // The place is kept, not removed, so a second application to this camp is refused with
        // ERR_REJECTED_MERCENARY_APPLICANT.
        place.Standing = MercenaryStanding.Withdrew;
        player.Send(Answer(SC_SIEGE_MERCENARY_APPLY_CANCEL_ACK, player, camp));
    }

    /// <summary>A mercenary who leaves is told so, and so is the guild's master.</summary>
    private void Leave(Character player, CNetMsg request)
    {
        var camp = CampOf(request);
        var place = camp.PlaceOf(player.Id);
        Require(place?.Standing == MercenaryStanding.Hired, ERR_IS_NOT_MERCENARY);
        // Pay goes only to places that are still Hired when the war ends, so leaving forfeits it.
        place.Standing = MercenaryStanding.Left;
        player.Send(Answer(SC_SIEGE_MERCENARY_LEAVE_ACK, player, camp).Add((byte)0));

        var master = Guilds.Find(camp.GuildId)?.Master.CharacterId;
        // Distinct keeps a master who is also the leaver from being told twice. The notice is
        // built anew for each receiver because it starts with the receiver's id.
        foreach (var told in new[] { player.Id, master ?? 0 }.Distinct())
        {
            var notice = new CNetMsg(SC_SIEGE_MERCENARY_LEAVE_NOTI).Add(told).Add(camp.MapId).Add(camp.GuildId);
            Roster.Find(told)?.Send(notice.Add(player.Id).Add((short)0));
        }
    }

    private MercenaryCamp CampOf(CNetMsg request)
    {
        var (mapId, guildId) = (request.GetInt(), request.GetUInt());
        var camp = Roll.Find(mapId, guildId);
        Require(camp is not null, ERR_NOT_EXIST_MERCENARY);
        return camp;
    }

    private static CNetMsg Answer(int id, Character player, MercenaryCamp camp) =>
        new CNetMsg(id).Add(player.Id).Add((int)ERR_SUCCESS).Add(camp.MapId).Add(camp.GuildId);
}
