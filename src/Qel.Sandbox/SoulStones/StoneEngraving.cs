/*
 * Keeps a character's engraved slots in the saved Engravings and changes them at the client's
 * request. Engrave pays with five stones and fills a free slot at once. A new roll takes two
 * requests: Roll takes the payment and leaves the result in Pending, and Confirm then puts it into
 * its slot or drops it. Both ways of paying go through Materials, which only checks, and then
 * Spend, which takes. The dice are those of StoneEnchanting, and AddEffects passes the options of
 * the saved slots on to the stats.
 */
using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Engraves five slots, each for five stones at +25 of the five types, with two rolled options that count whatever
/// is worn. Once all are full, an unlocked slot can be rolled again for five more stones and diamonds.
/// </summary>
public sealed class StoneEngraving : Feature
{
    /// <summary>
    /// Stands for the number of slots and also for the number of stones in one engraving, one of
    /// each type. Changing it changes how many uids Materials reads from a request.
    /// </summary>
    private const int SlotCount = 5;
    private const int LeastLevel = 25;
    /// <summary>
    /// The five stones have consecutive item numbers in type order, so GiveStars hands out 1576 to
    /// 1580.
    /// </summary>
    private const uint FirstStarStone = 1576;
    /// <summary>
    /// Group numbers in the random-effect table: each engraving takes one option from this group
    /// and one from the next constant's.
    /// </summary>
    private const uint StoneEffects = 2;
    private const uint EngraveEffects = 3;

    protected internal override void SetUp()
    {
        On(CS_STONE_ENGRAVE_REQ, Engrave).RefusesWith(SC_STONE_ENGRAVE_ACK);
        On(CS_STONE_ENGRAVE_REGRANT_REQ, Roll).RefusesWith(SC_STONE_ENGRAVE_REGRANT_ACK);
        On(CS_STONE_ENGRAVE_REGRANT_CONFIRM_REQ, Confirm).RefusesWith(SC_STONE_ENGRAVE_REGRANT_CONFIRM_ACK);
        On(CS_STONE_ENGRAVE_SAFELOCK_ADD_REQ, (player, request) => Lock(player, request, true))
            .RefusesWith(SC_STONE_ENGRAVE_SAFELOCK_ADD_ACK);
        On(CS_STONE_ENGRAVE_SAFELOCK_DEL_REQ, (player, request) => Lock(player, request, false))
            .RefusesWith(SC_STONE_ENGRAVE_SAFELOCK_DEL_ACK);
        Listen<CollectingEffects>(AddEffects);
        Listen<CharacterCreated>(e => EngraveSample(e.Character));
        Command("starstones", "Gives you one Star-Forged stone of each type at +25, enough to engrave once", GiveStars);
    }

    private void GiveStars(Character player, Arguments _)
    {
        var stars = Enumerable
            .Range(0, SlotCount)
            .Select(type => new Goods(FirstStarStone + (uint)type, 1, LeastLevel));
        Use<Bag>().Give(player, [.. stars]);
    }

    /// <summary>The engraved slots as the list notice carries them.</summary>
    public static CNetMsg List(Character player)
    {
        var slots = player.Saved<Engravings>().Slots;
        var notice = new CNetMsg(SC_STONE_ENGRAVE_LIST_NOTI).Add((byte)slots.Count);
        slots.ForEach(slot => slot.WriteTo(notice));
        return notice;
    }

    /// <summary>The veteran has engraved all but one slot, with options taken in turn so that the dice stay as they were.</summary>
    private void EngraveSample(Character player)
    {
        // Fills places 0 to 3 and leaves place 4 free, so the sample character can engrave once
        // before new rolls open to it.
        const int sampleSlots = SlotCount - 1;
        if (player.Sample != Sample.Veteran)
            return;

        var slots = player.Saved<Engravings>().Slots;
        for (byte place = 0; place < sampleSlots; place++)
        {
            // The place serves as the turn, and turns wrap around: in a group of three options,
            // places 0 to 3 would get the first, second, third and first again.
            int stone = (int)StoneTables.OptionInTurn(StoneEffects, place);
            int engrave = (int)StoneTables.OptionInTurn(EngraveEffects, place);
            slots.Add(
                new Engraving
                {
                    Slot = place,
                    StoneEffect = stone,
                    EngraveEffect = engrave,
                }
            );
        }
        Use<Stats>().Refresh(player);
    }

    private static void AddEffects(CollectingEffects effects)
    {
        // Pending is not read, so a roll gives nothing until it is confirmed.
        foreach (var slot in effects.Character.Saved<Engravings>().Slots)
            effects.Add([(uint)slot.StoneEffect, (uint)slot.EngraveEffect]);
    }

    private void Engrave(Character player, CNetMsg request)
    {
        // Materials takes nothing, so a refusal for full slots below costs no stones.
        var stones = Materials(player, request);
        var slots = player.Saved<Engravings>().Slots;
        Require(slots.Count < SlotCount, ERR_OVER_STONE_ENGRAVE_SLOT_COUNT);

        Spend(player, stones);
        // The lowest number not in use: with 0, 1 and 3 taken it is 2. First finds one because
        // fewer than five entries cannot cover five numbers.
        byte free = (byte)Enumerable.Range(0, SlotCount).First(place => slots.TrueForAll(slot => slot.Slot != place));
        var engraved = Rolled(free);
        slots.Add(engraved);
        Use<Stats>().Refresh(player);
        player.Send(engraved.WriteTo(Success(SC_STONE_ENGRAVE_ACK)));
    }

