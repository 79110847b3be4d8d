/*
 * Drives the developer box and checks its effect on the scene, not just on its labels. One
 * scenario works in the normal world, adding test players, swapping the hero's parts and cycling
 * the cell overlay; the other enters local mode from the login and drags the free camera. Both
 * must turn on the developer overlay before the game is entered, since F1 and the box's buttons
 * are used from then on.
 */
namespace Qel.Scenarios;

/// <summary>The developer box's tools around the camera: test players, the hero's model parts and the cell overlay.</summary>
public sealed class DeveloperCameraScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// Evaluated anew at each use, so a wait that polls it sees players come and go. The filter
    /// leaves out entered players that are not local objects.
    /// </summary>
    private static IEnumerable<CActorPlayer> TestPlayers =>
        CResManager
            .s_Instance.m_dicEnterPlayer.Values.Select(entry => entry.m_Player)
            .Where(player => player.IsLocalObject);

    [Fact]
    public void The_box_adds_test_players_steps_through_parts_and_shows_the_cells() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.EnterAs(Sample.Veteran);
            game.Wait(2);
            game.Press(Key.F1);

            game.Click("Add a player");
            game.Until(() => TestPlayers.Count() == 1);
            game.Click("Add ten");
            // Ten more on top of the first one make 11.
            game.Until(() => TestPlayers.Count() == 11);
            Assert.All(TestPlayers, player =>
                Assert.InRange((player.Transform.Position - Me.Transform.Position).Flat.Length(), 0, 15f)
            );

            foreach (var (button, part) in new[] { ("Head", EPlayerPart.PP_HEAD), ("Weapon", EPlayerPart.PP_WEAPON) })
            {
                // Read before the click, because the check is only that the index changes, not
                // which value follows.
                var before = Me.GetPlayerPartIndex(part);
                game.Click(button, game.Find<CDevBox>());
                game.Until(() => Me.GetPlayerPartIndex(part) != before);
                game.UntilShown(Me.GetPlayerPartIndex(part).ToString(), game.Find<CDevBox>());
            }

            // The button's label is its present state, so each step clicks modes[step - 1] and
            // expects modes[step]. Step 1 clicks "CellView Off" and waits for "CellView On"; the
            // last entry repeats the first, which closes the cycle.
            string[] modes =
            [
                "CellView Off",
                "CellView On",
                "Cell Detail",
                "Cell WithLocal",
                "Cell JustLocal",
                "CellView Off",
            ];
            for (var step = 1; step < modes.Length; step++)
            {
                game.Click(modes[step - 1], game.Find<CDevBox>());
                game.UntilShown(modes[step], game.Find<CDevBox>());
                game.Frames(2);
                // The last step switches the overlay off, so markers are expected in the steps
                // before it only.
                if (step < modes.Length - 1)
                    Assert.InRange(Scenes.FindAll<CellMarker>().Count, 30, 121);
                if (step == 1)
                    ShowsTheWorld(game, "developer-cells-and-players");
            }
            // Inactive markers count too, so hiding them would not be enough: they must be gone.
            Assert.Empty(Scenes.FindAll<CellMarker>(includeInactive: true));

            game.Click("Remove them");
            game.Until(() => !TestPlayers.Any());
        });

    [Fact]
    public void The_free_camera_of_local_mode_turns_with_a_swipe() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.ReachLogin();
            ProjectSetting.s_eConnectServer = ProjectSetting.EServer.DEV;
            game.Press(Key.F1);
            game.Click("Local mode");
            game.Until(() => game.CanClick("Amber Ford"), 30);
            game.Press(Key.F1);
            game.Until(() => CGameManager.s_blInGameStart);
            game.Wait(3);

            // The cast is a check in itself: it throws if local mode runs with another camera.
            var view = (CFreeCamera)CMainCamera.s_Instance;
            var yaw = view.Transform.Angles.Y;
            // The drag goes 60 pixels right and 6 up: the yaw must grow by 50 to 60 degrees while
            // the pitch reads 35.
            game.Drag(new Vector2(900, 450), new Vector2(960, 444));
            game.Frames(2);
            // The first movement only begins the swipe.
            Assert.InRange(view.Transform.Angles.Y - yaw, 50, 60);
            Assert.Equal(35, view.Transform.Angles.X, 0.5);

            // Straight down by 200 pixels, after which the pitch must read 25.
            game.Drag(new Vector2(900, 250), new Vector2(900, 450));
            game.Frames(2);
            Assert.Equal(25, view.Transform.Angles.X, 0.5);
            game.Shot("developer-free-camera");
        });

    /// <summary>The box hides for the picture, and comes back.</summary>
    private static void ShowsTheWorld(Game game, string shot)
    {
        // F1 toggles the box, so the second press is what lets the caller's next click find its
        // buttons.
        game.Press(Key.F1);
        game.Shot(shot);
        game.Press(Key.F1);
    }
}
