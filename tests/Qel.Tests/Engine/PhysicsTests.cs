/*
 * Checks ray casts and contact reports between colliders placed along one axis. Contacts are
 * worked out only in Physics.Step, so the tests place their objects, step, and then read what
 * Listener heard. The capsules keep their default radius of 0.5, so two of them touch when their
 * middles are at most 1 apart.
 */
namespace Qel.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void ARayReportsItsLayersHitsNearestFirst()
    {
        BoxCollider box = At(10f).Add<BoxCollider>();
        box.Transform.LocalScale = new Vector3(4f);
        CapsuleCollider capsule = At(5f).Add<CapsuleCollider>();
        At(2f).Add<BoxCollider>().Node.Layer = Layers.UI;
        At(30f).Add<BoxCollider>();

        List<RayHit> hits = Physics.CastAll(new Ray(Vector3.Zero, Vector3.Forward), 20f, 1 << Layers.Default);
        // The capsule at 5 is met at 5 - 0.5 = 4.5, and the box at 10, scaled to 4, at 10 - 2 = 8.
        // The UI box is masked out and the one at 30 lies beyond the 20 cast.
        Assert.Equal([(capsule, 4.5f), (box, 8f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        // 0.45 to the side is within the radius, but at height 0.95 the capsule no longer reaches
        // that far out.
        Assert.False(capsule.IsHit(new Ray(new Vector3(0.45f, 0.95f, 0f), Vector3.Forward), out _));
    }

    [Fact]
    public void TriggersReportContactsUnlessIgnored()
    {
        Listener listener = At(0f).Add<Listener>();
        CapsuleCollider own = listener.Node.Add<CapsuleCollider>();
        CapsuleCollider other = At(0.8f).Add(new CapsuleCollider { IsTrigger = true });
        Physics.Step();
        Physics.Step();
        // The pair still overlaps, so without this the third step would add another "stays".
        Physics.Ignore(own, other);
        Physics.Step();
        Assert.Equal(["began", "stays"], listener.Heard);
    }

    [Fact]
    public void A_listener_that_comes_or_goes_later_hears_only_while_it_is_there()
    {
        CapsuleCollider own = At(0f).Add<CapsuleCollider>();
        At(0.8f).Add(new CapsuleCollider { IsTrigger = true });
        Physics.Step();

        // The colliders already touched in the step before, yet the newcomer's first report is
        // "began", not "stays".
        Listener listener = own.Node.Add<Listener>();
        Physics.Step();
        Physics.Step();
        listener.DestroyNow();
        Physics.Step();
        Assert.Equal(["began", "stays"], listener.Heard);
    }

    [Fact]
    public void Contacts_are_found_wherever_the_colliders_stand_in_the_list()
    {
        // Added out of their order along x, with two at one x and one apart from the rest.
        float[] xs = [3f, 0f, 0.9f, 5f, 0f, 2.2f, 12f, 1.6f];
        List<Listener> listeners = [];
        foreach (float x in xs)
        {
            var node = new SceneObject { Transform = { Position = new Vector3(x, 0f, 0f) } };
            listeners.Add(node.Add<Listener>());
            node.Add(new CapsuleCollider { IsTrigger = true });
        }
        Physics.Step();

        for (int i = 0; i < xs.Length; i++)
        {
            // Compares every pair directly as the yardstick. The collider at 0.9, for example,
            // touches both at 0 and the one at 1.6, while those at 5 and 12 touch none.
            int[] touching = [.. Enumerable.Range(0, xs.Length).Where(j => j != i && MathF.Abs(xs[i] - xs[j]) <= 1f)];
            // What was heard is sorted into list order first, so the order in which contacts are
            // reported does not matter.
            Assert.Equal(
                [.. touching.Select(j => listeners[j].Node)],
                listeners[i]
                    .Others.Select(other => other.Node)
                    .OrderBy(node => listeners.FindIndex(l => l.Node == node))
            );
        }
    }

    private static SceneObject At(float z) => new() { Transform = { Position = new Vector3(0f, 0f, z) } };

    private sealed class Listener : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public List<Collider> Others { get; } = [];

        public void OnContactBegan(Collider other)
        {
            Heard.Add("began");
            Others.Add(other);
        }

        public void OnContactStays(Collider other) => Heard.Add("stays");
    }
}
