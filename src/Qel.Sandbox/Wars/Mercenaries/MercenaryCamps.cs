using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The camps of a siege week: when the bidding is over, the castle's owner and the winning bidders each get a camp
/// that may recruit mercenaries; when the war is over the mercenaries are paid and what was left goes back to the
/// recruiter; the next bidding starts afresh. The sandbox's own guilds recruit by themselves and answer applications
/// after a while, and its heroes apply to players' camps now and then.
/// </summary>
public sealed class MercenaryCamps : Feature
{
    /// <summary>How long a simulated guild master takes to hire an applicant.</summary>
    public const double SimulatedAnswerSeconds = 20;

    /// <summary>How often a hero looks for a player's camp that recruits.</summary>
    public const double ApplySeconds = 10;

    // What the sandbox's guilds offer: a few places at a few times the least pay.
    private const byte SimulatedPlaces = 5;
    private const int SimulatedPayTimes = 5;
    private const int SimulatedRewardTimes = 20;

    // Heroes stop applying when this many more than the places wait.
    private const int SpareApplicants = 3;

    internal MercenaryRoll Roll => World.Saved<MercenaryRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private CastleRoll Castles => World.Saved<CastleRoll>();
    private SiegeStages Stages => Use<SiegeStages>();

    protected internal override void SetUp()
    {
        // The week starts again with every start of the server, and so do its camps, unless its siege goes on.
        Listen<ServerStarted>(
            _ =>
            {
                if (!Stages.IsWarCalled)
                    Close();
                Every(ApplySeconds, ApplyAsHeroes);
            },
            order: 310
        );
        Listen<SiegeStageBegan>(e => Begin(e.Stage));
    }

    private void Begin(SiegeStage stage)
    {
        switch (stage)
        {
            case SiegeStage.BiddingOver:
                Open();
                break;
            case SiegeStage.War:
                Roll.LastWarStart = Stages.StageStart;
                break;
            case SiegeStage.Rest:
                PayOut();
                break;
            case SiegeStage.Bidding:
                Close();
                break;
        }
    }

    /// <summary>The owner defends each castle, and the bids that stood attack it in their order.</summary>
    private void Open()
    {
        Roll.Camps.Clear();
        foreach (var castle in Castles.Castles)
        {
            if (castle.OwnerGuildId != 0)
                AddCamp(castle.MapId, castle.OwnerGuildId, 1);
            var standing = castle.Ranked().Where(bid => !bid.Refunded).Take(SiegeRules.AttackTeams);
            foreach (var (place, bid) in standing.Index())
                AddCamp(castle.MapId, bid.GuildId, (byte)(place + 2));
        }
    }

    private void AddCamp(int mapId, uint guildId, byte team)
    {
        var camp = new MercenaryCamp
        {
            MapId = mapId,
            GuildId = guildId,
            Team = team,
        };
        Roll.Camps.Add(camp);
        if (Guilds.Find(guildId) is { } guild && Roster.Find(guild.Master.CharacterId) is { IsSimulated: true })
        {
            camp.Recruiting = true;
            camp.Wanted = SimulatedPlaces;
            camp.Type = MercenaryRules.AllButEnemies;
            camp.JoinReward = MercenaryRules.LeastPay * SimulatedPayTimes;
            camp.VictoryReward = MercenaryRules.LeastVictoryReward * SimulatedRewardTimes;
        }
    }

    /// <summary>Each mercenary gets the pay, and those of the castle's holder share the victory reward.</summary>
    internal void PayOut()
    {
        foreach (var camp in Roll.Camps)
        {
            camp.Recruiting = false;
            TakeScores(camp);
            var hired = camp.InStanding(MercenaryStanding.Hired);
            bool won = Castles.Find(camp.MapId)?.OwnerGuildId == camp.GuildId;
            int share = won && hired.Count > 0 ? camp.VictoryReward / hired.Count : 0;
            foreach (var place in hired)
            {
                place.Reward = camp.JoinReward * MercenaryRules.PayMultiplier + share;
                if (Roster.Find(place.CharacterId) is { } mercenary)
                    Use<Wallet>().Add(mercenary, EPropertType.DIA, place.Reward);
                camp.Paid -= place.Reward;
            }
            Refund(camp);
        }
    }

