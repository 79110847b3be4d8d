using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qel.Sandbox;

/// <summary>Writes the settings file that points a client at this sandbox, on every stage.</summary>
internal static class ClientSettings
{
    public const string FileName = "client.json";

    public static string For(SandboxServer server)
    {
        var settings = new JsonObject
        {
            ["Server"] = "SouthEastAsia_QA",
            ["MaketType"] = "Google",
            ["AssetBundleType"] = "ResourceLoad",
            ["DEBUG"] = false,
            ["UnwrapKey"] = server.Keys.UnwrapKey,
            ["FileKey"] = server.Keys.FileKey,
            ["SignIn"] = JsonSerializer.SerializeToNode(new SignInKeys(server.Keys)),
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
