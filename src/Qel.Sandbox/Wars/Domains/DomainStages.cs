using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// The domain week. Late bids hold the bidding open until the last prolonged domain closes. <c>/domainstage</c> moves
/// on to the next stage at once, and <c>/domainwar</c> brings the battles' time.
/// </summary>
public sealed class DomainStages : WarWeek
{
    private const int UsualBattleWait = 10;
    private const string Off = "off";

    private static readonly (SiegeStage Stage, int Seconds)[] Stages =
    [
        (SiegeStage.Bidding, 900),
        (SiegeStage.BiddingOver, 180),
        (SiegeStage.War, 600),
        (SiegeStage.Rest, 300),
    ];

    protected override (SiegeStage Stage, int Seconds)[] Week => Stages;

    protected override string Title => "The domain week";

    protected override string WarStageName => "battles";

    internal static TableRow Rules => TableSet.Sample.Settings("Guild_War");

    private int BattleSeconds => SecondsOf(SiegeStage.War);

    protected internal override void SetUp()
    {
        base.SetUp();
        Listen<ServerStarted>(_ => CloseWeekCutShort());
        Command("domainstage", "The domain week moves on: bidding, bidding over, battles, rest", (player, _) =>
        {
            Advance();
            player.Tell(Standing());
        });
        Command(
            "domainwar [SECONDS|off]",
            "Closes the domain bidding and opens the battlefields in ten seconds or SECONDS, or ends the battles now",
            (player, args) =>
            {
                BringBattles(args);
                player.Tell(Standing());
            }
        );
    }

    /// <summary>
    /// No battle runs after a restart. Battles that it found announced or under way are decided as at their time's end,
    /// as <c>/domainwar off</c> decides them, and the week closes; the week then starts again with its bidding. A battle
    /// that nobody had come to fight was never held, so when it ends without a winner its bidders get their gold back.
    /// </summary>
    private void CloseWeekCutShort()
    {
        var fight = Use<DomainFight>();
        if (!fight.IsAnnounced)
            return;

        var unfought = fight.UnfoughtMaps();
        fight.FinishAll();
        var bidding = Use<DomainBidding>();
        bidding.RefundUnwon(unfought);
        bidding.StageEnded(SiegeStage.War);
    }

    protected override long BiddingHeldUntil() => Use<DomainBidding>().LastProlongedEnd();

    protected override void StageEnded(SiegeStage ended)
    {
        var fight = Use<DomainFight>();
        switch (ended)
        {
            case SiegeStage.Bidding:
                Use<DomainBidding>().StageEnded(ended);
                fight.Announce((int)(StageEnd - StageStart), BattleSeconds);
                break;
            case SiegeStage.BiddingOver:
                fight.Begin();
                break;
            case SiegeStage.War:
                fight.FinishAll();
                Use<DomainBidding>().StageEnded(ended);
                break;
        }
    }

    /// <summary>The week moves on to the wait before the battles, which ends in so many seconds; or past the battles.</summary>
    private void BringBattles(Arguments args)
    {
        if (args.Count > 0 && args.Text(0) == Off)
        {
            while (Stage is SiegeStage.BiddingOver or SiegeStage.War)
                Advance();
            return;
        }

        if (Stage == SiegeStage.War)
            throw new CommandException("The domain battles are under way.");

        int wait = args.Count > 0 ? args.Int(0, min: 1) : UsualBattleWait;
        if (Stage == SiegeStage.BiddingOver)
        {
            EndStageIn(wait);
            Use<DomainFight>().Reschedule((int)(StageEnd - StageStart), BattleSeconds);
            return;
        }

        if (Stage == SiegeStage.Rest)
            Advance();
        MoveTo(SiegeStage.BiddingOver, wait);
    }
}
