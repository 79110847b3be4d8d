/*
 * Plays the tax tab of the guild window, first for a guild that holds no domain and then for one
 * with tax to hand out. The domains and the guild's wealth are set straight on the sandbox server,
 * and the tab is left and opened again to load them. The master's even hand-out is then checked on
 * both sides: the shares in guild.Wealth, and the total in the client's history popup.
 */
namespace Qel.Scenarios;

public sealed class GuildDomainTaxScenarios
{
    private const CUIGuildDomainTaxDistributionView.EDistributionType EvenSplit = CUIGuildDomainTaxDistributionView
        .EDistributionType
        .E_EvenDistribution;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_guild_without_a_domain_is_told_so_and_a_lord_hands_its_tax_out_evenly() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 3);
            var domains = game.Server.World.Saved<DomainRoll>().Domains;
            // A sample guild may already hold domains; an owner of 0 leaves them to nobody.
            foreach (var held in domains.Where(domain => domain.OwnerGuildId == guild.Id))
                held.OwnerGuildId = 0;
            var view = game.OpenDomainTax();
            game.Until(() => view.m_goHaveNoDomain.IsActive);
            game.UntilShown(Text("Text_DomainBattleNoDomain"), view);
            Assert.False(view.m_goHaveDomain.IsActive);
            game.Shot("guild-tax-no-domain");

            // The guild takes a domain whose tax waits to be handed out; the tab, opened again, shows the shares.
            domains[0].OwnerGuildId = guild.Id;
            (guild.Wealth.Gold, guild.Wealth.Dia) = (120_000, 300);
            // Counted after EnterGuild has added the player, who therefore has a row and a share
            // too.
            int members = guild.Members.Count;
            game.Click(Text("Text_Guild_Tab_Gifts"), game.Find<CUIGuild_New>());
            game.Until(() => !view.IsVisible());
            game.Click(Text("Text_Guild_Tab_Tax"), game.Find<CUIGuild_New>());
            game.Until(() => view.m_goHaveDomain.IsActive && view.m_dicDomainTaxDistribution.Count == members);
            // The tab may open on another way of sharing, so the second switch is pressed when the
            // even one isn't chosen yet.
            if (view.CurrentDistributyType != EvenSplit)
            {
                game.Click(view.m_listDistribution[1].m_tgOnOff);
                game.Until(() => view.CurrentDistributyType == EvenSplit);
            }
            Assert.Equal(EvenSplit, view.CurrentDistributyType);
            Assert.Equal("120,000", view.m_txtRemainingGold.Text);
            Assert.Equal(
                CLocalization.Format("Text_DomainBattleEqualDistributionGuild", members),
                view.m_txtEqualDistributionGuild.Text
            );
            Assert.True(view.m_listDistribution[1].m_imgSelectFxOn.IsActive);
            Assert.True(view.m_btnTaxDistribution.Interactable);
            game.Shot("guild-tax-shares");

            game.Click(view.m_btnTaxDistribution);
            var ask = view.m_cDomainTaxDistributionPopup;
            game.UntilShown(
                CLocalization.Format("Text_DomainBattleAskTaxDistribution", Text("Text_DomainBattleEqualDistribution")),
                ask
            );
            game.Click(ask.m_btnOk);
            game.Until(() => !ask.IsVisible() && !view.m_btnTaxDistribution.Interactable);
            // Whole division leaves a rest with the guild: 7 members would get 17,142 each and 6
            // gold would stay.
            long share = 120_000 / members;
            Assert.Equal(120_000 - share * members, guild.Wealth.Gold);
            Assert.Equal(share, guild.Wealth.ReceivedBy(game.Player.Id).Gold);

            // The history lists the hand-out with the master who made it.
            game.Click(view.m_btnTaxDistributionHistory);
            var history = view.m_cGuildDomainTaxDistributionHistoryPopup;
            game.Until(() => history.IsVisible() && history.m_dicGuildTaxDistributionLog.Count == 1);
            // The record holds what was paid out, which is less than 120,000 when a rest stays
            // with the guild.
            Assert.Equal(share * members, history.m_dicGuildTaxDistributionLog.Values.Single().m_lTotalGold);
            game.Shot("guild-tax-history");
        });
}
