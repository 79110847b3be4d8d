using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// A character asks for a map. A listener bars the way by setting <see cref="Refusal"/>, or names the start where the
/// character arrives, whatever portal the client asks for.
/// </summary>
public sealed record SelectingMap(Character Character, uint MapId)
{
    public ErrorCode Refusal { get; set; }
    public uint? Start { get; set; }
}
