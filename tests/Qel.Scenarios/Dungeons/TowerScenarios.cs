/*
 * Drives the tower window as a level 5 newcomer would meet it, with each scenario played inside
 * its own Game.Play call. The window is opened through OpenTower, and its choice popup and
 * current-floor panel are then read directly to decide when to click. Climbing progress lives in
 * the player's saved TowerProgress.HighestFloor: one scenario waits for a clear to raise it, one
 * sets it beforehand, and one expects it to stay at 0.
 */
namespace Qel.Scenarios;

public sealed class TowerScenarios
{
    private const uint FirstFloor = 6001;
    private const uint SecondFloor = 6002;
    private const int ChallengesTab = 1;
    private const int RandomTaps = 150;

    [Fact]
    public void A_new_hero_picks_where_to_begin_clears_the_first_floor_and_goes_on_to_the_second() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 5");
            var tower = game.OpenTower();
            game.UntilShown("Floors 1 to 10", tower.m_choicePopup);
            // The list is as tall as its one band, with no empty row under it.
            var band = game.Find<CUITowerChoiceSlot>();
            // A negative spare would mean the view cuts the band off, and more than 2 would leave
            // visible empty space under it.
            float spare = tower.m_choicePopup.m_cSelectView.Rect.ScreenRect.Height - band.Rect.ScreenRect.Height;
            Assert.InRange(spare, 0, 2);
            game.Shot("tower-choice");

            game.Click("Btn_SelectBand", tower.m_choicePopup);
            game.Until(() => !tower.m_choicePopup.ACTIVE);
            var current = tower.m_cRewardPopup.m_currentTowerRewrad;
            // The title, the button and the reward count are awaited separately, so neither the
            // picture nor the click comes before the panel is filled in.
            game.Until(() => current.m_txtTitle.Text == "Floor 1");
            game.Until(() => current.m_btnEnterTower.Interactable);
            game.Until(() => current.m_listItemReward[0].ItemCount > 0);
            game.Shot("tower-first-floor");

            game.Click(current.m_btnEnterTower);
            game.UntilInMap(FirstFloor);
            game.UntilShown("Time left", Hud.Main!.UIDungeonTime);
            game.Shot("tower-floor");
            var avatar = game.Player.Avatar;
            // Each blow carries the monster's own Hp, so one hit per monster is enough to clear
            // the floor without playing out the fight. The avatar's zone is read only after the
            // hero is in the floor's map, or the loop would go through another zone's monsters.
            foreach (var goblin in avatar.Zone!.All<Monster>())
                game.Server.Use<Combat>().Hit(avatar, goblin, new Blow(0, goblin.Hp));

            // The result counts down to the next floor and takes the hero there by itself.
            game.Until(() => game.Player.Saved<TowerProgress>().HighestFloor == 1);
            game.UntilInMap(SecondFloor);
            Assert.Equal(2, TowerOfChallengerDataHelper.LastEnterFloor);
        });

    [Fact]
    public void Only_the_floor_above_the_last_cleared_one_can_be_climbed_and_the_back_key_returns_to_the_list() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 5");
            // Progress must be set before the window opens: with floor 1 cleared it goes straight
            // to floor 2 and asks for no band.
            game.Player.Saved<TowerProgress>().HighestFloor = 1;
            var tower = game.OpenTower();
            var current = tower.m_cRewardPopup.m_currentTowerRewrad;
            game.Until(() => current.m_txtTitle.Text == "Floor 2");
            Assert.False(tower.m_choicePopup.ACTIVE);
            Assert.True(current.m_btnEnterTower.Interactable);
            Assert.True(tower.m_cRewardPopup.m_prevTowerReward.m_goComplete.IsActive);
            game.Shot("tower-second-floor");

            // Floor 3 lies in the band, but floor 2 comes first.
            int floors = tower.TowerOfChallengerMaxFloor;
            // Rows count down from the highest floor, so floor n sits at floors + 1 - n. With 10
            // floors, floor 3 would be row 8.
            tower.m_scrollView.ScrollTo(floors + 1 - 3, 0.5f);
            game.Until(() => current.m_txtTitle.Text == "Floor 3");
            game.Click(current.m_btnEnterTower);
            game.UntilShown("Start from floor 2.");
            Assert.Equal(Zones.Town, game.Player.MapId);

            game.Press(Key.Escape);
            var list = game.Find<CUIDungeon>();
            game.Until(() => list.IsVisible() && list.CategoryTab[ChallengesTab].IsOn);
            game.UntilShown("Tower of Trials", list);
        });

    [Fact]
    public void Random_taps_in_the_tower_window_break_nothing_and_climb_no_floor_out_of_turn() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 5");
            var tower = game.OpenTower();
            // The fixed seed repeats the same random numbers on every run. Tapping lasts only
            // while the window is alive and visible, as a tap may close it.
            game.TapAtRandom(new Random(37), RandomTaps, () => tower.IsAlive && tower.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            // A first climb may only begin at the tower's first floor.
            Assert.Contains(game.Player.MapId, new[] { Zones.Town, FirstFloor });
            // Entering floor 1 is a fair outcome of the taps, but it must not count as a clear.
            Assert.Equal(0, game.Player.Saved<TowerProgress>().HighestFloor);
        });
}
