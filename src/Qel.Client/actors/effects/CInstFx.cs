namespace Qel;

/// <summary>The life of one spawned effect: it counts the time and gives the effect back to its pool.</summary>
public sealed class CInstFx : Component
{
    private static uint s_nInstID;

    public uint m_nID;
    public string m_strResPath = "";
    public float m_fPassTime;
    public bool m_blDeleted;
    public float m_fDuration;
    public EFxRotation m_eFxRotation;
    public bool m_blDetachParent;

    /// <summary>It belongs to the pool of UI effects.</summary>
    public bool m_ClickEffect;

    private Transform? m_Root;
    private bool m_blOutOfPool;

    public enum EFxRotation
    {
        FR_NONE,

        /// <summary>Does not turn with its parent.</summary>
        FR_IGNORE,

        /// <summary>Turns with its topmost ancestor.</summary>
        FR_ROOT,
    }

    /// <summary>Also true of an effect without a duration, which lasts until <see cref="DeleteFx"/>.</summary>
    public bool IsDeleted => m_blDeleted;

    public uint GetID() => m_nID;

    public void InitFx(
        string strResPath,
        float fDuration,
        EFxRotation eFxRotation,
        bool blDetachParent,
        bool blClickEffect = false
    )
    {
        m_nID = ++s_nInstID;
        m_strResPath = strResPath;
        m_fDuration = fDuration;
        m_eFxRotation = eFxRotation;
        m_blDetachParent = blDetachParent;
        m_ClickEffect = blClickEffect;
        m_fPassTime = 0;
        m_blDeleted = fDuration <= 0;
        m_Root = null;
        m_blOutOfPool = true;
    }

    public void UpdateFx()
    {
        if (m_blDeleted)
            return;

        m_fPassTime += Clock.Delta;
        if (m_fPassTime >= m_fDuration)
        {
            DeleteFx();
            return;
        }

        if (m_eFxRotation == EFxRotation.FR_ROOT)
        {
            m_Root = m_Root.IfAlive ?? Node.Root.Transform;
            Transform.Rotation = m_Root.Rotation;
        }
        else if (m_eFxRotation == EFxRotation.FR_IGNORE)
        {
            Transform.Rotation = Quaternion.Identity;
        }

        if (m_blDetachParent)
            Node.SetParent(null, keepWorldPlacement: true);
        m_blDetachParent = false;
    }

    /// <summary>Ends the effect. It goes back to its pool once, however often this is called.</summary>
    public void DeleteFx()
    {
        m_blDeleted = true;
        if (!m_blOutOfPool || !CResManager.HasInstance)
            return;

        m_blOutOfPool = false;
        var pools = CResManager.s_Instance;
        if (m_ClickEffect)
            pools.RestoreUIEffectPool(m_strResPath, Node);
        else
            pools.RestoreResource(Node, m_strResPath, CResManager.ERestoreType.RT_INST_FX, EObjectBaseType.OT_NONE);
    }

    /// <summary>Leaves the effect this many seconds to live.</summary>
    public void SetForceTime(float fTime)
    {
        if (!m_blDeleted)
            m_fPassTime = m_fDuration - fTime;
    }

    protected override void OnUpdate() => UpdateFx();
}
