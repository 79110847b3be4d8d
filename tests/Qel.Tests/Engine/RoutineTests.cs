using System.Collections;
using System.Runtime.CompilerServices;
using R3;

namespace Qel.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Transform _host;
    private readonly List<string> _notes = [];

    public RoutineTests() => _host = new SceneObject().Transform;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishedChildResumesItsParentInTheSameFrame(bool childRunsAlone)
    {
        _host.Run(
            Then(
                childRunsAlone ? _host.Run(Then(Wait.Seconds(0.1f), "child")) : Then(Wait.Seconds(0.1f), "child"),
                "parent"
            )
        );
        Step(2);
        Assert.Empty(_notes);
        Step();
        Assert.Equal(["child", "parent"], _notes);
    }

    [Fact]
    public void AFailureEndsTheParentsUnlessOneCatchesIt()
    {
        Routine failing = _host.Run(Then(Throw(), "unreached"));
        Routine waiting = _host.Run(Then(failing, "unreached"));
        _host.Run(Then(Wait.Catching(Then(Throw(), "unreached"), failure => _notes.Add(failure.Message)), "went on"));
        Step(2);

        Assert.Equal(["broken", "went on"], _notes);
        Assert.Same(failing.Failure, waiting.Failure);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// A routine that is done runs new steps as a new one would, and is resumed once a frame though the scheduler may
    /// still hold it; one that still runs is not taken over, and the steps run in a routine of their own.
    /// </summary>
    [Fact]
    public void ARoutineThatIsDoneRunsNewStepsOnceAFrame()
    {
        Routine first = _host.Run(Then(null, "first"));
        first.Stop();
        Routine again = _host.RunAgain(first, Count("again", 3));
        Assert.Same(first, again);
        Assert.Equal(["again"], _notes);
        Step();
        Assert.Equal(["again", "again"], _notes);

        Routine other = _host.RunAgain(again, Then(null, "other"));
        Assert.NotSame(again, other);
        Step(3);
        Assert.Equal(["again", "again", "again", "other"], _notes);
        Assert.True(again.IsDone);
    }

    [Fact]
    public void HidingEndsRoutinesButNotDelayedCalls()
    {
        Routine routine = _host.Run(Then(null, "routine"));
        _host.After(0.1f, () => _notes.Add("call"));
        _host.After(1f, () => _notes.Add("too late"));
        _host.SetActive(false);
        StepSeconds(0.5f);
        _host.Node.DestroyNow();
        StepSeconds(1f);

        Assert.True(routine.IsDone);
        Assert.Equal(["call"], _notes);
    }

    [Fact]
    public void TimersFollowTheSteppedClockAndEndWithTheirOwner()
    {
        int ticks = 0;
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++).EndWith(_host);
        StepSeconds(3.1f);
        _host.Node.DestroyNow();
        StepSeconds(2f);
        Assert.Equal(3, ticks);
    }

    /// <summary>
    /// A watch that ends by itself lets go of what its handler holds, though its owner lives on; one that is still
    /// running when the owner goes ends with it.
    /// </summary>
    [Fact]
    public void AWatchThatEndsLetsGoOfItsHandlerAndOneStillRunningEndsWithItsOwner()
    {
        var ticks = 0;
        var held = WatchOnce(() => ticks++);
        Observable.Interval(TimeSpan.FromSeconds(1)).SubscribeUntilDestroyed(_host, _ => ticks += 10);
        StepSeconds(2.1f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(held.TryGetTarget(out _));

        _host.Node.DestroyNow();
        StepSeconds(2f);
        Assert.Equal(1 + 20, ticks);
    }

    /// <summary>Watches for the next tick with a handler that holds an object, and gives that object's weak handle.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<object> WatchOnce(Action tick)
    {
        var payload = new object();
        Observable
            .Interval(TimeSpan.FromSeconds(1))
            .Take(1)
            .SubscribeUntilDestroyed(_host, _ =>
            {
                GC.KeepAlive(payload);
                tick();
            });
        return new WeakReference<object>(payload);
    }

    private IEnumerator Then(object? awaited, string note)
    {
        yield return awaited;
        _notes.Add(note);
    }

    private IEnumerator Count(string note, int times)
    {
        for (int time = 0; time < times; time++)
        {
            _notes.Add(note);
            yield return null;
        }
    }

    private static IEnumerator Throw()
    {
        yield return null;
        throw new InvalidOperationException("broken");
    }
}
