namespace Qel.Sandbox;

/// <summary>The orb in one socket, with the effects it rolled; item 0 when the socket is empty.</summary>
public sealed class PetOrb
{
    public const int EffectSlots = 5;

    public uint Item { get; set; }
    public uint[] Effects { get; set; } = new uint[EffectSlots];

    public void WriteTo(CNetMsg message, byte socket)
    {
        message.Add(socket).Add(Item);
        foreach (uint effect in Effects)
            message.Add(effect);
    }
}
