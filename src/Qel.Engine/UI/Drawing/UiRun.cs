namespace Qel.Engine;

/// <summary>A stretch of a draw list's indices that one draw call covers.</summary>
public readonly record struct UiRun(int FirstIndex, int IndexCount, UiDrawState State);
