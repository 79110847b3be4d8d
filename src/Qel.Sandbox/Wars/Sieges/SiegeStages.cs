using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// The siege week, the one calendar of the siege: when the bidding is over the siege is announced, the war stage is
/// the siege itself, and when the war ends the castles change hands. Late bids hold the bidding open until the last
/// prolonged castle closes. <c>/siegestage</c> moves on to the next stage at once; <c>/siege</c> calls the war, after
/// a bidding of its own when the week rests.
/// </summary>
public sealed class SiegeStages : WarWeek
{
    private static readonly (SiegeStage Stage, int Seconds)[] Stages =
    [
        (SiegeStage.Bidding, 600),
        (SiegeStage.BiddingOver, 180),
        (SiegeStage.War, 1800),
        (SiegeStage.Rest, 300),
    ];

    protected override (SiegeStage Stage, int Seconds)[] Week => Stages;

    protected override string Title => "The siege week";

    private SiegeBattle Battle => Use<SiegeBattle>();
    private SiegeRecord Record => World.Saved<SiegeRecord>();

    public bool IsWarCalled => Stage is SiegeStage.BiddingOver or SiegeStage.War;

    /// <summary>The war's planned end: the next one's, or the present one's while it runs.</summary>
    public long WarEnd() => Stage == SiegeStage.War ? StageEnd : WarStart() + SecondsOf(SiegeStage.War);

    protected internal override void SetUp()
    {
        base.SetUp();
        Command("siegestage", "The siege moves on to its next stage: bidding, bidding over, war, rest", (player, _) =>
        {
            Advance();
            Use<SiegeBidding>().SendList(player);
            player.Tell(Standing());
        });
    }

    /// <summary>
    /// The war is to begin in so many seconds: a bidding that runs ends now, and a war that runs goes on. At rest no
    /// guild has bid for the next siege yet, so its bidding opens first, for as long as a week's bidding lasts.
    /// </summary>
    /// <returns>What was done, in the operator's words, one chat line each.</returns>
    public string[] CallWar(int seconds)
    {
        switch (Stage)
        {
            case SiegeStage.Rest:
                MoveTo(SiegeStage.Bidding, SecondsOf(SiegeStage.Bidding));
                return
                [
                    $"Siege bidding opens for {SecondsOf(SiegeStage.Bidding) / 60} minutes.",
                    "/siege again ends it and calls the war.",
                ];
            case SiegeStage.Bidding:
                MoveTo(SiegeStage.BiddingOver, seconds);
                return ["Siege bidding over.", BeginsIn(seconds)];
            case SiegeStage.BiddingOver:
                EndStageIn(seconds);
                Battle.Announce();
                return [BeginsIn(seconds)];
            default:
                return ["The siege is under way."];
        }
    }

    private static string BeginsIn(int seconds) =>
        seconds == 1 ? "The siege begins in 1 second." : $"The siege begins in {seconds} seconds.";

    /// <summary>The wait for the war ends and the war begins, or the war ends.</summary>
    public void MoveWarOn()
    {
        if (IsWarCalled)
            Advance();
    }

    /// <summary>The war ends now, fought or not, and the week rests.</summary>
    public void EndWar()
    {
        if (IsWarCalled)
            MoveTo(SiegeStage.Rest, SecondsOf(SiegeStage.Rest));
    }

    protected override long BiddingHeldUntil() => Use<SiegeBidding>().LastProlongedEnd();

    protected override void Planned() =>
        (Record.Stage, Record.StageStart, Record.StageEnd) = (Stage, StageStart, StageEnd);

    /// <summary>
    /// A restart finds the siege as it was saved. A siege that was called goes on where it stood, or where its plan
    /// has brought it since: a wait that ran out while the sandbox was down has let the war begin. A siege whose war
    /// ran out too is decided as at its end. Castles that nobody came to fight were never besieged: their bids go
    /// back to their guilds and their holders' streaks stand. The week then closes, as it does when the bidding had
    /// closed without a siege, so that no bid is paid back twice; the next week begins with its bidding.
    /// </summary>
    protected override bool Resume()
    {
        var fight = Use<SiegeFight>();
        if (fight.IsAnnounced && GoOn(fight))
            return true;

        var unfought = fight.IsAnnounced ? fight.UnfoughtCastles() : [];
        if (fight.IsAnnounced)
            Decide();
        if (World.Saved<CastleRoll>().IsBiddingSettled)
            Use<SiegeBidding>().CloseWeek(unfought);
        return false;
    }

    /// <summary>The siege goes on in its stage, or in the war that its wait has led to, while that has time left.</summary>
    private bool GoOn(SiegeFight fight)
    {
        var (stage, start, end) = (Record.Stage, Record.StageStart, Record.StageEnd);
        bool hasBegun = stage == SiegeStage.BiddingOver && end <= Time.Now;
        if (hasBegun)
            (stage, start, end) = (SiegeStage.War, end, end + SecondsOf(SiegeStage.War));
        if (stage is not (SiegeStage.BiddingOver or SiegeStage.War) || end <= Time.Now)
            return false;

        ResumeAt(stage, start, end);
        if (hasBegun)
        {
            Battle.Begin();
            Raise(new SiegeStageBegan(SiegeStage.War));
        }
        fight.Resume();
        return true;
    }

    /// <summary>The siege is decided as at the war's end: each castle goes to whoever held its keep, and the mercenaries are paid.</summary>
    private void Decide()
    {
        Battle.Finish();
        Use<MercenaryCamps>().PayOut();
    }

    protected override void StageEnded(SiegeStage ended)
    {
        // A war called off before it began closes the week as a fought one does.
        bool isWarOver = Stage == SiegeStage.Rest && ended is (SiegeStage.War or SiegeStage.BiddingOver);
        if (isWarOver)
            Battle.Finish();
        Use<SiegeBidding>().StageEnded(isWarOver ? SiegeStage.War : ended);

        if (Stage == SiegeStage.BiddingOver)
            Battle.Announce();
        else if (Stage == SiegeStage.War)
            Battle.Begin();
        Raise(new SiegeStageBegan(Stage));
    }

    /// <summary>The weekday (1 is Sunday) and time of day (HHMM) that a server time falls on.</summary>
    public static (int Day, int Time) DayAndTime(long serverTime)
    {
        var local = DateTimeOffset.FromUnixTimeSeconds(serverTime).ToOffset(ServerClock.RegionOffset);
        return ((int)local.DayOfWeek + 1, local.Hour * 100 + local.Minute);
    }

    internal static TableRow Rules => TableSet.Sample.Settings("Guild_War");
}
