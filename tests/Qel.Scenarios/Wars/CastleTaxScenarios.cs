/*
 * Plays the castle lord's tax screens through the game's windows and checks them against the
 * castle and balance held by the game. The first scenario is one chain: the domains' payments, the
 * rate, the way of sharing, then the payout, each step starting from the state the last one left.
 * Midway it hands its open tax view to a layout check, which compares the member table's columns
 * with their heads in a small window. The second scenario opens the same view for a player without
 * a guild and reads the notice shown instead. Both wait with Until before asserting, since the
 * views fill in after a click.
 */
namespace Qel.Scenarios;

public sealed class CastleTaxScenarios
{
    private const int Aldmoor = 10199;

    [Fact]
    public void The_castle_lord_sets_the_castle_tax_and_hands_the_income_out_evenly() =>
        Game.Play(game =>
        {
            var (guild, castle) = game.EnterAsCastleLord(Aldmoor);
            var window = SiegeWarScenarios.OpenSiegeWar(game);

            // The domains under the castle, with what each paid it last week.
            game.Click("Btn_SiegeBelongDomains", window.GetView<CUISiegeWarView>(1));
            var domains = window.m_cBelongDomainInfoPopup!;
            // Visibility alone is not enough: the rows are gathered once, just below, so the
            // domain list must have arrived first.
            game.Until(() => domains.IsVisible() && HudContext.Data.m_listSiegeBattleDomainInfo.Count > 0);
            var rows = game.All<CUISiegeWarBelongDomainInfoSlot>().Where(row => row.IsActiveAndEnabled).ToList();
            // Assert.All passes on an empty list, so this keeps the tax check from succeeding with
            // no rows shown.
            Assert.NotEmpty(rows);
            Assert.All(rows, row => Assert.StartsWith(CLocalization.GetValue("Text_Tax") + " : ", row.m_txtTax.Text));
            game.Shot("castle-domains");
            game.Press(Key.Escape);
            // Escape must close the popup alone; the steps that follow still need the window
            // behind it.
            game.Until(() => !domains.IsVisible() && window.IsVisible());

            game.Click("Castle tax", window);
            var view = window.GetView<CUISiegeWarTaxDistributionView>(3)!;
            // The remaining gold doubles as the sign that the tax data has arrived, so the rate
            // and sharing type can be read at once below.
            game.Until(() => view.IsVisible() && view.m_txtRemainingGold.Text == "90,000");
            Assert.Equal("10%", view.m_txtTaxRate.Text);
            Assert.Equal(CUITaxDistributionView.EDistributionType.E_EvenDistribution, view.m_eCurDistributionType);
            var members = guild.Members.Count;
            Assert.Equal(
                CLocalization.Format("Text_DomainBattleEqualDistributionGuild", members),
                view.m_txtEqualDistributionGuild.Text
            );
            game.Shot("castle-tax");
            MembersStandUnderTheirHeadsInASmallWindow(game, view);

            // The rate goes from 10% to 4% on the pad, after one more question.
            game.Click("Btn_SiegeTaxRate", view);
            var pad = window.m_cTaxCalculatePopup!;
            game.Until(() => pad.IsVisible());
            game.Click("Btn_Tax4", pad);
            game.Until(() => pad.m_txtCurrentTaxGold.Text == "4%");
            game.Click("Btn_TaxOk", pad);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            // Waits for both sides: the text shows the view was refreshed, and castle.TaxRate that
            // the castle itself took the new rate.
            game.Until(() => view.m_txtTaxRate.Text == "4%" && castle.TaxRate == 4);

            // The lord keeps it all, as the preview shows, but the guild picks an even split before handing out.
            game.Click(view.m_listDistribution[0].m_tgOnOff);
            game.Until(() => HudContext.Data.m_siegeWarfareTaxDistributionIfo.m_nShareType == 0);
            game.Click(view.m_listDistribution[1].m_tgOnOff);
            // The even split lists one slot per member, so a count equal to the guild's size shows
            // that the new preview has replaced the lord's own.
            game.Until(() =>
                HudContext.Data.m_siegeWarfareTaxDistributionIfo.m_listSiegeWarfareTaxDistributionSlot.Count == members
            );
            // Read before the payout, so that the final check measures only what the payout added.
            long gold = game.Balance(EPropertType.GOLD);
            game.Click("Btn_SiegeTaxShare", view);
            var ask = window.m_cAskTaxDivPopup!;
            game.Until(() => ask.IsVisible() && ask.m_txtGold.Text == "90,000");
            game.Shot("castle-tax-share");
            game.Click("Btn_TaxShareOk", ask);
            game.Until(() => view.m_txtRemainingGold.Text == "0");
            Assert.Equal(0, castle.ShareGold);
            // Integer division leaves a remainder, which goes to the lord on top of his even part.
            // With 7 members, each part is 12,857 and 1 gold is left, so he gets 12,858.
            long share = 90_000 / members + 90_000 % members;
            Assert.Equal(gold + share, game.Balance(EPropertType.GOLD));
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
        });

