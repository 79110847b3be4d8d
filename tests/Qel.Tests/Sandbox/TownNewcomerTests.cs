using Qel.Sandbox;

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

    /// <summary>Puts a new item in the bag and hands back its stack.</summary>
    protected Item Give(uint index)
    {
        Bag.Give(Player, index);
        return Player.Belongings.Items.Last(item => item.Index == index);
    }

    protected static Item Locked(Item item)
    {
        item.IsLocked = true;
        return item;
    }

    public void Dispose()
    {
        Peer.Dispose();
        Rig.Dispose();
        Assert.Empty(Rig.Errors);
        GC.SuppressFinalize(this);
    }
}
