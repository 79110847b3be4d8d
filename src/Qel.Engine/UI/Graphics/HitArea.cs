namespace Qel.Engine;

/// <summary>Takes the pointer over its rectangle and draws nothing: a blocker, or the whole of a bare button.</summary>
public sealed class HitArea : Graphic
{
    protected override void BuildMesh(UiMesh mesh) { }
}
