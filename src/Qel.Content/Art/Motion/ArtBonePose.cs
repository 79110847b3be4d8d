namespace Qel.Content;

/// <summary>A bone's placement relative to its parent.</summary>
public readonly record struct ArtBonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
