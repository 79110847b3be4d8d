namespace Qel.Scenarios;

/// <summary>
/// The web requests of the way in, the version check, the download of the game's data, the list of web servers, the
/// sign-in and the world list, fail in each way a line or a server can make them fail. The player is told in a box
/// that leads back to where the request was made or, where the game cannot go on, out of it; once the server is well
/// again they sign in and play.
/// </summary>
public sealed class SignInCutScenarios
{
    private const string SignInPage = "auth.php";
    private const string ServerList = "WebServerList.json";
    private const string WorldListOperation = "getWorldList";
    private const string Offline = "The network is unavailable. Please check your connection.";

    /// <summary>How a web answer goes wrong.</summary>
    public enum Fault
    {
        /// <summary>The connection closes before any answer.</summary>
        Refused,

        /// <summary>The answer breaks off after a few bytes of its body.</summary>
        CutInTheBody,

        /// <summary>No answer comes within the client's time limit.</summary>
        TooSlow,

        /// <summary>The answer is rubbish, in no format at all.</summary>
        Garbage,

        /// <summary>The answer is well-formed JSON of another shape.</summary>
        WrongShape,
    }

    /// <summary>
    /// A sign-in that gets no answer is tried once more at an address of the list of web servers, where the build reads
    /// one; an answer that came, however bad, is not.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refused, "w4", false)]
    [InlineData(Fault.Refused, "w4", true)]
    [InlineData(Fault.CutInTheBody, "w4", false)]
    [InlineData(Fault.TooSlow, "w7", false)]
    [InlineData(Fault.TooSlow, "w7", true)]
    [InlineData(Fault.Garbage, "w3", true)]
    [InlineData(Fault.WrongShape, "w3", false)]
    public void A_failed_sign_in_leads_back_to_signing_in_and_playing(Fault fault, string code, bool hasServerList) =>
        Game.Play(game =>
        {
            var asked = Spoil(game, request => request.FileName == SignInPage, fault);
            if (hasServerList)
                PlayOnTheHomeLiveServer(game);
            game.AcceptTerms();
            SignInWithGoogle(game);
            var box = $"(Code\u00A0=\u00A0{code})";
            game.Until(() => game.Shows(box), seconds: 600);
            var isRetried = hasServerList && fault is Fault.Refused or Fault.TooSlow;
            Assert.Equal(isRetried ? 2 : 1, asked.Count);
            Assert.False(TarselSDKStatus.IsAuthenticated);
            if (!hasServerList)
                game.Shot($"sign-in-{fault}");

            // OK keeps the sign-in screen; Quit would end the game.
            game.Click("OK", within: game.Find<CMessageBox>());
            Assert.False(CLoading.Circle);

            Mend(game);
            game.Click("m_btnServerList");
            // The platform still knows the account, and asks the web server at once.
            game.Click("Sign in with Google");
            game.Until(() => TarselSDKStatus.IsAuthenticated && !CLoading.Circle);
            game.EnterWorld();
            Cuts.AssertPlayingAgain(game);
        });

    /// <summary>A world list that fails is told in a box, and the next opening of the list asks again.</summary>
    [Theory]
    [InlineData(Fault.Refused, "w4")]
    [InlineData(Fault.CutInTheBody, "w4")]
    [InlineData(Fault.TooSlow, "w7")]
    [InlineData(Fault.Garbage, "w3")]
    [InlineData(Fault.WrongShape, "w3")]
    public void A_failed_world_list_leads_back_to_choosing_a_world_and_playing(Fault fault, string code) =>
        Game.Play(game =>
        {
            game.Authenticate(SampleAccounts.Veteran);
            var asked = Spoil(game, request => request["requestDiv"] == WorldListOperation, fault);
            game.Click("m_btnServerList");
            var box = $"(Code\u00A0=\u00A0{code})";
            game.Until(() => game.Shows(box), seconds: 600);
            Assert.Single(asked);
            game.Shot($"world-list-{fault}");
            game.Click("Close", within: game.Find<CMessageBox>());
            Assert.False(CLoading.Circle);

            Mend(game);
            game.EnterWorld();
            Cuts.AssertPlayingAgain(game);
        });

