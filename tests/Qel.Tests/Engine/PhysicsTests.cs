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
        Assert.Equal([(capsule, 4.5f), (box, 8f)], hits.Select(hit => (hit.Collider, hit.Distance)));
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

        Listener listener = own.Node.Add<Listener>();
        Physics.Step();
        Physics.Step();
        listener.DestroyNow();
        Physics.Step();
        Assert.Equal(["began", "stays"], listener.Heard);
    }

    private static SceneObject At(float z) => new() { Transform = { Position = new Vector3(0f, 0f, z) } };

    private sealed class Listener : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegan(Collider other) => Heard.Add("began");

        public void OnContactStays(Collider other) => Heard.Add("stays");
    }
}
