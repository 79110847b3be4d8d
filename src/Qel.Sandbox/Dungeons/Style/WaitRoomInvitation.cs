namespace Qel.Sandbox;

/// <summary>The master of a room has asked a player in.</summary>
public sealed record WaitRoomInvitation(WaitRoom Room, Character Guest);
