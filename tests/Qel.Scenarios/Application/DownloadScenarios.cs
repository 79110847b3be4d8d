/*
 * Starts the client with its bundles set to be downloaded and checks the questions, the retries,
 * the movies and what the cache keeps. Each scenario chooses its settings before the client
 * starts, then spoils chosen answers through `game.Server.Web.Tamper`, which receives a request
 * with its normal answer and returns the one to send. Setting it to null lets the normal answers
 * through again. Where `Game.Play` is given two steps, the second is a later start that relies on
 * what the first one downloaded.
 */
namespace Qel.Scenarios;

public sealed class DownloadScenarios
{
    private static CMovieManager Movies => Game.Movies;

    [Fact]
    public void A_first_download_plays_the_two_movies_and_keeps_the_movies_for_later() =>
        Game.Play(
            game =>
            {
                // The sandbox's download profile; South-East Asia would download only its tables.
                var profile = Path.Combine(
                    Path.GetDirectoryName(game.Server.ClientSettingsPath)!,
                    "client-download.json"
                );
                var download = SettingsFile.Read(profile);
                // The second start names this server outright, so the profile has to agree with it
                // for both starts to use the same one.
                Assert.Equal(ProjectSetting.EServer.Taiwan_QA, download.Server);
                game.Settings.AssetBundleType = download.AssetBundleType;
                game.Settings.Server = download.Server;

                // A movie list that names the options file is a failed download, and the retry asks again.
                game.Server.Web.Tamper = (request, answer) =>
                    request.FileName == "MoveFile.xml" ? WebAnswer.Text(MovieList("../option.dat")) : answer;
                // The spoilt movie list has to be in place before the launch, which sends the
                // first requests.
                game.Launch();
                game.UntilShown(Game.DownloadFailed);
                game.Frames(2);
                game.Shot("download-failed");
                // The boxes of the start stand under the logo, which steps up for them.
                var logo = game.Find<Image>(image => image.Node.Name == "Logo").Rect;
                AssertUnderTheLogo(game, logo, Game.DownloadFailed);
                // This comes before the click, because OK sends the requests again and a handler
                // still in place would spoil the retry too.
                game.Server.Web.Tamper = null;
                game.Click("OK");
                game.UntilShown(Game.DownloadQuestion);
                game.Shot("download-prompt");
                AssertUnderTheLogo(game, logo, Game.DownloadQuestion);
                game.Press(Key.Enter);

                // The file name is checked along with the playing, so that one movie cannot be
                // taken for the other.
                game.Until(() => Movies.IsPlaying() && Movies.clipFilename == "WorldMovie.mp4");
                game.Wait(2.5f);
                game.Shot("world-movie");
                game.Click("SKIP");
                game.Until(() => Movies.IsPlaying() && Movies.clipFilename == "PromotionMovie.mp4");
                game.Wait(2);
                game.Shot("promotion-movie");
                // The first movie was skipped by its button; this one is left to end by itself.
                game.Until(() => !Movies.IsPlaying(), seconds: 5);
                Assert.False(Movies.ACTIVE);

                game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
                // The promotion movie played during the download and the one looked for here are
                // different files: the kept one has `_HD` in its name.
                foreach (var movie in new[] { "WorldMovie.mp4", "PromotionMovie_HD.mp4" })
                    Assert.True(File.Exists(PathHelper.CachPath(movie)), movie);
            },
            game =>
            {
                // The settings are chosen again for this start; only the cache carries over from
                // the first.
                game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;
                game.Settings.Server = ProjectSetting.EServer.Taiwan_QA;
                game.ReachLogin();
                Assert.False(Movies.IsPlaying());
                Assert.False(game.Shows(Game.DownloadQuestion));

                // What the download kept plays from the cache.
                CGameUtility.InGameViewPlayMovie("PromotionMovie_HD.mp4", false, true, false, 3);
                // The file scheme shows that the clip is read from the disk and not from the web
                // server.
                Assert.StartsWith("file://", Movies.clipURL);
                game.Wait(1);
                Assert.True(Movies.IsPlaying());
                game.Press(Key.Escape);
                game.Until(() => !Movies.ACTIVE);
            }
        );

