namespace Qel.Engine;

/// <summary>A clip in play: its own time and speed, and the events that it passes.</summary>
public class ClipCursor(Clip clip)
{
    /// <summary>A step longer than this many rounds of a loop skips the events of the earlier ones.</summary>
    private const int MostRoundsPerStep = 4;

    private float _time;

    /// <summary>Whether an event exactly at the present time is still to be sent.</summary>
    private bool _isFresh = true;

    public Clip Clip { get; } = clip;
    public float Length => Clip.Length;

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds played. It runs on past the clip's end, looping or not. Setting it sends no events.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            _isFresh = true;
        }
    }

    /// <summary>The time in lengths of the clip.</summary>
    public float Progress
    {
        get => Length > 0 ? _time / Length : 1;
        set => Time = value * Length;
    }

    public virtual bool Loops => Clip.IsLooping;

    /// <summary>The moment of the clip to show: wrapped around for a loop, else held at the ends.</summary>
    public float PoseTime =>
        Loops && Length > 0 ? _time - MathF.Floor(_time / Length) * Length : Math.Clamp(_time, 0, Length);

    /// <summary>Moves the time on and sends each event on the way to the receiver's components.</summary>
    public void Advance(float seconds, SceneObject? receiver)
    {
        float from = _time;
        float to = from + seconds * Speed;
        if (to == from)
            return;

        bool includesStart = _isFresh;
        _time = to;
        _isFresh = false;
        if (receiver.IsAlive && Clip.HasEvents)
            SendEvents(from, to, includesStart, receiver);
    }

    public void Sample(Skeleton skeleton, Span<BonePose> pose) => skeleton.Sample(Clip, PoseTime, pose);

    private void SendEvents(float from, float to, bool includesStart, SceneObject receiver)
    {
        var events = Clip.Events;
        int direction = Math.Sign(to - from);
        int lastRound = RoundAt(to);
        int rounds = Math.Min(Math.Abs(lastRound - RoundAt(from)), MostRoundsPerStep);
        for (int left = rounds; left >= 0; left--)
        {
            float roundStart = (lastRound - left * direction) * Length;
            for (int i = 0; i < events.Count && receiver.IsAlive; i++)
            {
                var item = events[direction > 0 ? i : events.Count - 1 - i];
                float at = roundStart + Math.Min(item.Time, Length);
                bool isAhead = (at - from) * direction > 0 || (includesStart && at == from);
                if (isAhead && (to - at) * direction >= 0)
                    receiver.Send(item.Handler, item.Text);
            }
        }
    }

    private int RoundAt(float moment) => Loops && Length > 0 ? (int)MathF.Floor(moment / Length) : 0;
}
