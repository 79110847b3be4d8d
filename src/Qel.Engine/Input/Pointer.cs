namespace Qel.Engine;

/// <summary>A finger on the screen, or the mouse while its left button is down. Positions are screen pixels.</summary>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta, PointerPhase Phase)
{
    public const int MouseId = 0;

    /// <summary>Let go in this frame, by a release or by being taken back.</summary>
    public bool IsUp => Phase is PointerPhase.Ended or PointerPhase.Cancelled;
}
