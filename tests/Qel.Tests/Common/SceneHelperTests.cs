/*
 * Checks the general helpers for scene code: singletons, the message bus, timers, and the order of
 * lists and stacks. Manager is a small singleton that counts its Init calls. The timers do not run
 * by themselves: the test advances the frame and then updates each one.
 */
namespace Qel.Tests;

public class SceneHelperTests : LocalFilesTest
{
    [Fact]
    public void ASingletonIsMadeOnceAndOutlivesItsDuplicate()
    {
        var first = Manager.s_Instance;
        var host = new SceneObject("second");
        // The duplicate is logged and destroyed without Init, but only the component goes; the
        // object that holds it lives on.
        var second = host.Add<Manager>();

        Assert.Same(first, Manager.s_Instance);
        Assert.Equal((1, 0), (first.Inits, second.Inits));
        Assert.Equal((false, true), (second.IsAlive, host.IsAlive));
        Assert.StartsWith("Another instance of", Assert.Single(TakeErrors()));

        first.Node.DestroyNow();
        // Destroying the instance clears it, so the next access makes a new one instead of handing
        // out a dead object.
        Assert.False(Manager.HasInstance);
        Assert.NotSame(first, Manager.s_Instance);
    }

    [Fact]
    public void MessagesReachSubscribersInOrderWhileTheyLive()
    {
        var heard = new List<string>();
        var owners = new[] { new SceneObject("a"), new SceneObject("b") };
        foreach (var owner in owners)
        {
            var messages = MessageBus.Receive<BusMessage.SelectedForceOptionItem>();
            // EndWith ties the subscription to its owner, so after "a" is destroyed the second
            // message reaches "b" alone.
            R3.ObservableSubscribeExtensions.Subscribe(messages, m => heard.Add(owner.Name + m.Slot)).EndWith(owner);
        }

        MessageBus.Publish(new BusMessage.SelectedForceOptionItem(1));
        owners[0].DestroyNow();
        MessageBus.Publish(new BusMessage.SelectedForceOptionItem(2));

        Assert.Equal(["a1", "b1", "b2"], heard);
    }

    [Fact]
    public void TimersFireOnceOrDropTheirOvershoot()
    {
        // At 0.04 a frame, 0.18 is passed in frame 5 and 0.1 in frame 3, at 0.12. The extra 0.02
        // is dropped, so the ticks stay three frames apart; carried over, it would bring the
        // second tick to frame 5.
        var fired = new List<string>();
        var frame = 0;
        var once = new CSetTimer { OnFinish = () => fired.Add($"once {frame}") };
        var tick = new CTickTimer { OnTick = () => fired.Add($"tick {frame}") };
        once.SetTime(0.18f, isStart: true);
        tick.SetTime(0.1f, isStart: true);

        for (frame = 1; frame <= 9; frame++)
        {
            Frame.Step(0.04f);
            once.UpdateTime();
            tick.UpdateTime();
        }

        Assert.Equal(["tick 3", "once 5", "tick 6", "tick 9"], fired);
    }

    [Fact]
    public void ListsAndStacksKeepTheOrderOfTheOtherElements()
    {
        // The target index counts before the element is taken out: A moved to 2 lands in front of
        // C, which is index 1 afterwards. An index past the end, as 4 here, changes nothing.
        Assert.Equal("BACD", string.Concat("ABCD".ToList().SetSibling(0, 2)));
        Assert.Equal("ADBC", string.Concat("ABCD".ToList().SetSibling(3, 1)));
        Assert.Equal("ABCD", string.Concat("ABCD".ToList().SetSibling(0, 4)));

        var stack = new Stack<int>([1, 2, 3, 4, 5]);
        stack.Remove(number => number % 2 == 0);
        // A stack lists its top first, so the removal must put the rest back without reversing it.
        Assert.Equal([5, 3, 1], stack);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init()
        {
            // Runs once for the instance in use and not at all for a duplicate, which is what
            // Inits shows.
            base.Init();
            Inits++;
        }
    }
}
