namespace Qel.Sandbox;

/// <summary>A host guild's invitation of an ally to its alliance chat room, and then the ally's place in the room.</summary>
public sealed class ChatRoomInvite
{
    public long Uid { get; set; }
    public uint HostGuildId { get; set; }
    public uint GuestGuildId { get; set; }
    public bool IsConnected { get; set; }
}
