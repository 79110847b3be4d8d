/*
 * Plays the stone window's enchant tab, first by hand and then with the automatic check on. Each
 * step drives the view by clicks, then waits until the player's belongings and the view's state
 * agree before it goes on. The scenario spends one purse throughout, so its steps depend on their
 * order: 200 gold for +1 and 400 for +2 leave too little for +3.
 */
namespace Qel.Scenarios;

public sealed class SoulStoneEnchantScenarios
{
    [Fact]
    public void A_newcomer_enchants_a_stone_from_its_panel_then_lets_it_go_on_until_the_gold_runs_short() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenSoulStones();
            // This one item is held for the whole scenario, and its Enchant is read again after
            // each run.
            var sapphire = game.Player.Belongings.Items.First(item => item.Index == 1502);

            // The panel's enchant button takes the stone to the enchant tab, with no scroll yet.
            game.Click(game.StoneCell(window, "Sapphire Soul Stone"));
            game.Click("Enchant", window.RightInfo);
            var view = game.Find<CUISoulStoneViewEnchant>();
            game.UntilShown("+1", view);
            Assert.False(view.m_uiButtonWidget.btnEnchant.Interactable);
            game.Shot("soulstones-enchant-target");

            game.Click(game.StoneCell(window, "Soul Stone Enchant Scroll"));
            game.UntilShown("200", view);
            game.UntilShown("Max MP", view);
            game.Click("Btn_Enchant", view);
            game.UntilShown("Enchant succeeded!");
            // The new level alone is not enough: the view must also be back at NONE before the
            // automatic run is started from it.
            game.Until(() => sapphire.Enchant == 1 && view.m_rpState.Value == CUISoulStoneViewEnchant.EState.NONE);
            game.UntilShown("+2", view);
            game.Shot("soulstones-enchanted");

            // On by itself: +2 costs 400 of the 800 left, and +3 would cost 800 more.
            game.Click("Check_Auto", view);
            game.Click("Btn_Enchant", view);
            game.UntilShown("Stopped: too little gold.");
            Assert.Equal(2, sapphire.Enchant);
            Assert.Equal(400, game.Balance(EPropertType.GOLD));
            // The stop message can show before the view is at rest, so the check and the button
            // are judged only after this wait.
            game.Until(() => view.m_rpState.Value == CUISoulStoneViewEnchant.EState.NONE);
            Assert.False(view.m_uiAutoEnchantWidget.tgCheck.IsOn);
            Assert.False(view.m_uiButtonWidget.btnEnchant.Interactable);
            game.Shot("soulstones-enchant-short");

            // The back key leaves the window from here.
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.SoulStone));
        });
}
