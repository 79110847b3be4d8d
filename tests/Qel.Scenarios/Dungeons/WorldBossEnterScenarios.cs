/*
 * Checks who gets into the world boss pit, how a hero leaves it, and how the results window
 * closes. A veteran either opens the boss by command and walks in through the enter popup, or
 * finds that popup shut and the warp refused while the boss is away. The last two scenarios begin
 * further on: one starts from a fight already under way, the other raises the results window
 * directly.
 */
namespace Qel.Scenarios;

public sealed class WorldBossEnterScenarios
{
    /// <summary>
    /// This is the map the hero lands in, while WorldBossRow is the index its row carries in the
    /// dungeon list; the two numbers differ and can't be swapped.
    /// </summary>
    private const uint HardPit = 9003;
    private const int ChallengesTab = 1;
    private const uint WorldBossRow = 9001;

    [Fact]
    public void The_world_boss_opens_and_its_popup_shows_the_difficulties_and_rewards_and_lets_the_hero_in() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/worldboss 120");
            game.Click("Btn_JoinWorldBoss");
            var popup = game.Find<CUIWorldBossEnterPopup>();
            // Being visible isn't enough: the popup also shows while the boss is away, and then
            // its OK button can't be pressed.
            game.Until(() => popup.IsVisible() && popup.m_OKButton.Interactable);
            var difficulties = game.All<CUIWorldBossDungeonInfoSlot>(popup);
            Assert.Equal(3, difficulties.Count);
            // The last of the three difficulties is the one already selected, which is why
            // entering below leads to HardPit without a choice being made.
            Assert.True(difficulties[2].m_Select.IsActive);
            game.Shot("worldboss-enter");

            game.Click(difficulties[2].m_BtnShowRankingReward);
            var places = popup.m_worldBossRewardPopup!;
            game.UntilShown("1st place", places);
            Assert.Equal(5, game.All<CUIWorldBossRewardSlot>(places).Count);
            game.Shot("worldboss-places");
            // The search is kept to the places popup, because the grades popup has a button of the
            // same name.
            game.Click("Btn_Close", places);

            game.Click("Btn_GradeRewards", popup);
            var grades = popup.m_worldBossGradeRewardPopup!;
            game.UntilShown("60,000 ~ 89,999", grades);
            game.Shot("worldboss-grades");
            game.Click("Btn_Close", grades);

            game.Click("Btn_EnterWorldBoss", popup);
            game.UntilInMap(HardPit);
        });

    [Fact]
    public void While_the_world_boss_is_away_its_popup_lets_nobody_in_and_the_pit_refuses_a_warp() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var list = game.OpenDungeons();
            game.Click(list.CategoryTab[ChallengesTab]);
            // The row must match by map index and also be active, so that a hidden slot with the
            // same index is not clicked.
            game.Click(
                game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == WorldBossRow && slot.Node.IsActive).m_SlotButton
            );
            var popup = game.Find<CUIWorldBossEnterPopup>();
            game.Until(() => popup.IsVisible());
            // A button that stays disabled gives nothing to wait for. The pause gives it time to
            // become pressable, so the check can't pass merely by coming too early.
            game.Wait(1.5f);
            Assert.False(popup.m_OKButton.Interactable);
            game.Shot("worldboss-away");

            // The disabled button guards only the popup, so the warp is tried as a second way in.
            // The hero must still be in town after it.
            game.WarpIsRefused(HardPit, "The world boss is not here at this time.");
            Assert.Equal(Zones.Town, game.Player.MapId);
        });

    /// <summary>The pit's way out on the HUD takes the hero back to town in the middle of the fight.</summary>
    [Fact]
    public void The_pit_s_way_out_takes_the_hero_to_town_during_the_fight() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.FightWorldBoss();
            Assert.True(Hud.Main!.UIQuickMenu!.IsExitButton(), "The pit has no way out on the HUD.");

            game.Click("Btn_Exit", Hud.Main!.UIQuickMenu);
            // Leaving asks first. Enter is pressed only once the question is shown, and it is the
            // answer that takes the hero to town.
            game.UntilShown(CLocalization.GetValue("msg_dun_out"));
            game.Press(Key.Enter);
            game.UntilInMap(Zones.Town);
        });

    /// <summary>Enter presses the results' OK, as it does a box's, once they have been seen.</summary>
    [Fact]
    public void Enter_closes_the_results() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Calling the manager directly brings up the results without a fight, so only the
            // closing is under test.
            WorldBossManager.s_Instance.WorldBossResult();
            var result = game.Find<CUIWorldBossResult>();
            game.Until(() => result.IsVisible());
            game.Wait(1);

            game.Press(Key.Enter);
            game.Until(() => game.All<CUIWorldBossResult>().Count == 0, what: "the results to close");
        });
}
