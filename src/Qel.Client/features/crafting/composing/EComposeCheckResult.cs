namespace Qel;

/// <summary>Whether a compose may start, and if not, what it lacks.</summary>
public enum EComposeCheckResult
{
    AVAILABLE = 0,
    NOT_ENOUGH_GOLD = 1,
    NOT_ENOUGH_MATERIAL = 2,
}
