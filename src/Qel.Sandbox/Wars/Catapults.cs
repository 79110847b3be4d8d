using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>A catapult that a player has worked throws a stone at the guard stone that the player aimed it at.</summary>
public sealed class Catapults : Feature
{
    /// <summary>What one throw takes off a guard stone.</summary>
    private const int ThrowDamage = 600;

    protected internal override void SetUp() => On(CS_ZONE_CATAPULT_INTERACTION_REQ, Throw);

    private void Throw(Character player, CNetMsg request)
    {
        var (catapultId, batch) = (request.GetUInt(), (uint)request.GetInt());
        var avatar = player.Avatar;
        if (avatar.Zone is not { } zone || zone.Find(catapultId) is not Device catapult)
            return;

        var target = zone.All<Destructible>().Find(stone => stone.Batch == batch && !stone.IsDead);
        Raise(new DeviceOperated(player, catapult, target));
        if (target is not null)
            Use<Combat>().Hit(avatar, target, new Blow(0, ThrowDamage));
    }
}