    /// <summary>
    /// Finds the label with exactly this message, climbs to the box's `Body` and compares its place
    /// on the screen with the logo's. The message must already be shown. The check is for overlap
    /// alone, and the logo's rectangle is read at each call, so one `logo` serves several boxes.
    /// </summary>
    private static void AssertUnderTheLogo(Game game, UiRect logo, string message)
    {
        var box = game.Find<Label>(label => label.Text == message).Node;
        // The climb relies on the label standing somewhere inside a `Body`; without one it runs
        // past the root and fails on a null parent.
        while (box.Name != "Body")
            box = box.Parent!;
        Rect panel = box.Rect.ScreenRect;
        Assert.False(logo.ScreenRect.Overlaps(panel), $"The box {panel} lies on the logo at {logo.ScreenRect}.");
    }

    /// <summary>
    /// The first start goes through three rounds: a bundle list that cannot be read, a good list
    /// with one bundle cut short, and then untouched answers. The second start uses what the last
    /// round stored.
    /// </summary>
    [Fact]
    public void A_spoilt_bundle_is_fetched_again_and_the_second_start_asks_nothing() =>
        Game.Play(
            game =>
            {
                // The bundle cut short below is meant to cause this error, so it is allowed
                // beforehand.
                game.AllowError("does not match its hash");
                game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;

                // A bundle list of anything but names and their three fields is refused as a whole.
                game.Server.Web.Tamper = (request, answer) =>
                    request.FileName == "BundleInfo.dat" ? WebAnswer.Text("System.Diagnostics.Process") : answer;
                game.Launch();
                game.UntilShown(Game.DownloadFailed);
                // No part of the refused list is kept: the dictionary is still null, not empty or
                // half filled.
                Assert.Null(CAssetManager.s_dicCBundleInfo);

                // Replacing the handler also lets the bundle list through, so the failure moves
                // from the list to the bundle. Only the first 100 bytes of the table bundle are
                // sent, which no longer match its hash.
                game.Server.Web.Tamper = (request, answer) =>
                    request.FileName == "table.quor" ? answer with { Body = answer.Body[..100] } : answer;
                game.Click("OK");
                game.UntilShown(Game.DownloadQuestion);
                game.Click("OK");
                game.UntilShown(Game.DownloadFailed);
                game.Shot("download-failed");
                // The spoilt copy does not count as fetched; the table bundle is still to be
                // downloaded.
                Assert.True(CAssetManager.IsDownloadAssetBundle("table.quor"));

                game.Server.Web.Tamper = null;
                // Two clicks are needed: this one answers the failure box, and the next agrees to
                // the download that the client asks about again.
                game.Click("OK");
                game.UntilShown(CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MessageBoxDownloadAsk));
                game.Click("OK");
                game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
            },
            game =>
            {
                game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;
                game.EnterAs(Sample.Veteran);
                Assert.True(CAssetManager.IsLoadedAssetBundle("table.quor"));
            }
        );

    [Fact]
    public void A_bundle_list_whose_group_leaves_the_cache_folder_is_a_failed_download() =>
        Game.Play(game =>
        {
            game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;
            // The handler below captures this variable and reads it at each request, so a new
            // value changes the next answer without a new handler.
            var group = "../escaped";
            game.Server.Web.Tamper = (request, answer) =>
                request.FileName == "BundleInfo.dat" && group != ""
                    ? answer with
                    {
                        Body = InGroup(answer.Body, group),
                    }
                    : answer;
            game.Launch();
            game.UntilShown(Game.DownloadFailed);

            // A rooted name, the player's own files in any letter case, and a way out through a folder.
            var outside = Path.Combine(Path.GetDirectoryName(PathHelper.CacheFolder)!, "escaped");
            foreach (var hostile in new[] { outside, "option.dat", "QuickSlotPage.dat", "sub/../../escaped" })
            {
                // Checks that the name of the round before left no list behind, before the next
                // name is tried.
                Assert.Null(CAssetManager.s_dicCBundleInfo);
                // The name has to change before OK, which fetches the list again.
                group = hostile;
                game.Click("OK");
                game.UntilShown(Game.DownloadFailed);
            }

            // Turns the handler's condition off, so that the last retry gets the real list and can
            // finish.
            group = "";
            game.Click("OK");
            game.UntilShown(Game.DownloadQuestion);
            game.Click("OK");
            game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
            // With a cache folder `/a/cache`, both `../escaped` and `sub/../../escaped` would lead
            // to `/a/escaped`. Neither a file nor a folder may have appeared there.
            Assert.False(File.Exists(outside) || Directory.Exists(outside));
            foreach (var own in new[] { "option.dat", "quickslotpage.dat" })
            {
                var path = PathHelper.CachPath(own);
                // The player's own files may exist, so their presence is no failure; they must
                // only not hold the bundle list, known by a bundle's name in it.
                Assert.False(File.Exists(path) && File.ReadAllText(path).Contains("table.quor"), own);
            }
        });

    /// <summary>The sandbox's bundle list with every bundle moved to another group.</summary>
    private static byte[] InGroup(byte[] list, string group)
    {
        // The list is read, changed and written in its own format, so it stays well formed and can
        // be refused only for its group.
        var bundles = StreamHelper.Deserialize<CAssetManager.CBundleInfo>(list)!;
        foreach (var info in bundles.Values)
            info.m_BundleNodeName = group;
        return StreamHelper.Serialize(bundles)!;
    }

    [Fact]
    public void Quit_at_the_download_question_ends_the_program() =>
        Game.Play(game =>
        {
            game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;
            game.Launch();
            game.UntilShown(Game.DownloadQuestion);
            game.Click("Quit");
            game.Until(() => game.HasQuit);
        });

    [Fact]
    public void A_map_whose_bundle_fails_to_download_loads_once_the_retry_works() =>
        Game.Play(game =>
        {
            game.AllowError("does not match its hash");
            game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;
            game.Settings.Server = ProjectSetting.EServer.Taiwan_QA;
            game.Launch();
            game.UntilShown(Game.DownloadQuestion);
            game.Click("OK");
            // The first download from this server plays movies, which stand before the login.
            game.SkipMovies();
            game.ReachLobby(SampleAccounts.Veteran);

            // The cache has lost the maps, and the next download of one is spoilt.
            BundleCache.Clear();
            // Only the maps are cut short; any other bundle missing from the cache still arrives
            // whole.
            game.Server.Web.Tamper = (request, answer) =>
                request.FileName.StartsWith("map_") ? answer with { Body = answer.Body[..100] } : answer;
            game.Click("m_btnGameStart");
            game.UntilShown(Game.DownloadFailed);
            game.Shot("map-download-failed");
            // The scene change is still pending behind the failure box, so the retry can carry it
            // on without a second press of the start button.
            Assert.True(CSceneLoadManager.Loading);

            game.Server.Web.Tamper = null;
            game.Click("OK");
            game.UntilInWorld();
            Assert.False(CSceneLoadManager.Loading);
        });

    /// <summary>
    /// Builds a list of one movie with a fixed size and version. The name goes in unescaped, so it
    /// must hold no characters that XML reserves.
    /// </summary>
    private static string MovieList(string movie) =>
        $"<Movies><TableNode><Movie_filename>{movie}</Movie_filename><Movie_filesize>10</Movie_filesize>"
        + "<Movie_version>1</Movie_version></TableNode></Movies>";
}
