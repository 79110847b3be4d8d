namespace Qel;

/// <summary>Who vouches for the player.</summary>
public enum LoginProviderId : uint
{
    NONE = 0,
    EMAIL = 1,
    GOOGLE = 2,
    FACEBOOK = 3,
    APPLE = 4,
    LINE = 5,
    TWITTER = 6,
    GUEST = 9,
}