    /// <summary>Each mercenary's contribution is what the siege scored for him.</summary>
    internal void TakeScores(MercenaryCamp camp)
    {
        foreach (var place in camp.Places.Where(place => place.Served))
            place.Contribution = (int)Math.Max(place.Contribution, Use<SiegeFight>().ScoreOf(place.CharacterId));
    }

    private void Close()
    {
        Roll.Camps.ForEach(Refund);
        Roll.Camps.Clear();
    }

    /// <summary>What the recruiter put in and nobody was paid goes back.</summary>
    internal void Refund(MercenaryCamp camp)
    {
        if (camp.Paid > 0 && Roster.Find(camp.RecruiterId) is { } recruiter)
            Use<Wallet>().Add(recruiter, EPropertType.DIA, camp.Paid);
        camp.Paid = 0;
    }

    /// <summary>The castle's sides, whose members may not serve another of them.</summary>
    internal bool FightsAt(int mapId, Guild? guild) =>
        guild is not null && Roll.AtCastle(mapId).Exists(camp => camp.GuildId == guild.Id);

    internal void Apply(MercenaryCamp camp, Character applicant)
    {
        camp.Places.RemoveAll(place => place.CharacterId == applicant.Id);
        camp.Places.Add(
            new MercenaryPlace
            {
                CharacterId = applicant.Id,
                Number = camp.NextNumber++,
                Standing = MercenaryStanding.Applied,
            }
        );
        if (Guilds.Find(camp.GuildId) is { } guild && Roster.Find(guild.Master.CharacterId) is { IsSimulated: true })
            After(SimulatedAnswerSeconds, () => HireBySimulatedMaster(camp, applicant));
    }

    private void HireBySimulatedMaster(MercenaryCamp camp, Character applicant)
    {
        bool stillWaits =
            Roll.Camps.Contains(camp) && camp.PlaceOf(applicant.Id)?.Standing == MercenaryStanding.Applied;
        if (!stillWaits || !camp.Recruiting || Roll.Serving(applicant.Id) is not null)
            return;
        if (camp.InStanding(MercenaryStanding.Hired).Count >= camp.Wanted)
            return;

        Hire(camp, applicant.Id);
    }

    internal void Hire(MercenaryCamp camp, uint characterId)
    {
        camp.PlaceOf(characterId)!.Standing = MercenaryStanding.Hired;
        Roster
            .Find(characterId)
            ?.Send(
                new CNetMsg(SC_SIEGE_MERCENARY_APPROVE_NOTI)
                    .Add(characterId)
                    .Add(camp.MapId)
                    .Add(camp.GuildId)
                    .Add((short)0)
            );
    }

    /// <summary>One hero applies to each camp of a player that still has places to fill.</summary>
    private void ApplyAsHeroes()
    {
        if (Stages.Stage is not (SiegeStage.BiddingOver or SiegeStage.War))
            return;

        foreach (var camp in Roll.Camps.Where(camp => camp.Recruiting && IsPlayers(camp)).ToList())
        {
            int waiting = camp.InStanding(MercenaryStanding.Applied).Count;
            int hired = camp.InStanding(MercenaryStanding.Hired).Count;
            if (waiting >= MercenaryRules.ApplicantLimit || waiting + hired >= camp.Wanted + SpareApplicants)
                continue;

            if (Roster.Simulated.FirstOrDefault(hero => MayServe(camp, hero)) is { } volunteer)
                Apply(camp, volunteer);
        }
    }

    private bool IsPlayers(MercenaryCamp camp) =>
        Guilds.Find(camp.GuildId) is { } guild && Roster.Find(guild.Master.CharacterId) is { IsSimulated: false };

    private bool MayServe(MercenaryCamp camp, Character hero)
    {
        var guild = Guilds.Of(hero.Id);
        return camp.PlaceOf(hero.Id) is null
            && Roll.Serving(hero.Id) is null
            && !FightsAt(camp.MapId, guild)
            && Guilds.Find(camp.GuildId) is { } campGuild
            && MercenaryRules.MayApply(camp.Type, campGuild, guild);
    }
}
