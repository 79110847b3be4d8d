namespace Qel.Content;

/// <summary>
/// A joint at a model-space position; no bone is rotated at rest. A bone with a <paramref name="Bend"/> ends a
/// two-bone limb whose middle joint points that way.
/// </summary>
public sealed record Bone(string Name, int Parent, Vector3 Position, Vector3? Bend = null);
