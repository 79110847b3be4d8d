/*
 * Plays the guild's raids through the warden's popup, as a player would, and checks the answers
 * against the server's bag and guild. One scenario follows a single guild in order through a
 * refusal, a paid opening, a clearing, the wait and a second opening, so each step relies on the
 * sigils and raids left by those before it. The other taps at random and checks only what must
 * hold afterwards. Both read the raid slots by dungeon key, and openings go through Choose and
 * then OpenChosen.
 */
namespace Qel.Scenarios;

public sealed class GuildRaidScenarios
{
    private const int OozingHall = 8101;
    private const int FrozenHall = 8102;
    private const int LichsCrown = 8103;
    private const uint Sigil = 1751;
    private const uint Seal = 1752;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void An_officer_opens_a_raid_with_sigils_and_the_guild_waits_for_it_to_end_or_be_cleared() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_SUBMASTER, level: 3);
            var popup = game.VisitRaidWarden();
            Assert.Equal([OozingHall, FrozenHall, LichsCrown], popup.m_dicViewGuildRaid.Keys);
            Assert.True(popup.m_dicViewGuildRaid[OozingHall].m_tgSlot.IsOn);
            Assert.False(popup.m_goSecondNeedItem.IsActive);
            Assert.True(popup.m_dicViewGuildRaid[LichsCrown].m_goLock.IsActive);
            game.Shot("guild-raids");

            // The crown needs a guild of level 5.
            Choose(game, popup, LichsCrown);
            game.Click("Btn_GuildRaidOpen", popup);
            game.UntilShown(CLocalization.Format("Text_CantNotOpenGuildRaidLevel", 5));

            // The frozen hall takes two sigils and a seal, and runs for half an hour.
            var bag = game.Server.Use<Bag>();
            Choose(game, popup, FrozenHall);
            Assert.Equal(["x 2", "x 1"], [popup.m_txtFristNeedItemCount.Text, popup.m_txtSecondNeedItemCount.Text]);
            OpenChosen(game, popup);
            var frozen = popup.m_dicViewGuildRaid[FrozenHall];
            game.Until(() => frozen.m_RemainTime.IsActive);
            // The bag began with 6 sigils and 3 seals: 6 - 2 = 4 and 3 - 1 = 2.
            Assert.Equal((4, 2), (bag.Count(game.Player, Sigil), bag.Count(game.Player, Seal)));
            string shown = frozen.m_txtRemainTime.Text;
            game.Wait(2);
            Assert.NotEqual(shown, frozen.m_txtRemainTime.Text);
            game.Shot("guild-raid-running");

            Choose(game, popup, OozingHall);
            game.Click("Btn_GuildRaidOpen", popup);
            game.UntilShown(Text("Text_CantNotOpenProceedingRaid"));

            // Once cleared, the hall stays cleared, and no raid opens for two minutes.
            game.Command("/raidclear");
            game.Click("Btn_GuildRaidCancel", popup);
            popup = game.VisitRaidWarden();
            game.Until(() => popup.m_dicViewGuildRaid[FrozenHall].m_goComplete.IsActive);
            game.Shot("guild-raid-cleared");
            // Clicked before any hall is chosen in the reopened popup, so the wait is what refuses
            // it. The cleared hall, tried next within the same wait, is refused as complete
            // instead: that reason comes first.
            game.Click("Btn_GuildRaidOpen", popup);
            game.UntilShown(Text("Text_CantGuildRaidOpenClearRaidWatingTime"));
            Choose(game, popup, FrozenHall);
            game.Click("Btn_GuildRaidOpen", popup);
            game.UntilShown(Text("Text_CantNotOpenAlreadyComplete"));

            game.WaitLong(GuildRaids.ClearWaitingSeconds + 1);
            Choose(game, popup, OozingHall);
            OpenChosen(game, popup);
            // This hall costs one sigil and no seal: 4 - 1 = 3. The guild then holds two raids,
            // the cleared one and the running one.
            game.Until(() => bag.Count(game.Player, Sigil) == 3);
            Assert.Equal(2, guild.Raids.Count);

            // A plain member may not open a raid.
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 3);
            // The second raid is still running, yet the refusal names the position, so rank is
            // checked before a raid in progress.
            game.Click("Btn_GuildRaidOpen", popup);
            game.UntilShown(Text("Text_CantNotOpenGuildPosition"));
            game.Click("Btn_GuildRaidCancel", popup);
            game.Until(() => !popup.IsVisible());
        });

    [Fact]
    public void Random_taps_on_the_raids_open_at_most_one_and_take_only_its_sigils() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_SUBMASTER, level: 5);
            // The fixed seed gives the same random numbers at each run, so a failure can be
            // repeated.
            game.TapPopupAtRandom(new Random(37), UI_UID.GuildRaidPopup, () => game.VisitRaidWarden());

            var bag = game.Server.Use<Bag>();
            Assert.True(guild.Raids.Count <= 1);
            int sigilsTaken = 6 - bag.Count(game.Player, Sigil);
            // Holds both ways: without a raid all 6 sigils remain, and with one some are gone.
            Assert.Equal(guild.Raids.Count == 0, sigilsTaken == 0);
        });

    /// <summary>
    /// Waits until the popup has taken the choice, since the open button and the name in the
    /// question depend on it.
    /// </summary>
    private static void Choose(Game game, CUIGuildRaidPopup popup, int raid)
    {
        game.Click(popup.m_dicViewGuildRaid[raid].m_tgSlot);
        game.Until(() => popup.m_nGuildRaidDungeonKey == raid);
    }

    /// <summary>
    /// For openings that should succeed: a refused one shows its notice without this question, so
    /// those steps click the button directly.
    /// </summary>
    private static void OpenChosen(Game game, CUIGuildRaidPopup popup)
    {
        var box = game.Find<CMessageBox>();
        game.Click("Btn_GuildRaidOpen", popup);
        game.UntilShown(CLocalization.Format("Text_AskGuildRaidOpen", popup.m_strGuildRaidName), box);
        game.Click("Btn_Yes", box);
    }
}
