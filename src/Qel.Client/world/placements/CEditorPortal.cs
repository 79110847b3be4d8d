namespace Qel;

/// <summary>A portal, shown while it is switched on.</summary>
public sealed class CEditorPortal : CEditorObjectBase
{
    public CPortalProperties m_portalProperties = new();
    public bool m_blOn = true;

    public bool On
    {
        get => m_blOn;
        set
        {
            m_blOn = value;
            Node.SetActive(value);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (m_objPrefab is not null)
            Erect(m_objPrefab.Instantiate(Node));
        On = m_portalProperties.m_blAvailable;
    }

    private void Erect(SceneObject model)
    {
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;

        // The box part only gives a figure its size, which a portal takes from its placement: left on, its two specks
        // would cost a draw in every pass.
        model.Child("BBox")?.SetActive(false);
        AddFader(model);
        if (model.Get<BoxCollider>() is not { } box)
            return;

        box.Center = m_baseProperties.m_vColliderCenter;
        box.Size = m_baseProperties.m_vColliderSize;
    }

    /// <summary>
    /// A hero who comes to the portal from beyond it, or fights there, stands behind its ring, so the ring goes out
    /// of the camera's way as a tree does. The fader is a child beside the model, which it switches off with itself.
    /// </summary>
    private void AddFader(SceneObject model)
    {
        var fader = new SceneObject("Fader", Node);
        fader.Add(
            new BoxCollider { Center = m_baseProperties.m_vColliderCenter, Size = m_baseProperties.m_vColliderSize }
        );
        fader.Add(new CObjectAlpha { m_ChildObjects = [model] });
    }
}
