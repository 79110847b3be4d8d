namespace Qel;

/// <summary>Places an effect over, or in front of, the world object that it is spawned on.</summary>
public sealed class CParentTopFX : Component
{
    public Vector3 m_vOffSet;
    public bool m_bTop = true;
    public bool m_bRadius;
    public bool m_bDetach;

    public void SetParent(Transform? parent)
    {
        if (!parent.IsAlive)
            return;

        if (parent.Node.FindAbove<CObjectBase>() is { } owner)
        {
            var offset = m_vOffSet + new Vector3(0, m_bTop ? owner.BBoxHeight : 0, m_bRadius ? owner.BBoxRadius : 0);
            if (ReferenceEquals(Node.Parent, parent.Node))
                Transform.LocalPosition += offset;
            else
                Transform.Position = parent.Position + offset;
        }

        if (m_bDetach)
            Node.SetParent(null, keepWorldPlacement: true);
    }
}
