namespace Qel.Tests;

/// <summary>What the HUD looks over in every frame of play, which makes no garbage.</summary>
public sealed class HudGarbageTests : WidgetTest
{
    /// <summary>
    /// The offer of better gear stays up for as long as a fight lasts, and its plate and slot look over their place and
    /// their picture in every frame.
    /// </summary>
    [Fact]
    public void A_shown_gear_offer_makes_no_garbage()
    {
        var offer = CUIManager.s_Instance.Node.Descendant("Suggestion")!;
        offer.SetActive(true);
        Step(3);
        Assert.NotNull(offer.FindBelow<OfferStepsAside>());
        Assert.NotNull(offer.FindBelow<SlotTile>());

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Automatic play asks whether a popup is open in every frame that it waits at a talk.</summary>
    [Fact]
    public void Asking_whether_a_popup_is_open_makes_no_garbage()
    {
        var windows = CUIManager.s_Instance;
        windows.GetCreateWindow<CUIOption>(UI_UID.Option);
        windows.OpenWindow(UI_UID.Option);
        Step();
        Assert.False(windows.IsPopupInPlayersHands());

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
            windows.IsPopupInPlayersHands();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
