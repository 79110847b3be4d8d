namespace Qel;

/// <summary>The figure of one kind, shown in the middle of the window while that kind is chosen.</summary>
public sealed class CUIForceObject : Component
{
    public EForceType forceType;
    public SceneObject forceObject;

    public EForceType ForceType => forceType;
    public SceneObject ForceObject => forceObject;
}
