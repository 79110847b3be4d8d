/*
 * Exercises the developer overlay's switches, its performance recorder and its reports, in the
 * normal world and in local mode. The Performance button starts a recording on one click and, on
 * the next, stops it and sends the report, which Uploaded then reads back from the data folder by
 * its prefix. Much of the state is static, in CDevBox, COption and ProjectSetting, so the
 * assertions read it there directly. A recorder exists only while a recording is open, so it must
 * be fetched after the first click.
 */
namespace Qel.Scenarios;

public sealed class OverlayScenarios
{
    [Fact]
    public void The_overlay_flips_switches_and_writes_its_reports() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.EnterAs(Sample.Veteran);
            game.Press(Key.F1);
            game.Click("FrameRate");
            game.UntilShown("FrameRate = 60");
            game.Click("ResUpdate");
            Assert.False(CDevBox.s_blEnableResUpdate);

            var overlay = game.Find<CDevBox>();
            var players = overlay.m_VisibleSliders[0];
            var track = ((UiRect)players.Transform).ScreenRect;
            // Drags from the middle of the track to a tenth of its width: on a track 200 wide
            // starting at 100, from 200 to 120. The limit must then fall below 20.
            game.Drag(track.Center, new Vector2(track.X + track.Width * 0.1f, track.Center.Y));
            game.Until(() => COption.VisiblePlayerCountMax < 20);
            Assert.Equal($"{COption.VisiblePlayerCountMax}", overlay.m_VisibleLabels[0].Text);
            game.Click("CellView Off");
            game.UntilShown("CellView On");
            game.Until(() => Scenes.FindAll<CellMarker>().Count > 0);
            game.Click("CellView On");
            game.UntilShown("Cell Detail");

            game.Click("Performance");
            // Recording turns sleep mode off, and the stop further down must turn it on again.
            Assert.False(COption.SleepMode);
            var recorder = CDevBox.s_PerformanceChecker!;
            // Gives the recording some seconds to measure, so that the report can show a play time
            // and a frame rate above zero.
            game.Wait(2.5f);
            // The hit is fed to the recorder by hand, without a fight, so the report's attack and
            // hit counts stay 0 while its damage is 40.
            recorder.UpdateMonsterReact(7, 0, 3, "Boar", 0, damage: 40, curHP: 0);
            recorder.UpdateMonsterDead(7, 0, 3, "Boar");
            for (int line = 1; line <= 12; line++)
                CDevBox.AddLog($"Line {line}", CDevBox.EDebugType.DT_LOG);
            game.Shot("developer-overlay");
            game.Click("Performance");
            Assert.True(COption.SleepMode);
            Assert.Contains("Monster Total AttackCount = 0 HitCount = 0 MissCount = 0 Damage = 40", Uploaded("PFC"));
            // The fourth entry must show a play time under ten seconds and a frame rate that does
            // not start with 0.
            Assert.Matches(@"4\. .* : PlayTime = 00'0\d"", FPS = [1-9]", Uploaded("PFC"));

