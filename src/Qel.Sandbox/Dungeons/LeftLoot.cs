namespace Qel.Sandbox;

/// <summary>
/// A dungeon's floor goes with it when it closes, so the loot that a hero's fights left there is picked up for him
/// just before, where it would otherwise be lost without a word.
/// </summary>
public sealed class LeftLoot : Feature
{
    public const string Opening = "Picked up before the dungeon closed:";

    protected internal override void SetUp() { }

    /// <summary>Moves the hero's loot, or his party's, from the zone's floor to his bag, and tells him what it was.</summary>
    public void Gather(Character player, Zone zone)
    {
        if (player.Avatar.Zone != zone)
            return;

        var party = Use<Parties>().Of(player)?.Id;
        var left = zone.All<Drop>()
            .FindAll(drop => drop.Winner != 0 && (drop.Winner == player.Id || drop.Winner == party));
        if (left.Count == 0)
            return;

        foreach (var drop in left)
            zone.Remove(drop);
        Goods[] goods =
        [
            .. left.GroupBy(drop => drop.Item).Select(same => new Goods(same.Key, same.Sum(drop => drop.Count))),
        ];
        Bag.TellList(player, Opening, goods);
        Use<Bag>().Pay(player, goods);
    }
}
