using Qel.Sandbox;

namespace Qel.Scenarios;

public sealed class ForceWindowScenarios
{
    private const uint AshwoodBow = 10301;
    private const uint IronWarhammer = 10601;
    private const uint SlimeJelly = 1204;
    private const int RandomTaps = 120;

    [Fact]
    public void A_newcomer_feeds_bows_to_fighting_spirit_registers_the_materials_and_promotes_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/give {AshwoodBow} 5");
            var window = game.OpenForce();
            game.UntilShown("Fighting Spirit Lv. 1", window.forceTabs[0]);
            game.UntilShown("Lv. 30", window.forceTabs[1]);
            game.Until(() => window.forceScrollView.scrollView.Count == 5 && OptionRowsShown(window) == 1);
            game.Shot("force-window");

            // The bag beside the panel offers the spare bows only; the fill takes four of them, which fill the level.
            game.Click("Btn_ForceEnchant");
            var panel = window.enchantPanel;
            game.Until(() => panel.IsActiveAndEnabled && game.Find<CUIInven>().Node.IsActiveInScene);
            game.Click("Btn_ForceBatch", panel);
            game.Until(() => panel.Materials.Count == 4);
            game.UntilShown("Materials 4/10", panel);
            game.UntilShown("200", panel);
            var spare = game.All<CUIItemSlot>(game.Find<CUIInven>())
                .Where(slot => slot.ItemData is { } item && !panel.Materials.Contains(item.m_item_uid))
                .Single(slot => slot.ItemIndex == AshwoodBow);
            game.Click(spare);
            game.UntilShown("That item cannot be fed to the force now.");
            Assert.Equal(4, panel.Materials.Count);
            game.Shot("force-enchant");

            game.Click("Btn_ForceFeed", panel);
            game.Until(() => game.ForceOf(EForceType.FightingSpirit)!.Exp == 100);
            game.Until(() => panel.promotionButton.Node.IsActiveInScene);
            Assert.Equal(1, game.Server.Use<Bag>().Count(game.Player, AshwoodBow));
            Assert.Equal(800, game.Server.Use<Wallet>().Balance(game.Player, EPropertType.GOLD));

            // The promotion asks for a jelly or a cap, and any plain weapon.
            game.Command($"/give {SlimeJelly}");
            game.Command($"/give {IronWarhammer}");
            game.Click("Btn_ForceToPromotion", panel);
            var promotion = window.promotionPanel;
            game.Until(() => promotion.IsActiveAndEnabled);
            Assert.Equal([true, true, false], promotion.promotionMaterials.Take(3).Select(slot => slot.Node.IsActive));
            Assert.False(promotion.promotionButton.Interactable);

            Register(game, promotion, slot: 0, SlimeJelly, "Text_ItemInfo_Description");
            game.Shot("force-promotion-register");
            Register(game, promotion, slot: 1, IronWarhammer, "Attack");
            game.Until(() => promotion.promotionButton.Interactable);
            game.Shot("force-promotion");

            game.Click("Btn_ForcePromote", promotion);
            game.ConfirmBox();
            game.Until(() => game.ForceOf(EForceType.FightingSpirit)!.Level == 2);
            game.UntilShown("New option", promotion);
            game.UntilShown("Lv. 2", promotion.promotionExp.finalLevelText);
            Assert.Equal(300, game.Server.Use<Wallet>().Balance(game.Player, EPropertType.GOLD));
            game.Shot("force-promoted");

            // Back on the figure, the kind reads its new level and lists two options.
            game.Click("Btn_ForcePromotionBack", promotion);
            game.UntilShown("Fighting Spirit Lv. 2", window.forceTabs[0]);
            game.Until(() => OptionRowsShown(window) == 2);

            // A newcomer has no diamonds for a change: the cost is red and the button stays off.
            game.Click(window.forceScrollView.scrollView.NodeAt(0)!.Get<ForceEffectScrollItem>()!.touchImage);
            game.Until(() => window.forceScrollView.changeOptionButton.Interactable);
            game.Click("Btn_ForceChangeOption", window);
            var popup = window.changeOptionPopup;
            game.Until(() => popup.ACTIVE);
            Assert.False(popup.changeButton.Interactable);
            Assert.Equal(ForceLookups.ShortColor, popup.costText.Color);
            game.Shot("force-change-option-short");
            game.Click(popup.closeButton);

            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive);
        });

    /// <summary>The rows of the option list that show an option; the others are slots still to gain.</summary>
    private static int OptionRowsShown(CUIForceWindow window) =>
        window.forceScrollView.scrollView.VisibleItems.Count(row =>
            row.Node.Get<ForceEffectScrollItem>() is { } item && item.effectText.Text.Length > 0
        );

    /// <summary>Taps a material slot, goes on from its card to the list of accepted items and registers one.</summary>
    private static void Register(Game game, ForcePromotionPanel promotion, int slot, uint item, string cardText)
    {
        game.Click(promotion.promotionMaterials[slot].slotParent.Node.FindBelow<CUIItemSlot>()!);
        var card = promotion.promotionCollectPopup;
        game.Until(() => card.ACTIVE);
        Assert.Contains(card.Lines, line => line.Contains(CLocalization.GetValue(cardText)) || line.Contains(cardText));
        game.Click("Btn_MaterialRegister", card);
        var list = promotion.replacementPopup;
        game.Until(() => list.ACTIVE);
        string name = CGameTable.s_ItemData.Find(item)!.NameNormal;
        var row = game.All<CUIForcePromotionCollectReplacementScrollItem>(list)
            .Single(shown => shown.Node.IsActiveInScene && shown.nameText.Text == name);
        Assert.Equal(EICITEM_TYPE.EIC_REGISTRATION, row.ItemState);
        game.Click(row.registrationButton);
        game.Until(() => game.ForceOf(EForceType.FightingSpirit)!.Materials[slot] == item);
        game.Until(() => !list.ACTIVE && !card.ACTIVE && promotion.promotionMaterials[slot].IsCollected);
    }
}
