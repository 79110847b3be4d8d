namespace Qel.Sandbox;

/// <summary>
/// A war or event that an operator starts and ends with a command. It is held for the whole world at once, and a
/// player who enters while it runs is told of it.
/// </summary>
public abstract class TimedEvent : Feature
{
    private const string Off = "off";
    private const string Next = "next";

    private Alarm? _next;

    /// <summary>When it started, in server seconds; 0 while it does not run.</summary>
    protected long StartedAt { get; private set; }

    protected bool IsOn => StartedAt != 0;

    /// <summary>How long its first stage lasts this time, in seconds: the command's number, or its usual length.</summary>
    protected int Lead { get; private set; }

    /// <summary>The usual length of its first stage, in seconds.</summary>
    protected abstract int UsualLead { get; }

    /// <summary>The command's word.</summary>
    protected abstract string Word { get; }

    protected abstract string Help { get; }

    /// <summary>Its name at the head of an operator's chat line: "The colosseum".</summary>
    protected abstract string Title { get; }

    protected internal override void SetUp()
    {
        Command($"{Word} [SECONDS|next|off]", Help, Run);
        OnEntry(EntryStage.Other, player =>
        {
            if (IsOn)
                Inform(player);
        });
    }

    /// <summary>Sends one player where the event stands.</summary>
    protected abstract void Inform(Character player);

    /// <summary>Tells everyone that it is over, while <see cref="StartedAt"/> still holds its start.</summary>
    protected abstract void Close(IReadOnlyList<Character> players);

    /// <summary>Sets up its schedule; the players are told right after.</summary>
    protected abstract void Open();

    protected void InformEveryone()
    {
        foreach (var player in Roster.Playing)
            Inform(player);
    }

    /// <summary>Runs the next step of its schedule, in place of any step still waiting.</summary>
    protected void Then(double seconds, Action step)
    {
        _next?.Cancel();
        _next = After(seconds, step);
    }

    /// <summary>Ends it, as its own schedule or an operator does.</summary>
    protected void End()
    {
        _next?.Cancel();
        if (!IsOn)
            return;

        Close(Roster.Playing);
        StartedAt = 0;
    }

    /// <summary>Moves on to its next stage at once, as an operator asks; the last stage moves on to its end.</summary>
    protected virtual void MoveOn() => End();

    /// <summary>An operator has ended it before its schedule did.</summary>
    protected virtual void CalledOff() { }

    /// <summary>Where it stands, in an operator's words.</summary>
    protected virtual string Standing() => IsOn ? $"{Title} runs for {Lead} seconds." : $"{Title} is not running.";

    private void Run(Character player, Arguments args)
    {
        string word = args.Count > 0 ? args.Text(0) : "";
        if (word == Off)
        {
            bool wasOn = IsOn;
            End();
            if (wasOn)
                CalledOff();
        }
        else if (word == Next && IsOn)
            MoveOn();
        else
            Start(args.Count > 0 ? args.Int(0, min: 1) : UsualLead);
        player.Tell(Standing());
    }

    private void Start(int lead)
    {
        _next?.Cancel();
        Lead = lead;
        StartedAt = Time.Now;
        Open();
        InformEveryone();
    }
}
