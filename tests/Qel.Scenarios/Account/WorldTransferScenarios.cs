/*
 * Plays a world transfer from the price check to the choice of a target, clicking through the
 * windows and reading the manager between steps. The steps build on each other: the money lets the
 * check pass, the caution's agreement opens the way to the world list, and the chosen world's ID
 * stays in the manager until a refresh clears it.
 */
namespace Qel.Scenarios;

public sealed class WorldTransferScenarios
{
    [Fact]
    public void The_checklist_must_pass_before_a_transfer_can_be_bought() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var manager = WorldMoveManager.s_Instance;
            var entry = new CGameTable.SStoreBase { Use_Money_Type = EPropertType.DIA, Use_Money_Amount = 500 };
            Assert.False(manager.CanMoveWorldFirstCheck(entry));
            game.UntilShown("You cannot afford that.");
            game.Press(Key.Escape);
            game.Command("/money dia 500");
            Assert.True(manager.CanMoveWorldFirstCheck(entry));

            CUIManager.s_Instance.OpenWindow<CUIWorldMoveCautionPopup>(UI_UID.WorldMoveCautionPopup);
            game.Shot("transfer-caution");
            Assert.False(game.CanClick("btnNext"));
            game.Click("tgAgree");
            game.Click("btnNext");

            var popup = game.Find<CUIWorldMoveSelectPopup>();
            game.UntilShown("Duskwood", popup);
            Assert.False(game.CanClick("Duskwood", popup));
            game.Click("Cinderfall", popup);
            game.UntilShown("Everything is ready for the move.");
            Assert.True(game.CanClick("m_btnNext", popup));
            Assert.Equal(3, manager.m_nCurTargetWorldID);

            // The items are given after Cinderfall has passed, so choosing Everfrost must run the
            // checklist anew for the block to show.
            game.Command("/give 10201 11");
            game.Click("Everfrost", popup);
            game.UntilShown("You carry too many.");
            game.Shot("transfer-blocked");
            Assert.False(game.CanClick("m_btnNext", popup));

            game.Click("Refresh", popup);
            Assert.Equal(0, manager.m_nCurTargetWorldID);
            // False for the whole "or" demands both: the complaint is gone and Refresh is locked
            // just after its use. The wait below outlasts that lock.
            Assert.False(game.Shows("You carry too many.") || game.CanClick("Refresh", popup));
            game.Wait(3.2f);
            Assert.True(game.CanClick("Refresh", popup));
        });
}
