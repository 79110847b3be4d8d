/*
 * Sends developer reports out of the client by two separate routes. UploadFTP works synchronously
 * and picks its target by the settings: the FTP server, or the local data folder when no endpoint
 * is set. UploadHTTP is an iterator, so its request is made only once something steps through it.
 */
using System.Collections;
using System.Text;
using FluentFTP;

namespace Qel;

public static partial class CGameUtility
{
    /// <summary>Stores a developer report in the folder of the server environment. Blocks, and throws on failure.</summary>
    public static void UploadFTP(string _strFileName, string _strContent)
    {
        var path = $"clientinfo/{UploadFolder()}{PathHelper.GetFileExceptPath(_strFileName)}";
        var settings = ProjectSetting.SettingData.Upload;
        // This branch must return before the Uri is built, because an empty address makes that
        // constructor throw.
        if (settings.FtpEndpoint.Length == 0)
        {
            StreamHelper.ReplaceFile(Path.Combine(Platform.DataFolder, path), _strContent);
            return;
        }

        var endpoint = new Uri(settings.FtpEndpoint);
        using var client = new FtpClient(endpoint.Host, settings.FtpUser, settings.FtpPassword, endpoint.Port);
        client.Connect();
        // Without its leading slash the path is relative to the directory in which the FTP login
        // starts.
        var remotePath = PathHelper.UrlCombine(endpoint.AbsolutePath, path).TrimStart('/');
        var status = client.UploadBytes(Encoding.UTF8.GetBytes(_strContent), remotePath, FtpRemoteExists.NoCheck);
        // A failed status is turned into an exception so that DevReport.Upload, which only
        // catches, reports false.
        if (status == FtpStatus.Failed)
            throw new IOException($"The FTP server refused {path}.");
    }

    /// <summary>Posts a developer report. A failure is ignored.</summary>
    public static IEnumerator UploadHTTP(string _strFileName, string _strContent)
    {
        var address = PathHelper.UrlCombine(ProjectSetting.SettingData.Upload.HttpEndpoint, "/clientupload");
        // The call is disposed when the iterator resumes after the yield or is itself disposed, so
        // it stays open while awaited.
        using var call = HttpCall.Post(address, [new("fileContent", _strContent), new("fileName", _strFileName)]);
        yield return call;
    }

    private static string UploadFolder() =>
        ProjectSetting.s_eConnectServer switch
        {
            ProjectSetting.EServer.DEV => "dev/",
            ProjectSetting.EServer.QA => "qa/",
            ProjectSetting.EServer.REVIEW => "review/",
            ProjectSetting.EServer.MIRROR => "mirror/",
            ProjectSetting.EServer.LIVE => "live/",
            ProjectSetting.EServer.ALPHA => "alpha/",
            _ => "",
        };
}
