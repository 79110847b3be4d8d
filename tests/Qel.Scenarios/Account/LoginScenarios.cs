using System.Net;
using static Qel.CGameManager;

namespace Qel.Scenarios;

public sealed class LoginScenarios
{
    [Fact]
    public void A_first_start_leads_to_the_lobby_and_the_next_remembers_account_and_world() =>
        Game.Play(
            game =>
            {
                game.ReachLogin();
                game.Shot("login-terms");
                game.Click("m_GameServiceToggle");
                game.Click("Continue");
                game.UntilShown("Please accept the terms");
                game.Click("m_PrivacyToggle");
                game.Click("Continue");
                Assert.False(COption.AlramPush);
                Assert.False(game.Shows("Play as a guest"));
                game.Shot("login-providers", settleSeconds: 8);

                game.Click("Sign in with Facebook");
                game.Shot("login-chooser");
                game.Press(Key.Escape);
                game.Click("Sign in with Google");
                game.Click("Let it fail");
                Dismiss(game, "Signing in failed");
                game.Authenticate("Veteran");
                Assert.Equal(LoginProviderId.GOOGLE, game.Find<CUILoginPlatformObject>().Type);
                game.Shot("login-signed-in");

                // A world that was clicked and then abandoned is not the one to connect to.
                game.Click("Start adventure");
                game.Click("Duskwood");
                game.Press(Key.Escape);
                game.Click("Start adventure");
                game.Click("Enter world");
                Dismiss(game, "Please choose a world.");
                Assert.Equal(8, game.All<CWorldListSlot>().Count);
                game.Click("Cinderfall");
                game.Shot("login-worlds");
                game.Click("Enter world");
                game.UntilStep(EGameStep.GS_LOBBY);
                Assert.False(game.HasLogged(TarselSDKStatus.UserToken));
                Assert.DoesNotContain("analytics:", File.ReadAllText(ServiceJournal.FilePath));
            },
            game =>
            {
                game.ReachLogin();
                game.Until(() => TarselSDKStatus.IsAuthenticated);
                game.UntilShown("Cinderfall");
                game.Click("Start adventure");
                game.UntilStep(EGameStep.GS_LOBBY);

                CNetHandler.s_Instance.cs_user_logout_req();
                game.UntilStep(EGameStep.GS_LOGIN);
                game.Click("My characters");
                var row = game.Find<CUILoginFindMyCharacterSlot>(slot => game.Shows("Isaveth", slot));
                game.Shot("login-my-characters");
                game.Click("Connect", within: row);
                game.UntilStep(EGameStep.GS_LOBBY);
                Assert.Equal(Game.FirstWorld, RememberedWorld.Name);
            }
        );

    /// <summary>Closing the world list ends the start button's own circle, and leaves another wait's share up.</summary>
    [Fact]
    public void The_world_list_closed_leaves_another_waits_circle() =>
        Game.Play(game =>
        {
            game.Authenticate("Veteran");
            game.Click("Start adventure");
            game.UntilShown("Duskwood");
            game.Until(() => !CLoading.Circle);

            var otherWait = CLoading.HoldCircle();
            game.Find<CUILogin>().CloseServerListWindow();
            Assert.False(game.Shows("Duskwood"));
            Assert.True(
                CLoading.Circle,
                "Closing the world list took another wait's share of the busy circle away too."
            );
            otherWait.Dispose();
            Assert.False(CLoading.Circle);
        });

    /// <summary>
    /// "My characters" closed while its list is on its way lets its own wait's share of the busy circle go, once,
    /// and leaves another wait's up.
    /// </summary>
    [Fact]
    public void My_characters_closed_before_their_list_comes_leave_another_waits_circle() =>
        Game.Play(game =>
        {
            game.Authenticate("Veteran");
            game.Server.Web.Hold = request => request["requestDiv"] == "getMyCharList";
            game.Click("My characters");
            var window = game.Find<CUILoginFindMyCharacter>();
            game.Until(() => game.Server.Web.HeldCount > 0, what: "the list's request");

            var otherWait = CLoading.HoldCircle();
            window.Close();
            game.Server.Web.Hold = null;
            game.Frames(5);
            Assert.True(
                CLoading.Circle,
                "Closing my characters took another wait's share of the busy circle away too."
            );
            otherWait.Dispose();
            Assert.False(CLoading.Circle);
        });

