namespace Qel.Sandbox;

/// <summary>Hands out item UIDs that are unique in the world.</summary>
public sealed class ItemNumbers
{
    public ulong Last { get; set; }

    public ulong Next() => ++Last;
}
