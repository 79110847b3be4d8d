/*
 * Records which stones a character wears as uids in the StoneSets of its Belongings, with 0 for an
 * empty place. A worn stone stays among the character's items, so Describe and AddEffects look it
 * up again by uid. Requests number the places of both sets in one run, which Place splits into set
 * and type and Done joins again.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Wears soul stones in the five places of either part set, and adds those of the set in use to the stats.</summary>
public sealed class StoneEquipping : Feature
{
    private const int SetCount = 2;

    protected internal override void SetUp()
    {
        // A refusal has the same layout as a success, with zeros for the place, uid and item
        // index.
        On(CS_STONE_EQUIP_REQ, Equip).RefusesWith(code => Refused(SC_STONE_EQUIP_ACK, code).Add(0).Add(0UL).Add(0));
        On(CS_STONE_UNEQUIP_REQ, TakeOff).RefusesWith(code => Refused(SC_STONE_UNEQUIP_ACK, code).Add(0));
        Listen<DescribingCharacter>(e => Describe(e.Character.Belongings, e.Record));
        Listen<CollectingEffects>(AddEffects);
    }

    private static CNetMsg Refused(int id, ErrorCode code) => new CNetMsg(id).Add(0u).Add((int)code);

    /// <summary>
    /// With five types to a set, the valid numbers are 0 to 9, and 7 means set 1, type 2.
    /// </summary>
    private static (int Set, EStoneType Type) Place(int slot)
    {
        Require(slot is >= 0 and < Belongings.StoneTypes * SetCount, ERR_INVALID_ITEM);
        return (slot / Belongings.StoneTypes, (EStoneType)(slot % Belongings.StoneTypes));
    }

    private static void Describe(Belongings bag, CharacterRecord record)
    {
        foreach (var (set, stones) in bag.StoneSets.Index())
        {
            foreach (var (type, uid) in stones.Index())
                record.SoulStones[set][type] = uid == 0 ? default : (bag.Get(uid).Index, uid);
        }
    }

    private static void AddEffects(CollectingEffects effects)
    {
        var bag = effects.Character.Belongings;
        // Only the selected set counts, and empty places are dropped before the lookup.
        var worn = bag.StoneSets[bag.SelectedSet].Where(uid => uid != 0).Select(bag.Get);
        effects.Add(worn.SelectMany(StoneTables.Effects));
    }

    /// <summary>A stone may be worn in both sets at once, but in one place of a set only.</summary>
    private void Equip(Character player, CNetMsg request)
    {
        var (set, type) = Place(request.GetInt());
        var stone = player.Belongings.Get(request.GetULong());
        Require(StoneTables.TypeOf(stone) == type, ERR_NO_ITEM_TYPE);
        var places = player.Belongings.StoneSets[set];
        // Another stone in this place is simply replaced, with no need to take it off first.
        Require(places[(int)type] != stone.Uid, ERR_INVALID_ITEM);

        places[(int)type] = stone.Uid;
        Announce(player, Done(SC_STONE_EQUIP_ACK, player, set, type).Add(stone.Uid).Add(stone.Index));
    }

    private void TakeOff(Character player, CNetMsg request)
    {
        var (set, type) = Place(request.GetInt());
        var places = player.Belongings.StoneSets[set];
        Require(places[(int)type] != 0, ERR_NO_ITEM);

        places[(int)type] = 0;
        Announce(player, Done(SC_STONE_UNEQUIP_ACK, player, set, type));
    }

    /// <summary>
    /// The reverse of Place: set 1 and type 2 give 2 + 5 * 1 = 7.
    /// </summary>
    private static CNetMsg Done(int id, Character player, int set, EStoneType type) =>
        new CNetMsg(id).Add(player.Id).Add((int)ERR_SUCCESS).Add((int)type + Belongings.StoneTypes * set);

    private void Announce(Character player, CNetMsg answer)
    {
        player.Send(answer);
        // Runs even when the change was in the set not in use.
        Use<Stats>().Refresh(player);
    }
}
