namespace Qel.Scenarios;

public sealed class DownloadScenarios
{
    [Fact]
    public void A_spoilt_bundle_is_fetched_again_and_the_second_start_asks_nothing() =>
        Game.Play(
            game =>
            {
                game.AllowError("does not match its hash");
                game.Server.Web.Tamper = (request, answer) =>
                    request.FileName == "table.quor" ? answer with { Body = answer.Body[..100] } : answer;
                game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;
                game.Launch();
                game.Click("OK");
                game.UntilShown(CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgDownloadFail));
                game.Shot("download-failed");
                Assert.True(CAssetManager.IsDownloadAssetBundle("table.quor"));

                game.Server.Web.Tamper = null;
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
}
