/*
 * Passes sign-in values straight through from ProjectSetting; nothing is cached here, so each
 * access reads the settings as they are at that moment.
 */
namespace Qel;

/// <summary>The application's identifiers at the sign-in providers.</summary>
public static class TarselSDKClientSetting
{
    public static string firebaseAppID => Settings.SenderId;
    public static string webClientID => Settings.WebClientId;
    public static string facebookAppID => Settings.FacebookAppId;
    public static string facebookClientToken => Settings.FacebookClientToken;

    private static SignInSettings Settings => ProjectSetting.SettingData.SignIn;
}
