/*
 * Drives scene objects through frames stepped by hand and checks transform maths, hook order,
 * template copies, failing hooks, scene loads and idle allocation. Probe components write what
 * they hear into the static list Probe.Heard, and the tests compare that list with the order they
 * expect. Create and enable are heard as soon as an object becomes active, while start, update and
 * the later hooks wait for Step. Detached objects hear nothing until a copy of them is activated.
 */
using System.Collections;
using R3;

namespace Qel.Tests;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// The list is static and outlives a test, so lines heard by an earlier test would break the
    /// exact comparisons below.
    /// </summary>
    public SceneTests() => Probe.Heard.Clear();

    [Fact]
    public void YawTurnsForwardTowardPositiveX()
    {
        var parent = new SceneObject();
        var child = new SceneObject("", parent);
        child.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        // Reads the world position before the parent turns, so that a value remembered from here
        // and not renewed would fail the next assertion.
        _ = child.Transform.Position;
        parent.Transform.Angles = new Vector3(0f, 90f, 0f);

        // A yaw of 90 degrees carries the child's offset (0, 0, 2) to (2, 0, 0). Comparing the
        // distance with zero leaves room for rounding.
        Assert.Equal(0f, Vector3.Distance(new Vector3(2f, 0f, 0f), child.Transform.Position), 1e-5f);
        // Angles come back as turns from zero upward: -135 is read as -135 + 360 = 225, while 30
        // and 10 stay.
        Assert.Equal(
            0f,
            Vector3.Distance(new Vector3(30f, 225f, 10f), Quaternion.Euler(30f, -135f, 10f).Angles),
            1e-3f
        );
        // The direction falls as much as it goes forward, which is a pitch of 45 degrees; a
        // positive X angle therefore looks down.
        Assert.Equal(45f, Quaternion.Facing(new Vector3(0f, -1f, 1f)).Angles.X, 1e-3f);
    }

    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        Probe probe = new SceneObject("a").Add<Probe>();
        probe.EachFrame().Subscribe(_ => Probe.Heard.Add("stream"));
        probe.Run(Steps());
        // Destroying is asked for before the frame, yet the object still runs all of it: disable
        // and destroy are heard last, after the routine's end-of-frame step.
        probe.Node.Destroy();
        Step();

        Assert.Equal(
            "a create 0, a enable, a start, a fixed, a update, stream, routine, a animate, a late, a overlay, end, a disable, a destroy",
            string.Join(", ", Probe.Heard)
        );
        Assert.False(probe.IsAlive);
        Assert.Null(probe.IfAlive);

        static IEnumerator Steps()
        {
            // Holds the routine until the stepped frame, where it resumes after the update and the
            // stream but before animate.
            yield return null;
            Probe.Heard.Add("routine");
            // Resumes in the same frame, after overlay and before the destruction; a routine still
            // waiting then would end with its owner.
            yield return Wait.EndOfFrame;
            Probe.Heard.Add("end");
        }
    }

    [Fact]
    public void ACopyIsCreatedOnFirstActivationWithItsReferencesRemapped()
    {
        // Stands outside the copied tree, so a copy must go on pointing at this very object, while
        // references within the tree move to the copied nodes.
        Probe outsider = SceneObject.CreateDetached("outsider").Add<Probe>();
        var root = SceneObject.CreateDetached("root");
        var hidden = new SceneObject("hidden", root);
        // Stays inactive in the copy too, which is why only the root's create and enable are heard
        // at first.
        hidden.SetActive(false);
        Probe inner = hidden.Add(new Probe { Number = 2, Partner = outsider });
        root.Add(
            new Probe
            {
                Number = 1,
                Partner = inner,
                Links = [new(hidden, "x")],
            }
        );

        Probe copy = new Template("t", root).Instantiate<Probe>();
        Assert.Equal(["root(Clone) create 1", "root(Clone) enable"], Probe.Heard);
        Assert.Same(copy.Node.Child("hidden"), copy.Partner!.Node);
        Assert.Equal(new Probe.Link(copy.Partner.Node, "x"), Assert.Single(copy.Links));
        Assert.Same(outsider, copy.Partner.Partner);

        // The first activation creates the inner probe, and the 2 in its line shows that its
        // number was copied before the hook ran.
        copy.Partner.SetActive(true);
        Assert.Contains("hidden create 2", Probe.Heard);

        // Clones an object that is already live, with its child already created. The new partner
        // must sit under the clone, not under the first copy.
        Probe second = copy.Clone();
        Assert.False(second.WasSetUpTwice);
        Assert.Same(second.Node, second.Partner!.Node.Parent);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOthersRun()
    {
        new SceneObject("a").Add<Probe>().Fails = true;
        new SceneObject("b").Add<Probe>();
        Step();

        // Taking the one error also keeps the test from failing on it in Dispose. The second
        // object's update shows that the frame went on after the failure.
        Assert.Contains("OnUpdate", Assert.Single(TakeErrors()));
        Assert.Contains("b update", Probe.Heard);
    }

    [Fact]
    public void ALoadReadsItsSceneWhileHeldAndSparesLastingObjects()
    {
        var doomed = new SceneObject();
        var kept = new SceneObject();
        kept.KeepAcrossScenes();
        int reads = 0;
        // Counts how often the scene's file is read. The load below asks for "empty", so a scene
        // is found without its folder and whatever its case.
        Assets.Add(new AssetFile("Scenes/Empty", ".xml", "Empty.xml", () =>
            {
                reads++;
                return "<Node><Node name='Root'><Component class='Probe' /></Node></Node>"u8.ToArray();
            }));

        // The time that reading takes passes while the caller holds activation back; no hook has run yet.
        SceneLoad load = Scenes.BeginLoad("empty");
        // Set before the first step, since a load left free could activate the scene within these
        // frames.
        load.HoldActivation = true;
        Step(3);
        Assert.Equal((SceneLoad.ReadyProgress, 1, true), (load.Progress, reads, doomed.IsAlive));
        Assert.Empty(Probe.Heard);
        Assert.Null(Scenes.FindNamed("Root"));

        // One frame after the release the load is done. The count is still 1, so activation uses
        // what was read while held; the old scene's object is gone and the lasting one stays.
        load.HoldActivation = false;
        Step();
        Assert.Equal((true, false, true, 1), (load.IsDone, doomed.IsAlive, kept.IsAlive, reads));
        Assert.NotNull(Scenes.FindNamed("Root"));
        Assert.Contains("Root create 0", Probe.Heard);
    }

    [Fact]
    public void AFrameOfIdleObjectsAllocatesNothing()
    {
        for (int i = 0; i < 5000; i++)
            new SceneObject().Add<Idle>().Watch(() => 1).Subscribe(_ => { });
        // Lets start hooks and other first-time work allocate before the measurement begins.
        Step(3);

        // This counter covers the current thread alone, so it sees only what a frame does on the
        // thread that steps it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Idle : Component
    {
        protected override void OnUpdate() { }

        protected override void OnLateUpdate() { }
    }

    [Fact]
    public void ACopyCarriesEveryPlainValueOfItsComponents()
    {
        var root = SceneObject.CreateDetached("root");
        var held = new SceneObject("held", root);
        // The numbers and the flag differ from their defaults, so a field that the copy missed
        // would show in the comparison.
        root.Add(new Values(1.5f, new Vector3(1, 2, 3), 7, 0.25f, Align.End, held) { IsOn = true });

        Values copy = new Template("t", root).Instantiate<Values>();

        Assert.Equal((1.5f, new Vector3(1, 2, 3), 7, 0.25f, Align.End, true), copy.Plain);
        // The node inside the structure must be remapped to the copy's own child, while the number
        // beside it stays 7.
        Assert.Same(copy.Node.Child("held"), copy.Pair.Node);
        Assert.Equal(7, copy.Pair.Number);
    }

    private class ValuesBase : Component
    {
        /// <summary>
        /// Private to the base class, so copying only the fields that Values itself declares would
        /// lose the 1.5.
        /// </summary>
        private float _inherited;

        protected ValuesBase() { }

        protected ValuesBase(float inherited) => _inherited = inherited;

        protected float Inherited => _inherited;
    }

    /// <summary>Plain values on a class and its base, read-only and nullable among them, and a structure with a reference.</summary>
    private sealed class Values : ValuesBase
    {
        public bool IsOn;
        private readonly Vector3 _place;
        private float? _maybe;
        private Align _align;

        private Values() { }

        public Values(float inherited, Vector3 place, int number, float? maybe, Align align, SceneObject held)
            : base(inherited)
        {
            _place = place;
            _maybe = maybe;
            _align = align;
            Pair = new NodeAndNumber(held, number);
        }

        public NodeAndNumber Pair { get; private set; }

        /// <summary>
        /// Gathers the values into one tuple, which compares by value, so a single assertion covers
        /// the inherited and private ones.
        /// </summary>
        public (float, Vector3, int, float?, Align, bool) Plain =>
            (Inherited, _place, Pair.Number, _maybe, _align, IsOn);
    }

    private readonly record struct NodeAndNumber(SceneObject Node, int Number);
}