    /// <summary>
    /// A token that does not come within the web step's wait ends that wait's share of the busy circle once, though
    /// the authentication goes on, and leaves another wait's share up.
    /// </summary>
    [Fact]
    public void A_token_that_never_comes_leaves_another_waits_circle() =>
        Game.Play(game =>
        {
            Services.Auth = new TokenlessAuthService(Services.Auth);
            game.AcceptTerms();
            game.Until(() => !CLoading.Circle);
            game.Click("Sign in with Google");
            game.Click("Veteran", within: game.Find<CUIAccountChooser>());
            game.Until(() => TarselSDKStatus.Login, what: "the provider's sign-in");

            // The authentication goes on after the box, and is held until the circle has been looked at.
            var otherWait = CLoading.HoldCircle();
            game.Server.Web.Hold = _ => true;
            game.Until(() => game.Server.Web.HeldCount > 0, what: "the authentication after the token's wait");
            Assert.True(game.Shows("Signing in is taking too long"));
            game.Server.Web.Hold = null;
            game.Until(() => game.Server.Web.HeldCount == 0, what: "the authentication's answer");
            game.Wait(1);
            Assert.True(CLoading.Circle, "The web step took another wait's share of the busy circle away too.");
            otherWait.Dispose();
            Assert.False(CLoading.Circle);
        });

    /// <summary>
    /// A provider that has not answered after three minutes gives the sign-in's share of the busy circle up, and its
    /// answer, when it comes after all, lowers nothing more; another wait's share stays up throughout.
    /// </summary>
    [Fact]
    public void A_provider_that_answers_after_the_time_out_leaves_another_waits_circle() =>
        Game.Play(game =>
        {
            game.AcceptTerms();
            game.Until(() => !CLoading.Circle);
            game.Click("Sign in with Google");
            var chooser = game.Find<CUIAccountChooser>();
            var otherWait = CLoading.HoldCircle();

            game.WaitLong(181);
            game.UntilShown("Signing in is taking too long");
            Assert.True(
                CLoading.Circle,
                "The sign-in's time-out took another wait's share of the busy circle away too."
            );

            // The provider's page stands over the game's boxes until it is answered.
            game.Click("Veteran", within: chooser);
            game.Until(() => TarselSDKStatus.IsAuthenticated, what: "the late sign-in");
            Dismiss(game, "Signing in is taking too long");
            game.Wait(2);
            Assert.True(CLoading.Circle, "The late answer took another wait's share of the busy circle away too.");
            otherWait.Dispose();
            Assert.False(CLoading.Circle);
        });

    /// <summary>
    /// A token that does not come while the box of a slow sign-in is open puts its own box in that one's place: the
    /// player keeps its Cancel, which stays in the game, and the try of the box put aside is counted all the same.
    /// </summary>
    [Fact]
    public void A_missing_token_told_over_a_slow_sign_in_keeps_its_cancel() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            int tries = 0;
            SignInBoxes.ShowNoAnswer(isLastTry: false, () => tries++);
            game.UntilShown("Signing in is taking too long");
            SignInBoxes.ShowNoToken();
            game.Frames(2);
            game.Shot("missing-token-over-a-slow-sign-in");
            var box = game.Find<CMessageBox>();
            Assert.True(game.CanClick("Cancel", box), "The box of the missing token lost its Cancel.");

