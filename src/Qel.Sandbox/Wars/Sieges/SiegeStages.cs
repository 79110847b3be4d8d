using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// The siege week, shortened to minutes by the sandbox's clock: bidding, the end of bidding, the war, then a rest
/// before the next bidding. <c>/siegestage</c> moves on to the next stage at once.
/// </summary>
public sealed class SiegeStages : Feature
{
    private static readonly (SiegeStage Stage, int Seconds)[] Week =
    [
        (SiegeStage.Bidding, 600),
        (SiegeStage.BiddingOver, 180),
        (SiegeStage.War, 600),
        (SiegeStage.Rest, 300),
    ];

    private int _place;
    private Alarm? _next;

    public SiegeStage Stage => Week[_place].Stage;

    /// <summary>When the present stage began and ends, in server seconds.</summary>
    public long StageStart { get; private set; }

    public long StageEnd => StageStart + Week[_place].Seconds;

    /// <summary>The next bidding's start and end, or this one's while it runs.</summary>
    public (long Start, long End) Bidding()
    {
        if (Stage == SiegeStage.Bidding)
            return (StageStart, StageEnd);
        long start = StageEnd;
        for (
            int place = (_place + 1) % Week.Length;
            Week[place].Stage != Week[0].Stage;
            place = (place + 1) % Week.Length
        )
            start += Week[place].Seconds;
        return (start, start + Week[0].Seconds);
    }

    /// <summary>The war's start: the next one, or the present one while it runs.</summary>
    public long WarStart()
    {
        var (_, biddingEnd) = Bidding();
        return Stage == SiegeStage.War ? StageStart : biddingEnd + Week[1].Seconds;
    }

    protected internal override void SetUp()
    {
        Listen<ServerStarted>(_ => Begin(0), order: 300);
        Command("siegestage", "The siege moves on to its next stage: bidding, bidding over, war, rest", (player, _) =>
        {
            Advance();
            Use<SiegeBidding>().SendList(player);
        });
    }

    private void Begin(int place)
    {
        _place = place;
        StageStart = Time.Now;
        _next?.Cancel();
        _next = After(Week[place].Seconds, Advance);
    }

    private void Advance()
    {
        var ended = Stage;
        Begin((_place + 1) % Week.Length);
        Use<SiegeBidding>().StageEnded(ended);
    }

    /// <summary>The weekday (1 is Sunday) and time of day (HHMM) that a server time falls on.</summary>
    public static (int Day, int Time) DayAndTime(long serverTime)
    {
        var local = DateTimeOffset.FromUnixTimeSeconds(serverTime).ToOffset(ServerClock.RegionOffset);
        return ((int)local.DayOfWeek + 1, local.Hour * 100 + local.Minute);
    }

    internal static TableRow Rules => TableSet.Sample.Settings("Guild_War");
}
