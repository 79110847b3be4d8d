namespace Qel.Sandbox;

/// <summary>
/// A war's week, shortened to minutes by the sandbox's clock: bidding, the end of bidding, the war, then a rest before
/// the next bidding. Each stage moves on by itself when its time is up, or at once when an operator asks.
/// </summary>
public abstract class WarWeek : Feature
{
    private int _place;
    private Alarm? _next;

    /// <summary>The stages in order, bidding first, with their lengths in seconds.</summary>
    protected abstract (SiegeStage Stage, int Seconds)[] Week { get; }

    public SiegeStage Stage => Week[_place].Stage;

    /// <summary>When the present stage began and when its plan ends, in server seconds.</summary>
    public long StageStart { get; private set; }

    public long StageEnd => StageStart + Week[_place].Seconds;

    /// <summary>How long the wait between the bidding and the war lasts.</summary>
    protected int BiddingOverSeconds => Week[1].Seconds;

    /// <summary>The next bidding's start and planned end, or this one's while it runs.</summary>
    public (long Start, long End) Bidding()
    {
        if (Stage == Week[0].Stage)
            return (StageStart, StageEnd);

        long start = StageEnd;
        for (int place = (_place + 1) % Week.Length; place != 0; place = (place + 1) % Week.Length)
            start += Week[place].Seconds;
        return (start, start + Week[0].Seconds);
    }

    protected internal override void SetUp() => Listen<ServerStarted>(_ => Begin(0), order: 300);

    /// <summary>Acts on the end of a stage, once the next has begun.</summary>
    protected abstract void StageEnded(SiegeStage ended);

    /// <summary>The present stage's time is up; a week may hold it open a little longer with <see cref="HoldUntil"/>.</summary>
    protected virtual void TimeIsUp() => Advance();

    protected void HoldUntil(long serverTime)
    {
        _next?.Cancel();
        _next = After(serverTime - Time.Now, TimeIsUp);
    }

    protected void Advance()
    {
        var ended = Stage;
        Begin((_place + 1) % Week.Length);
        StageEnded(ended);
    }

    private void Begin(int place)
    {
        _place = place;
        StageStart = Time.Now;
        _next?.Cancel();
        _next = After(Week[place].Seconds, TimeIsUp);
    }
}
