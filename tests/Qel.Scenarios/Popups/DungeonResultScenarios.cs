/*
 * Plays the dungeon result window through a paying colosseum match, one that scores too little,
 * tower floors with and without a floor above, and a failed run. Show opens a result, waits until
 * it is visible and hands back the window, whose texts and nodes the scenario then checks. The
 * first scenario is one continuous session, so the map, the last floor entered and the hero's
 * state carry over from step to step. The second measures, at two screen sizes, where a notice
 * falls beside a tower result.
 */
using ResultType = Qel.CUIDungeonResult.EDungeonResultType;

namespace Qel.Scenarios;

public sealed class DungeonResultScenarios
{
    [Fact]
    public void Results_open_after_a_pause_and_lead_on() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CUIManager.s_Instance.GetCreateWindow<CUIDungeonClearFX>(UI_UID.DungeonClearFX)!.SetDungeonClear();
            game.Shot("dungeon-clear");
            // The clear banner goes without a press; waiting for that keeps it from overlapping
            // the result opened next.
            game.UntilGone("Dungeon cleared");

            var match = Show(game, ResultType.e_ColosseumResult, map: SampleColosseum, score: 700);
            game.UntilShown("700", within: match);

            // Seven steps of 100 points: the gold of the score row counts seven times, its item once.
            game.UntilShown("70", within: match.m_goRewardScore.Transform);
            // Only active children are counted, so slots that are present but switched off do not
            // matter.
            Assert.Equal(2, match.m_goRewardScore.Children.Count(slot => slot.IsActive));
            Assert.Equal(3, match.m_goRewardDungeon.Children.Count(slot => slot.IsActive));
            game.Shot("colosseum-result");
            game.Click("Btn_Background", within: match);
            Assert.True(match.IsAlive, "The first two seconds do not close it.");
            // The time since opening counts as well, so two more seconds are sure to pass the span
            // in which presses are ignored.
            game.Wait(2);
            game.Click("Btn_Background", within: match);
            game.Until(() => !match.IsAlive);

            // Below the least score the match pays nothing, and says so in place of two empty lists.
            var poor = Show(game, ResultType.e_ColosseumResult, map: SampleColosseum, score: 92);
            game.UntilShown("Score 100 or more to earn rewards.", within: poor);
            Assert.False(poor.m_goRewardScore.IsActiveInScene);
            Assert.False(poor.m_goRewardDungeon.IsActiveInScene);
            game.Shot("colosseum-result-below-the-least");
            game.Press(Key.Enter);
            Assert.True(poor.IsAlive, "Enter in the first two seconds does not close it either.");
            game.Wait(2);
            game.Press(Key.Enter);
            game.Until(() => !poor.IsAlive);
            // Enter also opens the chat, so the press that closes the window must not reach it
            // too.
            Assert.False(game.Chat.IsVisible(), "The Enter that closed the result opened the chat.");

            // As the tower's window does when a run starts on the first floor.
            TowerOfChallengerDataHelper.CollectDicTowerOfChallengeFloor();
            // Floor and map have to agree: floor n is map 6001 + n - 1, so floor 1 is 6001 and
            // floor 10 is 6010.
            TowerOfChallengerDataHelper.LastEnterFloor = 1;
            var floor = Show(game, ResultType.e_TowerOfChallengerSuccess, map: SampleTowerFloor);
            game.UntilShown("3,000", within: floor);
            game.UntilShown("Floor 1 cleared", within: floor);
            game.Shot("tower-result");
            // Nothing is pressed from here: the countdown shows first, then takes the hero to map
            // 6002 by itself.
            game.Until(() => floor.m_goAutoNextFloorCount[0].IsActive, 5);
            game.Until(() => CNetHandler.s_Instance.MapID == SampleTowerFloor + 1, 5);
            game.UntilInWorld();
            // The scenario set this to 1; moving on by countdown raised it.
            Assert.Equal(2, TowerOfChallengerDataHelper.LastEnterFloor);
            game.Shot("tower-floor-2");

            // The sample tower's tenth floor is its top: nothing counts down to an eleventh.
            TowerOfChallengerDataHelper.LastEnterFloor = SampleTowerTop;
            var top = Show(game, ResultType.e_TowerOfChallengerSuccess, map: SampleTowerFloor + SampleTowerTop - 1);
            game.UntilShown("Floor 10 cleared", within: top);
            Assert.False(top.m_goPossibleNextFloor.IsActive);
            Assert.True(top.m_goImPossibleNextFloor.IsActive);
            game.Shot("tower-top-floor");
            game.Click("Leave", within: top);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.DungeonResult), 2);
            game.UntilInWorld();

            // The hero dies first, so that leaving the failure has a death to undo: he must be
            // alive again within two seconds.
            game.Command("/die");
            var failure = Show(game, ResultType.e_TowerOfChallengerFail);
            game.Shot("tower-failure");
            game.Click("Leave", within: failure);
            game.Until(() => !game.Player.IsDead, 2);
        });

    /// <summary>
    /// A refusal told while a floor's result is shown, as of an attack with no foe left, keeps off the result's panel,
    /// its tower and title, as it keeps off a box's.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_refusal_keeps_off_the_floors_result(int width, int height) =>
        Game.Play(game =>
        {
            // The size is set before entering, so the windows are laid out for it from the start.
            Display.Size = new Vector2(width, height);
            game.EnterAs(Sample.Veteran);
            TowerOfChallengerDataHelper.CollectDicTowerOfChallengeFloor();
            TowerOfChallengerDataHelper.LastEnterFloor = 1;
            var floor = Show(game, ResultType.e_TowerOfChallengerSuccess, map: SampleTowerFloor);
            game.UntilShown("Floor 1 cleared", within: floor);

            string refusal = CLocalization.GetValue("ERR_INVALID_TARGET");
            CNotice.Log(refusal);
            var line = game.Find<Label>(label => label.Text == refusal);
            // The label is found by its text at once, but its rectangle is read only after a few
            // drawn frames have placed it.
            game.FramesDrawn(3);
            Rect panel = floor.m_txtTowerOfChallengerClearFloor.Node.Parent!.Rect.ScreenRect;
            Rect shown = line.Rect.ScreenRect;
            // Without settling time, the picture shows the line about where it was measured.
            game.Shot($"refusal-over-the-floors-result-{width}x{height}", settleSeconds: 0);
            Assert.False(shown.Overlaps(panel), $"The line {shown} lies on the result's panel {panel}.");
        });

    private const uint SampleColosseum = 5001;
    private const uint SampleTowerFloor = 6001;
    private const int SampleTowerTop = 10;

    /// <summary>
    /// The defaults serve results that need no particular map or score, such as the tower failure.
    /// The wait asks only whether a result is visible, so one still open from before would satisfy
    /// it at once.
    /// </summary>
    private static CUIDungeonResult Show(Game game, ResultType type, uint map = 101, int score = 0)
    {
        CUIDungeonResult.StaticDungeonResultOpen(map, type, 0, 0, 0, 0, score);
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.DungeonResult));
        return game.Find<CUIDungeonResult>();
    }
}
