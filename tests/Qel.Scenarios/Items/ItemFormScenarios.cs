namespace Qel.Scenarios;

public sealed class ItemFormScenarios
{
    private const uint Rune = 1531;

    [Fact]
    public void The_detail_panel_shows_a_reward_a_rune_an_orb_and_a_listing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Window().OpenItemInfoPopup(CGameTable.ItemData.GetValue(SampleItems.SunforgedLongsword)!, 3, 1, false);
            game.UntilShown("Sunforged Longsword");
            Assert.True(game.Shows("Rune sockets"));
            game.Shot("item-popup");
            game.Press(Key.Escape);

            // A helmet has no socket, and so no row of sockets either.
            Window().OpenItemInfoPopup(CGameTable.ItemData.GetValue(SampleItems.IronCap)!, 0, 1, false);
            game.UntilShown("Iron Cap");
            Assert.False(game.Shows("Rune sockets"));
            game.Press(Key.Escape);

            // The window is kept, and must not bring the last item back.
            Window().OpenRuneItemInfo(Rune);
            game.UntilShown("Rune of Striking");
            Assert.False(game.Shows("Sunforged Longsword"));
            game.Shot("item-rune");
            game.Press(Key.Escape);

            game.OpenBag();
            game.Click(game.Slot("Crimson Pet Orb"));
            game.UntilShown("Red Pet Orb", game.Details());
            game.Shot("item-pet-orb");
            game.Press(Key.Escape);

            // The sandbox has no market, so the listing and its prices are made up here.
            var listing = new CNetData.CAuctionData
            {
                lAuctionUID = 1,
                nItemIndex = SampleItems.SunforgedLongsword,
                wItemPower = 5,
                wCount = 1,
                nPrice = 1250,
            };
            CNetData.s_Instance.m_currAuctionList.Add(listing);
            Window().OpenItemInfo(listing, false);
            game.Click("m_btnCompare", game.Details());
            game.UntilShown("Frostpine Blade");
            game.Details().ResItemPriceInfo([0, 1180, 1215.5f, 990, 1400]);
            game.UntilShown("1,250");
            game.Shot("item-listing-prices");

            static CUIItemInfoWindow Window() => CUIItemInfoWindow.GetWindow()!;
        });

    /// <summary>The item popup of its own shows the item that it is given, and closes by its button and by the back key.</summary>
    [Fact]
    public void The_item_popup_shows_its_item_and_closes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CUIItemInfoPopup.Show(CGameTable.ItemData.GetValue(SampleItems.SunforgedLongsword)!, 3, 1, false);
            game.UntilShown("Sunforged Longsword");
            game.Shot("item-info-popup");
            game.Click("Btn_Close");
            game.Until(() => !IsShown());

            // The panel hid itself by its button, and must come back with the next item alone.
            CUIItemInfoPopup.Show(CGameTable.ItemData.GetValue(SampleItems.IronCap)!, 0, 1, false);
            game.UntilShown("Iron Cap");
            Assert.False(game.Shows("Sunforged Longsword"));
            game.Press(Key.Escape);
            game.Until(() => !IsShown());

            static bool IsShown() => CUIManager.s_Instance.IsVisible(UI_UID.ItemInfoPopup);
        });

    [Fact]
    public void A_coupon_is_redeemed_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenFromMenu("Btn_Option");
            game.Click("Account");
            foreach (string answer in (string[])["Text_Coupon_Success", "ERR_COUPON_USED"])
            {
                game.Click("Redeem coupon");
                game.Click(game.Find<TextField>());
                game.Type("WELCOMETOALDMOOR");
                game.Shot("coupon");
                game.Click("OK");
                game.UntilShown(CLocalization.GetValue(answer));
                if (game.CanClick("OK"))
                    game.Click("OK");
            }
        });
}
