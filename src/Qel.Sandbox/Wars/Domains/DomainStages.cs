using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// The domain week. Late bids hold the bidding open until the last prolonged domain closes. <c>/domainstage</c> moves
/// on to the next stage at once.
/// </summary>
public sealed class DomainStages : WarWeek
{
    private static readonly (SiegeStage Stage, int Seconds)[] Stages =
    [
        (SiegeStage.Bidding, 900),
        (SiegeStage.BiddingOver, 180),
        (SiegeStage.War, 600),
        (SiegeStage.Rest, 300),
    ];

    protected override (SiegeStage Stage, int Seconds)[] Week => Stages;

    internal static TableRow Rules => TableSet.Sample.Settings("Guild_War");

    /// <summary>The battles' start: the next one, or the present one while they run.</summary>
    public long BattleStart() =>
        Stage switch
        {
            SiegeStage.War => StageStart,
            SiegeStage.BiddingOver => StageEnd,
            _ => Bidding().End + BiddingOverSeconds,
        };

    protected internal override void SetUp()
    {
        base.SetUp();
        Command("domainstage", "The domain week moves on: bidding, bidding over, battles, rest", (_, _) => Advance());
    }

    protected override long BiddingHeldUntil() => Use<DomainBidding>().LastProlongedEnd();

    protected override void StageEnded(SiegeStage ended) => Use<DomainBidding>().StageEnded(ended);
}