    private void Roll(Character player, CNetMsg request)
    {
        // The slot number precedes the stone uids in the message, so it must be read before
        // Materials runs.
        byte place = request.GetByte();
        var stones = Materials(player, request);
        var saved = player.Saved<Engravings>();
        Require(saved.Slots.Count >= SlotCount, ERR_INVALID_STONE_ENGRAVE_SLOT_INDEX);
        var slot = saved.Slots.Find(slot => slot.Slot == place);
        Require(slot is { IsLocked: false }, ERR_INVALID_STONE_ENGRAVE_SLOT_INDEX);
        int price = ItemTables.Config.Int("Seal_ResetCost");
        // Checked before the stones go, so that a lack of diamonds does not cost them.
        Use<Wallet>().RequireFunds(player, DIA, price);

        Spend(player, stones);
        Use<Wallet>().Spend(player, DIA, price);
        // There is one Pending for the whole character, so a new roll replaces an unanswered one,
        // even one for another slot. The slot itself is unchanged, and the stats need no refresh
        // yet.
        saved.Pending = Rolled(place);
        player.Send(saved.Pending.WriteTo(Success(SC_STONE_ENGRAVE_REGRANT_ACK)));
    }

    private void Confirm(Character player, CNetMsg request)
    {
        bool isChange = request.GetByte() == 1;
        var saved = player.Saved<Engravings>();
        var rolled = saved.Pending ?? throw new Refusal(ERR_INVALID_STONE_ENGRAVE_SLOT_INDEX);
        int place = saved.Slots.FindIndex(slot => slot.Slot == rolled.Slot);
        Require(place >= 0, ERR_INVALID_STONE_ENGRAVE_SLOT_INDEX);

        // Cleared for either choice, so each roll can be answered once.
        saved.Pending = null;
        if (isChange)
        {
            // Rolled leaves IsLocked false, so the slot's present lock is carried over; without
            // this, taking the roll would unlock it.
            rolled.IsLocked = saved.Slots[place].IsLocked;
            saved.Slots[place] = rolled;
            Use<Stats>().Refresh(player);
        }
        var answer = Success(SC_STONE_ENGRAVE_REGRANT_CONFIRM_ACK).Add(isChange ? (byte)1 : (byte)0);
        // Carries the slot as it now stands: the new options after a change, the old ones
        // otherwise.
        player.Send(saved.Slots[place].WriteTo(answer));
    }

    private void Lock(Character player, CNetMsg request, bool isLocked)
    {
        byte place = request.GetByte();
        var slot = player.Saved<Engravings>().Slots.Find(slot => slot.Slot == place);
        Require(slot is not null, ERR_INVALID_STONE_ENGRAVE_SLOT_INDEX);

        // Effects do not depend on the lock, so no stats refresh follows.
        slot!.IsLocked = isLocked;
        int id = isLocked ? SC_STONE_ENGRAVE_SAFELOCK_ADD_ACK : SC_STONE_ENGRAVE_SAFELOCK_DEL_ACK;
        player.Send(Success(id).Add(place));
    }

    /// <summary>One stone of each type in type order, each at +25 or more, unlocked and worn nowhere.</summary>
    private static List<Item> Materials(Character player, CNetMsg request)
    {
        // Reading moves through the message, so ToList fixes the five uids at once; the checks
        // below go over them more than once.
        var uids = Enumerable.Range(0, SlotCount).Select(_ => request.GetULong()).ToList();
        Require(
            uids.TrueForAll(uid => uid != 0) && uids.Distinct().Count() == SlotCount,
            ERR_SHORTAGE_OF_STONE_ENGRAVE_MATERIAL
        );

        var stones = uids.ConvertAll(uid =>
            player.Belongings.Find(uid) ?? throw new Refusal(ERR_SHORTAGE_OF_STONE_ENGRAVE_MATERIAL)
        );
        // The position in the request is the type the stone must have: the third uid must name a
        // stone of type 2. TypeOf gives null for other items, which equals no type, so they are
        // refused too.
        foreach (var (type, stone) in stones.Index())
        {
            bool fits = StoneTables.TypeOf(stone) == (EStoneType)type && stone.Enchant >= LeastLevel;
            Require(
                fits && !stone.IsLocked && !player.Belongings.IsWorn(stone),
                ERR_INVALID_MATERIAL_FOR_STONE_ENGRAVE
            );
        }
        return stones;
    }

    /// <summary>
    /// Makes no checks of its own; callers pass stones that Materials has accepted.
    /// </summary>
    private void Spend(Character player, List<Item> stones) =>
        stones.ForEach(stone => Use<Bag>().Take(player, stone, 1));

    private Engraving Rolled(byte place) =>
        new()
        {
            Slot = place,
            StoneEffect = (int)Use<StoneEnchanting>().RollOption(StoneEffects),
            EngraveEffect = (int)Use<StoneEnchanting>().RollOption(EngraveEffects),
        };
}
