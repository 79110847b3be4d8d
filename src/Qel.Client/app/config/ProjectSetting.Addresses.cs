/*
 * Holds the addresses in use and builds full addresses from them. UseAddresses copies one stage's
 * set from s_Setting into the static fields, first from ServerSetting and again at a change of
 * environment. The Combine methods read those fields, and most also read a folder from s_PatchXml,
 * at each call. Their results therefore go out of date when the stage changes or another patch
 * file is read.
 */
namespace Qel;

// The web, sign-in and download addresses of the current environment.
public static partial class ProjectSetting
{
    public static string s_DownloadUrl = "";
    public static string s_ServerUrl = "";
    public static string s_ServerAuthUrl = "";
    public static string s_ServerLineAuthUrl = "";
    public static string s_ServerAppleAuthUrl = "";

    public static string DownloadUrl => s_DownloadUrl;
    public static string ServerUrl => s_ServerUrl;
    public static string ServerAuthUrl => s_ServerAuthUrl;
    public static string ServerLineAuthUrl => s_ServerLineAuthUrl;
    public static string ServerAppleAuthUrl => s_ServerAppleAuthUrl;
    public static string StoreURL => ProjectVersion.s_PatchXml.StoreURL;

    public static string DownloadUrlCombine(string url) => Under(s_DownloadUrl, url);

    public static string PatchURLCombine(string url) => InFolder(ProjectVersion.s_PatchXml.PatchURL, url);

    public static string EventURLCombine(string url) => InFolder(ProjectVersion.s_PatchXml.EventURL, url);

    public static string HelpURLCombine(string url) => InFolder(ProjectVersion.s_PatchXml.HelpURL, url);

    public static string MovieURLCombine(string url) => InFolder(ProjectVersion.s_PatchXml.MovieURL, url);

    /// <summary>
    /// Joins twice: the folder goes under the download root, then url under that folder. An empty
    /// url gives the folder's own address.
    /// </summary>
    private static string InFolder(string folder, string url) =>
        Under(PathHelper.UrlCombine(s_DownloadUrl, folder), url);

    private static string Under(string root, string url)
    {
        if (string.IsNullOrEmpty(url))
            return root;
        // A full address, known by its "://", replaces the root instead of being joined to it.
        return url.Contains("://") ? url : PathHelper.UrlCombine(root, url);
    }

    /// <summary>Not every region has the Apple and LINE sign-ins on every stage; those addresses may stay.</summary>
    private static void UseAddresses(Stage stage, bool apple, bool line)
    {
        var s = s_Setting;
        s_DownloadUrl = Pick(s.DownloadUrl, s.DownloadUrl_MIRROR, s.DownloadUrl_REVIEW, s.DownloadUrl_QA);
        s_ServerUrl = Pick(s.ServerUrl, s.ServerUrl_MIRROR, s.ServerUrl_REVIEW, s.ServerUrl_QA);
        s_ServerAuthUrl = Pick(s.ServerAuthUrl, s.ServerAuthUrl_MIRROR, s.ServerAuthUrl_REVIEW, s.ServerAuthUrl_QA);
        // When apple or line is false, the field keeps the address of the environment used before.
        if (apple)
            s_ServerAppleAuthUrl = Pick(
                s.ServerAppleAuthUrl,
                s.ServerAppleAuthUrl_MIRROR,
                s.ServerAppleAuthUrl_REVIEW,
                s.ServerAppleAuthUrl_QA
            );
        if (line)
            s_ServerLineAuthUrl = Pick(
                s.ServerLineAuthUrl,
                s.ServerLineAuthUrl_MIRROR,
                s.ServerLineAuthUrl_REVIEW,
                s.ServerLineAuthUrl_QA
            );

        // Dev, Cloud, Alpha and Plan have no set of their own and take the live one.
        string Pick(string live, string mirror, string review, string qa) =>
            stage switch
            {
                Stage.Mirror => mirror,
                Stage.Review => review,
                Stage.QA => qa,
                _ => live,
            };
    }
}
