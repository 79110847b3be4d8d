/*
 * Plays the guild donation popup as a plain member until the day's three gifts are used up. Donate
 * presses a tier's button and goes through its boxes, while the scenario compares the server's
 * wallet and guild before and after the first gift. The steps share one count of gifts, so adding
 * or removing one shifts the numbers expected after it.
 */
namespace Qel.Scenarios;

public sealed class GuildDonationScenarios
{
    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_member_donates_up_to_the_days_limit_and_the_guild_gains_gold_and_experience() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 3);
            var popup = game.OpenGuildDonations();
            game.UntilShown(CLocalization.Format("Text_DonateCount", 3), popup);
            game.Shot("guild-donations");

            // A small gift costs gold; the donor gains guild coins, the guild gold and experience.
            var wallet = game.Server.Use<Wallet>();
            long gold = wallet.Balance(game.Player, EPropertType.GOLD);
            long coins = wallet.Balance(game.Player, EPropertType.GUILD_COIN);
            var (funds, exp) = (guild.Funds, guild.Exp);
            Donate(game, 0, CLocalization.Format("Text_DonateAskConfirm", Text("txt_gold"), "10,000"));
            game.UntilShown(CLocalization.Format("Text_DonateCount", 2), popup);
            Assert.Equal((gold - 10_000, coins + 10), Balances(game, wallet));
            Assert.Equal((funds + 1000, exp + 10), (guild.Funds, guild.Exp));

            // The grand gift costs dia, and is refused without them.
            wallet.Set(game.Player, EPropertType.DIA, 10);
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == 10);
            // This refusal uses up no gift: the count is 2 before it, and the two gifts that
            // follow bring it to 0.
            game.Click("Btn_GuildDonate2", popup);
            var box = game.Find<CMessageBox>();
            game.UntilShown(Text("Text_Storage_Expasion_NotEnoughDia"), box);
            game.Click("Btn_OK", box);

            Donate(game, 1, CLocalization.Format("Text_DonateAskConfirm", Text("txt_gold"), "50,000"));
            Donate(game, 0, CLocalization.Format("Text_DonateAskConfirm", Text("txt_gold"), "10,000"));
            game.UntilShown(CLocalization.Format("Text_DonateCount", 0), popup);
            // The button still answers with no gifts left, and the box tells of the limit instead
            // of asking to confirm.
            game.Click("Btn_GuildDonate1", popup);
            game.UntilShown(Text("msg_CantGuildDonateMaxCount"), box);
            game.Click("Btn_OK", box);
            Assert.Equal(3, guild.MemberOf(game.Player.Id)!.DonationCount);

            game.Click("Btn_Close", popup);
            game.Until(() => !popup.IsVisible());
        });

    private static (long, long) Balances(Game game, Wallet wallet) =>
        (wallet.Balance(game.Player, EPropertType.GOLD), wallet.Balance(game.Player, EPropertType.GUILD_COIN));

    /// <summary>
    /// The popup must be open, with a gift left and the price at hand, or the question never shows.
    /// The price in the question catches a press on the wrong tier, and the last box is closed so
    /// that the next step can click again.
    /// </summary>
    private static void Donate(Game game, int tier, string question)
    {
        var box = game.Find<CMessageBox>();
        game.Click($"Btn_GuildDonate{tier}", game.Find<CUIGuildDonatePopup>());
        game.UntilShown(question, box);
        game.Click("Btn_Yes", box);
        game.UntilShown(Text("msg_CompleteGuildDonate"), box);
        game.Click("Btn_OK", box);
    }
}
