namespace Qel.Scenarios;

public sealed class SponsorScenarios
{
    [Fact]
    public void A_hero_supports_a_creator_by_code_is_refused_an_unknown_code_and_stops_supporting() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var popup = OpenSponsor(game);
            game.UntilShown(CLocalization.GetValue("Text_UI_Sponsor_Title"), popup);
            Assert.False(popup.m_btnCancelSupport.Interactable);
            // With no code typed there is nothing to send, and the button says so until one is.
            Assert.False(game.CanClick("Btn_Support", popup), "Support is offered with no code typed.");
            game.Shot("sponsor-none");

            // A known code, in any case, is taken; the popup closes and the news is logged.
            game.Type("Code", "bramble7", popup);
            Assert.True(game.CanClick("Btn_Support", popup), "Support is not offered for a code typed.");
            game.Click("Btn_Support", popup);
            game.Until(() => !popup.IsAlive);
            game.UntilShown(CLocalization.GetValue("Text_Sponsor_Message01"));
            Assert.Equal("BRAMBLE7", game.Player.Saved<SponsorChoice>().Code);

            popup = OpenSponsor(game);
            game.UntilShown("Sponsoring Bramble the Bard", popup);
            Assert.True(popup.m_btnCancelSupport.Interactable);
            game.Shot("sponsor-supporting");

            // An unknown code is refused by the sandbox and changes nothing; the popup stays.
            game.Type("Code", "NOSUCHCODE", popup);
            game.Click("Btn_ChangeSupport", popup);
            game.UntilShown(CLocalization.GetValue("ERR_NO_BJSPONSOR_CODE"));
            Assert.True(popup.IsVisible());
            Assert.Equal("BRAMBLE7", game.Player.Saved<SponsorChoice>().Code);

            // Cancelling empties the choice on both sides.
            game.Click("Btn_CancelSupport", popup);
            game.Until(() => !popup.IsAlive);
            Assert.Equal("", game.Player.Saved<SponsorChoice>().Code);
            Assert.Equal("", BJSupportHelper.s_Instance.m_BJInfo.Code);
        });

    private static CUIBJSupportPopup OpenSponsor(Game game)
    {
        var popup = game.OpenFromMenu<CUIBJSupportPopup>("Btn_Sponsor");
        game.Until(() => popup.IsVisible());
        return popup;
    }
}
