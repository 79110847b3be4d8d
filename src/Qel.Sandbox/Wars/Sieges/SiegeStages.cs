using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The siege week. <c>/siegestage</c> moves on to the next stage at once.</summary>
public sealed class SiegeStages : WarWeek
{
    private static readonly (SiegeStage Stage, int Seconds)[] Stages =
    [
        (SiegeStage.Bidding, 600),
        (SiegeStage.BiddingOver, 180),
        (SiegeStage.War, 600),
        (SiegeStage.Rest, 300),
    ];

    protected override (SiegeStage Stage, int Seconds)[] Week => Stages;

    /// <summary>The war's start: the next one, or the present one while it runs.</summary>
    public long WarStart()
    {
        var (_, biddingEnd) = Bidding();
        return Stage == SiegeStage.War ? StageStart : biddingEnd + BiddingOverSeconds;
    }

    protected internal override void SetUp()
    {
        base.SetUp();
        Command("siegestage", "The siege moves on to its next stage: bidding, bidding over, war, rest", (player, _) =>
        {
            Advance();
            Use<SiegeBidding>().SendList(player);
        });
    }

    protected override void StageEnded(SiegeStage ended)
    {
        Use<SiegeBidding>().StageEnded(ended);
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

/// <summary>The siege week has moved on to this stage, after the bidding has settled the stage that ended.</summary>
public sealed record SiegeStageBegan(SiegeStage Stage);
