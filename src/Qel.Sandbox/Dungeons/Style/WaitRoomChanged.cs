namespace Qel.Sandbox;

/// <summary>A player has made or joined a room, or its master has opened or closed it.</summary>
public sealed record WaitRoomChanged(WaitRoom Room);
