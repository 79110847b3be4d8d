namespace Qel.Sandbox;

/// <summary>
/// The simulated rogues keep to themselves: they refuse to join a party or a friend list, and whisper why, so that the
/// one who asked need not keep asking.
/// </summary>
public static class Loners
{
    public const string Refusal = "I hunt alone.";

    public static bool IsLoner(Character character) => character.Class == EPlayerClass.PC_ROGUE;
}
