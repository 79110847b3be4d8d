/*
 * Checks the card book's order, its area marks and the fusion result popup as the client builds
 * them from server messages. The constructor sends a list with two entries, a locked green slime
 * and an unlocked wild boar, and only then opens the window on the card tab, so every test starts
 * from that book. Book finds the list view through the visible window each time it is asked.
 */
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>The card book as the window draws it from the card list, over the sample cards.</summary>
public sealed class MonsterCardBookTests : LoggedInTest
{
    private const int GreenSlime = 1511;
    private const int WildBoar = 1514;
    private const int GladeArea = 1;

    private static CUIMonsterCollectViewList Book
    {
        get
        {
            var window = ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)!;
            return window.m_MonsterCollect.m_UIViewList;
        }
    }

    public MonsterCardBookTests()
    {
        var list = new CNetMsg(SC_MONSTER_CARD_LIST_NOTI).Add(0).Add(2);
        // The last byte of a record is its lock: 1 for the slime and 0 for the boar, which is why
        // the boar sorts ahead of the slime.
        list.Add(GreenSlime).Add(19106).Add((byte)1);
        list.Add(WildBoar).Add(19101).Add((byte)0);
        Receive(list);
        StandInWindows.Manager().OpenWindow(UI_UID.ItemCollection);
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)!.OpenView(CUIItemCollect.CardTab);
    }

    [Fact]
    public void Unregistered_cards_come_first_by_grade_then_unlocked_entries_and_new_cards_before_all()
    {
        var order = Book.m_DicData.Keys.Select(key => (int)key).ToList();
        Assert.Equal([1520, 1519, 1518, 1517, 1516, 1515, 1513, 1512, WildBoar, GreenSlime], order);

        // Naming the slime as new lifts it from the last place to the first, over its lock and its
        // entry.
        Book.SetAllViewData([GreenSlime], false);
        Assert.Equal(GreenSlime, (int)Book.m_DicData.Keys.First());
    }

    [Fact]
    public void An_area_shows_its_cards_and_is_complete_only_when_every_card_has_an_entry()
    {
        var glade = Book
            .m_UICategoryView.Dictionary.Values.Select(node => node.Get<CUIMonsterCollectCategorySlot>()!)
            .First(slot => slot.m_CategoryIndex == GladeArea);
        Assert.False(glade.m_CompleteImage.IsActive);

        Book.CategoryClick(glade);
        Assert.Equal([1513, 1512, WildBoar, GreenSlime], Book.m_DicData.Keys.Select(key => (int)key));

        // The second list holds only the two cards still missing, so the area can be complete only
        // if the entries from the constructor are kept.
        var rest = new CNetMsg(SC_MONSTER_CARD_LIST_NOTI).Add(0).Add(2);
        Receive(rest.Add(1512).Add(19101).Add((byte)0).Add(1513).Add(19116).Add((byte)0));
        // Has the slot work out its mark again, now that all four cards of the area have entries.
        glade.GroupClearCategorySlot();
        Assert.True(glade.m_CompleteImage.IsActive);
    }

    [Fact]
    public void The_registration_question_names_the_card_without_a_gap_for_an_enchant_level()
    {
        Assert.Equal(
            "Register Boar Card? It will be used up.",
            CUIMonsterCollectViewList.RegistrationQuestion("Boar Card")
        );
    }

    /// <summary>
    /// The cases lie below, at and above the limit: an answer naming 2000 cards must still make
    /// only MaxSlots rows.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(CUIMonsterCollectView.MaxSlots, CUIMonsterCollectView.MaxSlots)]
    [InlineData(2000, CUIMonsterCollectView.MaxSlots)]
    public void A_fusion_answer_shows_a_row_for_each_card_up_to_the_cards_a_fusion_can_take(int cards, int rows)
    {
        var answer = new CNetMsg(SC_MONSTER_CARD_COMPOSE_ACK).Add(0).Add(cards);
        for (var card = 0; card < cards; card++)
            answer.Add(GreenSlime);
        Receive(answer);

        var popup = CUIManager.s_Instance.GetWindow(UI_UID.MonsterCollect_ComposePopup);
        var results = Assert.IsType<CUIMonsterCollectFusionResultPopup>(popup);
        Assert.Equal(rows, results.m_SlotParentObj.Children.Count);
    }
}
