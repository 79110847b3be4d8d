namespace Qel.Scenarios;

public sealed class GuildHallScenarios
{
    private const int Day = 86400;
    private const uint HallPorter = 1034;
    private const uint OozingHall = 8101;

    private static string Text(string key) => CLocalization.GetValue(key);

    private static string Format(string key, params object[] values) => CLocalization.Format(key, values);

    [Fact]
    public void An_officer_rents_the_hall_within_the_guild_level_the_day_cap_and_the_rank_rights() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_SUBMASTER, level: 3);
            var popup = game.VisitHallSteward();
            game.UntilShown(Format("TextExtensionRemainTime", 0), popup);
            var slots = popup.m_listView.Entries<CUIGuildAgitShopSlot>().ToList();
            Assert.True(slots[0].m_tgSelect.IsOn);
            Assert.Equal([1, 7, 30], slots.Select(slot => slot.AgitExtensionDay));
            Assert.False(slots[2].IsCheckPossibleBuyGuildLevel());
            game.Shot("guild-hall-rent");

            // The month's rent needs a guild of level 5.
            var box = game.Find<CMessageBox>();
            game.Click(slots[2].m_tgSelect);
            game.Click("Btn_GuildHallRent", popup);
            game.UntilShown(Format("CantBuyBecauseGuildLevelMsg", 5), box);
            game.Click("Btn_OK", box);

            // A week's rent, paid in the officer's own gold.
            long gold = CNetData.s_Instance.m_PropertyData.Gold;
            game.Click(slots[1].m_tgSelect);
            game.Click("Btn_GuildHallRent", popup);
            game.UntilShown(Format("AskBuyGuildAgitExtension", "600,000", 7), box);
            game.Shot("guild-hall-rent-ask");
            long askedAt = game.Server.Time.Now;
            game.Click("Btn_Yes", box);
            game.Until(() => CNetData.s_Instance.m_PropertyData.Gold == gold - 600_000);
            // The week runs from the second of the payment, which may lie a tick before the gold is seen to go.
            long paidAt = guild.HallRentEndsAt - 7 * Day;
            Assert.InRange(paidAt, askedAt, game.Server.Time.Now);
            game.Until(() => popup.m_nAgitRemainTime >= 6);
            game.UntilShown(Format("TextExtensionRemainTime", popup.m_nAgitRemainTime), popup);
            game.Shot("guild-hall-rented");

            // At level 5 a month adds to the week; a second month would pass the 60-day cap.
            game.Click("Btn_GuildHallCancel", popup);
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_SUBMASTER, level: 5);
            long weekEnd = guild.HallRentEndsAt;
            popup = game.VisitHallSteward();
            slots = popup.m_listView.Entries<CUIGuildAgitShopSlot>().ToList();
            Assert.True(slots[2].IsCheckPossibleBuyGuildLevel());
            game.Click(slots[2].m_tgSelect);
            game.Click("Btn_GuildHallRent", popup);
            game.Click("Btn_Yes", box);
            game.Until(() => guild.HallRentEndsAt == weekEnd + 30 * Day);
            game.Click("Btn_GuildHallRent", popup);
            game.UntilShown(CLocalization.GetValue("CantBuyBecauseGuildLimiteddayMsg"), box);
            game.Click("Btn_OK", box);

            // A plain member may not rent.
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 5);
            game.Click("Btn_GuildHallRent", popup);
            game.UntilShown(CLocalization.GetValue("Text_NotGuildAuthority"));
            Assert.Equal(weekEnd + 30 * Day, guild.HallRentEndsAt);
            game.Click("Btn_GuildHallCancel", popup);
            game.Until(() => !popup.IsVisible());
        });

    [Fact]
    public void Random_taps_on_the_hall_rent_spend_gold_only_on_rent_and_keep_the_rent_under_the_cap() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_SUBMASTER, level: 5);
            var wallet = game.Server.Use<Wallet>();
            long gold = wallet.Balance(game.Player, EPropertType.GOLD);
            game.TapPopupAtRandom(new Random(31), UI_UID.GuildAgtiPopup, () => game.VisitHallSteward());

            long left = guild.HallRentEndsAt - game.Server.Time.Now;
            Assert.True(left < HallRentOption.LimitDays * (long)Day);
            Assert.Equal(gold - wallet.Balance(game.Player, EPropertType.GOLD) > 0, left > 0);
            game.Until(() => CNetData.s_Instance.m_PropertyData.Gold == wallet.Balance(game.Player, EPropertType.GOLD));
        });

    [Fact]
    public void The_porter_leads_a_member_into_the_rented_hall_whose_door_opens_only_on_a_raid_under_way() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_SUBMASTER, level: 3);
            var box = game.Find<CMessageBox>();

            // A guild without rent has no hall to go to.
            AskThePorter(game, box);
            game.Click("Btn_Yes", box);
            game.UntilShown(Text("CantMoveGuildAgit"), box);
            game.Click("Btn_OK", box);

            game.Command("/hallrent 7");
            guild.Raids.Add(
                new GuildRaidRun
                {
                    Map = (int)OozingHall,
                    StartedAt = game.Server.Time.Now,
                    EndsAt = game.Server.Time.Now + 1800,
                }
            );
            AskThePorter(game, box);
            game.Shot("guild-hall-porter");
            game.Click("Btn_Yes", box);
            game.UntilInMap(GuildHalls.HallMap);
            Assert.Equal(GuildHalls.InstanceOf(guild), game.Player.Avatar.Zone!.Channel);
            game.Wait(2);
            game.Shot("guild-hall");

            // The door of a raid that is not under way puts the member back, and that of the open raid leads in.
            game.Command("/goto 24 37");
            game.UntilShown(CLocalization.Format("msg_move_map_free_1param", "The Frozen Hall"), box);
            game.Click("OK", box);
            game.UntilShown(Text("ERR_GUILDRAID_FAIL_OVERTIME"), box);
            game.Shot("guild-hall-raid-door-shut");
            // The refusal is told twice, by the hall and by the answer; each box is closed.
            game.Click("Close", box);
            game.UntilShown(Text("ERR_GUILDRAID_FAIL_OVERTIME"), box);
            game.Click("Close", box);
            game.Until(() => !box.IsVisible());
            Assert.Equal(GuildHalls.HallMap, CMapManager.s_Instance.MapID);
            game.Command("/goto 14 36");
            game.UntilShown(CLocalization.Format("msg_move_map_free_1param", "The Oozing Hall"), box);
            game.Click("OK", box);
            game.UntilInMap(OozingHall);
            Assert.Equal(GuildHalls.InstanceOf(guild), game.Player.Avatar.Zone!.Channel);
            game.Shot("guild-raid-inside");

            // Felling the raid's boss wins it for the guild.
            game.Command("/goto 26 26");
            game.Command("/slay");
            game.UntilShown(Text("Text_SucessGuildRaid"));
            Assert.True(guild.Raids.Single().IsCleared);
            game.Shot("guild-raid-won");

            // The hall closes a little later, and its fighters go back to the hall they came from.
            game.WaitLong(85);
            game.UntilInMap(GuildHalls.HallMap);
        });

    /// <summary>Clicks the porter until he asks whether to travel to the guild's hall.</summary>
    private static void AskThePorter(Game game, CMessageBox box)
    {
        var porter = CMapManager.s_Instance.FindNpc(HallPorter)!.Transform;
        game.TalkTo(porter, Game.Before(porter), box.IsVisible);
        game.UntilShown(Text("AskGuildAgitMove"), box);
    }
}
