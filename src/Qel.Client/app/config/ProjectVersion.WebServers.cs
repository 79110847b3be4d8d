using System.Collections;
using System.Text.Json;

namespace Qel;

// The addresses that the login falls back on when the configured web server does not answer.
public static partial class ProjectVersion
{
    public static CWebServerList? s_WebServerList;

    public static IEnumerator ServerListDownload()
    {
        if (ProjectSetting.ConnectServer != ProjectSetting.EServer.LIVE)
            yield break;

        var address = ProjectSetting.DownloadUrlCombine("WebServerList.json");
        Log.Info($"ServerListDownload {address}");
        yield return WebDownload.Get(address, answer => ReadServerList(answer.Text));
    }

    /// <summary>Empty when there is no fall-back address.</summary>
    public static string GetWorldServerUrl() => AnyOf(s_WebServerList?.worldlist);

    /// <summary>Empty when there is no fall-back address.</summary>
    public static string GetAuthServerUrl() => AnyOf(s_WebServerList?.authlist);

    private static string AnyOf(List<string>? addresses) =>
        addresses is { Count: > 0 } ? addresses[Dice.Range(0, addresses.Count)] ?? "" : "";

    private static void ReadServerList(string json)
    {
        Log.Info(json);
        try
        {
            s_WebServerList = JsonSerializer.Deserialize<CWebServerList>(json) ?? s_WebServerList;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The web-server list cannot be read: {failure.Message}");
        }
    }

    /// <summary>The downloaded list of web servers.</summary>
    public sealed class CWebServerList
    {
        public string version { get; set; } = "";
        public List<string> worldlist { get; set; } = [];
        public List<string> authlist { get; set; } = [];
    }
}