    [Fact]
    public void Without_a_guild_the_castle_tax_says_to_join_one_without_speaking_of_domains() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = SiegeWarScenarios.OpenSiegeWar(game);
            game.Click("Castle tax", window);
            var view = window.GetView<CUISiegeWarTaxDistributionView>(3)!;
            game.Until(() => view.IsVisible() && view.m_goHaveNoDomain.IsActiveInScene);
            var text = view.m_goHaveNoDomain.FindBelow<Label>()!.Text;
            Assert.Equal(CLocalization.GetValue("Text_CantDomainContensNoGuild"), text);
            // The check above only ties the label to its localized entry; this one holds the
            // entry's wording itself to the rule, in any letter case.
            Assert.DoesNotContain("domain", text, StringComparison.OrdinalIgnoreCase);
            game.Shot("castle-tax-no-guild");
        });

    /// <summary>
    /// In a window 1024 pixels across, whose screens have their least room, the member table keeps every column: each
    /// pair of diamonds and gold stands one above the other, in the rows as under the heads, and each figure stays
    /// under its own head and within its row.
    /// </summary>
    private static void MembersStandUnderTheirHeadsInASmallWindow(Game game, CUISiegeWarTaxDistributionView view) =>
        game.AtWindowSize(new Vector2(1024, 768), () =>
        {
            var row = game.Find<CUITaxDistributionSlot>(within: view);
            var heads = view.m_goHaveDomain.Descendant("ListHeader")!.FindAllBelow<Label>();
            // Listed in the order of the heads, because the loop pairs them by index. For diamonds
            // and gold the text's parent is measured, as that is the box that spans the column.
            UiRect[] cells =
            [
                row.m_txtClass.Rect,
                row.m_txtName.Rect,
                row.m_txtContribution.Rect,
                row.m_txtEstimatedDistributionDia.Rect.ParentRect!,
                row.m_txtEstimatedDistributionGold.Rect.ParentRect!,
                row.m_txtCumulativeDistributionAmountDia.Rect.ParentRect!,
                row.m_txtCumulativeDistributionAmountGold.Rect.ParentRect!,
            ];
            // Guards the pairing: an added or missing head fails here rather than shifting every
            // later comparison or running past the list.
            Assert.Equal(cells.Length, heads.Count);
            Rect whole = row.Node.Rect.ScreenRect;
            for (int i = 0; i < cells.Length; i++)
            {
                Rect cell = cells[i].ScreenRect;
                Rect head = heads[i].Rect.ScreenRect;
                string name = heads[i].PlainText;
                // Half a pixel of slack on each edge absorbs rounding in the layout.
                Assert.True(
                    Math.Abs(cell.Left - head.Left) < 0.5f && Math.Abs(cell.Right - head.Right) < 0.5f,
                    $"\"{name}\" spans {head.Left:F0}..{head.Right:F0} px, its column {cell.Left:F0}..{cell.Right:F0}."
                );
                Assert.True(whole.Expanded(0.5f).Contains(cell), $"\"{name}\"'s figure leaves its row.");
            }

            // The golds lie under the diamonds.
            Rect dia = cells[3].ScreenRect;
            Rect gold = cells[4].ScreenRect;
            // Screen heights grow upwards here. If the diamonds span 40 to 60 and the gold 20 to
            // 40, then 40 <= 40 passes; side by side, both at 40 to 60, 60 <= 40 fails.
            Assert.True(gold.Top <= dia.Bottom, "The share's diamonds and gold stand side by side.");
            game.Shot("castle-tax-1024x768", 0);
        });
}
