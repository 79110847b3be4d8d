/*
 * Follows the way from launch to the login screen for several builds and faults. Each test
 * arranges its settings, server answers or missing table before the launch, because the start
 * reads them on its way. The result is then read from the screen, from the chosen server and from
 * the logged requests, which tell which stage's file was fetched.
 */
namespace Qel.Scenarios;

public sealed class StartUpScenarios
{
    [Fact]
    public void The_bar_moves_forward_on_the_way_to_the_login_screen() =>
        Game.Play(game =>
        {
            List<float> bar = [];
            // Subscribed before the start, so that the first values are caught too.
            CLoading.ProgressUpdated += (_, _, value) => bar.Add(value);
            game.ReachLogin();
            game.Shot("login", settleSeconds: 1);

            // Compares the values with a sorted copy of themselves: a bar that stands still
            // passes, one that falls back fails.
            Assert.Equal(bar.Order(), bar);
            Assert.InRange(bar[^1], 3.9f, 6f);
            Assert.True(game.HasLogged("/client/live/QEL_Google_SouthEastAsiaQA.xml: OK"));
        });

    [Fact]
    public void A_missing_table_stops_the_start_with_a_box_that_names_it() =>
        Game.Play(game =>
        {
            // The missing table is also logged as an error, which would fail the scenario before
            // the box could be checked.
            game.AllowError("Emoticon");
            game.LaunchWithout("Emoticon");
            game.Until(() => game.Shows("\"Emoticon\" is missing or damaged"), 60);
            game.Shot("start-missing-table");
            game.Click(CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.QuitButton));
            game.Until(() => game.HasQuit);
        });

    [Fact]
    public void A_live_build_that_is_newer_than_the_service_falls_back_stage_by_stage() =>
        Game.Play(game =>
        {
            var patches = game.Server.Use<PatchServer>();
            var older = patches.Patch with { BuildVersion = PatchFile.CurrentBuild - 1 };
            // Both the live and the review stage offer a build one lower than this one, so the
            // start has to pass both by and end at QA.
            patches.StagePatches[DownloadStage.Live] = patches.StagePatches[DownloadStage.Review] = older;
            game.Settings.Server = ProjectSetting.EServer.SouthEastAsia_LIVE;
            game.ReachLogin();

            Assert.Equal(ProjectSetting.EServer.SouthEastAsia_QA, ProjectSetting.ConnectServer);
            Assert.True(game.HasLogged("/client/qa/QEL_Google_SouthEastAsia.xml: OK"));
        });

    [Fact]
    public void The_korean_live_build_waits_at_its_logo_for_a_click_and_reads_the_web_server_list() =>
        Game.Play(game =>
        {
            game.Settings.Server = ProjectSetting.EServer.LIVE;
            game.Launch();
            game.Wait(5);
            // After five seconds there is still no intro, which shows that the logo waits for the
            // click and not for a timer.
            Assert.Empty(game.All<CUIIntro>());
            game.Click(game.Find<CLogo>().Node.FindBelow<Button>()!);
            game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
            Assert.True(game.HasLogged("/client/live/WebServerList.json: OK"));
            // The address must have been filled in by the time the login screen shows.
            Assert.NotEqual("", ProjectVersion.GetWorldServerUrl());
        });
}
