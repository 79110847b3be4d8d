/*
 * Opens real windows through the shared CUIManager and reads CActorMyPlayer.IsPlayerBusy after a
 * Step. Quest popups also depend on the ProcessAuto flag of the shared CQuestManager, which a test
 * sets before it shows the popup.
 */
namespace Qel.Tests;

/// <summary>
/// Which windows make automatic play hold its talks: those that the player has in hand, and not the boards and the
/// popups that the game shows and answers by itself.
/// </summary>
public sealed class BusyPlayerTests : WidgetTest
{
    private const uint Boars = 1000011;

    private static CUIManager Windows => CUIManager.s_Instance;

    [Fact]
    public void A_popup_that_the_player_opened_holds_the_talks_and_a_war_board_does_not()
    {
        Windows.OpenWindow(UI_UID.SiegeWarSituationManager);
        Windows.OpenWindow(UI_UID.DomainBoardPopup);
        Step();
        // Makes sure that both boards are really showing; otherwise the next check would pass with
        // nothing open.
        Assert.True(Windows.IsVisible(UI_UID.SiegeWarSituationManager) && Windows.IsVisible(UI_UID.DomainBoardPopup));
        Assert.False(CActorMyPlayer.IsPlayerBusy);

        Windows.OpenWindow(UI_UID.AutoPotionPopup);
        Step();
        Assert.True(CActorMyPlayer.IsPlayerBusy);

        // No Step follows: closing has to free the player at once.
        Windows.CloseWindow(UI_UID.AutoPotionPopup);
        Assert.False(CActorMyPlayer.IsPlayerBusy);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_quests_popup_holds_the_talks_only_while_it_waits_for_the_player(bool answersItself, bool isBusy)
    {
        // The quest must be added first, because the popup is given the data that FindQuestData
        // returns for it.
        CQuestManager.s_Instance.AddMainQuest(new() { m_nQuestIdx = Boars, State = EQuestState.QS_NEW }, false);
        CQuestManager.s_Instance.ProcessAuto = answersItself;
        var popup = Windows.GetCreateWindow<CUIQuestAgreePopup>(UI_UID.QuestAgreePopup)!;
        popup.SetQuest(CQuestManager.s_Instance.FindQuestData(Boars)!);
        Step();

        // The popup shows in both rows, so only ProcessAuto makes the difference.
        Assert.True(popup.IsVisible());
        Assert.Equal(isBusy, CActorMyPlayer.IsPlayerBusy);
    }

    /// <summary>Automatic play asks every frame.</summary>
    [Fact]
    public void Asking_whether_the_player_is_busy_allocates_nothing()
    {
        Windows.OpenWindow(UI_UID.DomainBoardPopup);
        Windows.OpenWindow(UI_UID.ItemInfo);
        Windows.OpenWindow(UI_UID.AutoPotionPopup);
        Step();
        // This first call also keeps one-time costs out of the measured loop.
        Assert.True(CActorMyPlayer.IsPlayerBusy);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            _ = CActorMyPlayer.IsPlayerBusy;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
