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
                var isRestarted = false;
                game.Server.Log.Received += id =>
                {
                    if (id == request && !isRestarted)
                    {
                        isRestarted = true;
                        game.RestartSandboxSoon();
                    }
                };
                game.SignIn(SampleAccounts.Veteran);
                game.FindTheWayInOrTo(CLocalization.GetValue("msg_login_error"));
                Assert.True(isRestarted);
            },
            game =>
            {
                game.EnterAs(Sample.Veteran);
                Assert.Equal("Aldren", game.Player.Name);
            }
        );
}
