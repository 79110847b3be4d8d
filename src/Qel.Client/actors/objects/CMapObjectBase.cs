/*
 * Ties a placed object to its server record, its model and its name plate. InitObject sets it up
 * and turns InViewport on or off, which loads or releases the model; UpdateResource then connects
 * the model's effects and clips, and RestoreResource lets them go. Availability lives in the
 * record that m_cEnterObject carries, and SetState writes it there and shows it. SetDead switches
 * the object off, and ClearObject drops the record and resets the state for another use.
 */
namespace Qel;

/// <summary>A thing that the server places in a zone: an area, something to operate, or something to destroy.</summary>
public partial class CMapObjectBase : CObjectBase
{
    private const float LabelHeight = 1.1f;
    private const float LocalCorpseTime = 2;

    public Collider? m_Collider;
    public CObjectFX? m_ObjectFX;
    public CEnterObject? m_cEnterObject;

    public CEnterObject? EnterObject
    {
        get => m_cEnterObject;
        set => m_cEnterObject = value;
    }

    /// <summary>The server's switch. It is off while there is no record.</summary>
    public bool Available
    {
        get =>
            Record is CNetData.CObjectData { m_bAvailable: true } or CNetData.CObjectDestroyData { m_bAvailable: true };
        set
        {
            (Record as CNetData.CObjectData)?.m_bAvailable = value;
            (Record as CNetData.CObjectDestroyData)?.m_bAvailable = value;
        }
    }

    public override uint BatchIndex =>
        Record switch
        {
            CNetData.CObjectData record => record.m_nBatchIdx,
            CNetData.CObjectDestroyData record => record.m_nBatchIdx,
            _ => base.BatchIndex,
        };

    public override bool InViewport
    {
        set
        {
            LoadOrReleaseModel(value, m_cEnterObject, isBatchRes: true);
            base.InViewport = value;
        }
    }

    protected CNetData.CWorldObjData? Record => m_cEnterObject?.m_ObjectData;

    public virtual void InitObject(
        string strID,
        string strName,
        EObjectKind eObjectKind,
        EObjectBaseType eObjectType,
        bool blIsLocalObject
    )
    {
        InitBase(strID, strName, eObjectKind, eObjectType, blIsLocalObject);
        CreateHud();
        // The placement's ShowType has to be read before InViewport is set below, since only ST_ON
        // asks for the model.
        if (Map?.FinObject(BatchIndex) is { } placement)
            ShowType = (EShowType)placement.m_objectProperties.m_nShowType;
        Inited = true;
        InViewport = ShowType == EShowType.ST_ON;
        // An interaction object needs a body for a tap's ray even where it blocks no way.
        if (m_blEnableNavObstacle || m_eObjectKind == EObjectKind.OK_INTERACTION)
            m_Collider = Node.Get<Collider>() ?? AddCollider();
    }

    public override bool IsAlive() => Available;

    public override void CreateHud()
    {
        base.CreateHud();
        if (HudUnitManager is not { } plate)
            return;

        plate.Init(this, LabelHeight, GetName(), "", TextAlignment.Center, false, m_eObjectType);
        SetLabelColor();
        SetState(Available);
    }

    public override Color GetDefaultColor() => Available ? Color.White : Color.Gray;

    public override void SetLabelColor() => ReadyLabel?.SetLabelColor(GetDefaultColor());

    /// <summary>Shows availability in the label, the effects and the idle clip.</summary>
    public virtual void SetState(bool bAvailable)
    {
        // Without an enter object there is no record to hold the switch, so only the idle clip is
        // considered.
        if (m_cEnterObject is not null)
        {
            Available = bAvailable;
            SetLabelColor();
            ShowEffects(bAvailable);
        }
        // A clip that is already chosen is not disturbed, and an interaction object gets no idle
        // clip from here.
        if (m_strCurAni != "" || m_eObjectKind == EObjectKind.OK_INTERACTION)
            return;

        m_eHpState = CheckProtectStoneHPAnimation();
        PlayIdle(atEnd: false);
    }

    public override void SetDead()
    {
        base.SetDead();
        NavObstacle = false;
        SetLabelColor();
        // This also writes the switch into the record, so IsAlive answers false from here on.
        SetState(false);
        if (RimFx)
            RimFx = false;

        // Play returns "Death" only if the model has that clip; otherwise m_fMaterialFxRunTick
        // keeps its value. A death clip of 1.5 seconds makes a local object remove itself after
        // 3.5.
        if (Play(EAnimation.Death) == NameOf(EAnimation.Death) && FindClip(m_strCurAni) is { } death)
            m_fMaterialFxRunTick = death.Length;
        if (m_blIsLocalObject)
            m_fSelfRemoveObjectTick = m_fMaterialFxRunTick + LocalCorpseTime;
    }

    public override void UpdateResource(SceneObject? model, string path, bool complete)
    {
        base.UpdateResource(model, path, complete);
        m_ObjectFX = (GetResource() ?? Node).FindBelow<CObjectFX>();
        // After RestoreResource the clip name is empty and m_Animation is null, so this call works
        // out m_eHpState but cannot start a clip. The pose follows below, once the new model's
        // player is known.
        SetState(Available);

        m_Animation = GetResource()?.FindBelow<ClipPlayer>();
        m_Animation?.PosesOnlyInView = true;
        // A stone that appears already crumbled has shown that pose, so the next hit must not play
        // the crumbling again. A flag that is already set stays set.
        m_bOnceAniCheck |= m_eHpState == EHpState.E_HP_30;

        // An interaction object takes the pose of its switch, which a running idle clip would keep it from.
        if (!HasSwitchPose)
            PlayIdle(atEnd: true);
        FitCollider(Node.Get<Collider>());
    }

    public override void RestoreResource()
    {
        base.RestoreResource();
        m_ObjectFX = null;
        m_Animation = null;
        // A name left over from the old model would keep SetState from choosing an idle clip for
        // the next one.
        m_strCurAni = "";
    }

    public override void ClearObject()
    {
        // From here Record is null: Available reads false and BatchIndex falls back to the base's
        // value, also during base.ClearObject.
        m_cEnterObject = null;
        m_Collider = null;
        m_bOnceAniCheck = false;
        m_eHpState = EHpState.E_NONE;
        ShowType = EShowType.ST_NO;
        base.ClearObject();
    }

    private void ShowEffects(bool isAvailable)
    {
        if (!m_ObjectFX.IsAlive)
            return;

        m_ObjectFX.m_arrActive.SetAllActive(isAvailable);
        m_ObjectFX.m_arrDisable.SetAllActive(!isAvailable);
        // Emitters are not hidden as the scene objects are; only their looping is switched.
        foreach (var emitter in m_ObjectFX.m_arrActiveParticleSystem)
            emitter.IfAlive?.Loop = isAvailable;
    }

    private Collider AddCollider()
    {
        bool isRound = m_eNavMeshObstacleShape == NavObstacleShape.Capsule;
        Collider collider = isRound ? Node.Add<CapsuleCollider>() : Node.Add<BoxCollider>();
        FitCollider(collider);
        return collider;
    }

    private void FitCollider(Collider? collider)
    {
        // The origin lies at the object's foot, so the centre is raised by half the height: 1.5
        // for an object 3 high.
        var centre = new Vector3(0, m_fBBoxHeight / 2, 0);
        if (collider is BoxCollider box)
            (box.Center, box.Size) = (centre, m_vBBoxSize);
        else if (collider is CapsuleCollider capsule)
            (capsule.Center, capsule.Radius, capsule.Height) = (centre, m_fBBoxRadius, m_fBBoxHeight);
    }
}
