/*
 * Holds fixed names and converts between LoginProviderId and its text. Both directions use the one
 * table s_Names, so a new provider needs an entry there to be convertible; the push topics are
 * plain constants outside it.
 */
namespace Qel;

/// <summary>The names of the sign-in providers and of the push topics.</summary>
public static class TarselSDKConstKey
{
    public const string LOGINPROVIDERID_EMAIL = "EMAIL";
    public const string LOGINPROVIDERID_GOOGLE = "GOOGLE";
    public const string LOGINPROVIDERID_FACEBOOK = "FACEBOOK";
    public const string LOGINPROVIDERID_APPLE = "APPLE";
    public const string LOGINPROVIDERID_LINE = "LINE";
    public const string LOGINPROVIDERID_TWITTER = "TWITTER";
    public const string LOGINPROVIDERID_GUEST = "GUEST";

    public const string MESSAGING_TOPIC_NOTICE = "notice";
    public const string MESSAGING_TOPIC_GAMEINFO = "gameinfo";
    public const string MESSAGING_TOPIC_ADVERTISEMENT = "advertisement";
    public const string MESSAGING_TOPIC_NIGHT_TIME = "nighttime";

    private static readonly Dictionary<LoginProviderId, string> s_Names = new()
    {
        [LoginProviderId.EMAIL] = LOGINPROVIDERID_EMAIL,
        [LoginProviderId.GOOGLE] = LOGINPROVIDERID_GOOGLE,
        [LoginProviderId.FACEBOOK] = LOGINPROVIDERID_FACEBOOK,
        [LoginProviderId.APPLE] = LOGINPROVIDERID_APPLE,
        [LoginProviderId.LINE] = LOGINPROVIDERID_LINE,
        [LoginProviderId.TWITTER] = LOGINPROVIDERID_TWITTER,
        [LoginProviderId.GUEST] = LOGINPROVIDERID_GUEST,
    };

    /// <summary>
    /// NONE has no entry and throws, as does any other value missing from the table.
    /// </summary>
    public static string ToProviderId(LoginProviderId provider) =>
        s_Names.GetValueOrDefault(provider) ?? throw new ArgumentException("Invalid LoginProviderId");

    /// <summary>
    /// The input is upper-cased, so "google" finds GOOGLE. An unknown name does not throw:
    /// FirstOrDefault gives a default pair, whose key is 0, which is NONE.
    /// </summary>
    public static LoginProviderId ParseProviderId(string name) =>
        s_Names.FirstOrDefault(entry => entry.Value == name.ToUpperInvariant()).Key;
}
