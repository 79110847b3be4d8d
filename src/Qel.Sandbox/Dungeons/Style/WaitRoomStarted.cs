namespace Qel.Sandbox;

/// <summary>A room has gone in: its members are counting down to the dungeon.</summary>
public sealed record WaitRoomStarted(WaitRoom Room);
