/*
 * Plays pet requests against the sandbox server: each test sends one through Peer, expects the
 * answer of the matching kind, and then compares the PetStable saved with the player. Favour,
 * Learn, Equip and Fuse each pair a request with its answer; Favour returns just the result code,
 * while the others hand the answer back unread. An answer is read from front to back, so GetResult
 * has to come before the other fields, and SkipRest passes over what a test does not look at. Some
 * tests prepare the server directly, through Bag, Wallet or Pets, before they send.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox's pet rules, played by the newcomer, who owns a slime, a fox, a cat and an owl.</summary>
public sealed class PetRuleTests : TownNewcomerTests
{
    private const uint MossSlime = 1;
    private const uint EmberFox = 102;
    private const uint AshCat = 103;
    private const uint BarnOwl = 104;
    private const uint TideWhelp = 105;
    private const uint Whistle = 149000161;
    private const uint BasicsBook = 1801;
    private const uint ValourBook = 1802;
    private const uint CrimsonOrb = 1521;
    private const uint VerdantOrb = 1522;
    private const uint DuskOrb = 1523;

    /// <summary>
    /// Looked up anew at each use, so an assertion after a request reads the player's saved state
    /// as it then stands.
    /// </summary>
    private PetStable Stable => Player.Saved<PetStable>();

    /// <summary>
    /// Requests name a bag item by its uid, not by its table index. The item must be in the bag: if
    /// none is found, the test fails here, before anything is sent.
    /// </summary>
    private ulong Uid(uint item) => Player.Belongings.Items.Find(each => each.Index == item)!.Uid;

    /// <summary>
    /// Slots 1 and 2 place the pet, and -1 takes it out of the slot that it holds.
    /// </summary>
    private ErrorCode Favour(uint pet, int slot)
    {
        Peer.Send(new CNetMsg(CS_PET_FAVORITE_REQ).Add(pet).Add(slot));
        var answer = Peer.Expect(SC_PET_FAVORITE_ACK);
        var result = answer.GetResult();
        answer.SkipRest();
        return result;
    }

    /// <summary>
    /// Takes the book's uid, whereas Equip takes an orb's index and finds the uid itself.
    /// </summary>
    private CNetMsg Learn(uint pet, ulong book)
    {
        Peer.Send(new CNetMsg(CS_PET_LEARN_SKILL_REQ).Add(pet).Add(book));
        return Peer.Expect(SC_PET_LEARN_SKILL_ACK);
    }

    private CNetMsg Equip(uint pet, uint orb)
    {
        Peer.Send(new CNetMsg(CS_PET_EQUIP_REQ).Add(pet).Add(Uid(orb)));
        return Peer.Expect(SC_PET_EQUIP_ACK);
    }

    [Fact]
    public void A_favourite_moves_swaps_and_leaves_its_slot_as_the_client_mirrors_it()
    {
        Assert.Equal(ERR_SUCCESS, Favour(EmberFox, 1));
        Assert.Equal(ERR_SUCCESS, Favour(BarnOwl, 2));
        // Slot 2 is the owl's, so the two trade places: [fox, owl] becomes [owl, fox].
        Assert.Equal(ERR_SUCCESS, Favour(EmberFox, 2));
        Assert.Equal([BarnOwl, EmberFox], Stable.Favourites);
        // Leaving empties the slot to 0 and does not close the gap, so the fox stays second.
        Assert.Equal(ERR_SUCCESS, Favour(BarnOwl, -1));
        Assert.Equal([0u, EmberFox], Stable.Favourites);

        Assert.Equal(ERR_NO_EXIST_PET, Favour(TideWhelp, 1));
        Assert.Equal(ERR_INVALID_PET_FAVORITE_SLOT, Favour(EmberFox, 3));
        // The owl left its slot above, so there is nothing to take out, and the refusal has its
        // own code.
        Assert.Equal(ERR_INVALID_PETFAVSLOT, Favour(BarnOwl, -1));
        Assert.Equal([0u, EmberFox], Stable.Favourites);
    }

    [Theory]
    [InlineData(MossSlime, ValourBook, ERR_INVALID_PET)] // a common pet, and a book for rare ones
    [InlineData(AshCat, BasicsBook, ERR_INVALID_PETLEVEL_LEARNSKILL)] // level 3, and skills come at 5
    [InlineData(TideWhelp, BasicsBook, ERR_NO_EXIST_PET)]
    [InlineData(EmberFox, Whistle, ERR_NO_ITEM)]
    public void A_refused_lesson_keeps_the_book_and_teaches_nothing(uint pet, uint book, ErrorCode refusal)
    {
        // The book's uid comes from the bag in each row, so the whistle is refused with
        // ERR_NO_ITEM although the player holds it.
        var answer = Learn(pet, Uid(book));

        Assert.Equal(refusal, answer.GetResult());
        answer.SkipRest();
        Assert.Equal(2, Bag.Count(Player, BasicsBook));
        Assert.All(Stable.Pets, owned => Assert.Equal(0, owned.Skill));
    }

    [Fact]
    public void A_lesson_uses_up_a_book_and_teaches_a_skill_of_its_group()
    {
        var answer = Learn(EmberFox, Uid(BasicsBook));

        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        Assert.Equal(EmberFox, answer.GetUInt());
        int skill = answer.GetInt();
        // Either skill of the group may come, so the saved skill is compared with the one that the
        // answer named.
        Assert.Contains(skill, new[] { 18511, 18512 });
        Assert.Equal(skill, Stable.Find(EmberFox)!.Skill);
        Assert.Equal(1, Bag.Count(Player, BasicsBook));
    }

    [Fact]
    public void An_orb_goes_only_into_a_socket_that_the_pet_has_opened_and_a_second_one_sends_the_first_back()
    {
        // The two orbs fail for different reasons, the first for the pet's grade and the second
        // for its level.
        Assert.Equal(ERR_PET_INVALID_EQUIP_GRADE, Rejected(Equip(BarnOwl, DuskOrb)));
        Assert.Equal(ERR_PET_INVALID_EQUIP_LEVEL, Rejected(Equip(BarnOwl, VerdantOrb)));

        var worn = Equip(BarnOwl, CrimsonOrb);
        Assert.Equal(ERR_SUCCESS, worn.GetResult());
        worn.SkipRest();
        // The first crimson orb has left the bag, and Equip needs one there to find its uid.
        // Wearing the second takes it out and brings the first back, so one is left. Both share an
        // index, so it is the count that shows the return.
        Bag.Give(Player, CrimsonOrb);
        Equip(BarnOwl, CrimsonOrb).SkipRest();

        Assert.Equal(CrimsonOrb, Stable.Find(BarnOwl)!.Orbs[0][0].Item);
        Assert.Equal(1, Bag.Count(Player, CrimsonOrb));
    }

    [Fact]
    public void Preset_b_is_bought_once_with_diamonds_and_then_switched_on_and_off()
    {
        // The purchase is first tried before any diamonds are set, and has to fail.
        Peer.Send(new CNetMsg(CS_PET_EQUIP_PARSET_SLOT_OPEN_REQ).Add((int)BarnOwl));
        Assert.NotEqual(ERR_SUCCESS, Rejected(Peer.Expect(SC_PET_EQUIP_PARSET_SLOT_OPEN_ACK)));

        Wallet.Set(Player, EPropertType.DIA, 150);
        Peer.Send(new CNetMsg(CS_PET_EQUIP_PARSET_SLOT_OPEN_REQ).Add((int)BarnOwl));
        Peer.Expect(SC_PET_EQUIP_PARSET_SLOT_OPEN_ACK).SkipRest();
        // 150 less 50 makes the price 100. Opening the preset also switches it on, without a
        // separate request.
        Assert.Equal(50, Wallet.Balance(Player, EPropertType.DIA));
        Assert.True(Stable.Find(BarnOwl) is { IsPresetBOpen: true, IsPresetBInUse: true });

        Peer.Send(new CNetMsg(CS_PET_EQUIP_PARSET_SLOT_USE_REQ).Add((int)BarnOwl).Add((byte)0));
        Peer.Expect(SC_PET_EQUIP_PARSET_SLOT_USE_ACK).SkipRest();
        Assert.False(Stable.Find(BarnOwl)!.IsPresetBInUse);
        // The 50 diamonds left would not pay the price again, yet the code expected is the one
        // about the preset, not one about money.
        Peer.Send(new CNetMsg(CS_PET_EQUIP_PARSET_SLOT_OPEN_REQ).Add((int)BarnOwl));
        Assert.Equal(ERR_INVALID_PET_PARTSET_NUM, Rejected(Peer.Expect(SC_PET_EQUIP_PARSET_SLOT_OPEN_ACK)));
    }

    [Fact]
    public void A_pet_is_summoned_with_a_whistle_in_the_bag_and_may_come_again_only_after_the_wait()
    {
        Peer.Send(new CNetMsg(CS_PET_SUMMON_REQ).Add(EmberFox));
        Peer.Expect(SC_PET_SUMMON_ACK).SkipRest();
        Assert.Equal(EmberFox, Stable.Summoned);

        Peer.Send(new CNetMsg(CS_PET_SUMMON_CANCEL_REQ));
        Peer.Expect(SC_PET_SUMMON_CANCEL_ACK).SkipRest();
        // Cancelling does not clear the wait, so calling the same pet straight back is refused.
        Peer.Send(new CNetMsg(CS_PET_SUMMON_REQ).Add(EmberFox));
        Assert.Equal(ERR_INVALID_PET, Rejected(Peer.Expect(SC_PET_SUMMON_ACK)));

        // The step lets the wait run out, which leaves the missing whistle as the reason for the
        // refusal.
        Rig.Server.Step(6);
        Bag.Take(Player, Whistle);
        Peer.Send(new CNetMsg(CS_PET_SUMMON_REQ).Add(EmberFox));
        Assert.Equal(ERR_NO_ITEM, Rejected(Peer.Expect(SC_PET_SUMMON_ACK)));
        Assert.Equal(0u, Stable.Summoned);
    }

    /// <summary>
    /// Writes the type, the number of material entries and then each pet with its copies. Four
    /// foxes are one entry: 1, 102, 4.
    /// </summary>
    private CNetMsg Fuse(PetPickType type, params (uint Pet, int Copies)[] material)
    {
        var request = new CNetMsg(CS_PET_COMPOSE_REQ).Add((int)type).Add(material.Length);
        foreach (var (pet, copies) in material)
            request.Add(pet).Add(copies);
        Peer.Send(request);
        return Peer.Expect(SC_PET_COMPOSE_ACK);
    }

    [Fact]
    public void Copies_given_past_the_most_a_count_holds_stay_at_the_most_instead_of_wrapping_round()
    {
        var pets = Rig.Server.Use<Pets>();
        // The fox starts with three copies, so this gift alone would pass the limit: 3 +
        // int.MaxValue would wrap to -2147483646.
        pets.Give(Player, EmberFox, int.MaxValue);
        Peer.Expect(SC_PET_CHANGE_CNT_ACK).SkipRest();
        pets.Give(Player, EmberFox, int.MaxValue);

        var change = Peer.Expect(SC_PET_CHANGE_CNT_ACK);
        Assert.Equal((1, EmberFox, int.MaxValue), (change.GetInt(), change.GetUInt(), change.GetInt()));
        Assert.Equal(int.MaxValue, Stable.Find(EmberFox)!.Count);
    }

    [Theory]
    [InlineData(EmberFox, 3, ERR_INVALID_PETCOMPOSE_CARD)] // three, and a fusion of foxes takes four
    [InlineData(EmberFox, 8, ERR_INVALID_PETCOMPOSE_CARD)] // more than the spare copies
    [InlineData(BarnOwl, 3, ERR_INVALID_PETCOMPOSE_CARD)] // the owl's one copy always stays
    public void A_fusion_takes_only_whole_batches_of_spare_copies(uint pet, int copies, ErrorCode refusal)
    {
        // Three owned and three given make six, of which five are spare, since one copy stays.
        // Four would pass; three is no whole batch, and eight is two batches but more than five.
        Rig.Server.Use<Pets>().Give(Player, EmberFox, 3);
        Peer.Expect(SC_PET_CHANGE_CNT_ACK).SkipRest();

        Assert.Equal(refusal, Rejected(Fuse(PetPickType.Fusion, (pet, copies))));
        Assert.Equal(6, Stable.Find(EmberFox)!.Count);
    }

    [Fact]
    public void A_fusion_spends_its_batch_draws_a_pet_and_offers_a_re_pick_that_can_be_kept()
    {
        Rig.Server.Use<Pets>().Give(Player, EmberFox, 3);
        Peer.Expect(SC_PET_CHANGE_CNT_ACK).SkipRest();
        // This is the stable's own object: setting its lock changes what the server checks, and
        // its Count is read again after the fusion, as 6 - 4 = 2, or 3 if a fox is drawn.
        var locked = Stable.Find(EmberFox)!;
        locked.Lock = OwnedPet.Locked;
        Assert.Equal(ERR_PET_LOCK, Rejected(Fuse(PetPickType.Fusion, (EmberFox, 4))));
        locked.Lock = OwnedPet.Unlocked;

        var answer = Fuse(PetPickType.Fusion, (EmberFox, 4));
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        Assert.Equal(((int)PetPickType.Fusion, 1), (answer.GetInt(), answer.GetInt()));
        uint drawn = answer.GetUInt();
        Assert.InRange(Pets.GradeOf(drawn), EPatGrade.EP_ADVANCED, EPatGrade.EP_RARE);
        // The draw may be a fox again.
        Assert.Equal(drawn == EmberFox ? 3 : 2, locked.Count);
        Assert.Equal([EmberFox, EmberFox, EmberFox], Stable.LastFusion);
        var chance = Assert.Single(Stable.RepickChances);
        Assert.Equal(drawn, chance.Pet);

        // Keeping the drawn pet uses up the chance, so the same uid is refused the second time.
        Peer.Send(new CNetMsg(CS_PET_REPICK_PIX_REQ).Add(chance.Uid));
        Assert.Equal(ERR_SUCCESS, Rejected(Peer.Expect(SC_PET_REPICK_PIX_ACK)));
        Assert.Empty(Stable.RepickChances);
        Peer.Send(new CNetMsg(CS_PET_REPICK_PIX_REQ).Add(chance.Uid));
        Assert.Equal(ERR_INVALID_PETREPICK, Rejected(Peer.Expect(SC_PET_REPICK_PIX_ACK)));
    }

    /// <summary>
    /// Returns whatever code the answer holds, success included, and skips the rest; the kept
    /// re-pick above reads its success through it.
    /// </summary>
    private static ErrorCode Rejected(CNetMsg answer)
    {
        var result = answer.GetResult();
        answer.SkipRest();
        return result;
    }
}
