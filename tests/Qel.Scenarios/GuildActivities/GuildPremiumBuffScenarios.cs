/*
 * Plays the purchase of guild premium buffs by a plain member, with each payment checked against
 * the wallet or the bag. A purchase picks a duration on a buff's slot, opens the payment popup and
 * pays in dia or in supplies, and the Buy helper does these steps in that order. The purchases
 * build on one another: the first runs, the next two queue behind it, and the full queue then
 * refuses another.
 */
namespace Qel.Scenarios;

public sealed class GuildPremiumBuffScenarios
{
    private const uint GuildVigour = 41;
    private const uint Supplies = 1753;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void Members_buy_a_premium_buff_for_the_guild_and_queue_up_to_three_purchases() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 3);
            var popup = game.OpenPremiumBuffs();
            var slots = popup.m_listView.Entries<CUIGuildPremiumBuffSlot>().ToList();
            // At guild level 3 the third buff is still locked while the first is open.
            Assert.True(slots[2].m_objLockInfo.IsActive);
            Assert.False(slots[0].m_objLockInfo.IsActive);
            game.Shot("guild-premium-buffs");

            // Six hours of the first buff, paid in dia: every member wears it.
            long dia = CNetData.s_Instance.m_PropertyData.Dia;
            Buy(game, popup, slots[0], slots[0].m_tg6Hour, "Btn_PremiumBuffPayDia");
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == dia - 50);
            game.Until(() => slots[0].m_objBuffRemainTimeInfo.IsActive && slots[0].m_imgBuffOn.Node.IsActive);
            Assert.Equal($"[6{Text("sys_time")}]", slots[0].m_txtUseBuffUser_First_Time.Text);
            Assert.True(game.Server.Use<Buffs>().Has(game.Player, GuildVigour));
            game.Shot("guild-premium-buff-running");

            // A second purchase queues behind the first, paid with guild supplies.
            var bag = game.Server.Use<Bag>();
            Buy(game, popup, slots[0], slots[0].m_tg1Hour, "Btn_PremiumBuffPayItem");
            // Each one-hour purchase takes one of the supplies: this one leaves 4, and the next
            // leaves the 3 checked at the end.
            game.Until(() => bag.Count(game.Player, Supplies) == 4);
            game.Until(() => slots[0].m_txtUseBuffUser_Second.Text.Length > 0);
            Assert.Equal(Text("Text_GulidPreminumBuffBuyReservation"), slots[0].m_txtBuyButton.Text);

            // Too few dia for a day of the second buff.
            game.Server.Use<Wallet>().Set(game.Player, EPropertType.DIA, 10);
            // The wallet is changed on the server, so the client must show the 10 dia before the
            // purchase is tried.
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == 10);
            Buy(game, popup, slots[1], slots[1].m_tg24Hour, "Btn_PremiumBuffPayDia");
            var box = game.Find<CMessageBox>();
            game.UntilShown(Text("Text_Storage_Expasion_NotEnoughDia"), box);
            game.Click("Btn_OK", box);

            // A third buyer fills the queue; a fourth is refused.
            Buy(game, popup, slots[0], slots[0].m_tg1Hour, "Btn_PremiumBuffPayItem");
            // Buyers counts purchases and not different heroes, as the same player made all three.
            game.Until(() => GuildPremiumBuffs.Run(guild, 0).Buyers.Count == 3);
            game.Until(() => slots[0].m_txtUseBuffUser_Third.Text.Length > 0);
            // Clicked directly, because Buy would wait for the payment popup, and a message box is
            // expected here instead.
            game.Click(slots[0].m_btnBuyPremiumBuff);
            game.UntilShown(Text("GuildPreminumBuffMax_msg"), box);
            game.Click("Btn_OK", box);
            Assert.Equal(3, bag.Count(game.Player, Supplies));
            game.Click("Btn_Close", popup);
            game.Until(() => !popup.IsVisible());
        });

    /// <summary>
    /// The duration is chosen before the buy button is pressed. The helper returns once the payment
    /// popup has closed, which also happens when the payment is refused, so callers check the
    /// outcome themselves.
    /// </summary>
    private static void Buy(
        Game game,
        CUIGuildPremiumBuffPopup popup,
        CUIGuildPremiumBuffSlot slot,
        UIToggle time,
        string payButton
    )
    {
        game.Click(time);
        game.Click(slot.m_btnBuyPremiumBuff);
        game.Until(() => popup.m_cAskUseBuffPopup.IsVisible());
        game.Click(payButton, popup.m_cAskUseBuffPopup);
        game.Until(() => !popup.m_cAskUseBuffPopup.IsVisible());
    }
}
