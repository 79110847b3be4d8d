using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// Scatters loot. It is its owner's for a while, then anyone's, and in the end it vanishes. A simulated player never
/// picks his up, so his vanishes when it would be freed, as if he had taken it.
/// </summary>
public sealed class Drops : Feature
{
    public const double OwnedSeconds = 20;
    public const double LifeSeconds = 90;

    private const float Scatter = 1.5f;
    private const float Reach = 25;

    protected internal override void SetUp()
    {
        Listen<CreatureDied>(DropLoot);
        Command("litter ITEM [COUNT]", "Drops an item at your feet", Litter);
    }

    private Random? _cardDice;

    /// <summary>Cards roll and land on dice of their own, so that they leave every other roll of the world as it was.</summary>
    private Random CardDice => _cardDice ??= OwnDice();

    public Drop Place(ZoneObject source, uint item, int count, Character? owner) =>
        Timed(Place(source, item, count, owner, Dice), owner);

    /// <summary>A drop for anyone, where the source stands, that lies there until it is taken.</summary>
    public Drop PlaceForGood(ZoneObject source, uint item)
    {
        var zone = source.Zone!;
        var drop = new Drop(Use<Zones>().NewId(), item, 1, Time.Now);
        Use<Sight>().Reveal(zone.Add(drop, source.Position));
        return drop;
    }

    private Drop Place(ZoneObject source, uint item, int count, Character? owner, Random dice)
    {
        var zone = source.Zone!;
        var lootOwner = owner is null ? 0 : Use<Parties>().LootOwner(owner);
        var drop = new Drop(Use<Zones>().NewId(), item, count, Time.Now) { Owner = lootOwner, Winner = lootOwner };
        Use<Sight>().Reveal(zone.Add(drop, zone.Ground.Near(source.Position, Scatter, dice)));
        return drop;
    }

    /// <summary>The drop is its owner's for a while, and then anyone's until it vanishes.</summary>
    private Drop Timed(Drop drop, Character? owner)
    {
        var zone = drop.Zone!;
        if (owner is { IsSimulated: true } && drop.Owner == owner.Id)
            After(OwnedSeconds, () => zone.Remove(drop));
        else
            After(OwnedSeconds, () => Free(drop));
        After(LifeSeconds, () => zone.Remove(drop));
        return drop;
    }

    /// <summary>The drop that a player asks for. Refuses one that is gone, out of reach or someone else's.</summary>
    public Drop Claim(Character player, uint dropId)
    {
        var drop = player.Avatar.Zone?.Find(dropId) as Drop;
        Require(
            drop is not null
                && (drop.Owner == 0 || drop.Owner == player.Id || drop.Owner == Use<Parties>().Of(player)?.Id),
            Protocol.ErrorCode.ERR_NO_OBJ
        );
        Require(drop.DistanceTo(player.Avatar) <= Reach, Protocol.ErrorCode.ERR_OVER_DISTANCE);
        return drop;
    }

    private static void Free(Drop drop)
    {
        drop.Owner = 0;
        var notice = new CNetMsg(Protocol.SC_ZONE_MAPITEM_UPDATE_ACK);
        drop.Describe(notice, hasJustAppeared: false);
        drop.Broadcast(notice);
    }

    private void DropLoot(CreatureDied death)
    {
        if (death is not { Creature: Monster monster, Killer: Avatar killer })
            return;

        foreach (var loot in TableSet.Sample["MonsterLoot"].Group(monster.Index))
        {
            uint item = loot.UInt("Item");
            Random dice = TableSet.Sample["ItemMonsterCard"].Find(item) is null ? Dice : CardDice;
            if (dice.Next(100) >= loot.Int("Percent"))
                continue;
            uint dropped = OwnClassLoot.For(item, killer.Character.Class);
            Timed(Place(monster, dropped, loot.Int("Count"), killer.Character, dice), killer.Character);
        }
    }

    private void Litter(Character player, Arguments args)
    {
        var item = (uint)args.Int(0);
        if (TableSet.Sample["ItemData"].Find(item) is null || player.Avatar.Zone is null)
            throw args.Wrong();
        Place(player.Avatar, item, Math.Max(1, args.IntOr(1, 1)), player);
    }
}
