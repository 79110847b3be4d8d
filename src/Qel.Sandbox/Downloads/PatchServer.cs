/*
 * Answers the version check and the pages that go with it, for every download stage. SetUp
 * registers the routes once, and their handlers read Patch and StagePatches at each request, so
 * the patch command takes effect at the next check without registering anything again. ChangePatch
 * replaces Patch as a whole and keeps the store address that SetUp put in it.
 */
using System.Text;

namespace Qel.Sandbox;

/// <summary>Serves the patch file, under every environment's name for it, and the web-server list.</summary>
public sealed class PatchServer : Feature
{
    private const string NoticePage = "/notice";
    private const string MaintenanceNotice =
        "The game servers are closed for maintenance (/patch patching). It ends when the sandbox starts again.";

    private static readonly string[] PatchFileNames = ["QEL_*.xml", "Dev_*.xml", "Patch.xml"];

    public PatchFile Patch { get; set; } = new();

    /// <summary>Stages whose patch file differs from <see cref="Patch"/>.</summary>
    public Dictionary<DownloadStage, PatchFile> StagePatches { get; } = [];

    /// <summary>
    /// The stage name goes in lower case, so QA gives "/client/qa/".
    /// </summary>
    public static string RootOf(DownloadStage stage) => $"/client/{stage.ToString().ToLowerInvariant()}/";

    protected internal override void SetUp()
    {
        // Copies rather than builds anew, so other values given to Patch before set-up are kept.
        Patch = Patch with { StoreURL = Server.Web.Address + "/store" };
        foreach (var stage in Enum.GetValues<DownloadStage>())
        {
            // A stage with an entry of its own in StagePatches gets that one, so the patch command
            // does not change what it is told.
            foreach (var name in PatchFileNames)
                OnWeb(RootOf(stage) + name, _ =>
                    WebAnswer.Text(StagePatches.GetValueOrDefault(stage, Patch).ToXml(), "text/xml")
                );
        }

        OnWeb("/client/*/WebServerList.json", _ => WebServerList());
        OnWeb("/store", _ => WebAnswer.Text("This page stands for the game's page in the app store."));
        OnWeb(NoticePage, _ => WebAnswer.Text(MaintenanceNotice));
        Command("patch open|optional|forced|patching|closed", "Sets what the next version check finds", ChangePatch);
    }

    private WebAnswer WebServerList()
    {
        var web = Server.Web.Address;
        var list = WebAnswer.Json(
            new
            {
                version = "1",
                worldlist = new[] { $"{web}/api/" },
                authlist = new[] { $"{web}/auth.php" },
            }
        );
        // Puts the three bytes of the UTF-8 byte order mark before the JSON; the rest of the
        // answer stays as Json made it.
        return list with { Body = [.. Encoding.UTF8.Preamble, .. list.Body] };
    }

    private void ChangePatch(Character player, Arguments args)
    {
        const int NextBuild = PatchFile.CurrentBuild + 1;
        // Starts from the defaults, so nothing of an earlier state lingers: "open" after "forced"
        // brings both builds back to 23042000. A wrong word throws before the assignment and
        // leaves Patch as it was.
        var open = new PatchFile { StoreURL = Patch.StoreURL };
        Patch = args.Text(0) switch
        {
            "open" => open,
            "optional" => open with { BuildVersion = NextBuild },
            "forced" => open with { BuildVersion = NextBuild, BuildVersionMin = NextBuild },
            // A maintenance that comes with its notice, so that the client can say that it is one.
            "patching" => open with { PatchState = "Patch", NoticeURL = Server.Web.Address + NoticePage },
            "closed" => open with { PatchState = "Close" },
            _ => throw args.Wrong(),
        };
    }
}
