/*
 * Opens two developer test scenes from the login and works their controls. The event test plays a
 * model's clips, moves it with the keyboard and switches to the next model; the scroll view test
 * adds, edits and removes rows by the index typed in a field, then runs a countdown. Neither
 * enters the world with a hero, so the developer overlay must be on before the login is reached.
 */
namespace Qel.Scenarios;

public sealed class TestSceneScenarios
{
    [Fact]
    public void The_event_test_plays_a_models_clips_and_their_events() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.ReachLogin();
            game.Press(Key.F1);
            game.Click("Event test");
            game.UntilShown("Attack_A, Once, 1");
            Assert.True(ProjectSetting.EventTest);
            var window = game.Find<CEventTestUI>();
            Assert.Equal("Boar", window.m_txtObjectName.Text);
            Assert.Equal("Move Speed : 2", window.m_txtMoveSpeed.Text);

            game.Click("Attack_A, Once, 1");
            game.UntilShown("Attack_A", within: window.m_txtSelectClip);
            // Either sign will do: the sound's name in the log, or an effect playing at the moment
            // of the check.
            game.Until(() => game.HasLogged("Sound/Combat/Growl") || CResManager.s_Instance.GetSoundFxCount() > 0);

            game.Click("Loop");
            game.Click("Walk, Loop");
            var boar = window.CurrentActor!;
            var start = boar.Transform.Position;
            game.Press(Key.W, seconds: 1);
            // At a move speed of 2, one second should cover about 2 units; asking for more than 1
            // leaves room for uneven frames.
            Assert.True(Vector3.Distance(start, boar.Transform.Position) > 1);
            game.Shot("event-test");

            game.Click("Next model");
            game.UntilShown("Wolf", within: window.m_txtObjectName);
            game.Click("Attack_A, Once, 1");
            game.UntilShown("Attack_A", within: window.m_txtSelectClip);
            Assert.False(window.m_tglLoop.Node.IsActive);
        });

    [Fact]
    public void The_scroll_view_test_adds_edits_and_removes_rows() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.ReachLogin();
            game.Press(Key.F1);
            game.Click("UI test");
            game.UntilShown("Nick6");
            var test = game.Find<ScrollViewTest>();
            Assert.Equal("100007", test.m_inpIndex.Text);

            game.Type("m_inpNickname", "Mirel");
            game.Type("m_inpComment", "Just arrived");
            game.Click("Add");
            game.UntilShown("Just arrived");
            // The index field moves on by itself after an addition, from 100007 to 100008, ready
            // for the next row.
            Assert.Equal("100008", test.m_inpIndex.Text);

            game.Type("m_inpIndex", "100002");
            game.Type("m_inpNickname", "Renamed");
            game.Click("Edit");
            game.UntilShown("Renamed", within: test.m_scrollView);
            // The edit must replace the row's old name, not add a second row beside it.
            Assert.DoesNotContain(test.m_scrollView.Node.FindAllBelow<Label>(), label => label.Text == "Nick2");

            // The index field still holds 100002, so the renamed row is the one removed. One row
            // added and one removed bring the count back to 6.
            game.Click("Remove");
            game.UntilGone("Renamed", within: test.m_scrollView);
            Assert.Equal(6, test.m_scrollView.Count);

            // No row has index 42, so the edit must log this error, which is allowed beforehand.
            game.AllowError("키 없음");
            game.Type("m_inpIndex", "42");
            game.Click("Edit");
            Assert.True(game.HasLogged("키 없음"));

            game.Click("More");
            game.UntilShown("60 / 100");
            game.Click("Safe");
            game.UntilShown("Protected");
            game.Wait(3);
            game.UntilShown("Start!");
            game.Wait(2);
            // Read two seconds after the start is announced, so the time left must have stopped at
            // 0 and not run below it.
            Assert.Equal(0, game.Find<UITestCountDown>().m_TimeLeft);
            game.Shot("ui-test");
        });
}
