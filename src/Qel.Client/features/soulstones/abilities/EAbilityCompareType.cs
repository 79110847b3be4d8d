namespace Qel;

/// <summary>How an option stands against a second set of options.</summary>
public enum EAbilityCompareType
{
    NORMAL,
    NEW,
    DELETE,
    UP,
    DOWN,
}