    /// <summary>Without the file of versions the game cannot tell whether it may start, and asks to be started again.</summary>
    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.CutInTheBody)]
    [InlineData(Fault.TooSlow)]
    [InlineData(Fault.Garbage)]
    [InlineData(Fault.WrongShape)]
    public void A_failed_version_check_ends_in_a_box_and_the_next_start_plays(Fault fault) =>
        Game.Play(
            game =>
            {
                game.AllowError("Request Finished with Error!");
                game.AllowError("Timed Out");
                Spoil(game, request => request.FileName.EndsWith(".xml"), fault);
                game.Launch();
                game.Until(() => game.Shows(Offline), seconds: 600);
                game.Click("Quit");
                game.Until(() => game.HasQuit);
            },
            game =>
            {
                game.SignIn(SampleAccounts.Veteran);
                Cuts.AssertPlayingAgain(game);
            }
        );

    /// <summary>A download of the game's data that fails is told in a box whose OK asks to download again.</summary>
    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.CutInTheBody)]
    [InlineData(Fault.TooSlow)]
    public void A_failed_download_leads_back_to_downloading_and_playing(Fault fault) =>
        Game.Play(game =>
        {
            game.AllowError("download resources table.quor Error");
            game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;
            Spoil(game, request => request.FileName == "table.quor", fault);
            game.Launch();
            game.UntilShown(Game.DownloadQuestion);
            game.Click("OK");
            game.Until(() => game.Shows(Game.DownloadFailed), seconds: 600);

            Mend(game);
            game.Click("OK");
            game.UntilShown(Game.DownloadQuestion);
            game.Click("OK");
            game.ReachLobby(SampleAccounts.Veteran);
            Cuts.AssertPlayingAgain(game);
        });

    /// <summary>The list of web servers only adds places to retry the sign-in at: the way in goes on without it.</summary>
    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.TooSlow)]
    [InlineData(Fault.Garbage)]
    public void A_failed_list_of_web_servers_leaves_the_way_in_open(Fault fault) =>
        Game.Play(game =>
        {
            game.AllowError("Request Finished with Error!");
            game.AllowError("Timed Out");
            Spoil(game, request => request.FileName == ServerList, fault);
            PlayOnTheHomeLiveServer(game);
            game.Authenticate(SampleAccounts.Veteran);
            game.EnterWorld();
            Cuts.AssertPlayingAgain(game);
        });

    /// <summary>Only the home live build reads the list, after a click on its logo.</summary>
    private static void PlayOnTheHomeLiveServer(Game game)
    {
        game.Settings.Server = ProjectSetting.EServer.LIVE;
        game.Launch();
        game.Until(() => game.All<CLogo>().Count > 0);
        game.Click(game.Find<CLogo>().Node.FindBelow<Button>()!);

        // The start waits for the list until the client's time limit gives it up.
        game.Until(() => game.Step == CGameManager.EGameStep.GS_LOGIN, seconds: 200);
        game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
        Assert.True(game.HasLogged($"/client/live/{ServerList}"));
    }

    private static void SignInWithGoogle(Game game)
    {
        game.Click("Sign in with Google");
        game.Click(SampleAccounts.Veteran, within: game.Find<CUIAccountChooser>());
    }

    /// <summary>Spoils the answers to the requests of one page, and gives the requests that it spoilt.</summary>
    private static HashSet<WebRequest> Spoil(Game game, Predicate<WebRequest> page, Fault fault)
    {
        var spoilt = new HashSet<WebRequest>(ReferenceEqualityComparer.Instance);
        if (fault == Fault.TooSlow)
        {
            game.Server.Web.Hold = request =>
            {
                if (!page(request))
                    return false;
                spoilt.Add(request);
                return true;
            };
            return spoilt;
        }

        game.Server.Web.Tamper = (request, answer) =>
        {
            if (!page(request))
                return answer;
            spoilt.Add(request);
            return Spoilt(answer, fault);
        };
        return spoilt;
    }

    /// <summary>The server answers well again.</summary>
    private static void Mend(Game game)
    {
        game.Server.Web.Tamper = null;
        game.Server.Web.Hold = null;
    }

    private static WebAnswer Spoilt(WebAnswer answer, Fault fault) =>
        fault switch
        {
            Fault.Refused => WebAnswer.Unreachable,
            Fault.CutInTheBody => answer with { BreaksAfter = answer.Body.Length / 2 },
            Fault.Garbage => new WebAnswer([0x8b, 0x00, 0xff, 0x7b, 0x22], "application/json"),
            _ => WebAnswer.Json(new[] { 1, 2, 3 }),
        };
}
