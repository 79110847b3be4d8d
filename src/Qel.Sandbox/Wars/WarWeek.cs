namespace Qel.Sandbox;

/// <summary>
/// A war's week, shortened to minutes by the sandbox's clock: bidding, the end of bidding, the war, then a rest before
/// the next bidding. Each stage moves on by itself when its time is up, or at once when an operator asks.
/// </summary>
public abstract class WarWeek : Feature
{
    private int _place;
    private int _length;
    private Alarm? _next;

    /// <summary>The stages in order, bidding first, with their lengths in seconds.</summary>
    protected abstract (SiegeStage Stage, int Seconds)[] Week { get; }

    public SiegeStage Stage => Week[_place].Stage;

    /// <summary>The week's name at the head of an operator's chat line: "The siege week".</summary>
    protected abstract string Title { get; }

    /// <summary>What the war stage is called in an operator's chat line.</summary>
    protected virtual string WarStageName => "war";

    /// <summary>When the present stage began and when its plan ends, in server seconds.</summary>
    public long StageStart { get; private set; }

    public long StageEnd => StageStart + _length;

    /// <summary>How long the wait between the bidding and the war lasts.</summary>
    private int BiddingOverSeconds => Week[1].Seconds;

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

    /// <summary>The war stage's start: the next one, or the present one while it runs.</summary>
    public long WarStart() =>
        Stage switch
        {
            SiegeStage.War => StageStart,
            SiegeStage.BiddingOver => StageEnd,
            _ => Bidding().End + BiddingOverSeconds,
        };

    protected internal override void SetUp() =>
        Listen<ServerStarted>(
            _ =>
            {
                if (!Resume())
                    Begin(0, Week[0].Seconds);
            },
            order: 300
        );

    /// <summary>Acts on the end of a stage, once the next has begun.</summary>
    protected abstract void StageEnded(SiegeStage ended);

    /// <summary>At a start, goes on with the week where it stood, if it can; otherwise the week begins with its bidding.</summary>
    protected virtual bool Resume() => false;

    /// <summary>The present stage, or its planned end, has changed.</summary>
    protected virtual void Planned() { }

    /// <summary>Until when late bids hold the bidding open past its planned end; 0 while they do not.</summary>
    protected virtual long BiddingHeldUntil() => 0;

    private void TimeIsUp()
    {
        long heldUntil = Stage == Week[0].Stage ? BiddingHeldUntil() : 0;
        if (heldUntil > Time.Now)
            WakeIn(heldUntil - Time.Now);
        else
            Advance();
    }

    protected void Advance()
    {
        int next = (_place + 1) % Week.Length;
        MoveTo(Week[next].Stage, Week[next].Seconds);
    }

    /// <summary>Goes straight to a stage that lasts the given time, as an operator asks; the stage left ends as usual.</summary>
    protected void MoveTo(SiegeStage stage, int seconds)
    {
        var ended = Stage;
        Begin(Array.FindIndex(Week, planned => planned.Stage == stage), seconds);
        StageEnded(ended);

        // A war that has just begun or ended is not left to a crash before the next timed save.
        SaveNow();
    }

    /// <summary>The present stage now ends so many seconds from now.</summary>
    protected void EndStageIn(int seconds)
    {
        _length = (int)(Time.Now - StageStart) + seconds;
        WakeIn(seconds);
        Planned();
    }

    /// <summary>The week stands in a stage that began and ends at the given times, as it did before a restart.</summary>
    protected void ResumeAt(SiegeStage stage, long start, long end)
    {
        (_place, _length) = (Array.FindIndex(Week, planned => planned.Stage == stage), (int)(end - start));
        StageStart = start;
        WakeIn(end - Time.Now);
        Planned();
    }

    /// <summary>Where the week stands, in an operator's words.</summary>
    public string Standing() => StageStanding.Of(Title, NameOf(Stage), StageEnd, Time.Now);

    private string NameOf(SiegeStage stage) =>
        stage switch
        {
            SiegeStage.Bidding => "bidding",
            SiegeStage.BiddingOver => "bidding over",
            SiegeStage.War => WarStageName,
            _ => "rest",
        };

    /// <summary>How long a stage lasts by the week's plan.</summary>
    protected int SecondsOf(SiegeStage stage) => Array.Find(Week, planned => planned.Stage == stage).Seconds;

    private void Begin(int place, int seconds)
    {
        (_place, _length) = (place, seconds);
        StageStart = Time.Now;
        WakeIn(seconds);
        Planned();
    }

    private void WakeIn(double seconds)
    {
        _next?.Cancel();
        _next = After(seconds, TimeIsUp);
    }
}
