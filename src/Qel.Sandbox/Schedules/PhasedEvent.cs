namespace Qel.Sandbox;

/// <summary>An event that passes through phases of set lengths and then ends. Its state 0 is the end.</summary>
public abstract class PhasedEvent : TimedEvent
{
    private const int Ended = 0;

    private int _phase;

    /// <summary>When the present phase began, in server seconds.</summary>
    protected long PhaseStart { get; private set; }

    protected int State => IsOn ? Phases[_phase].State : Ended;

    /// <summary>The states in their order, how long each lasts, in seconds, and what an operator calls it.</summary>
    protected abstract IReadOnlyList<(int State, int Seconds, string Name)> Phases { get; }

    /// <summary>The state message, with the state and the time that it began.</summary>
    protected abstract CNetMsg StateMessage(int state, long since);

    protected override int UsualLead => Phases[0].Seconds;

    /// <summary>When the present phase ends, in server seconds.</summary>
    protected long PhaseEnd => PhaseStart + Phases[_phase].Seconds;

    /// <summary>Whether it begins again at its first phase, at full length, when its last phase ends.</summary>
    protected virtual bool RunsAgain => false;

    protected override void Open() => Begin(0, left: Lead);

    protected override void MoveOn() => Advance();

    protected override string Standing() =>
        IsOn ? StageStanding.Of(Title, Phases[_phase].Name, PhaseEnd, Time.Now) : base.Standing();

    protected override void Inform(Character player) => player.Send(StateMessage(State, PhaseStart));

    /// <summary>The end is a change of phase too, saved at once for the same reason.</summary>
    protected override void Close(IReadOnlyList<Character> players)
    {
        players.Send(StateMessage(Ended, Time.Now));
        SaveNow();
    }

    /// <summary>Clients time a phase by its table length, so a shorter first phase is one that began earlier.</summary>
    private void Begin(int phase, int left)
    {
        _phase = phase;
        var length = Phases[phase].Seconds;
        PhaseStart = Time.Now - (length - left);
        Then(left, Advance);
        OnPhaseBegun(Phases[phase].State);
        // What the phase set up, such as a round's draw, is not left to a crash before the next timed save.
        SaveNow();
    }

    /// <summary>A phase has begun; the players are told right after.</summary>
    protected virtual void OnPhaseBegun(int state) { }

    private void Advance()
    {
        bool isLast = _phase + 1 == Phases.Count;
        if (isLast && !RunsAgain)
        {
            End();
            return;
        }

        int next = isLast ? 0 : _phase + 1;
        Begin(next, left: Phases[next].Seconds);
        InformEveryone();
    }
}