            game.Click("Cancel", within: box);
            game.Until(() => !game.Shows("Signing in is taking too long"));
            Assert.Equal(1, tries);
            Assert.False(GameState.s_blGameQuit, "Cancel closed the game.");
        });

    /// <summary>
    /// The login screen and the sign-in service each give a provider three minutes, and both give up on it at once;
    /// the player sees one box for the two, whose answer counts both tries, so that the third time the box says the
    /// game will close.
    /// </summary>
    [Fact]
    public void A_provider_that_never_answers_shows_one_box_each_time_and_the_third_closes_the_game() =>
        Game.Play(game =>
        {
            LetTwoTriesTimeOut(game);

            LetGoogleTimeOut(game, round: 3);
            Assert.True(game.Shows(GameWillClose));
        });

    /// <summary>
    /// The sign-in service keeps its count of tries for as long as the game runs, and the login screen, shown afresh
    /// after a logout, counts from the start. The service's third time-out falls while the screen's first shows its
    /// box, and that box says that the game will close.
    /// </summary>
    [Fact]
    public void The_services_third_time_out_says_the_game_will_close_though_the_screen_counts_afresh() =>
        Game.Play(game =>
        {
            LetTwoTriesTimeOut(game);

            game.Authenticate("Veteran");
            game.EnterWorld();
            LogOutFromLobby(game);
            game.SignOut();
            game.UntilShown("Sign in with Google");

            LetGoogleTimeOut(game, round: 3);
            Assert.True(game.Shows(GameWillClose), "The service's last try said only that the sign-in takes long.");
            Assert.False(game.Shows("Signing in is taking too long"));
        });

    /// <summary>
    /// A Google sign-in that went well, and a sign-out, leave no word of an answer for the next sign-in: one whose
    /// provider never answers gives its busy circle up after three minutes and says that it takes too long.
    /// </summary>
    [Fact]
    public void A_provider_that_never_answers_after_an_earlier_sign_in_still_times_out() =>
        Game.Play(game =>
        {
            game.Authenticate("Veteran");
            game.SignOut();
            game.UntilShown("Sign in with Google");
            LetGoogleTimeOut(game, round: 1);
            Assert.True(game.Shows("Signing in is taking too long"));
        });

    private const string GameWillClose = "The sign-in service does not answer. The game will close.";

    /// <summary>A Google sign-in that the provider leaves unanswered until both waits for it run out.</summary>
    private static CUIAccountChooser LetGoogleTimeOut(Game game, int round)
    {
        game.Click("Sign in with Google");
        var chooser = game.Find<CUIAccountChooser>();
        game.WaitLong(181);
        game.Until(() => CMessageBox.IsBoxShown, what: $"the box of time-out {round}");
        Assert.False(CLoading.Circle, $"Time-out {round} left a share of the busy circle up.");
        return chooser;
    }

    /// <summary>From the start of the program, two Google sign-ins that time out, of the three tries that are given.</summary>
    private static void LetTwoTriesTimeOut(Game game)
    {
        game.AcceptTerms();
        game.Until(() => !CLoading.Circle);
        for (int round = 1; round <= 2; round++)
            TimeOutAndTryAgain(game, round);
    }

    /// <summary>A time-out that is not the last: the player answers its one box and the provider's failure.</summary>
    private static void TimeOutAndTryAgain(Game game, int round)
    {
        var chooser = LetGoogleTimeOut(game, round);

        // The provider's page stands over the game's boxes until it is answered.
        game.Click("Let it fail", within: chooser);
        Dismiss(game, "Signing in is taking too long");
        Dismiss(game, "Signing in failed");
        game.Frames(3);
        Assert.False(CMessageBox.IsShownOrWaiting, $"Time-out {round} showed a second box.");
    }

    /// <summary>
    /// A provider that answers after the time-out's box, with no token, makes the web step's wait run out too; that
    /// says what the box on screen already says, and adds no box of its own.
    /// </summary>
    [Fact]
    public void A_token_missing_after_a_late_provider_adds_no_second_box() =>
        Game.Play(game =>
        {
            Services.Auth = new TokenlessAuthService(Services.Auth);
            game.AcceptTerms();
            game.Until(() => !CLoading.Circle);
            game.Click("Sign in with Google");
            var chooser = game.Find<CUIAccountChooser>();
            game.WaitLong(181);
            game.Until(() => CMessageBox.IsBoxShown, what: "the time-out's box");

            // The authentication goes on after the web step's wait, and is held so that its answer shows no box yet.
            game.Server.Web.Hold = _ => true;
            game.Click("Veteran", within: chooser);
            game.Until(() => game.Server.Web.HeldCount > 0, what: "the authentication after the token's wait");
            Dismiss(game, "Signing in is taking too long");
            game.Frames(3);
            Assert.False(CMessageBox.IsShownOrWaiting, "The web step's wait showed a second box.");
            game.Server.Web.Hold = null;
        });

    /// <summary>With no account signed in, the start button says so, and offers the providers when it would list the worlds.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_after_signing_out_and_closing_the_providers_asks_to_sign_in(bool worldChosen) =>
        Game.Play(game =>
        {
            game.Authenticate("Veteran");
            if (worldChosen)
            {
                game.Click("Start adventure");
                game.Click("Cinderfall");
                game.Click("Enter world");
                game.UntilStep(EGameStep.GS_LOBBY);
                LogOutFromLobby(game);
            }

            game.SignOut();
            game.UntilShown("Sign in with Google");
            game.Click(game.Find<CUILoginPlatformObject>(provider => provider.Type == LoginProviderId.NONE));
            game.UntilGone("Sign in with Google");

            game.Click("Start adventure");
            game.UntilShown("Please sign in first.");
            game.Shot($"login-start-signed-out-{(worldChosen ? "world" : "no-world")}");
            // Asking for the world list brings the providers back; the remembered world only says why it waits.
            Assert.Equal(!worldChosen, game.Shows("Sign in with Google"));
            Assert.Equal(CNetHandler.ENetState.NotConnected, CNetHandler.s_Instance.NetState);
        });

    [Fact]
    public void A_double_click_on_a_provider_opens_its_chooser_and_picks_nothing_in_it() =>
        Game.Play(game =>
        {
            game.AcceptTerms();
            // In a window of this shape the chooser's "Let it fail" opens right over the Google button.
            Display.Size = new Vector2(1440, 900);
            game.Frames(2);
            var google = game.Find<CUILoginPlatformObject>(provider => provider.Type == LoginProviderId.GOOGLE);
            var point = ((UiRect)google.Transform).ScreenRect.Center;

            game.ClickAt(point);
            game.Until(() => game.All<CUIAccountChooser>().Count > 0);
            var under = Ui.HitTest(point)?.Node.FindAbove<Button>();
            Assert.Equal("Let it fail", under?.Node.FindBelow<Label>()?.Text);
            game.ClickAt(point);
            game.Frames(5);
            Assert.Single(game.All<CUIAccountChooser>());
            Assert.False(game.Shows("Signing in failed"));

            // A quick click elsewhere is a choice.
            game.Click("Veteran", within: game.Find<CUIAccountChooser>());
            game.Until(() => TarselSDKStatus.Login && !CLoading.Circle);
        });

    [Fact]
    public void Enter_leads_from_the_terms_through_the_world_list_and_a_new_hero_into_the_world() =>
        Game.Play(game =>
        {
            // Enter continues with the terms as ticked: the news stay unasked for.
            game.ReachLogin();
            game.UntilShown("Agree to all");
            game.Click("I accept the terms of service (required)");
            game.Click("I accept the privacy policy (required)");
            game.Press(Key.Enter);
            game.UntilGone("Agree to all");
            Assert.False(COption.AlramPush);

            // In the provider's chooser Enter makes a new account.
            game.Click("Sign in with Google");
            game.UntilShown("New account");
            game.Press(Key.Enter);
            game.Until(() => TarselSDKStatus.Login && !CLoading.Circle);

            // No world is chosen yet: the first Enter opens the list, where a click chooses and Enter enters. Enter
            // closes the notice that asks for a world, and only that: the list behind it does not take the press too.
            game.Press(Key.Enter);
            game.UntilShown("Choose your world");
            game.Until(() => game.CanClick("m_btnConfirm"));
            game.Press(Key.Enter);
            game.UntilShown("Please choose a world.");
            game.Press(Key.Enter);
            game.Frames(5);
            Assert.False(CMessageBox.isVisible);
            game.Click(game.Find<CWorldListSlot>(cell => cell.WorldName == "Cinderfall"));
            game.Press(Key.Enter);
            game.UntilStep(EGameStep.GS_LOBBY);

            // Enter creates the hero, sends the name from its field, and starts the game.
            game.UntilShown("Create");
            game.Press(Key.Enter);
            game.UntilShown("Name your hero");
            game.Type("Wren");
            game.Press(Key.Enter);
            game.Until(() => game.CanClick("Start game"));
            game.Press(Key.Enter);
            game.UntilInWorld();
        });

    [Fact]
    public void Special_accounts_are_held_up_each_in_its_own_way() =>
        Game.Play(game =>
        {
            game.SignIn("Leaver");
            game.UntilShown("Deleted in 4d 23h 59m");
            game.Shot("login-deletion");
            game.Click("Keep my account");
            game.Click("OK");
            Assert.True(game.Server.Roster.AccountNamed("Leaver").Saved<Standing>().MayPlay);
            game.Press(Key.Escape);

            game.SignIn("Patient");
            game.UntilShown("number 11");
            game.Click("Leave the queue");
            game.Until(() => !CNetHandler.s_Instance.IsConnected());
            game.Click("Start adventure");
            game.UntilShown("1/3");
            game.Shot("login-queue", settleSeconds: 0.2f);
            game.UntilShown("2/3");
            LogOutFromLobby(game);

            game.SignIn("Sleeper");
            game.UntilShown("Welcome back");
            game.Shot("login-dormant");
            game.Click("OK");
            LogOutFromLobby(game);

            game.SignIn("Unverified");
            PassPhoneCheck(game);
            LogOutFromLobby(game);

            game.AuthenticateRefused("Outlaw");
            game.UntilShown("This account has been blocked.");
            Assert.Equal(0, TarselSDKStatus.SessionPW);
        });

    [Fact]
    public void A_sign_in_outdated_by_another_game_on_the_account_is_made_again_for_the_next_try() =>
        Game.Play(game =>
        {
            game.Authenticate("Veteran");
            var outdated = TarselSDKStatus.SessionPW;
            // What another game's sign-in to the same account does on the web server.
            game.Server.Roster.AccountNamed("Veteran").Saved<SignInPassword>().Give(outdated + 1);

            game.EnterWorld();
            game.UntilShown("You could not be signed in. Please try again.");
            Assert.True(game.HasLogged("The game server refused the login: ERR_MIS_PW"));
            game.Until(() => TarselSDKStatus.IsAuthenticated && !CLoading.Circle);
            Assert.NotEqual(outdated, TarselSDKStatus.SessionPW);

            game.Click("m_btnConfirm");
            game.UntilStep(EGameStep.GS_LOBBY);
        });

    [Fact]
    public void A_blocked_account_ends_the_game_and_the_next_start_offers_another() =>
        Game.Play(
            game =>
            {
                game.AuthenticateRefused("Outlaw");
                game.UntilShown("This account has been blocked. Please contact support.");
                game.Click("Quit");
                game.Until(() => game.HasQuit);
            },
            game =>
            {
                game.AcceptTerms();
                game.Until(() => !CLoading.Circle);
                Assert.False(TarselSDKStatus.Login);
                game.SignIn(SampleAccounts.Veteran);
                game.UntilShown("Aldren");
            }
        );

    [Fact]
    public void An_account_that_was_given_up_in_the_options_can_be_kept_at_the_next_start() =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.OpenFromMenu("Btn_Option");
                game.Click("Account");
                game.Click("Delete account");
                game.Click("DeletionCheck");
                game.Click("Request deletion");
                game.Click("Quit");
                game.Until(() => game.HasQuit);
            },
            game =>
            {
                game.SignIn(SampleAccounts.Veteran);
                game.Click("Keep my account");
                game.Shot("login-account-kept");
                game.Click("OK");
                game.Press(Key.Escape);
                game.Click("Start adventure");
                game.UntilShown("Aldren");
            }
        );

    [Fact]
    public void A_reserved_name_is_found_by_phone_and_code() =>
        Game.Play(game =>
        {
            game.Authenticate("Newcomer");
            int searches = 0;
            game.Server.Web.Tamper = (request, answer) =>
            {
                searches += request["phone"] == "" ? 0 : 1;
                return answer;
            };
            game.Click("Reserved name");
            game.Type("081234567");
            game.Type("m_inputCode", "WRONG");
            game.Click("Find my name");
            game.UntilShown("That code does not match");
            game.Shot("login-reservation-search");

            // Enter in the code field searches once, as the button does, and Enter after the field has let go again.
            game.Type("m_inputCode", "QEL");
            game.Press(Key.Enter);
            game.UntilShown("That code does not match");
            game.Wait(1);
            Assert.Equal(2, searches);
            game.Press(Key.Enter);
            game.Wait(1);
            Assert.Equal(3, searches);
            game.Type("m_inputCode", "QEL123");
            game.Press(Key.Enter);
            game.UntilShown("Brightwater");
            Assert.Equal(4, searches);
            game.Shot("login-reservation");
            game.Click("Create this character");
            game.UntilStep(EGameStep.GS_LOBBY);
            game.UntilShown("Seraphe");
            game.Click("m_btnCreate");
            game.StartGame();
            Assert.Equal(("Seraphe", Zones.Tutorial), (game.Player.Name, game.Player.MapId));
            Assert.False(Reservations.IsKeptFrom(game.Server.Roster.AccountNamed("Newcomer"), "Seraphe"));
            Assert.True(Reservations.IsKeptFrom(game.Server.Roster.AccountNamed("Veteran"), "Seraphe"));
        });

    [Fact]
    public void Bad_web_answers_end_in_a_box_and_never_count_as_success() =>
        Game.Play(game =>
        {
            game.Server.Web.Tamper = (request, answer) =>
                request.FileName == "auth.php" ? WebAnswer.Json(new { result = "-211", sessionPW = 7 }) : answer;
            game.Authenticate("Veteran");
            Assert.Equal(0, TarselSDKStatus.SessionPW);

            // The back key puts the box away, as it does every other, and leaves the game running.
            game.UntilShown(CodeOf("w-211"));
            game.Press(Key.Escape);
            game.UntilGone(CodeOf("w-211"));
            game.Wait(4);
            Assert.False(game.HasQuit);
            game.Authenticate("Veteran");
            Dismiss(game, CodeOf("w-211"));

            game.Server.Web.Tamper = null;
            game.Authenticate("Veteran");
            (WebAnswer Answer, string Code)[] faults =
            [
                (WebAnswer.Text("<html>"), "w3"),
                (WebAnswer.Failure(HttpStatusCode.BadGateway), "w502"),
                (WebAnswer.Unreachable, "w4"),
            ];
            foreach (var (fault, code) in faults)
            {
                game.Server.Web.Tamper = (_, _) => fault;
                game.Click("m_btnServerList");
                Dismiss(game, CodeOf(code));
                game.Click("My characters");
                Dismiss(game, CodeOf(code));
                game.Press(Key.Escape);
                Assert.False(CLoading.Circle);
            }

            game.Server.Web.Tamper = null;
            game.Find<CUILogin>()
                .ConnectToServer([new() { server_addr = "127.0.0.1", server_port = "seventy" }], 1, "");
            Dismiss(game, "Please choose a world.");

            TarselSDKStatus.SessionPW ^= 1;
            game.EnterWorld();
            game.Until(() => game.Shows("You could not be signed in"), seconds: 20);
            Assert.False(CNetHandler.s_Instance.IsConnected());
            game.Press(Key.Escape);

            game.Settings.SignIn.LocalTokenKey = "forged";
            game.AuthenticateRefused("Newcomer");
            game.UntilShown("could not be verified");
        });

    [Fact]
    public void A_guest_is_left_in_peace_and_keeps_the_account_when_linking_it() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.AcceptTerms();
            game.Click("Play as a guest");
            game.Until(() => TarselSDKStatus.IsAuthenticated);
            var guest = TarselSDKStatus.UserID;
            game.WaitLong(200);
            Assert.False(CMessageBox.isVisible);

            CreateTheGuestsHero(game);

            game.OpenFromMenu("Btn_Option");
            game.Click("Account");
            Link(game, "Facebook", "Veteran");
            Dismiss(game, "already");
            Link(game, "Google", "New account");
            Dismiss(game, "Your account is now linked.");
            game.UntilShown(
                "Connected",
                game.Find<CUIConnectedPlatformObject>(row => row.Type == LoginProviderId.GOOGLE)
            );
            game.Shot("options-linked");
            game.Press(Key.Escape);

            game.ReturnToLobby();
            LogOutFromLobby(game);
            var signedInWith = game.Find<CUILoginPlatformSmallView>();
            Assert.Single(game.All<CUILoginPlatformObject>(signedInWith));
            game.SignOut();
            Assert.Empty(game.All<CUILoginPlatformObject>(signedInWith));
            game.Click("Sign in with Google");
            game.Click("Adventurer 1");
            game.Until(() => TarselSDKStatus.IsAuthenticated);
            Assert.Equal(guest, TarselSDKStatus.UserID);
        });

    /// <summary>
    /// A link that the provider answers after a cut and a reconnect, which let every wait's share of the busy circle
    /// go, lowers nothing that a later wait holds.
    /// </summary>
    [Fact]
    public void A_link_answered_after_a_reconnect_leaves_another_waits_circle() =>
        Game.Play(game =>
        {
            game.Settings.DeveloperOverlay = true;
            game.AcceptTerms();
            game.Click("Play as a guest");
            game.Until(() => TarselSDKStatus.IsAuthenticated);
            CreateTheGuestsHero(game);
            game.OpenFromMenu("Btn_Option");
            game.Click("Account");
            game.Click("Google");
            game.Click("Btn_Yes");
            var chooser = game.Find<CUIAccountChooser>();

            int round = CLoading.CircleRound;
            Cuts.CutSoon(game);
            game.Until(() => CLoading.CircleRound != round, what: "the reconnect");
            var otherWait = CLoading.HoldCircle();
            game.Click("New account", within: chooser);
            game.UntilShown("Your account is now linked.");
            Assert.True(CLoading.Circle, "The link's answer took another wait's share of the busy circle away too.");
            otherWait.Dispose();
            Assert.False(CLoading.Circle);
        });

    /// <summary>
    /// A new guest creates a hero, and is in the world after being told where to link the account. The hero wakes in
    /// the glade, whose lessons keep the menu shut, and is sent on to town, where the options open; the story's next
    /// quest, offered there, waits for later.
    /// </summary>
    private static void CreateTheGuestsHero(Game game)
    {
        game.EnterWorld();
        game.Click("m_btnCreate");
        game.UntilShown("Unless you link an account");
        game.Click("Btn_Yes");
        game.Type("m_inpNickname", "Wren");
        game.Click("m_btnNickNameOK");
        game.Click("m_btnGameStart");
        // The glade keeps the menu shut, so the hint says when the options can be reached.
        Dismiss(game, "which the menu opens once the glade's lessons are over");
        game.UntilInWorld();
        game.Command($"/warp {Zones.Town}");
        game.UntilInMap(Zones.Town);
        game.Click("Later", game.Find<CUIQuestAgreePopup>());
    }

    private static void Link(Game game, string provider, string account)
    {
        game.Click(provider);
        game.Click("Btn_Yes");
        game.Click(account, within: game.Find<CUIAccountChooser>());
    }

    private static void PassPhoneCheck(Game game)
    {
        game.Click("m_tgCheckBoxAgree");
        game.Type("m_inputPhone", "81234567");

        // Enter in the number sends the code, and the code's field takes the keys.
        game.Press(Key.Enter);
        game.UntilShown("04:5");
        game.Type("000000");
        game.Shot("login-phone");
        game.Click("Confirm");
        game.Until(() => game.Shows("That code is not right."), seconds: 20);
        game.Type(
            "m_inputCode",
            game.Server.Use<PhoneCheck>().CodeSentTo(game.Server.Roster.AccountNamed("Unverified"))!
        );
        game.Until(() => game.CanClick("Confirm"));
        game.Press(Key.Enter);
        Dismiss(game, "confirmed on 4 June 2025");
    }

    /// <summary>
    /// The world list and the player's characters are popups 800 units wide; in a window whose room is 1100 across
    /// they stand a little to the left, clear of the sign-in's menu beside them. In a window 800 pixels across the
    /// sign-in takes the narrow room, where its text draws at 12 px, and its popups close up to stay clear of the menu.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    public void The_sign_ins_popups_keep_clear_of_its_menu(int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.ReachLogin();
            game.UntilShown("Agree to all");
            game.Frames(2);
            game.Shot($"login-terms-{width}x{height}");
            ReadableText.OnScreen(game.Find<CUILogin>());
            KeepsClearOfTheMenu(Targets.Named("m_PolicyAgree", null).Single());
            game.Click("Agree to all");

            game.Click("Sign in with Google");
            var chooser = game.Find<CUIAccountChooser>();
            game.Frames(2);
            game.Shot($"login-chooser-{width}x{height}");
            ReadableText.OnScreen(chooser);
            KeepsClearOfTheMenu(chooser.Node);
            // The chooser takes the place of the providers' box, whose foot would show under it in a low window.
            Assert.False(game.Shows("Sign in with Facebook"));
            Assert.False(game.Shows("Start adventure"));
            game.Click("Cancel", within: chooser);
            game.UntilShown("Sign in with Facebook");
            game.Click("Sign in with Google");
            chooser = game.Find<CUIAccountChooser>();
            game.Click("Veteran", within: chooser);
            game.Authenticate("Veteran");

            game.Click("Start adventure");
            game.UntilShown("Choose your world");
            game.Frames(2);
            game.Shot($"login-worlds-{width}x{height}");
            // The list is what the busy circle waited for, and the start button under it would show cut at its edge.
            Assert.False(CLoading.Circle);
            Assert.False(game.Shows("Start adventure"));
            KeepsClearOfTheMenu(Targets.Named("m_goWorldListWindow", null).Single());

            game.Click("Btn_Close", within: Targets.Named("m_goWorldListWindow", null).Single().Rect);
            game.UntilGone("Choose your world");
            game.Click("My characters");
            game.UntilShown("Isaveth");
            game.Frames(2);
            game.Shot($"login-my-characters-{width}x{height}");
            KeepsClearOfTheMenu(Targets.Named("m_findCharacterWindow", null).Single());
            Assert.False(game.Shows("Start adventure"));

            game.Click("Btn_Close", within: Targets.Named("m_findCharacterWindow", null).Single().Rect);
            game.UntilShown("Start adventure");
        });

    private static void KeepsClearOfTheMenu(SceneObject popup)
    {
        Rect body = Targets.Named("Body", popup).Single().Rect.ScreenRect;
        Rect menu = Targets.Named("m_btnAccountChange", null).Single().Parent!.Rect.ScreenRect;
        Assert.False(body.Overlaps(menu), $"The popup {body} lies over the menu {menu}.");
    }

    /// <summary>A box's code, whose parenthesis is joined by non-breaking spaces.</summary>
    private static string CodeOf(string code) => $"(Code\u00A0=\u00A0{code})";

    private static void Dismiss(Game game, string text)
    {
        game.UntilShown(text);
        game.Click(game.Shows("OK", game.Find<CMessageBox>()) ? "OK" : "Close", within: game.Find<CMessageBox>());
    }

    private static void LogOutFromLobby(Game game)
    {
        game.UntilStep(EGameStep.GS_LOBBY);
        CNetHandler.s_Instance.cs_user_logout_req();
        game.UntilStep(EGameStep.GS_LOGIN);
    }
}
