using static Qel.Protocol;

namespace Qel.Scenarios;

/// <summary>The sandbox stopped and started again under a running client, at each step of the way into the world.</summary>
public sealed class SandboxRestartScenarios
{
    /// <summary>A sign-in is the platform's, and the game server takes it after a restart as before.</summary>
    [Fact]
    public void A_sign_in_still_opens_the_lobby_after_a_restart() =>
        Game.Play(game =>
        {
            game.Authenticate(SampleAccounts.Veteran);
            game.RestartSandbox();
            game.EnterWorld();
            game.UntilStep(CGameManager.EGameStep.GS_LOBBY);
            game.StartGame();
        });

    /// <summary>
    /// A restart ends the session, so the client is either back in the world or tells that the session has ended; the
    /// next start of the game plays on.
    /// </summary>
    [Theory]
    [InlineData(CS_USER_SESSION_LOGIN_FIRST_REQ)]
    [InlineData(CS_USER_PLAYER_LIST_REQ)]
    [InlineData(CS_USER_PLAYER_SELECT_REQ)]
    [InlineData(CS_ZONE_SELECT_REQ)]
    [InlineData(CS_ZONE_ENTER_REQ)]
    [InlineData(CS_ZONE_ENTER_COMPLETE_REQ)]
    [InlineData(CS_MISSION_LIST_REQ)]
    public void A_restart_on_the_way_in_ends_in_the_world_or_at_a_box_that_says_why(int request) =>
        Game.Play(
            game =>
            {
                var isRestarted = RestartAtFirst(game, request);
                game.SignIn(SampleAccounts.Veteran);
                game.FindTheWayInOrTo(CLocalization.GetValue("msg_login_error"));
                Assert.True(isRestarted());
            },
            PlaysOn
        );

    /// <summary>A restart in the world, as the player changes maps, fights or invites another to a party.</summary>
    [Theory]
    [InlineData(CS_ZONE_SELECT_REQ)]
    [InlineData(CS_ZONE_ACTOR_ATTACK_REQ)]
    [InlineData(CS_PARTY_INVITE_REQ)]
    public void A_restart_in_the_world_ends_at_a_box_that_says_why(int request) =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                if (request == CS_ZONE_ACTOR_ATTACK_REQ)
                    game.GoToTheBoars();
                var isRestarted = RestartAtFirst(game, request);
                switch (request)
                {
                    case CS_ZONE_SELECT_REQ:
                        game.Command($"/warp {SampleMaps.Field}");
                        break;
                    case CS_ZONE_ACTOR_ATTACK_REQ:
                        game.Click("Btn_Auto");
                        break;
                    case CS_PARTY_INVITE_REQ:
                        game.Click("Btn_PartyInvite");
                        game.Type("Character name", "Sylvi");
                        game.Click("OK");
                        break;
                }
                game.Wait(3);
                var ended = CLocalization.GetValue("msg_login_error");
                game.FindTheWayInOrTo(ended);
                Assert.True(isRestarted());

                // A session that has ended cannot be resumed, so the client tries no more and says nothing else.
                game.Wait(10);
                Assert.True(game.Shows(ended), "The box that says the session has ended is gone.");
                Assert.False(
                    game.Shows(CLocalization.GetValue("Text_Disconnect_Mark")),
                    "The client still reconnects."
                );
            },
            PlaysOn
        );

    /// <summary>Restarts the sandbox once it has heard the request for the first time; tells whether it has.</summary>
    private static Func<bool> RestartAtFirst(Game game, int request)
    {
        var isRestarted = false;
        game.Server.Log.Received += id =>
        {
            if (id == request && !isRestarted)
            {
                isRestarted = true;
                game.RestartSandboxSoon();
            }
        };
        return () => isRestarted;
    }

    /// <summary>The next start of the game finds the character that was played.</summary>
    private static void PlaysOn(Game game)
    {
        game.EnterAs(Sample.Veteran);
        Assert.Equal("Aldren", game.Player.Name);
    }
}
