namespace Qel;

// Taking a model from its pool, measuring it and giving it back.
public partial class CObjectBase
{
    private const float DefaultRadius = 0.3f;
    private const float DefaultHeight = 1.8f;

    public SceneObject? m_Resource;
    public Renderer[]? m_Renderers;

    /// <summary>The model of a hand-placed object, requested when it is set up.</summary>
    public string m_strBaseResPath = "";
    public string m_strCurrResPath = "";
    public float m_fBBoxRadius = DefaultRadius;
    public float m_fBBoxHeight = DefaultHeight;
    public Vector3 m_vBBoxSize = Vector3.One;

    /// <summary>
    /// How high the top of the figure's head stands, which its name hangs over; its box's height where the model marks
    /// no head below its top, as a figure that holds nothing up.
    /// </summary>
    public float m_fCrownHeight = DefaultHeight;
    public float m_fLocalScale = 1;

    /// <summary>The model's own scale; zero until the first model is attached.</summary>
    public Vector3 m_vBackupScale;

    public float BBoxRadius
    {
        get => m_fBBoxRadius;
        set => m_fBBoxRadius = value;
    }

    public float BBoxHeight
    {
        get => m_fBBoxHeight;
        set => m_fBBoxHeight = value;
    }

    public Vector3 BBoxSize
    {
        get => m_vBBoxSize;
        set => m_vBBoxSize = value;
    }

    public SceneObject? GetResource() => m_Resource.IfAlive;

    /// <summary>Attaches a model, or takes stock of the attached one again after its parts have changed.</summary>
    public virtual void UpdateResource(SceneObject? model, string path, bool complete)
    {
        if (m_Resource.IsAlive && !ReferenceEquals(m_Resource, model))
            RestoreResource();
        if (model.IsAlive && !ReferenceEquals(m_Resource, model))
            Attach(model, path);
        if (m_Resource.IsAlive)
            TakeStock(m_Resource);

        if (m_NavObstacle.IsAlive)
        {
            FitObstacle(m_NavObstacle);
            UpdateObstacleCell(m_NavObstacle.Enabled);
        }

        SetObjectShadow();
        Res?.UpdateVisibleCount = m_eObjectType;
    }

    public virtual void RestoreResource()
    {
        if (!m_Resource.IsAlive)
            return;

        // A player has done this already, while its parts were still on.
        if (m_eObjectType != EObjectBaseType.OT_ACTOR_PLAYER)
            ResetModelLook();
        RestoreHud();
        Res?.RestoreResource(m_Resource, m_strCurrResPath, CResManager.ERestoreType.RT_OBJECT_RESOURCE, m_eObjectType);
        ForgetModel();
        Res?.UpdateVisibleCount = m_eObjectType;
    }

    /// <summary>Asks for the record's model on coming into view, and gives it back on leaving.</summary>
    protected void LoadOrReleaseModel(bool isInView, CEnterObject? record, bool isBatchRes)
    {
        if (isInView && !m_Resource.IsAlive && !m_blInLoading && record is not null)
            Res?.AddObjectLoading(this, record.m_strResPath, isBatchRes);
        else if (!isInView && m_Resource.IsAlive)
            RestoreResource();
    }

    /// <summary>Leaves the model as its next user expects to find it.</summary>
    protected void ResetModelLook()
    {
        m_Resource.IfAlive?.Transform.LocalScale = m_vBackupScale;
        ShowHiddenParts(null);
        ClearVisualStates();
        StopMaterialFx();
    }

    protected void ForgetModel()
    {
        m_Resource = null;
        m_Renderers = null;
        m_blInLoading = false;
        m_strCurrResPath = "";
    }

    private void ResetModelState()
    {
        m_Resource = null;
        m_Renderers = null;
        m_fBBoxRadius = DefaultRadius;
        m_fBBoxHeight = DefaultHeight;
        m_fCrownHeight = DefaultHeight;
        m_vBBoxSize = Vector3.One;
        m_fLocalScale = 1;
        m_vBackupScale = Vector3.Zero;
        m_sSelectInfo.m_eOn = ESelect.ST_NONE;
    }

    private void Attach(SceneObject model, string path)
    {
        m_Resource = model;
        m_strCurrResPath = path;
        model.SetParent(Node);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.SetActive(true);
    }

    private void TakeStock(SceneObject model)
    {
        var selection = SelectObject;
        ClearVisualStates();
        ForgetSavedLooks();

        m_Renderers = [.. model.FindAllBelow<Renderer>()];
        foreach (var renderer in m_Renderers)
        {
            if (!IsBody(renderer) || renderer is Polyline)
                continue;
            renderer.Node.Layer = Node.Layer;
            foreach (var material in renderer.Materials)
                SaveLook(material);
        }

        if (m_vBackupScale == Vector3.Zero)
            m_vBackupScale = model.Transform.LocalScale;
        model.Transform.LocalScale = m_fLocalScale * m_vBackupScale;
        TakeBoundingBox(model);

        if (selection != ESelect.ST_NONE)
            SelectObject = selection;
        HideNewParts();
    }

    // Measured along the box's own axes, so that the size does not depend on where the object happens to face.
    private void TakeBoundingBox(SceneObject owner)
    {
        if (owner.Child("BBox") is not { } box)
            return;

        Vector3 meshSize = box.Get<MeshRenderer>()?.Mesh?.Bounds.Size ?? Vector3.One;
        m_vBBoxSize = Vector3.Abs(meshSize * box.Transform.WorldScale);
        m_fBBoxRadius = MathF.Max(m_vBBoxSize.X, m_vBBoxSize.Z) / 2;
        m_fBBoxHeight = m_vBBoxSize.Y;
        box.SetActive(false);
        m_fCrownHeight = CrownHeight(owner) ?? m_fBBoxHeight;
    }

    /// <summary>
    /// The height over the feet of the speck that the model sets on top of an upright figure's head, where its top is a
    /// sword held up or crystals on its back.
    /// </summary>
    private static float? CrownHeight(SceneObject owner)
    {
        if (owner.Child("Crown") is not { } crown)
            return null;

        crown.SetActive(false);
        float top = crown.Get<MeshRenderer>()?.Mesh?.Bounds.Max.Y ?? 0;
        return top * crown.Transform.WorldScale.Y;
    }
}
