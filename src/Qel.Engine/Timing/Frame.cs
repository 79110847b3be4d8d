using System.Collections.Concurrent;

namespace Qel.Engine;

/// <summary>Runs one frame of the whole engine, always in the same order.</summary>
public static class Frame
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static readonly Queue<EngineObject> Doomed = [];
    private static double _fixedBacklog;

    /// <summary>This frame's input is readable: the turn of pointer events and gestures.</summary>
    public static event Action? Input;

    /// <summary>All game code has run: the turn of UI layout.</summary>
    public static event Action? Layout;

    /// <summary>The host draws here, if it has a display.</summary>
    public static event Action? Draw;

    /// <summary>Everything was destroyed by <see cref="Reset"/>: subsystems drop what they remember.</summary>
    public static event Action? WasReset;

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Step(float realDelta)
    {
        Clock.Advance(realDelta);
        RunPosted();
        InputFeed.Publish();
        Guard.Call(Input);
        RunFixedSteps();

        HookLists.StartNewcomers();
        HookLists.Update.CallAll();
        FrameStreams.Update.Run();
        DelayedCalls.RunDue();
        RoutineScheduler.Resume(RoutinePhase.Update);

        HookLists.StartNewcomers();
        HookLists.Animate.CallAll();
        HookLists.LateUpdate.CallAll();
        FrameStreams.Late.Run();

        Guard.Call(Layout);
        HookLists.Overlay.CallAll();
        Guard.Call(Draw);

        RoutineScheduler.Resume(RoutinePhase.EndOfFrame);
        FrameStreams.EndOfFrame.Run();
        while (Doomed.TryDequeue(out EngineObject? doomed))
            doomed.DestroyNow();
    }

    /// <summary>Destroys every object and drops all pending work.</summary>
    public static void Reset()
    {
        Scenes.DestroyAll();
        RoutineScheduler.StopAll();
        DelayedCalls.Clear();
        FrameStreams.Clear();
        InputFeed.Reset();
        Posted.Clear();
        Doomed.Clear();
        _fixedBacklog = 0;
        Clock.Scale = 1f;
        Guard.Call(WasReset);
    }

    internal static void DestroyLater(EngineObject target) => Doomed.Enqueue(target);

    private static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out Action? action); left--)
            Guard.Call(action);
    }

    private static void RunFixedSteps()
    {
        for (_fixedBacklog += Clock.Delta; _fixedBacklog >= Clock.FixedDelta; _fixedBacklog -= Clock.FixedDelta)
        {
            HookLists.StartNewcomers();
            Clock.InFixedStep = true;
            HookLists.FixedUpdate.CallAll();
            FrameStreams.Fixed.Run();
            RoutineScheduler.Resume(RoutinePhase.FixedStep);
            Clock.InFixedStep = false;
        }
    }
}
