/*
 * Checks what the player is told when the patch file announces an update, a maintenance or the end
 * of the service, or cannot be fetched. Each scenario changes the patch on the sample server, then
 * launches or connects, and clicks through the box that follows. Apart from a skipped update, each
 * of these ends with the game quitting, and OpenedPages shows which web page, if any, was opened
 * on the way.
 */
namespace Qel.Scenarios;

public sealed class VersionScenarios
{
    private const string NewVersion = "A new version is available. Open the store page to update?";
    private const string Maintenance = "The servers are down for maintenance. Would you like to read the notice?";
    private const string Closed = "The service has ended. Thank you for playing.";
    private const string Offline = "The network is unavailable. Please check your connection.";

    private static PatchServer Patches(Game game) => game.Server.Use<PatchServer>();

    /// <summary>A maintenance begun with the patch command comes with its notice, so the box can call it one.</summary>
    [Fact]
    public void A_maintenance_begun_in_play_is_told_with_its_notice_at_the_next_connect() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The command does not end the running session: the player can still open the options
            // and sign out, and the box comes only when the world is entered again.
            game.Command("/patch patching");
            game.OpenFromMenu("Btn_Option");
            game.Click("Account");
            game.Click("Sign out");
            game.Click("OK");
            game.UntilStep(CGameManager.EGameStep.GS_LOGIN);

            game.EnterWorld();
            game.UntilShown(Maintenance);
            game.Click("OK");
            game.Until(() => game.HasQuit);
            // Compares the whole list, so the notice must have been opened exactly once.
            Assert.Equal([new Uri(Patches(game).Patch.NoticeURL)], game.OpenedPages);
        });

    [Fact]
    public void The_patch_file_offers_or_demands_an_update_or_ends_the_service() =>
        Game.Play(
            game =>
            {
                var patches = Patches(game);
                // Only the newest build is raised and the lowest allowed one is left alone, so the
                // update is an offer and the box has a Skip button.
                patches.Patch = patches.Patch with { BuildVersion = PatchFile.CurrentBuild + 1 };
                game.Launch();
                game.UntilShown(NewVersion);
                game.Shot("update-optional");
                game.Click("Skip");
                game.UntilStep(CGameManager.EGameStep.GS_LOGIN);

                // The version is checked again before each connect.
                patches.Patch = patches.Patch with { BuildVersionMin = PatchFile.CurrentBuild + 1 };
                game.Authenticate(SampleAccounts.Veteran);
                game.EnterWorld();
                game.UntilShown(NewVersion);
                game.Shot("update-forced");
                // With the lowest allowed build above this one, the same question comes without
                // Skip, and OK is the way on.
                Assert.False(game.Shows("Skip"));
                game.Click("OK");
                game.Until(() => game.HasQuit);
                // One page in all: skipping the first offer must have opened nothing.
                Assert.Equal([new Uri(patches.Patch.StoreURL)], game.OpenedPages);
            },
            game =>
            {
                // A notice that is no web page is never handed to the system.
                Patches(game).Patch = new PatchFile { PatchState = "Patch", NoticeURL = "file:///etc/passwd" };
                game.Launch();
                game.UntilShown(Maintenance);
                game.Shot("update-maintenance");
                game.Click("OK");
                game.Until(() => game.HasQuit);
                // The box and the quit are the same as with a real notice; only the opening of the
                // page is left out.
                Assert.Empty(game.OpenedPages);
            },
            game =>
            {
                Patches(game).Patch = new PatchFile { PatchState = "Close" };
                game.Launch();
                game.UntilShown(Closed);
                game.Click("Quit");
                game.Until(() => game.HasQuit);
            },
            game =>
            {
                // The failed request logs this error, which would otherwise fail the scenario.
                game.AllowError("Request Finished with Error!");
                // Only requests for .xml files, such as the patch file, go unanswered; the rest
                // get their normal answer.
                game.Server.Web.Tamper = (request, answer) =>
                    request.FileName.EndsWith(".xml") ? WebAnswer.Unreachable : answer;
                game.Launch();
                game.UntilShown(Offline);
                game.Shot("update-offline");
                game.Click("Quit");
                game.Until(() => game.HasQuit);
            }
        );
}
