/*
 * Answers the client's requests to list and alter slots, and fills slots itself when a character
 * is created or learns a skill. The state is the character's saved QuickBar, where an empty slot
 * is simply a missing key. Client changes and learnt skills both end in Store, which alters the
 * bar and reports the slot; the starting items are written to the bar directly, with no message.
 */
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Keeps the quick slots. A new skill is put on the left bar, so that it can be used at once.</summary>
public sealed class QuickSlots : Feature
{
    private const int SlotCount = 32;
    private const int BarLength = 4;

    private static readonly Table SkillRows = TableSet.Sample["PlayerSkill_New"];

    /// <summary>A mana potion, a potion of haste, a roast and a town scroll.</summary>
    private static readonly uint[] HandyItems = [1004, 1011, 1015, 1102];

    protected internal override void SetUp()
    {
        On(CS_QUICKSLOT_LIST_REQ, SendList);
        On(CS_QUICKSLOT_NEW_REQ, (player, request) => Change(player, request, SC_QUICKSLOT_NEW_ACK));
        On(CS_QUICKSLOT_CHANGE_REQ, (player, request) => Change(player, request, SC_QUICKSLOT_CHANGE_ACK));
        OnEntry(EntryStage.QuickSlots, SendList);
        // Furnish reads the skills known and the items in the bag, so it must run after both have
        // been given.
        Listen<CharacterCreated>(e => Furnish(e.Character), order: 100);
        Listen<SkillLearnt>(e => Place(e.Character, e.Skill));
    }

    /// <summary>
    /// The number goes out twice, first as a long and then as an int, in the list and in single
    /// answers alike.
    /// </summary>
    private static CNetMsg Write(CNetMsg msg, int number, QuickSlot slot) =>
        msg.Add((long)number)
            .Add(number)
            .Add((int)slot.Kind)
            .Add(slot.Index)
            .Add(slot.ItemUid)
            .Add(slot.IsAutomatic ? 1 : 0);

    private static void SendList(Character player) =>
        player.Send(
            new CNetMsg(SC_QUICKSLOT_LIST_ACK)
                .Add(player.Id)
                .AddList(player.Saved<QuickBar>().Slots, (msg, slot) => Write(msg, slot.Key, slot.Value))
        );

    private static void Store(Character player, int number, QuickSlot slot, int answer)
    {
        var slots = player.Saved<QuickBar>().Slots;
        if (slot.Kind == QuickSlotKind.Empty)
            slots.Remove(number);
        else
            slots[number] = slot;

        player.Send(Write(new CNetMsg(answer).Add(player.Id).Add((int)ErrorCode.ERR_SUCCESS), number, slot));
    }

    private static void Change(Character player, CNetMsg request, int answer)
    {
        request.Skip(sizeof(uint));
        var number = request.GetInt();
        var slot = new QuickSlot((QuickSlotKind)request.GetInt(), request.GetUInt(), request.GetULong());
        // Only this request carries one more int, so it is read here alone; a slot set by the
        // other request is never automatic.
        if (answer == SC_QUICKSLOT_CHANGE_ACK)
            slot = slot with { IsAutomatic = request.GetInt() != 0 };

        // Numbers run from 0 to 31. An undefined kind is refused before it can be saved.
        if (number is >= 0 and < SlotCount && Enum.IsDefined(slot.Kind))
            Store(player, number, slot, answer);
        else
            player.Send(new CNetMsg(answer).Add(player.Id).Add((int)ErrorCode.ERR_NO_PERMISSION));
    }

    private static void Place(Character player, uint skill)
    {
        var row = SkillRows.Get(skill);
        var slots = player.Saved<QuickBar>().Slots;
        var isCast = row.Enum<ESkillAttackSeries>("Skill_Atk_Series") != ESkillAttackSeries.SAS_BASE_SKILL;
        if (!isCast || slots.Values.Any(slot => (slot.Kind, slot.Index) == (QuickSlotKind.Skill, skill)))
            return;

        // Only even bars are searched: 0 to 3, 8 to 11, 16 to 19 and 24 to 27. Slot 5 gives 5 / 4
        // = 1, which is odd, so it is passed over.
        var free = Enumerable
            .Range(0, SlotCount)
            .Where(number => number / BarLength % 2 == 0 && !slots.ContainsKey(number));
        // With no free slot the loop does nothing, whereas a default of 0 would name a real slot.
        foreach (var number in free.Take(1))
            Store(player, number, new QuickSlot(QuickSlotKind.Skill, skill, skill), SC_QUICKSLOT_NEW_ACK);
    }

    private void Furnish(Character player)
    {
        if (player.IsSimulated)
            return;

        foreach (
            var skill in SkillRows.Select(row => row.UInt("Index")).Where(skill => Use<Skills>().Knows(player, skill))
        )
            Place(player, skill);

        // Items are numbered after the filter, so they leave no gaps: a hero with only 1011 and
        // 1102 gets them in slots 4 and 5. Four items at most fill 4 to 7, which Place never uses.
        foreach (var (place, item) in HandyItems.Where(item => Use<Bag>().Count(player, item) > 0).Index())
            player.Saved<QuickBar>().Slots[BarLength + place] = new QuickSlot(QuickSlotKind.Item, item, 0);
    }
}
