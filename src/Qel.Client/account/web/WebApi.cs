using System.Collections;
using Form = System.Collections.Generic.Dictionary<string, string>;

namespace Qel;

/// <summary>The forms of the four web requests, and what they all do about failures.</summary>
public static class WebApi
{
    /// <summary>The code of the error box for an answer that cannot be read.</summary>
    public const int Unreadable = 3;

    private static SignInSettings Signs => ProjectSetting.SettingData.SignIn;

    public static Form AuthForm() =>
        new()
        {
            ["AccessToken"] = TarselSDKStatus.UserToken,
            ["ClientUID"] = TarselSDKStatus.UserID,
            ["MacAddress"] = ProjectSetting.DeviceMacAddr,
            ["DeviceID"] = ProjectSetting.DeviceUniqueIdentifier,
            ["PushToken"] = TarselSDKStatus.MessagingToken,
            ["ProviderID"] = TarselSDKStatus.CurLoginProviderId.ToString(),
            ["StoreType"] = ((int)ProjectSetting.MaketType).ToString(),
            ["AdvertisingID"] = ProjectSetting.AdvertisingID,
            ["SignCode"] = KeyGenerateHelper.GenerateKeyMD5(Signs.AuthSign + TarselSDKStatus.UserID),
        };

    public static Form WorldListForm() => Request("getWorldList", Signs.WorldListSign);

    public static Form MyCharactersForm(CUILogin login)
    {
        var usesPlatform = TarselSDKManager.IsUse;
        var form = Request("getMyCharList", Signs.MyCharactersSign);
        form["access_div"] = usesPlatform ? "1" : "0";
        form["account_id"] = usesPlatform ? TarselSDKStatus.UserID : login.UserID;
        form["account_pw"] = usesPlatform ? TarselSDKStatus.SessionPW.ToString() : login.UserPassword;
        return form;
    }

    public static Form ReservedNameForm(string phone, string code)
    {
        var form = Request("getCharNameList", Signs.ReservedNameSign);
        form["phone"] = phone;
        form["code"] = code.ToLowerInvariant();
        return form;
    }

    /// <summary>
    /// Sends to the configured server and, when no answer comes at all, once more to one of the downloaded list.
    /// </summary>
    /// <param name="state">How the latest <paramref name="send"/> ended.</param>
    public static IEnumerator SendWithRetry(Func<string, IEnumerator> send, Func<HttpState> state, bool isAuth)
    {
        yield return send(isAuth ? ProjectSetting.ServerAuthUrl : ProjectSetting.ServerUrl);
        if (state() == HttpState.Finished)
            yield break;

        var fallBack = isAuth ? ProjectVersion.GetAuthServerUrl() : ProjectVersion.GetWorldServerUrl();
        if (fallBack.Length > 0)
            yield return send(fallBack);

        if (state() != HttpState.Finished)
            ProjectVersion.ShowWebDisconnectMessageBox(true, (int)state(), isAuth);
    }

    /// <summary>The answer, or null. One that came but cannot be used is reported in a box.</summary>
    public static T? Read<T>(HttpCall call, bool isAuth)
        where T : class
    {
        if (call.State != HttpState.Finished)
            return null;

        if (!call.Succeeded)
        {
            ProjectVersion.ShowWebDisconnectMessageBox(false, call.StatusCode, isAuth);
            return null;
        }

        // The two lists may be left out.
        if (!isAuth && call.Text.Length == 0)
            return null;

        var answer = WebJson.Read<T>(call.Text);
        if (answer is null)
            ProjectVersion.ShowWebDisconnectMessageBox(false, Unreadable, isAuth);

        return answer;
    }

    private static Form Request(string operation, string signText) =>
        new() { ["requestDiv"] = operation, ["sign"] = KeyGenerateHelper.GenerateKeyMD5(signText) };
}
