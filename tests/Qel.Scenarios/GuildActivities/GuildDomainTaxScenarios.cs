using Qel.Sandbox;
using static Qel.GameDefine;

namespace Qel.Scenarios;

public sealed class GuildDomainTaxScenarios
{
    private const CUIGuildDomainTaxDistributionView.EDistributionType EvenSplit = CUIGuildDomainTaxDistributionView
        .EDistributionType
        .E_EvenDistribution;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_guild_without_a_domain_is_told_so_and_a_domains_shares_show_by_member() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 3);
            var view = game.OpenDomainTax();
            game.Until(() => view.m_goHaveNoDomain.IsActive);
            game.UntilShown(Text("Text_DomainBattleNoDomain"), view);
            Assert.False(view.m_goHaveDomain.IsActive);
            game.Shot("guild-tax-no-domain");

            // The sandbox's guilds hold no domain; a domain's answer as a server that holds one would send it. The
            // first answer's method is new to the view, so the master asks for its shares once more, and is told again.
            game.Player.Send(WealthAnswer(game));
            game.Until(() => view.CurrentDistributyType == EvenSplit && view.m_goHaveNoDomain.IsActive);
            game.Player.Send(WealthAnswer(game));
            game.Until(() => view.m_goHaveDomain.IsActive && view.m_dicDomainTaxDistribution.Count == 3);
            Assert.Equal("120,000", view.m_txtRemainingGold.Text);
            Assert.Equal(
                CLocalization.Format("Text_DomainBattleEqualDistributionGuild", 3),
                view.m_txtEqualDistributionGuild.Text
            );
            Assert.True(view.m_listDistribution[1].m_imgSelectFxOn.IsActive);
            Assert.True(view.m_btnTaxDistribution.Interactable);
            game.Shot("guild-tax-shares");

            game.Click("Btn_DomainTaxDistribute", view);
            var ask = view.m_cDomainTaxDistributionPopup;
            game.UntilShown(
                CLocalization.Format("Text_DomainBattleAskTaxDistribution", Text("Text_DomainBattleEqualDistribution")),
                ask
            );
            Assert.True(ask.m_btnOk.Interactable);
            game.Click("Btn_DomainTaxCancel", ask);
            game.Until(() => !ask.IsVisible());

            // Another method asks the server for its shares, which says again that the guild holds no domain.
            game.Click(view.m_listDistribution[2].m_tgOnOff);
            game.Until(() => view.m_goHaveNoDomain.IsActive);
            Assert.Equal(
                CUIGuildDomainTaxDistributionView.EDistributionType.E_DifferentialDistribution,
                view.CurrentDistributyType
            );
        });

    /// <summary>120,000 gold and 300 dia to hand out evenly, and three members' shares.</summary>
    private static CNetMsg WealthAnswer(Game game)
    {
        var answer = new CNetMsg(Protocol.SC_GUILD_WEALTH_ACK).Add((int)Protocol.ErrorCode.ERR_SUCCESS).Add(0);
        answer.Add(120_000L).Add(300L).Add(0L).Add(true).Add((int)EvenSplit + 1).Add(3);
        foreach (var (place, name) in new[] { "Aldren", "Brannoc", "Oswin" }.Index())
        {
            var share = new CNetData.CGuildDistributeMemberInfo
            {
                m_nPlayerOID = (uint)(place + 1),
                m_ByKind = (byte)(place == 0 ? 1 : 3),
                m_nName = name,
                m_lContributePointThisweek = 100 * (3 - place),
                m_lGold = 40_000,
                m_lCash = 100,
            };
            share.Add(answer);
        }
        return answer;
    }
}
