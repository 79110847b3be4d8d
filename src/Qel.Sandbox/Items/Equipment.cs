/*
 * Handles putting on and taking off items in the two sets, and choosing between them. Handlers
 * change Belongings first and then mostly go through Announce, which answers the player, refreshes
 * his stats and raises EquipmentChanged for onlookers. AddEffects supplies the bonuses of the worn
 * items when effects are collected, and Describe copies both sets into a character's record.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>The two sets of worn items, and what the selected one adds to a character.</summary>
public sealed class Equipment : Feature
{
    /// <summary>
    /// The order matters: SelectSet writes the item indexes into its notice in this order.
    /// </summary>
    private static readonly EItemEquipSlot[] ShownSlots =
    [
        EItemEquipSlot.IES_UPPER,
        EItemEquipSlot.IES_LOWER,
        EItemEquipSlot.IES_WEAPON,
    ];

    protected internal override void SetUp()
    {
        // The zeros fill the places of slot, uid and index, so a refusal has the same layout as a
        // success.
        On(CS_ITEM_EQUIP_REQ, Equip).RefusesWith(code => Refused(SC_ITEM_EQUIP_ACK, code).Add(0).Add(0UL).Add(0));
        On(CS_ITEM_UNEQUIP_REQ, TakeOff).RefusesWith(code => Refused(SC_ITEM_UNEQUIP_ACK, code).Add(0).Add(0));
        On(CS_ITEM_UNEQUIP_PARTSET_REQ, TakeOffAll);
        On(CS_PLAYER_SELECT_PARTSET_REQ, SelectSet);
        Listen<DescribingCharacter>(e => Describe(e.Character.Belongings, e.Record));
        Listen<CollectingEffects>(AddEffects);
    }

    /// <summary>Takes an item off in both sets, as when it is about to leave the bag.</summary>
    public void TakeOffEverywhere(Character player, Item item)
    {
        var sets = player.Belongings.Sets;
        for (int set = 0; set < sets.Length; set++)
        {
            // The slots are copied to a list first, because the loop removes entries from the set
            // being searched. The notice names the set at hand, which need not be the selected
            // one.
            var slots = sets[set].Where(worn => worn.Value == item.Uid).Select(worn => worn.Key).ToList();
            foreach (var slot in slots)
            {
                sets[set].Remove(slot);
                Announce(player, Done(SC_ITEM_UNEQUIP_ACK, player).Add((int)slot).Add(set));
            }
        }
    }

    private static CNetMsg Refused(int id, ErrorCode code) => new CNetMsg(id).Add(0u).Add((int)code);

    private static CNetMsg Done(int id, Character player) => new CNetMsg(id).Add(player.Id).Add((int)ERR_SUCCESS);

    private static CNetMsg TakenOff(Character player, EItemEquipSlot slot) =>
        Done(SC_ITEM_UNEQUIP_ACK, player).Add((int)slot).Add(player.Belongings.SelectedSet);

    private static void Describe(Belongings bag, CharacterRecord record)
    {
        record.SelectedSet = bag.SelectedSet;
        foreach (var (number, set) in bag.Sets.Index())
        {
            foreach (var (slot, uid) in set)
                record.Equipment[number][(int)slot] = (bag.Get(uid).Index, uid);
        }
    }

    private static void AddEffects(CollectingEffects effects)
    {
        var bag = effects.Character.Belongings;
        var worn = bag.Wearing.Values.Select(bag.Get).ToList();
        effects.Add(worn.SelectMany(item => item.Effects()));
        if (effects.Character.Worn(EItemEquipSlot.IES_WEAPON) is { } weapon)
            effects.Add(EEffectOptionType.EOT_Attack, weapon.Row.Int("Attack"));

        // Counts the worn pieces of each item set. Every bonus row whose threshold is reached
        // applies, so with rows for 2 and 4 pieces, three worn pieces give the first bonus and
        // four give both.
        var pieces = worn.Where(item => item.Row.Has("Set")).CountBy(item => item.Row.UInt("Set")).ToDictionary();
        var bonuses = TableSet
            .Sample["ItemSet"]
            .Where(row => pieces.GetValueOrDefault(row.UInt("Set")) >= row.Int("Pieces"));
        effects.Add(bonuses.SelectMany(row => row.Series<uint>("Effect")));
    }

    private void Equip(Character player, CNetMsg request)
    {
        var slot = (EItemEquipSlot)request.GetInt();
        var item = player.Belongings.Get(request.GetULong());
        // The client names the slot, but it must be the one that the item's row gives.
        Require(slot != EItemEquipSlot.IES_NONE && slot == ItemTables.SlotOf(item.Row), ERR_NO_ITEM_TYPE);
        Require(item.Row.Suits(player), ERR_NO_CLASS);
        Require(player.Worn(slot) != item, ERR_INVALID_ITEM);

        // Overwriting the entry replaces whatever was worn there, with no separate notice of its
        // removal.
        player.Belongings.Wearing[slot] = item.Uid;
        Announce(player, Done(SC_ITEM_EQUIP_ACK, player).Add((int)slot).Add(item.Uid).Add(item.Index));
    }

    private void TakeOff(Character player, CNetMsg request)
    {
        var slot = (EItemEquipSlot)request.GetInt();
        // Remove returns false for an empty slot, so one call both checks and takes off.
        Require(player.Belongings.Wearing.Remove(slot), ERR_NO_ITEM);
        Announce(player, TakenOff(player, slot));
    }

    private void TakeOffAll(Character player)
    {
        // Must be copied before Clear, as both the answer and the notices to onlookers need the
        // slots.
        var slots = player.Belongings.Wearing.Keys.ToList();
        player.Belongings.Wearing.Clear();
        player.Send(Done(SC_ITEM_UNEQUIP_PARTSET_ACK, player).AddList(slots, (msg, slot) => msg.Add((int)slot)));
        // Refreshed once for the whole set, where Announce would do it for each slot.
        Use<Stats>().Refresh(player);

        // Onlookers would show the answer above as a toast of their own.
        foreach (var slot in slots.Intersect(ShownSlots))
            Raise(new EquipmentChanged(player, TakenOff(player, slot)));
    }

    private void SelectSet(Character player, CNetMsg request)
    {
        // Any number other than 0 selects the second set, so SelectedSet stays 0 or 1.
        var set = request.GetInt() == 0 ? 0 : 1;
        player.Belongings.SelectedSet = set;
        var notice = new CNetMsg(SC_PLAYER_SELECT_PARTSET_ACK).Add(player.Id).Add(set).Add((int)ERR_SUCCESS);
        foreach (var slot in ShownSlots)
            notice.Add(player.Worn(slot)?.Index ?? 0);
        Announce(player, notice);
    }

    /// <summary>
    /// Call this after Belongings has changed, since the stats are worked out anew here.
    /// </summary>
    private void Announce(Character player, CNetMsg notice)
    {
        player.Send(notice);
        Use<Stats>().Refresh(player);
        Raise(new EquipmentChanged(player, notice));
    }
}
