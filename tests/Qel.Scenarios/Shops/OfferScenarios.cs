/*
 * Plays the level offers from opening to purchase or expiry, through the game's own windows and
 * with the server's saved state as a check. Each scenario enters as the veteran and raises his
 * level by command: 80 opens the Veteran's Offer, and going straight to 81 opens the Traveller's
 * Offer with it. The popup that the new level raises is closed first, and the offer is then opened
 * again from the menu. A purchase goes through the store's buy popup and ends as an entry in the
 * player's safebox.
 */
namespace Qel.Scenarios;

public sealed class OfferScenarios
{
    /// <summary>
    /// The offers' store indexes: the buy popup's goods and the safebox's entry are both matched
    /// against them.
    /// </summary>
    private const uint VeteransOffer = 1101;
    private const uint TravellersOffer = 1102;

    /// <summary>Longer than a level's banner stays up, at 30 frames a second.</summary>
    private const int BannerWaitFrames = 150;

    [Fact]
    public void Reaching_a_level_opens_an_offer_that_the_menu_brings_back_and_a_purchase_ends() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/level 80");
            var popup = game.Find<CUIConditionalShopPopup>();
            game.Until(() => popup.IsVisible());
            game.UntilShown("Veteran's Offer", popup);
            game.UntilShown("Bought 0 / 1", popup);
            game.UntilShown("₩19,900", popup);
            game.UntilShown("Gold 100,000", popup);
            game.Shot("offer-popup");

            // Closed, it waits behind the menu's entry, which asks the server for the open offers.
            game.Click("Btn_Close", popup);
            // A closed popup may be destroyed or only hidden, so IsAlive is asked first. The old
            // reference may be dead after this, which is why the next line takes a new one.
            game.Until(() => !popup.IsAlive || !popup.IsVisible());
            popup = game.OpenFromMenu<CUIConditionalShopPopup>("Btn_ConditionalShop", shown => shown.IsVisible());

            // The offer is paid for in won and lands in the safebox, so the diamonds must stand at
            // this same figure after the purchase.
            long dia = game.Balance(EPropertType.DIA);
            game.Click("Btn_Buy", popup);
            var buy = game.Find<CUIStorePopupBuyInfo>();
            game.Until(() => buy.IsVisible() && buy.Goods?.Index == VeteransOffer);
            game.Shot("offer-buy");
            game.Click("Btn_Confirm", buy);
            // The entry shows that the server has delivered; the wait after it lets the client
            // close the offer before the menu's signal is read.
            game.Until(() => game.Player.Saved<Safebox>().Entries.Exists(entry => entry.StoreIndex == VeteransOffer));
            game.Until(() => !popup.IsAlive || !popup.IsVisible());
            // At level 80 this was the one open offer, so buying it puts the menu's signal out.
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Btn_ConditionalShop));
            Assert.Equal(dia, game.Balance(EPropertType.DIA));

            // Bought out, the offer is gone from the menu's answer too.
            CNetHandler.s_Instance.cs_achieve_complete_time_list_req();
            // A popup that must not come cannot be waited for, so the answer gets a second to
            // arrive before the check.
            game.Wait(1);
            Assert.DoesNotContain(game.All<CUIConditionalShopPopup>(), shown => shown.IsVisible());
        });

    /// <summary>
    /// A level reached while the player reads an offer that he opened from the menu raises its banner once he has closed
    /// the offer, whose panel stands over the banner's place.
    /// </summary>
    [Fact]
    public void A_level_reached_under_an_open_offer_shows_its_banner_once_the_offer_is_closed() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/level 80");
            game.Until(() => IsOfferShown(game));
            game.Press(Key.Escape);
            game.Until(() => !IsOfferShown(game));
            var popup = game.OpenFromMenu<CUIConditionalShopPopup>("Btn_ConditionalShop", shown => shown.IsVisible());

            game.Command("/level 81");
            // The check runs on each of the 150 frames, some five seconds, since a banner that
            // came and went would escape a single look at the end.
            for (int frame = 0; frame < BannerWaitFrames; frame++)
            {
                game.Frames(1);
                Assert.False(CUILevelupFX.IsShown(), "The level's banner shows under the offer.");
            }
            Assert.True(IsOfferShown(game), "The offer closed by itself.");
            game.Shot("offer-over-a-new-level");

            game.Click("Btn_Close", popup);
            game.Until(CUILevelupFX.IsShown);
            game.UntilShown("81", game.Find<CUILevelupFX>());
            game.Shot("level-after-the-offer");
        });

    /// <summary>
    /// False also when no popup exists, so it serves to wait for the offer's closing as well as its
    /// opening.
    /// </summary>
    private static bool IsOfferShown(Game game) =>
        game.All<CUIConditionalShopPopup>().Exists(shown => shown.IsVisible());

    [Fact]
    public void Two_open_offers_are_pages_that_turn_and_buying_one_leaves_the_other() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/level 81");
            game.Until(() => game.All<CUIConditionalShopPopup>().Exists(shown => shown.IsVisible()));
            game.Press(Key.Escape);
            game.Until(() => !game.All<CUIConditionalShopPopup>().Exists(shown => shown.IsVisible()));

            var popup = game.OpenFromMenu<CUIConditionalShopPopup>("Btn_ConditionalShop", shown => shown.IsVisible());
            Assert.Equal(2, popup.GetShopPopupCount());
            game.UntilShown("Veteran's Offer", popup);
            game.Shot("offer-pages");

            // The pages turn round, and the one on show is the one bought.
            game.Click("Btn_Prev", popup);
            game.UntilShown("Traveller's Offer", popup);
            game.UntilShown("₩9,900", popup);
            game.Click("Btn_Next", popup);
            game.UntilShown("Veteran's Offer", popup);
            // Both Btn_Prev and this Btn_Next lead from the Veteran's page to the Traveller's, so
            // with two pages one of them has to wrap round the end.
            game.Click("Btn_Next", popup);
            game.UntilShown("Traveller's Offer", popup);
            game.Click("Btn_Buy", popup);
            var buy = game.Find<CUIStorePopupBuyInfo>();
            game.Until(() => buy.IsVisible() && buy.Goods?.Index == TravellersOffer);
            game.Click("Btn_Confirm", buy);
            game.Until(() => game.Player.Saved<Safebox>().Entries.Exists(entry => entry.StoreIndex == TravellersOffer));
            game.Until(() => !popup.IsAlive || !popup.IsVisible());
            // The Veteran's Offer is still open, so the signal stays on.
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_ConditionalShop));

            popup = game.OpenFromMenu<CUIConditionalShopPopup>("Btn_ConditionalShop", shown => shown.IsVisible());
            Assert.Equal(1, popup.GetShopPopupCount());
            game.UntilShown("Veteran's Offer", popup);
            Assert.False(popup.m_btnNext.Node.IsActive);

            // Run out with the popup open, the offer keeps its page, and its buy button reads as disabled.
            game.Command("/skip 1500");
            game.Until(() => !popup.m_btnBuy.Interactable);
            // Looks only inside the buy button, so a label of the same name elsewhere in the popup
            // is not taken for its caption.
            Color Caption(string name) => game.Find<Label>(label => label.Node.Name == name, popup.m_btnBuy).Color;
            Assert.Equal([Palette.Disabled, Palette.Disabled], new[] { Caption("Text"), Caption("Price") });
            game.UntilShown("Veteran's Offer", popup);
            game.Shot("offer-expired");
        });
}
