using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>
/// A newcomer standing in the town with 1,000 gold: where the rules of the shops, dissolving and crafting are tried.
/// </summary>
public abstract class TownNewcomerTests : IDisposable
{
    protected TownNewcomerTests()
    {
        Peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        Wallet.Set(Player, EPropertType.GOLD, 1_000);
    }

    protected SandboxRig Rig { get; } = new();
    protected TestPeer Peer { get; }
    protected Character Player => Peer.Character;
    protected Wallet Wallet => Rig.Server.Use<Wallet>();
    protected Bag Bag => Rig.Server.Use<Bag>();

    public void Dispose()
    {
        Peer.Dispose();
        Rig.Dispose();
        Assert.Empty(Rig.Errors);
        GC.SuppressFinalize(this);
    }
}
