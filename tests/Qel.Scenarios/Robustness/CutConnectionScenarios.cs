using static Qel.CGameManager;
using static Qel.Protocol;

namespace Qel.Scenarios;

public sealed class CutConnectionScenarios
{
    [Theory]
    [InlineData(CS_USER_PLAYER_LIST_REQ, 1)]
    [InlineData(CS_USER_PLAYER_SELECT_REQ, 1)]
    [InlineData(CS_ZONE_SELECT_REQ, 1)]
    [InlineData(CS_ZONE_ENTER_REQ, 1)]
    [InlineData(CS_ZONE_ENTER_REQ, 2)]
    public void A_cut_at_any_request_leads_back_to_playing(int request, int occurrence) =>
        Game.Play(game =>
        {
            var seen = 0;
            game.Server.Log.Received += id =>
            {
                if (id == request && ++seen == occurrence)
                    game.Server.Time.After(0, () => game.Server.Connections.ToList().ForEach(peer => peer.Drop()));
            };

            game.SignIn(SampleAccounts.Veteran);
            FindTheWayIn(game);
            game.Command("/warp 1");
            game.Wait(1);
            FindTheWayIn(game);

            Assert.True(seen >= occurrence);
            var gold = CNetData.s_Instance.m_PropertyData.Gold;
            game.Server.Use<Wallet>().Add(game.Player, EPropertType.GOLD, 5);
            game.Until(() => CNetData.s_Instance.m_PropertyData.Gold == gold + 5);
        });

    /// <summary>Does what each screen asks for, as a player would, until the world shows.</summary>
    private static void FindTheWayIn(Game game)
    {
        string[] waysOn = ["OK", "Start adventure", "m_btnGameStart"];
        for (var turn = 0; turn < 90 && !IsPlaying(game); turn++)
        {
            if (Array.Find(waysOn, control => game.CanClick(control)) is { } way)
                game.Click(way);
            game.Wait(2);
        }
        Assert.True(IsPlaying(game), "The player is stuck.");
    }

    private static bool IsPlaying(Game game) =>
        game is { Step: EGameStep.GS_INGAME, IsSceneShown: true }
        && CMapManager.IsMapStart
        && CNetHandler.s_Instance.IsLogin()
        && game.CanClick("Btn_Inven");
}
