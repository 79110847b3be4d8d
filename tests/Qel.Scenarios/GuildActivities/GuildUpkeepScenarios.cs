namespace Qel.Scenarios;

public sealed class GuildUpkeepScenarios
{
    private const long Upkeep = 12_600;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void The_master_pays_the_weeks_upkeep_from_the_guilds_gold_and_chooses_to_pay_each_week() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 4);
            guild.Funds = 5_000;
            game.Command("/upkeepdue");
            game.Until(() => !CNetData.s_Instance.GuildMyData.m_bIsPaidUpkeepGold);
            var popup = game.OpenGuildUpkeep();
            Assert.Equal("12,600", popup.m_txtExpense.Text);
            Assert.True(popup.m_goPayOff.IsActive && popup.m_BtnPay.Interactable);
            Assert.True(popup.m_btnManualPayOn.Node.IsActive);
            game.Shot("guild-upkeep");

            // Too little gold in the guild's coffers.
            var pay = popup.m_ExpensePayPopup;
            var box = game.Find<CMessageBox>();
            game.Click("Btn_UpkeepPay", popup);
            game.UntilShown("5,000", pay);
            game.Shot("guild-upkeep-pay");
            game.Click("Btn_UpkeepPayConfirm", pay);
            game.UntilShown(Text("Guild_Expense_PayFail"), box);
            game.Click("Btn_OK", box);
            game.Click("Btn_Close", pay);

            // With enough gold, the upkeep is paid and the guild's page shows it.
            guild.Funds = 40_000;
            game.Server.Use<GuildMembership>().SendDetail(game.Player);
            game.Until(() => CNetData.s_Instance.GuildMyData.m_GuildGold == 40_000);
            game.Click("Btn_UpkeepPay", popup);
            game.Click("Btn_UpkeepPayConfirm", pay);
            game.UntilShown(Text("Guild_Expense_PaySuccese"), box);
            game.Click("Btn_OK", box);
            game.Until(() => !popup.IsVisible());
            Assert.Equal(40_000 - Upkeep, guild.Funds);
            // The guild's page shows the gold that is left, not the gold before the upkeep was paid.
            game.UntilShown("27,400", game.Find<CUIGuildInfoView>().m_GuildPointText);

            popup = game.OpenGuildUpkeep();
            game.Until(() => popup.m_goPayOn.IsActive);
            Assert.False(popup.m_BtnPay.Interactable);
            Assert.NotEmpty(popup.m_txtRecentlyPayDay.Text);
            game.Click("Btn_UpkeepAuto", popup);
            game.Until(() => guild.Upkeep.PayType == (byte)EExpensePayType.TYPE_AUTO);
            Assert.True(popup.m_btnAutomaticPayOn.Node.IsActive);
            game.Shot("guild-upkeep-paid");
            game.Click("Btn_UpkeepClose", popup);

            // Paying each week takes the next week's upkeep from the guild's gold when it falls due.
            game.Command("/upkeepdue");
            game.Until(() => guild.Funds == 40_000 - 2 * Upkeep);
            Assert.True(CNetData.s_Instance.GuildMyData.m_bIsPaidUpkeepGold);

            // A plain member may look, but not pay.
            guild.Upkeep.PayType = (byte)EExpensePayType.TYPE_MANUAL;
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 4);
            game.Command("/upkeepdue");
            game.Until(() => !CNetData.s_Instance.GuildMyData.m_bIsPaidUpkeepGold);
            popup = game.OpenGuildUpkeep();
            // The member sees the guild's own way of paying: one choice lit, the other not.
            Assert.True(popup.m_btnManualPayOn.Node.IsActive && popup.m_btnAutomaticPayOff.Node.IsActive);
            Assert.False(popup.m_btnManualPayOff.Node.IsActive || popup.m_btnAutomaticPayOn.Node.IsActive);
            game.Shot("guild-upkeep-member");
            game.Click("Btn_UpkeepPay", popup);
            game.UntilShown(Text("Guild_Tax_NoAuthority"));
            Assert.False(pay.IsVisible());
        });
}
