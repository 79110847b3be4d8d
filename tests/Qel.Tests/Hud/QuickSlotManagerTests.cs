/*
 * Hands quick slot records to a bar that was only just instantiated, then lets time pass and
 * checks that they are both shown and kept.
 */
using static Qel.QuickSlotButton;

namespace Qel.Tests;

public sealed class QuickSlotManagerTests : WidgetTest
{
    [Fact]
    public void Slots_that_come_before_the_bar_is_built_are_shown_and_kept_for_the_settings()
    {
        var bar = Assets.Load<Template>("UI/QuickSlotManager")!.Instantiate(Root.Node).Require<CUIQuickSlotManager>();
        bar.SetQuickSlot(Record(5, ESlotType.ST_ITEM, SampleItems.SmallHealthPotion));
        bar.SetQuickSlot(Record(40, ESlotType.ST_ITEM, SampleItems.SmallHealthPotion));
        // No frame has run yet, so slot 5 has nothing to show until the clock below moves on.
        Assert.Null(bar.GetQuickSlot(5));

        RunClock(0.5f);

        Assert.Equal(SampleItems.SmallHealthPotion, bar.GetQuickSlot(5)?.DataIndex);
        Assert.Equal([5, 40], bar.m_dicQuickslotData.Keys.Order());
    }

    private static CNetData.CQuickslotData Record(int slot, ESlotType type, uint index) =>
        new()
        {
            m_nSlot = slot,
            m_nType = type,
            m_nIndex = index,
            m_lItemUID = index,
        };
}
