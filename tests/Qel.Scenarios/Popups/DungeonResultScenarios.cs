using ResultType = Qel.CUIDungeonResult.EDungeonResultType;

namespace Qel.Scenarios;

public sealed class DungeonResultScenarios
{
    [Fact]
    public void Results_open_after_a_pause_and_lead_on() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CUIManager.s_Instance.GetCreateWindow<CUIDungeonClearFX>(UI_UID.DungeonClearFX)!.SetDungeonClear();
            game.Shot("dungeon-clear");
            game.UntilGone("Dungeon cleared");

            var match = Show(game, ResultType.e_ColosseumResult, score: 700);
            game.Shot("colosseum-result");
            game.Wait(2);
            game.Click("Btn_Background", within: match);
            game.Until(() => !match.IsAlive);

            // Below the first band there is always a next floor.
            TowerOfChallengerDataHelper.LastEnterFloor = -1;
            var floor = Show(game, ResultType.e_TowerOfChallengerSuccess);
            game.Shot("tower-result");
            game.Until(() => floor.m_goAutoNextFloorCount[0].IsActive, 5);
            game.Until(() => !floor.IsAlive, 2);
            game.Wait(3);

            game.Command("/die");
            var failure = Show(game, ResultType.e_TowerOfChallengerFail);
            game.Shot("tower-failure");
            game.Click("Leave", within: failure);
            game.Until(() => !game.Player.IsDead, 2);
        });

    private static CUIDungeonResult Show(Game game, ResultType type, int score = 0)
    {
        CUIDungeonResult.StaticDungeonResultOpen(101, type, 0, 0, 0, 0, score);
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.DungeonResult));
        return game.Find<CUIDungeonResult>();
    }
}
