/*
 * Hands server answers to the logged-in client and checks what the collection window makes of
 * them, then tests the stored sort mask and the sort order on their own. The view fills only after
 * the last list part and the favourites answer have both come, so a test that looks into
 * m_DicCollectData has to send them in that order after Open. Part builds a piece of the list
 * answer, and Entry builds a row for the sort without a window.
 */
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>The item collections as the window builds them from the answers, over the sample collections.</summary>
public sealed class ItemCollectionViewTests : LoggedInTest
{
    private const uint MeadowGatherings = 1;
    private const uint HuntersTrophies = 2;
    private const uint SmithyStock = 3;
    private const uint GoblinPockets = 5;
    private CUIItemCollectView View => Window.m_ItemCollectView;

    private static CUIItemCollect Window => ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)!;

    [Fact]
    public void The_list_waits_for_the_favourites_which_are_asked_for_after_the_last_part()
    {
        // The completed collection is reported before the window opens, yet must still be known
        // when the view is built, where it stands last.
        Receive(new CNetMsg(SC_ITEM_COLLECTION_COMP_LIST_ACK).Add(3).Add(1).Add(MeadowGatherings));
        Open();

        // A part that isn't the last neither asks for the favourites nor shows anything.
        Receive(Part(isLast: false, (HuntersTrophies, SampleItems.BoarTusk)));
        Assert.False(Server.HasRequest);
        Assert.Empty(View.m_DicCollectData);
        Receive(Part(isLast: true, (HuntersTrophies, 1207)));
        Expect(Server, CS_ITEM_COLLECTION_FAVORTE_LIST_REQ);

        Receive(new CNetMsg(SC_ITEM_COLLECTION_FAVORTE_LIST_ACK).Add(1).Add(GoblinPockets));
        var shown = View.m_DicCollectData.Keys.ToList();
        Assert.Equal(GoblinPockets, shown[0]);
        Assert.Equal(MeadowGatherings, shown[^1]);
        var trophies = View.m_DicCollectData[HuntersTrophies]._ItemData;
        // The two marks come from two separate parts, so the parts must add up and not replace
        // each other; the third slot was never reported.
        Assert.Equal([true, true, false], trophies.m_RegisterItemData.Select(slot => slot.CompleteItem));
        Assert.Equal("20%", View.m_CollectSliderText.Text);
    }

    [Fact]
    public void A_registration_answer_marks_its_slot_and_a_favourite_answer_of_two_clears_the_mark()
    {
        Open();
        // An empty last part is enough to set off the request for favourites, and the answer to
        // that fills the view the checks below look into.
        Receive(Part(isLast: true));
        Receive(new CNetMsg(SC_ITEM_COLLECTION_FAVORTE_LIST_ACK).Add(1).Add(SmithyStock));

        Receive(
            new CNetMsg(SC_ITEM_COLLECTION_REGIST_ACK)
                .Add(0)
                .Add(HuntersTrophies)
                .Add(SampleItems.BoarTusk)
                .Add(1)
                .Add(9UL)
        );
        Assert.True(View.m_DicCollectData[HuntersTrophies]._ItemData.GetItemSlotData(0)!.CompleteItem);
        // One filled slot counts here, though its collection isn't complete.
        Assert.Equal(1, Data.GetItemCollectRegistItemCnt());

        // The last field is the action, where 2 unmarks; the collection stays in the view and
        // loses only its flag.
        Receive(new CNetMsg(SC_ITEM_COLLECTION_FAVORTE_ACK).Add(0).Add(SmithyStock).Add(2));
        Assert.False(View.m_DicCollectData[SmithyStock]._ItemData.m_bFavorite);
    }

    /// <summary>Each case toggles these positions in turn, from a mask that was never stored.</summary>
    [Theory]
    [InlineData(new[] { 3 }, 8L)]
    [InlineData(new[] { 3, 5 }, 40L)]
    [InlineData(new[] { 3, 3 }, 0L)]
    [InlineData(new[] { 3, 5, 0 }, 1L)]
    [InlineData(new[] { 0 }, 0L)]
    public void All_effects_and_single_options_exclude_each_other_in_the_stored_mask(int[] toggles, long stored)
    {
        Assert.Equal(CollectSortMask.AllEffects, CollectSortMask.Items.Read());
        // Each position flips its own bit: 3 gives 8, and 3 with 5 gives 8 + 32 = 40. Position 0
        // stands for all effects, so choosing it drops the others and leaves 1, while any other
        // position drops bit 0. Toggling 0 at the start switches off what was already on and
        // leaves 0.
        foreach (int position in toggles)
            CollectSortMask.Items.Toggle(position);

        Assert.Equal(stored, CollectSortMask.Items.Stored);
        // An emptied mask of 0 reads as all effects again, so the reader never gets a filter that
        // lets nothing through.
        Assert.Equal(stored == 0 ? CollectSortMask.AllEffects : stored, CollectSortMask.Items.Read());
    }

    [Fact]
    public void A_favourite_comes_before_what_can_be_registered_and_equals_go_by_index()
    {
        // The favourite is completed as well, which would otherwise put it last, so its place at
        // the top can come only from the mark.
        var favourite = Entry(SmithyStock, entry => entry.CompleteCollection());
        favourite.m_bFavorite = true;
        var registrable = Entry(HuntersTrophies, entry => entry.m_bRegistration = true);
        var plain = Entry(GoblinPockets, _ => { });
        var first = Entry(MeadowGatherings, _ => { });

        var sorted = CUIItemCollectView.GetSortItemData([plain, registrable, first, favourite])!;

        Assert.Equal(
            [SmithyStock, HuntersTrophies, MeadowGatherings, GoblinPockets],
            sorted.Select(e => e.m_nCollectionIdx)
        );
    }

    /// <summary>
    /// Takes the list request off the server's queue as well, so that a later check for requests
    /// sees only what the test itself caused.
    /// </summary>
    private void Open()
    {
        StandInWindows.Manager().OpenWindow(UI_UID.ItemCollection);
        Expect(Server, CS_ITEM_COLLECTION_LIST_REQ);
    }

    /// <summary>
    /// Writes the number of records and the last-part flag ahead of the pairs; without records it
    /// makes a valid empty part.
    /// </summary>
    private static CNetMsg Part(bool isLast, params (uint Collection, uint Item)[] records)
    {
        var part = new CNetMsg(SC_ITEM_COLLECTION_LIST_ACK).Add(records.Length).Add(isLast);
        foreach (var (collection, item) in records)
            part.Add(collection).Add(item);
        return part;
    }

    /// <summary>
    /// The change runs after the entry is filled from its table row, so that the row can't
    /// overwrite it.
    /// </summary>
    private static CUIItemCollectView.ItemData Entry(uint collection, Action<CUIItemCollectView.ItemData> change)
    {
        var entry = new CUIItemCollectView.ItemData();
        entry.SetInitData(CGameTable.ItemCollection.GetValue(collection));
        change(entry);
        return entry;
    }
}
