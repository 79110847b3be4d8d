using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qel.Sandbox;

/// <summary>Writes the settings files that point a client at this sandbox, on every stage.</summary>
internal static class ClientSettings
{
    public const string FileName = "client.json";

    /// <summary>
    /// Downloads the data, the scenes and the movies from the sandbox. South-East Asia would download only its tables.
    /// </summary>
    public const string DownloadFileName = "client-download.json";

    public static string For(SandboxServer server, bool downloads = false)
    {
        var settings = new JsonObject
        {
            ["Server"] = downloads ? "Taiwan_QA" : "SouthEastAsia_QA",
            ["MaketType"] = "Google",
            ["AssetBundleType"] = downloads ? "Download" : "ResourceLoad",
            ["DEBUG"] = false,
            ["UnwrapKey"] = server.Keys.UnwrapKey,
            ["FileKey"] = server.Keys.FileKey,
            ["SignIn"] = JsonSerializer.SerializeToNode(new SignInKeys(server.Keys)),
            ["Store"] = new JsonObject { ["ReceiptKey"] = new ReceiptKeys(server.Keys).ReceiptKey },
        };

        var web = server.Web.Address;
        settings["HelpDeskUrl"] = web + HelpDesk.Page;
        foreach (var stage in Enum.GetValues<DownloadStage>())
        {
            var suffix = stage == DownloadStage.Live ? "" : "_" + stage.ToString().ToUpperInvariant();
            settings["ServerUrl" + suffix] = $"{web}/api/";
            settings["ServerAuthUrl" + suffix] = $"{web}/auth.php";
            settings["ServerLineAuthUrl" + suffix] = $"{web}/line_auth.php";
            settings["ServerAppleAuthUrl" + suffix] = $"{web}/apple_auth.php";
            settings["DownloadUrl" + suffix] = web + PatchServer.RootOf(stage);
        }
        return settings.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }
}
