using System.Runtime.CompilerServices;

namespace Qel.Scenarios;

// Letting time pass. All limits are in the game's seconds, so a busy machine changes no outcome.
public sealed partial class Game
{
    public const float FrameSeconds = 1f / 30f;

    private const float DefaultPatience = 15f;

    // The longest frame that the engine does not slow down.
    private const float LongFrameSeconds = 1f / 3f;

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Advance(FrameSeconds);
    }

    /// <summary>Frames at another rate than the usual, as a faster screen or a higher frame-rate setting gives them.</summary>
    public void Frames(int count, int perSecond)
    {
        for (var frame = 0; frame < count; frame++)
            Advance(1f / perSecond);
    }

    public void Wait(float seconds)
    {
        Frames(Maths.CeilingToInt(seconds / FrameSeconds));
        CheckLabels();
    }

    /// <summary>Passes minutes cheaply, in long frames. For hours or days, use the command /skip.</summary>
    public void WaitLong(float seconds)
    {
        for (var end = Clock.PreciseRealTime + seconds; Clock.PreciseRealTime < end; )
            Advance(LongFrameSeconds);
    }

    public void Until(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryUntil(condition, seconds))
            throw new ScenarioFailure($"Waited {seconds} s in vain for {what}");
        CheckLabels();
    }

    private bool TryUntil(Func<bool> condition, float seconds = DefaultPatience)
    {
        for (var end = Clock.PreciseRealTime + seconds; !condition(); Advance(FrameSeconds))
        {
            if (Clock.PreciseRealTime >= end)
                return false;
        }
        return true;
    }

    private void UntilMessagesAreRead() =>
        Until(() => WireWatch.QueuedMessages == 0, what: "the client to read its messages");

    private void Advance(float seconds)
    {
        if (!HasQuit)
            Frame.Step(seconds);
        _frames?.Count();
        if (Platform.IsQuitRequested)
            ShutDownClient();

        if (_wire is not null)
            StepSandbox(_wire, seconds);
        else if (!GuestLink.AwaitFrame())
            throw new ScenarioFailure("The host has ended.");
        if (_restartsSandbox)
            RestartSandbox();
        _journal.FailOnErrors();
    }

    private void StepSandbox(WireWatch wire, float seconds)
    {
        wire.Guest?.Step();
        wire.Settle();
        Server.Step(seconds);
        wire.Settle();
    }
}
