namespace Qel;

/// <summary>Who is signed in to the platform. The tokens, the password and the address are never logged.</summary>
public static class TarselSDKStatus
{
    private const string ProviderKey = "LoginProviderId";

    public static bool Initialize;
    public static bool Login;
    public static bool IsAnonymous;
    public static string UserID = "";

    /// <summary>What the web server gave for the game login, or 0.</summary>
    public static int SessionPW;
    public static string UserToken = "";
    public static string UserEmail = "";
    public static bool MessagingEnabled;
    public static string MessagingToken = "";

    /// <summary>The provider of the last sign-in or link. The next start signs in with it.</summary>
    public static LoginProviderId CurLoginProviderId
    {
        get => (LoginProviderId)Preferences.GetInt(ProviderKey);
        set => Preferences.SetInt(ProviderKey, (int)value);
    }

    /// <summary>Whether the web server has accepted the signed-in user.</summary>
    public static bool IsAuthenticated => UserID.Length > 0 && SessionPW != 0;

    internal static void ForgetUser()
    {
        Login = IsAnonymous = false;
        UserID = UserToken = UserEmail = "";
        SessionPW = 0;
    }
}
