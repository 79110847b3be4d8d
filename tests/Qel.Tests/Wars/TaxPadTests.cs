/*
 * Drives the tax pad by its button events and reads back the rate and its label, then checks the
 * popup that confirms how income is shared. Both popups are built from their real templates by
 * Make, and OpenPad adds bounds for the tests that choose their own. The settings test leaves the
 * bounds to the pad's use type instead.
 */
using static Qel.CUITaxCalculatePopup.e_NumberBtnType;

namespace Qel.Tests;

/// <summary>The lord's tax pad keeps a rate within its bounds, and the sharing confirmation names the kind.</summary>
public sealed class TaxPadTests : LoggedInTest
{
    private static T Make<T>(string asset)
        where T : CUIWindow
    {
        StandInWindows.Manager();
        var popup = Assets.Load<Template>(asset)!.Instantiate().FindComponent<T>()!;
        popup.UIInitial();
        return popup;
    }

    /// <summary>
    /// Bounds are set after Open, and the pad then starts at the minimum: OpenPad(5, 30) shows 5%.
    /// </summary>
    private static CUITaxCalculatePopup OpenPad(int min, int max)
    {
        var pad = Make<CUITaxCalculatePopup>("UI/TaxCalculatePopup");
        pad.Open();
        pad.SetMainMaxTax(min, max);
        return pad;
    }

    [Fact]
    public void Digits_replace_the_starting_rate_and_stop_at_the_maximum()
    {
        var pad = OpenPad(5, 30);
        Assert.Equal("5%", pad.m_txtCurrentTaxGold.Text);
        // The first digit replaces the 5 instead of making 51; the second appends, giving 12. A 9
        // would make 129, which is cut to 30.
        pad.EvtBtnClick(e_NumberBtn, 1);
        pad.EvtBtnClick(e_NumberBtn, 2);
        Assert.Equal("12%", pad.m_txtCurrentTaxGold.Text);
        pad.EvtBtnClick(e_NumberBtn, 9);
        Assert.Equal(30, pad.m_nCurrentTax);

        // A rate below the least can be typed; the server decides on it.
        pad.EvtBtnClick(e_BackBtn, 0);
        // Back drops the last digit, so 30 becomes 3, which is under the minimum of 5.
        Assert.Equal(3, pad.m_nCurrentTax);
    }

    /// <summary>
    /// From 5 the button gives 4, below the minimum. From 1 it would give 0, so the rate jumps back
    /// to the minimum, 5.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(1, 5)]
    public void Minus_drops_a_point_and_never_reaches_zero(int rate, int expected)
    {
        var pad = OpenPad(5, 30);
        pad.m_nCurrentTax = rate;
        pad.EvtBtnClick(e_MinBtn, 0);
        Assert.Equal(expected, pad.m_nCurrentTax);
    }

    [Fact]
    public void Back_on_a_single_digit_gives_zero_and_back_on_zero_changes_nothing()
    {
        var pad = OpenPad(5, 30);
        pad.EvtBtnClick(e_NumberBtn, 7);
        pad.EvtBtnClick(e_BackBtn, 0);
        Assert.Equal("0%", pad.m_txtCurrentTaxGold.Text);
        // A marker text shows whether the label is written again; back on zero must not redraw it.
        pad.m_txtCurrentTaxGold.Text = "unchanged";
        pad.EvtBtnClick(e_BackBtn, 0);
        Assert.Equal("unchanged", pad.m_txtCurrentTaxGold.Text);

        pad.EvtBtnClick(e_AddBtn, 0);
        pad.EvtBtnClick(e_MaxBtn, 0);
        Assert.Equal(30, pad.m_nCurrentTax);
    }

    [Fact]
    public void The_castle_rate_takes_its_bounds_and_title_from_the_settings()
    {
        var pad = Make<CUITaxCalculatePopup>("UI/TaxCalculatePopup");
        pad.Open();
        // The use is chosen on a pad that is already open, and bounds, rate and title must all
        // follow. A thousand units in the settings make one point on the pad.
        pad.UseUIType = CUITaxCalculatePopup.EUseUIType.e_SiegeBattleDivDistribution;
        var config = CGameTable.GameConfig;
        Assert.Equal(config.ContinentTax_Min / 1000, pad.m_nCurrentTax);
        Assert.Equal(config.ContinentTax_Max / 1000, pad.m_nMaxTax);
        var title = CLocalization.Format(
            "Text_TaxInfo",
            config.ContinentTax_Min / 1000,
            config.ContinentTax_Max / 1000
        );
        Assert.Equal(title, pad.m_txtTitle.Text);
    }

    [Theory]
    [InlineData(CUIAskTaxDivPopup.e_UseUIType.e_SiegeBattle, "Text_SiegeBattleLordAcquire")]
    [InlineData(CUIAskTaxDivPopup.e_UseUIType.e_DomainBattle, "Text_DomainBattleLordAcquire")]
    [InlineData(CUIAskTaxDivPopup.e_UseUIType.e_None, null)]
    public void The_lord_taking_all_is_named_by_the_war_it_is_for(CUIAskTaxDivPopup.e_UseUIType use, string? kind)
    {
        var ask = Make<CUIAskTaxDivPopup>("UI/AskTaxDivPopup");
        ask.m_eUseUIType = use;
        ask.SetData(CNetData.EBattleRewardDistributionType.E_LordAcquisition, "10", "0");
        // Both wars share one sentence and differ only in the name put into it; with no war chosen
        // the text is empty.
        string expected = kind is null
            ? ""
            : CLocalization.Format("Text_DomainBattleAskTaxDistribution", CLocalization.GetValue(kind));
        Assert.Equal(expected, ask.m_txtTaxAskDitribution.Text);
        Assert.True(ask.m_btnOk.Interactable);

        // Shares of "0" and "0" leave nothing to confirm, so OK is disabled on the same popup that
        // allowed it before.
        ask.SetData(CNetData.EBattleRewardDistributionType.E_EvenDistribution, "0", "0");
        Assert.False(ask.m_btnOk.Interactable);
    }
}
