/*
 * Handles the requests that a guild's master sends about the mercenaries of a siege. SetUp ties
 * each request to one handler, and a failed Require ends that handler and goes out through its
 * RefusesWith answer. Handlers find the camp through MastersCamp, or through Target when the
 * request also names a mercenary, so the right to act is checked before anything changes. They
 * then change the shared MercenaryCamp and its places, and answer with a message that starts with
 * the fields of Success. Request fields are read in the order the client wrote them, with the map
 * first.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The master of a guild in a siege recruits mercenaries for diamonds, hires or turns down applicants, releases a
/// mercenary before the siege or banishes one during it, and afterwards sees what each did and earned.
/// </summary>
public sealed class MercenaryHiring : Feature
{
    /// <summary>Results are sent in pages of this many.</summary>
    public const int PageSize = 20;

    private MercenaryCamps Camps => Use<MercenaryCamps>();
    private MercenaryRoll Roll => Camps.Roll;
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private SiegeStages Stages => Use<SiegeStages>();
    /// <summary>
    /// Built anew at each use, which costs little because the writer keeps nothing between
    /// messages.
    /// </summary>
    private MercenaryWire Wire => new(Roll, Guilds, Roster, Stages);

    protected internal override void SetUp()
    {
        // A refusal goes out under the same ACK id as the success, so each request must be paired
        // with its own answer here.
        On(CS_SIEGE_MERCENARY_LIST_REQ, SendCamp).RefusesWith(code => Refused(SC_SIEGE_MERCENARY_LIST_ACK, code));
        On(CS_SIEGE_MERCENARY_RECRUIT_SETTING_REQ, SendSetting)
            .RefusesWith(code => Refused(SC_SIEGE_MERCENARY_RECRUIT_SETTING_ACK, code));
        On(CS_SIEGE_MERCENARY_RECRUIT_REQ, Recruit).RefusesWith(code => Refused(SC_SIEGE_MERCENARY_RECRUIT_ACK, code));
        On(CS_SIEGE_MERCENARY_RECRUIT_END_REQ, EndRecruitment)
            .RefusesWith(code => Refused(SC_SIEGE_MERCENARY_RECRUIT_END_ACK, code));
        On(CS_SIEGE_MERCENARY_REJECT_REQ, Reject).RefusesWith(code => Refused(SC_SIEGE_MERCENARY_REJECT_ACK, code));
        On(CS_SIEGE_MERCENARY_APPORVAL_REQ, Approve)
            .RefusesWith(code => Refused(SC_SIEGE_MERCENARY_APPORVAL_ACK, code));
        On(CS_SIEGE_MERCENARY_CANCEL_REQ, Release).RefusesWith(code => Refused(SC_SIEGE_MERCENARY_CANCEL_ACK, code));
        On(CS_SIEGE_MERCENARY_BANISH_REQ, Banish).RefusesWith(code => Refused(SC_SIEGE_MERCENARY_BANISH_ACK, code));
        On(CS_SIEGE_MERCENARY_CONTRIBUTION_LIST_REQ, SendResults)
            .RefusesWith(code => Refused(SC_SIEGE_MERCENARY_CONTRIBUTION_LIST_ACK, code));
    }

    private static CNetMsg Refused(int id, ErrorCode code) => MercenaryApplying.Refusal(id, code);

    private void SendCamp(Character player, CNetMsg request)
    {
        var camp = MastersCamp(player, request.GetInt());
        // Comes before WriteCamp, which sends the Contribution of each hired mercenary as the camp
        // holds it at that moment.
        Camps.TakeScores(camp);
        var answer = Success(player, SC_SIEGE_MERCENARY_LIST_ACK);
        Wire.WriteCamp(answer, camp);
        player.Send(answer);
    }

    private void SendSetting(Character player, CNetMsg request)
    {
        var camp = MastersCamp(player, request.GetInt());
        var answer = Success(player, SC_SIEGE_MERCENARY_RECRUIT_SETTING_ACK);
        Wire.WriteSetting(answer, camp);
        player.Send(answer);
    }

    /// <summary>A new recruitment is paid in full; a running one may only be raised, and costs the difference.</summary>
    private void Recruit(Character player, CNetMsg request)
    {
        var camp = MastersCamp(player, request.GetInt());
        request.GetBool(); // Whether the client thought a recruitment was running; the camp knows.
        // The tuple is evaluated from left to right, so its order is the order of the fields in
        // the request: two bytes, then two ints.
        var (wanted, type, pay, reward) = (request.GetByte(), request.GetByte(), request.GetInt(), request.GetInt());
        Require(Stages.Stage is SiegeStage.BiddingOver or SiegeStage.War, ERR_MERC_RECRUIT_END);
        Require(type <= MercenaryRules.AllButEnemies, ERR_WRONG_RECRUIT_TYPE);
        // While a recruitment runs, its present terms are the floor, here and for pay and reward
        // below; otherwise only the table's least applies.
        int leastWanted = Math.Max(MercenaryRules.Least, camp.Recruiting ? camp.Wanted : 0);
        // Mercenaries hired under a recruitment that has since ended still count, so a new one
        // cannot ask for fewer than are already there.
        int hired = camp.InStanding(MercenaryStanding.Hired).Count;
        Require(wanted >= Math.Max(leastWanted, hired) && wanted <= MercenaryRules.Most, ERR_OVER_RECRUIT_COUNT_RANGE);
        int leastPay = Math.Max(MercenaryRules.LeastPay, camp.Recruiting ? camp.JoinReward : 0);
        Require(pay >= leastPay && pay <= MercenaryRules.MostPay, ERR_OVER_JOIN_REWARD_RANGE);
        int leastReward = Math.Max(MercenaryRules.LeastVictoryReward, camp.Recruiting ? camp.VictoryReward : 0);
        Require(reward >= leastReward && reward <= MercenaryRules.MostVictoryReward, ERR_OVER_WIN_REWARD_RANGE);

        long cost = MercenaryRules.Cost(wanted, pay, reward);
        // Paid counts toward the new cost, including what EndRecruitment kept for the hired. With
        // a multiplier of 2, pay 100 and reward 500, ten wanted cost 2500; raising to twelve costs
        // 2900, so 400 is spent. The floor of 0 covers a new recruitment that is cheaper than what
        // was kept. The camp changes only after Spend, so if that throws, the old terms stand.
        Use<Wallet>().Spend(player, EPropertType.DIA, Math.Max(0, cost - camp.Paid));
        camp.Paid = (int)Math.Max(cost, camp.Paid);
        // Set on each successful request, so a later master who raises the terms takes the place
        // of the one who began.
        camp.RecruiterId = player.Id;
        (camp.Recruiting, camp.Wanted, camp.Type) = (true, wanted, type);
        (camp.JoinReward, camp.VictoryReward) = (pay, reward);
        player.Send(Success(player, SC_SIEGE_MERCENARY_RECRUIT_ACK));
    }

    /// <summary>Ending keeps what the hired are owed, and gives back the rest.</summary>
    private void EndRecruitment(Character player, CNetMsg request)
    {
        var camp = MastersCamp(player, request.GetInt());
        Require(camp.Recruiting, ERR_MERC_RECRUIT_END);
        int hired = camp.InStanding(MercenaryStanding.Hired).Count;
        // Nobody hired must be its own case, because Cost adds the victory reward once whatever
        // the count, and would give that reward instead of 0.
        int owed = hired == 0 ? 0 : (int)MercenaryRules.Cost(hired, camp.JoinReward, camp.VictoryReward);
        int kept = Math.Min(owed, camp.Paid);
        // Paid holds only the surplus while Refund runs, and is set to the kept share afterwards.
        // With 2500 paid and 1100 owed, Refund sees 1400 and the camp ends with 1100.
        camp.Paid -= kept;
        Camps.Refund(camp);
        (camp.Paid, camp.Recruiting) = (kept, false);
        player.Send(Success(player, SC_SIEGE_MERCENARY_RECRUIT_END_ACK));
    }

    private void Reject(Character player, CNetMsg request)
    {
        var (camp, place) = Target(player, request, MercenaryStanding.Applied);
        place.Standing = MercenaryStanding.Rejected;
        player.Send(Decided(SC_SIEGE_MERCENARY_REJECT_ACK, player, camp, place));
        var notice = new CNetMsg(SC_SIEGE_MERCENARY_REJECT_NOTI).Add(place.CharacterId).Add(camp.MapId);
        // The rejection stands even if the roster does not find the character; only the notice is
        // left out.
        Roster.Find(place.CharacterId)?.Send(notice.Add(camp.GuildId).Add(camp.Team));
    }

    private void Approve(Character player, CNetMsg request)
    {
        var (camp, place) = Target(player, request, MercenaryStanding.Applied);
        Require(camp.Recruiting, ERR_MERC_RECRUIT_END);
        // Checked before the hire, hence strictly less: with ten wanted, the tenth hire passes and
        // an eleventh is refused.
        Require(camp.InStanding(MercenaryStanding.Hired).Count < camp.Wanted, ERR_MERCENARY_COUNT_OVER);
        // Serving looks through the camps of all castles, so a character already hired anywhere is
        // refused, even though his application here is still open.
        Require(Roll.Serving(place.CharacterId) is null, ERR_ALREADY_MERCENARY);
        Camps.Hire(camp, place.CharacterId);
        player.Send(Decided(SC_SIEGE_MERCENARY_APPORVAL_ACK, player, camp, place));
    }

    /// <summary>A hire is cancelled before the siege begins; once it runs, a mercenary can only be banished.</summary>
    private void Release(Character player, CNetMsg request)
    {
        var (camp, place) = Target(player, request, MercenaryStanding.Hired);
        Require(Stages.Stage != SiegeStage.War, ERR_NOT_MEET_BANISH_CONDITION);
        Dismiss(player, camp, place, MercenaryStanding.Released, SC_SIEGE_MERCENARY_CANCEL_ACK);
    }

    private void Banish(Character player, CNetMsg request)
    {
        var (camp, place) = Target(player, request, MercenaryStanding.Hired);
        Require(Stages.Stage == SiegeStage.War, ERR_NOT_MEET_BANISH_CONDITION);
        Dismiss(player, camp, place, MercenaryStanding.Banished, SC_SIEGE_MERCENARY_BANISH_ACK);
    }

    /// <summary>
    /// Shared end of Release and Banish, which have already checked the stage. Paid is left alone,
    /// and since Approve counts only those in standing Hired, the freed place can be filled again
    /// without a new payment. A banished mercenary still counts as Served and stays in the results,
    /// while a released one drops out.
    /// </summary>
    private void Dismiss(Character player, MercenaryCamp camp, MercenaryPlace place, MercenaryStanding to, int answer)
    {
        place.Standing = to;
        player.Send(Decided(answer, player, camp, place));
        int noticeId =
            to == MercenaryStanding.Banished ? SC_SIEGE_MERCENARY_BANISH_NOTI : SC_SIEGE_MERCENARY_CANCEL_NOTI;
        var notice = new CNetMsg(noticeId).Add(place.CharacterId).Add(camp.MapId).Add(camp.GuildId);
        Roster.Find(place.CharacterId)?.Send(notice.Add((int)camp.Team));
    }

    /// <summary>Everyone who served the camp, page by page; the last page says so.</summary>
    private void SendResults(Character player, CNetMsg request)
    {
        var (mapId, guildId) = (request.GetInt(), request.GetUInt());
        var camp = MastersCamp(player, mapId);
        // The camp is already the asker's own; this refuses a request that names another guild
        // instead of answering it with the wrong camp.
        Require(camp.GuildId == guildId, ERR_NO_PERMISSION);
        var served = camp.Places.FindAll(place => place.Served);
        // DefaultIfEmpty gives one empty page when nobody served, so the client still gets an
        // answer marked as last. 45 results make pages of 20, 20 and 5.
        var pages = served.Chunk(PageSize).DefaultIfEmpty([]).ToList();
        foreach (var (number, page) in pages.Index())
        {
            var answer = Success(player, SC_SIEGE_MERCENARY_CONTRIBUTION_LIST_ACK);
            // The last-page mark comes first, then the number of rows that follow.
            answer.Add(number == pages.Count - 1 ? 1 : 0).Add(page.Length);
            foreach (var place in page)
                Wire.WriteResult(answer, place);
            player.Send(answer);
        }
    }

    /// <summary>The camp of the asker's guild at the castle; only its master runs it.</summary>
    private MercenaryCamp MastersCamp(Character player, int mapId)
    {
        var guild = Guilds.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        // The guild was found through this player, so he is expected among its members and the
        // null check is waived.
        Require(guild.MemberOf(player.Id)!.Position == EGuildUserPosition.GUP_MASTER, ERR_NO_PERMISSION);
        // The guild comes from the player and not from the request, so a master can only reach his
        // own guild's camp.
        var camp = Roll.Find(mapId, guild.Id);
        Require(camp is not null, ERR_SIEGEWARFARE_NO_JOIN_GUILD);
        return camp;
    }

    /// <summary>
    /// Reads the map and then the character from the request, and demands the standing that the
    /// caller's step starts from. A character without a place compares as null and is refused the
    /// same way, so an application already decided or withdrawn cannot be decided again.
    /// </summary>
    private (MercenaryCamp Camp, MercenaryPlace Place) Target(Character player, CNetMsg request, MercenaryStanding was)
    {
        var camp = MastersCamp(player, request.GetInt());
        var place = camp.PlaceOf(request.GetUInt());
        Require(place?.Standing == was, ERR_NOT_EXIST_MERCENARY);
        return (camp, place);
    }

    private static CNetMsg Success(Character player, int id) => new CNetMsg(id).Add(player.Id).Add((int)ERR_SUCCESS);

    /// <summary>
    /// The common body of the answers to reject, approve, release and banish; a field added here
    /// changes all four.
    /// </summary>
    private static CNetMsg Decided(int id, Character player, MercenaryCamp camp, MercenaryPlace place) =>
        Success(player, id).Add(camp.MapId).Add(camp.GuildId).Add(place.CharacterId);
}