            game.Click("OutputDevLog");
            game.Click("OK");
            Assert.Contains("Line 3 - [", Uploaded("DL"));
            Assert.DoesNotContain("Line 2 - [", Uploaded("DL"));
            CDevBox.OutputObjList();
            Assert.Contains("Qel.CDevBox: 1", Uploaded("OL"));
            game.Press(Key.F1);
            game.UntilGone("FrameRate = 60");
        });

    [Fact]
    public void The_recorder_follows_a_real_fight() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.EnterAs(Sample.Veteran);
            game.Command("/warp 1");
            game.UntilInWorld();
            game.Press(Key.F1);
            game.Click("Performance");
            // Hiding the box does not end the recording; it is opened again below to stop it.
            game.Press(Key.F1);
            // Among the boars, which fall to a few blows.
            game.Command("/goto 54 36");
            game.Wait(2);
            game.Click("Btn_Auto");
            game.Until(() => game.HasLogged("BattleData PlayerAttack Wild Boar"), 60);
            // The first logged attack only proves that the fight began. The extra time lets hits
            // and experience gather for the report.
            game.Wait(20);
            game.Click("Btn_Auto");
            game.Press(Key.F1);
            game.Click("Performance");

            string report = Uploaded("PFC");
            Assert.Matches(@"\[BattleData , [1-9]", report);
            Assert.Matches(@"Player Total AttackCount = [1-9]\d* HitCount = [1-9]", report);
            Assert.Contains("1. Amber Ford (Map_1) : PlayTime = ", report);
            // The key is spelled as the report writes it. The space after the 0 makes the match
            // mean exactly zero.
            Assert.DoesNotContain("TotleExp = 0 ", report);
        });

    [Fact]
    public void A_refused_upload_keeps_the_recording_until_a_later_stop_sends_it() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.Settings.Upload.FtpEndpoint = "ftp://127.0.0.1:9";
            // Allowed beforehand, because the stop below is meant to log this error.
            game.AllowError("could not be uploaded");
            game.EnterAs(Sample.Veteran);
            game.Press(Key.F1);
            game.Click("Performance");
            var recorder = CDevBox.s_PerformanceChecker!;
            game.Wait(2.5f);
            recorder.UpdateMonsterReact(7, 0, 3, "Boar", 0, damage: 40, curHP: 0);
            recorder.UpdateMonsterDead(7, 0, 3, "Boar");
            game.Click("Performance");

            Assert.True(game.HasLogged("The PFC file could not be uploaded"));
            // A failed upload must not lose data: the recorder stays in place and still counts as
            // started, though the button already reads F.
            Assert.Same(recorder, CDevBox.s_PerformanceChecker);
            Assert.True(recorder.IsStart);
            Assert.False(COption.SleepMode);
            game.UntilShown("Performance = F");

            // Started again, the kept recorder goes on with the settings of its first start.
            ProjectSetting.SettingData.Upload.FtpEndpoint = "";
            game.Click("Performance");
            game.UntilShown("Performance = T");
            game.Click("Performance");
            Assert.Null(CDevBox.s_PerformanceChecker);
            Assert.True(COption.SleepMode);
            // The damage was recorded before the failed upload, so finding it here shows that the
            // recording survived. Uploaded also demands a single file, so the failed try may not
            // have left another.
            Assert.Contains("Monster Total AttackCount = 0 HitCount = 0 MissCount = 0 Damage = 40", Uploaded("PFC"));

            ProjectSetting.SettingData.Upload.FtpEndpoint = "ftp://127.0.0.1:9";
            game.Click("OutputDevLog");
            game.Click("OK");
            Assert.True(game.HasLogged("The DL file could not be uploaded"));
        });

    [Fact]
    public void Local_mode_changes_maps_and_dresses_test_players() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.ReachLogin();
            game.Press(Key.F1);
            game.Click("Local mode");
            game.Click("Add a player");
            game.Until(() => game.CanClick("Amber Ford"), 30);
            game.UntilShown("Pos = <49");
            game.UntilShown("P = 1+0/1 out of 1,");

            // Both floors of the tower share one scene, so one button leads there.
            Assert.True(game.CanClick("Tower of Trials"));
            Assert.False(game.Shows("Tower of Trials (Map_6001)"));
            game.Click("Add ten");
            game.UntilShown("out of 11,");

            var me = CActorMyPlayer.s_Instance;
            int top = me.m_aryPlayerPartIndex[(int)EPlayerPart.PP_TOP];
            game.Click("Top");
            game.Until(() => me.m_aryPlayerPartIndex[(int)EPlayerPart.PP_TOP] != top);
            int weapon = me.m_aryPlayerPartIndex[(int)EPlayerPart.PP_WEAPON];
            game.Click("Weapon");
            // Both the hero's part index and the box's weapon text must have changed over before
            // the picture is taken.
            game.Until(() =>
                game.Find<CDevBox>().m_txtWeapon.Text != ""
                && me.m_aryPlayerPartIndex[(int)EPlayerPart.PP_WEAPON] != weapon
            );
            game.Shot("local-mode");

            game.Click("Remove them");
            game.UntilShown("P = 0+0/0 out of 0,");
            game.Click("Amber Ford");
            // The scene's name alone is not enough: the hero must also exist again in the new map.
            game.Until(() => Scenes.Current.Name == "Map_1" && CActorMyPlayer.HasInstance, 30);
            game.UntilShown("Aldmoor Ferry");
            // The map that the hero stands in is not offered as a destination.
            Assert.False(game.CanClick("Amber Ford"));
            game.Click("Nav borders");
            Assert.NotEmpty(CMapManager.s_Instance.Node.Get<CNavmeshEdges>()!.listBorderEdge);
            game.Shot("local-mode-field");
        });

    /// <summary>
    /// Single throws when there is no match or more than one, so a scenario may produce just one
    /// report for each prefix it reads. Subfolders are searched too.
    /// </summary>
    private static string Uploaded(string prefix) =>
        File.ReadAllText(
            Directory.GetFiles(Platform.DataFolder, $"{prefix}_*.txt", SearchOption.AllDirectories).Single()
        );
}
