/*
 * Plays the reward NPCs through the client's popups and checks the outcome against the server's
 * own wallet, buffs and saved donation counts. One scenario visits tree, pot and statue in turn as
 * a veteran, so each balance is read again before the next payment; the other has a newcomer
 * refused at the statue. Each step waits for a window, a text or a server value before the next
 * one relies on it.
 */
namespace Qel.Scenarios;

public sealed class RewardNpcScenarios
{
    private const uint GivingTree = 1041;
    private const uint CharityPot = 1042;
    private const uint Statue = 1043;
    private const int TreeGift = 10_000;
    private const int PotDonation = 5_000;
    private const int Offering = 10;

    [Fact]
    public void A_veteran_gives_to_the_tree_donates_to_the_pot_and_makes_an_offering_to_the_statue() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var wallet = game.Server.Use<Wallet>();
            long gold = wallet.Balance(game.Player, EPropertType.GOLD);

            // The tree's popup shows its blessing, its jackpot buff with the gold it would pay now, and the price.
            game.TalkToRewardNpc(GivingTree, () => CUIManager.s_Instance.IsVisible(UI_UID.RewardNpcPopup));
            var tree = game.Find<CUIRewardNpcPopup>();
            game.UntilShown("10,000", tree);
            Assert.True(tree.m_btnBuffSpecial.Node.IsActive);
            game.UntilShown("5,000", tree.m_trGoldSpecial);
            game.Shot("reward-npc-tree");
            game.Click(tree.m_btnOk);
            game.Until(() => !tree.IsAlive || !tree.IsVisible());
            // Waits for the server's count before the balance is read: with the price not yet
            // taken, the sum below would give 10,000 and pass for a jackpot.
            game.Until(() => game.Server.World.Saved<RewardNpcPots>().Actions.GetValueOrDefault(GivingTree) == 1);
            game.Shot("reward-npc-tree-given", settleSeconds: 0.2f);
            // What came back beyond the price: from 50,000 gold, a balance of 45,000 after the
            // gift gives 45,000 - 40,000 = 5,000, and no jackpot gives 0.
            long jackpots = wallet.Balance(game.Player, EPropertType.GOLD) - (gold - TreeGift);
            Assert.True(jackpots >= 0, "The gift cost more than its price.");

            // The pot asks with the count of donations so far, and thanks with its buff.
            gold = wallet.Balance(game.Player, EPropertType.GOLD);
            // The 0 holds because nobody has donated in this world yet.
            string ask = string.Format(CLocalization.GetValue("msg_event_donation_ask"), 0);
            game.TalkToRewardNpc(CharityPot, () => game.Shows(ask));
            game.Shot("reward-npc-pot");
            game.Click("Donation");
            game.Until(() => game.Server.World.Saved<RewardNpcPots>().Actions.GetValueOrDefault(CharityPot) == 1);
            // Either outcome will do: buff 1004, or gold paid back, which leaves more than the
            // balance before less 5,000.
            game.Until(() =>
                game.Server.Use<Buffs>().Has(game.Player, 1004)
                || wallet.Balance(game.Player, EPropertType.GOLD) > gold - PotDonation
            );
            game.Shot("reward-npc-pot-thanks");
            game.Press(Key.Escape);

            // The statue takes diamonds.
            long diamonds = wallet.Balance(game.Player, EPropertType.DIA);
            game.TalkToRewardNpc(Statue, () => CUIManager.s_Instance.IsVisible(UI_UID.RewardNpcStatuePopup));
            var statue = game.Find<CUIRewardNpcStatuePopup>();
            game.UntilShown(CLocalization.GetValue("NPC_Reward_Subtype3_NPCName"), statue);
            game.Shot("reward-npc-statue");
            game.Click(statue.m_OKButton);
            game.Until(() => wallet.Balance(game.Player, EPropertType.DIA) == diamonds - Offering);
        });

    [Fact]
    public void A_newcomer_below_the_statues_level_is_told_so_and_pays_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.TalkToRewardNpc(Statue, () => CUIManager.s_Instance.IsVisible(UI_UID.RewardNpcStatuePopup));
            var statue = game.Find<CUIRewardNpcStatuePopup>();
            game.Click(statue.m_OKButton);
            game.UntilShown(CLocalization.GetValue("msg_level_lack"));
            // A statue with no entry reads as 0, so this holds only if no offering was counted.
            Assert.Equal(0, game.Server.World.Saved<RewardNpcPots>().Actions.GetValueOrDefault(Statue));
            game.Shot("reward-npc-statue-level");
        });
}
