/*
 * Plays one guild mission through the quest window's guild tab, from partial progress to the
 * claimed reward, with commands standing in for the guild's work.
 */
namespace Qel.Scenarios;

public sealed class GuildTabMissionScenarios
{
    private const uint RestForTheRestless = 4;

    [Fact]
    public void A_guild_member_follows_the_guilds_missions_and_takes_a_reward() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/level 14");
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 3);
            game.Command("/guildtask 12");

            var window = game.OpenChallenges("Guild");
            game.UntilShown("Rest for the Restless", window);
            // Checked only after the wait above, since a list not yet filled would pass too.
            Assert.False(game.Shows("No Tolls for Orcs", window));
            var row = game.Find<CUIGuildMainSlot>(slot =>
                slot.m_GuildMissionData?.m_NetGuildMissionData.m_nIdx == RestForTheRestless
            );
            game.UntilShown("( 12 / 30 )", row);
            game.Shot("guild-tab-missions");

            // The rest of the guild finishes the mission while its row shows.
            game.Command("/guildtask 18");
            // The command adds to the count: 12 + 18 = 30, with the window left open throughout.
            game.UntilShown("( 30 / 30 )", row);
            // Read before the click, as the wait below needs the exact sum of this and 12,000.
            var gold = CNetData.s_Instance.m_PropertyData.Gold;
            game.Click(row.BtnReward);
            game.Until(() => CNetData.s_Instance.m_PropertyData.Gold == gold + 12_000);
            game.Until(() => row.StampImg.IsActive);
            game.Shot("guild-tab-mission-rewarded");
        });
}
