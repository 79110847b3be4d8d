namespace Qel;

/// <summary>What a socket of an item shows.</summary>
public enum ERuneSlotState
{
    /// <summary>No item is chosen.</summary>
    None,

    /// <summary>The item has no such socket, or is not enchanted far enough to open it.</summary>
    Deactivation,

    /// <summary>Open and empty.</summary>
    Activation,

    /// <summary>Holds a rune.</summary>
    Equipped,
}
