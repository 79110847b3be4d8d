namespace Qel.Scenarios;

public sealed class GuildGiftScenarios
{
    private const int Sigils = 3302;
    private const uint RaidSigil = 1751;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void The_master_gives_a_gift_to_a_member_who_earned_it_and_the_log_and_settings_follow() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 3);
            guild.Funds = 100_000;
            var heroes = game.Server.Roster;
            guild.MemberOf(heroes.Find("Brannoc")!.Id)!.WeekContribution = 300;
            guild.MemberOf(game.Player.Id)!.WeekContribution = 200;
            var view = game.OpenGuildGifts();
            Assert.Equal(4, view.m_GoodsList.m_dicGoodsSlots.Count);
            Assert.Equal(
                $"{Text("Text_Store_EveryWeek")}, 0/3",
                view.m_GoodsList.m_dicGoodsSlots[Sigils].m_txtLimit.Text
            );
            // The guild's gold that pays for them stands in the title bar while the gifts are open, and only then.
            var window = game.Find<CUIGuild_New>();
            game.UntilShown("100,000", within: window);
            game.Shot("guild-gifts");

            // The settings tab, opened first, keeps members without enemy-guild fights among the receivers.
            game.Click("Tab_GiftSettings", view);
            var settings = game.Find<CUIGuildRewardViewSetting>();
            game.UntilShown(CLocalization.Format("Text_AndMoreThan", "100"), settings);
            Assert.Equal(0, COption.GuildRewardEnemyPKNonJoinException);
            game.Shot("guild-gift-settings");
            game.Click("Tab_GiftStore", view);

            // Those who earned a gift come first; Oswin has not, and cannot be chosen.
            game.Click(view.m_GoodsList.m_dicGoodsSlots[Sigils].m_btnBuy);
            var popup = view.m_GoodsList.m_uIGuildRewardPurchasePopup;
            game.Until(() => popup.IsVisible() && popup.m_listMember.Count == guild.Members.Count);
            Assert.Equal(2, popup.m_nAllselectableMember);
            var oswin = Member(popup, "Oswin");
            Assert.False(oswin.m_isSelectPossibleCheck);
            game.Click(Member(popup, "Brannoc").m_tgSelect);
            game.Until(() => popup.m_dicSelectGuildMembers.Count == 1);
            Assert.Equal("12,000", popup.m_txtTotal.Text);
            game.Shot("guild-gift-purchase");
            // The popup's veil spans the window from side to side, so its panel stands in the middle of the screen.
            Rect veil = popup.Rect.ScreenRect;
            Assert.True(veil.Left < 1 && veil.Right > Display.Width - 1, $"veil {veil}");

            var bag = game.Server.Use<Bag>();
            var brannoc = heroes.Find("Brannoc")!;
            int had = bag.Count(brannoc, RaidSigil);
            game.Click("Btn_GiftSend", popup);
            var box = game.Find<CMessageBox>();
            game.UntilShown(CLocalization.Format("Text_GuildRewardSend", 1, "Raid Sigil"), box);
            game.Click("Btn_Yes", box);
            game.Until(() => guild.Funds == 88_000);
            Assert.Equal(had + 1, bag.Count(brannoc, RaidSigil));

            // A fund short of the total shows the total in red and buys nothing.
            guild.Funds = 5_000;
            game.Click(Text("Text_Guild_Tab_Info"), window);
            Assert.False(window.m_goGuildFund.IsActiveInScene);
            view = game.OpenGuildGifts();
            game.UntilShown("5,000", within: window.m_goGuildFund.Get<PropertyComponent>()!);
            game.Until(() => CNetData.s_Instance.m_PropertyData.GuildFund == 5_000);
            game.Click(view.m_GoodsList.m_dicGoodsSlots[Sigils].m_btnBuy);
            game.Until(() => popup.IsVisible() && popup.m_listMember.Count == guild.Members.Count);
            game.Click(Member(popup, "Brannoc").m_tgSelect);
            game.Until(() => popup.m_txtTotal.Text == "12,000");
            Assert.Equal(Palette.PureRed, popup.m_txtTotal.Color);
            game.Shot("guild-gift-purchase-short");
            game.Click("Btn_GiftSend", popup);
            game.UntilShown(Text("Text_Guild_Goldlack"));
            Assert.Equal(5_000, guild.Funds);
            game.Click("Btn_Close", popup);
            game.Until(() => !popup.IsVisible());

            // The log shows the gift; the filter of enemy-guild fights is kept when switched on.
            game.Click("Tab_GiftLog", view);
            game.Until(() => view.m_GiftList.m_listGuildPresentLogDatas.Count == 1);
            game.UntilShown("Brannoc", view.m_GiftList);
            game.Shot("guild-gift-log");
            game.Click("Tab_GiftSettings", view);
            game.Click(settings.m_tgEnemyPKNoJoinException);
            game.Until(() => COption.GuildRewardEnemyPKNonJoinException == 1);
            Assert.True(settings.m_goEnemyPKNoJoinExceptionBind.IsActive);

            game.Click("Tab_GiftStore", view);
            game.Until(() => view.m_GoodsList.m_dicGoodsSlots[Sigils].m_txtLimit.Text.EndsWith("1/3"));

            // A member who is not the master cannot give gifts.
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 3);
            view = game.OpenGuildGifts();
            game.Click(view.m_GoodsList.m_dicGoodsSlots[Sigils].m_btnBuy);
            game.UntilShown(Text("Msg_Gift_OpenFail"));
            Assert.False(popup.IsVisible());
        });

    /// <summary>
    /// The gift store, opened before its settings, leaves out members with no fights against enemy guilds this week.
    /// The master who has beaten a hero of the guild his guild named its enemy may receive a gift under it, and a
    /// member who earned one by his contribution alone may not.
    /// </summary>
    [Fact]
    public void A_member_who_beat_a_hero_of_an_enemy_guild_may_receive_a_gift_under_the_stores_own_filter() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 3);
            var roll = game.Server.World.Saved<GuildRoll>();
            guild.Enemies.Add(roll.Named("Moonveil")!.Id);
            var heroes = game.Server.Roster;
            guild.MemberOf(heroes.Find("Brannoc")!.Id)!.WeekContribution = 300;
            guild.MemberOf(game.Player.Id)!.WeekContribution = 200;
            // A hero of a guild that is no enemy counts for nothing.
            game.Server.Events.Raise(new HeroBeaten(game.Player.Avatar, heroes.Find("Sylvi")!.Avatar));
            game.Server.Events.Raise(new HeroBeaten(game.Player.Avatar, heroes.Find("Liora")!.Avatar));
            Assert.Equal(GuildEnemyFights.PointsPerWin, guild.MemberOf(game.Player.Id)!.WeekEnemyGuildPoints);

            var view = game.OpenGuildGifts();
            game.Click(view.m_GoodsList.m_dicGoodsSlots[Sigils].m_btnBuy);
            var popup = view.m_GoodsList.m_uIGuildRewardPurchasePopup;
            game.Until(() => popup.IsVisible() && popup.m_listMember.Count == guild.Members.Count);
            Assert.Equal(1, COption.GuildRewardEnemyPKNonJoinException);
            Assert.Equal(1, popup.m_nAllselectableMember);
            Assert.True(Member(popup, CNetData.s_Instance.GetMyPlayerName()).m_isSelectPossibleCheck);
            Assert.False(Member(popup, "Brannoc").m_isSelectPossibleCheck);
            game.Shot("guild-gift-purchase-enemy-fights");
        });

    private static CUIGuildRewardGoodsGuildMemberSlot Member(CUIGuildRewardPurchasePopup popup, string name) =>
        popup
            .m_UIListView.Dictionary.Values.Select(slot => slot.Require<CUIGuildRewardGoodsGuildMemberSlot>())
            .First(slot => slot.m_memberData.m_strPlayerName == name);
}
