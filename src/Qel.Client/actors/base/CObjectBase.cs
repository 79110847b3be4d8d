namespace Qel;

/// <summary>
/// The root component of everything in the world. It is a pooled shell that carries the object's identity; its model is
/// a pooled object of its own, which comes and goes with the view.
/// </summary>
public partial class CObjectBase : Component
{
    public const float c_fMaterialFxRunTime = 2f;
    private const float DissolvedHoldTime = 5f;

    public static readonly string[] s_strTags = ["Untagged", "tagActor", "tagArea", "tagInteraction", "tagDestroy"];

    private static readonly Dictionary<EObjectBaseType, Dictionary<string, CObjectBase>> s_dicObjects = new(
        new CECObjectBaseType()
    );

    /// <summary>Made by the client alone, so the server knows nothing of it.</summary>
    public bool m_blIsLocalObject;
    public bool m_blInited;
    public uint m_nID;
    public string m_strID = "";
    public string m_strName = "";
    public EObjectKind m_eObjectKind;
    public EObjectBaseType m_eObjectType;
    public uint m_nTableIndex;
    public int m_nTeam;
    public CHudUnitManager? m_UILabelTop;
    public bool m_blInViewport;
    public bool m_blInLoading;
    public uint m_nQuestIndex;
    public int m_nOriginWorld;

    /// <summary>Seconds until a corpse starts to dissolve; 0 when idle.</summary>
    public float m_fMaterialFxRunTick;

    /// <summary>Seconds until the object removes itself; 0 when idle.</summary>
    public float m_fSelfRemoveObjectTick;

    public enum EObjectKind
    {
        OK_NONE,
        OK_ACTOR,
        OK_AREA,
        OK_INTERACTION,
        OK_DESTROY,
        OK_MAX,
    }

    public enum EShowType
    {
        ST_NO,
        ST_ON,
        ST_QUEST,
    }

    /// <summary>Set up and placed. Setting it puts the object on the minimap or takes it off.</summary>
    public bool Inited
    {
        get => m_blInited && !Transform.Position.IsNear(CGameUtility.s_vInvalidPos);
        set
        {
            m_blInited = value;
            if (value)
                Hud.Main?.UIMinimap.IfAlive?.AddObject(Node);
            else
                Hud.Main?.UIMinimap.IfAlive?.RemoveObject(Node);
        }
    }

    public virtual bool InViewport
    {
        get => m_blInViewport;
        set
        {
            if (m_blInViewport && !value)
                OnLeftView();
            m_blInViewport = value;
        }
    }

    /// <summary>The index of the map placement that the object came from, or 0.</summary>
    public virtual uint BatchIndex => 0;
    public virtual EShowType ShowType { get; set; }
    public uint TableIndex => m_nTableIndex;
    public CHudUnitManager? HudUnitManager => m_UILabelTop.IfAlive;
    public bool IsLocalObject => m_blIsLocalObject;
    public string Tag => s_strTags[(int)m_eObjectKind];
    public bool InSafeZone => Map?.IsSaftyZone(Transform.Position) ?? false;

    public bool IsMyPlayer =>
        m_eObjectType == EObjectBaseType.OT_ACTOR_PLAYER
        && this is CActorPlayer { m_ePlayerType: CActorPlayer.EPlayerType.PT_MYPLAYER };

    public int Team
    {
        get => m_nTeam;
        set => m_nTeam = value;
    }

    public int OriginWorld
    {
        get => m_nOriginWorld;
        set => m_nOriginWorld = value;
    }

    public bool InLoading
    {
        get => m_blInLoading;
        set => m_blInLoading = value;
    }

    // The managers that an object works with. Any of them may be absent, in the lobby for one.
    protected static CResManager? Res => CResManager.HasInstance ? CResManager.s_Instance : null;
    protected static CMapManager? Map => CMapManager.HasInstance ? CMapManager.s_Instance : null;
    protected static CActorMyPlayer? Me => CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;
    protected static CUIPartyHUD? PartyHud => CUIPartyHUD.HasInstance ? CUIPartyHUD.s_Instance : null;

    protected static bool IsInGameStep =>
        CGameManager.HasInstance && CGameManager.s_Instance.m_eCurrGameStep == CGameManager.EGameStep.GS_INGAME;

    /// <summary>The name plate, once it is bound to this object.</summary>
    protected CHudUnitManager? ReadyLabel => HudUnitManager is { m_blInited: true } label ? label : null;

    /// <summary>The live objects of a type by their text id; null if there never was one.</summary>
    public static Dictionary<string, CObjectBase>? GetDicObjects(EObjectBaseType type) =>
        s_dicObjects.GetValueOrDefault(type);

    public void InitBase(string id, string name, EObjectKind kind, EObjectBaseType type, bool local)
    {
        m_nID = uint.TryParse(id, out uint number) ? number : 0;
        m_strID = id;
        m_strName = name;
        m_eObjectKind = kind;
        m_eObjectType = type;
        Node.Tag = Tag;
        Node.Layer = Layers.Of(kind == EObjectKind.OK_ACTOR ? "InGameActor" : "InGameObject");
        Register();

        if (m_strBaseResPath != "")
            Res?.AddObjectLoading(this, m_strBaseResPath, false);
        m_strBaseResPath = "";

        RestoreHud();
        m_fMaterialFxRunTick = 0;
        m_fSelfRemoveObjectTick = 0;
        m_blIsLocalObject = local;
        if (kind == EObjectKind.OK_ACTOR)
            return;

        InitNavObstacle();
        Inited = true;
    }

    /// <summary>Whether it has life left. Whether a kept reference is still good is <c>Exists</c>.</summary>
    public virtual bool IsAlive() => true;

    /// <summary>Whether it can be selected and attacked.</summary>
    public virtual bool IsTargeting() => true;

    /// <summary>Whether it may be turned.</summary>
    public virtual bool IsRotation() => true;

    public uint GetID() => m_nID;

    public string GetSID() => m_strID;

    public EObjectKind GetObjectKind() => m_eObjectKind;

    public EObjectBaseType GetObjectType() => m_eObjectType;

    public virtual string GetName() => m_strName;

    public bool IsQustObject() => m_nQuestIndex != 0;

    public uint GetQuestIndex() => m_nQuestIndex;

    public virtual void SetQustObject(uint quest) => m_nQuestIndex = quest;

    public virtual void SetTableIndex(uint index) => m_nTableIndex = index;

    public virtual void SetPosition(Vector3 position) => Transform.Position = position;

    public virtual void SetRotation(float degrees) => Transform.Rotation = Quaternion.Euler(0, degrees, 0);

    /// <summary>The player tapped the object.</summary>
    public virtual void OnPicking() { }

    public void ShowTalk(uint talkId) => CGameUtility.ShowTalk(talkId, this, 0);

    public virtual void CreateHud()
    {
        if (HudUnitManager is null && m_nID != 0 && CUIManager.HasInstance)
            m_UILabelTop = CHudUnitManager.CreateHudUnitManager(
                CUIManager.s_Instance.m_LabelRoot.Transform,
                "UI/HudUnitManager"
            );
    }

    public virtual Color GetDefaultColor() => Color.White;

    public virtual void SetLabelColor() => ReadyLabel?.SetLabelColor(Color.White);

    public virtual void SetDead()
    {
        Hud.Main?.UIRaiderHUD.IfAlive?.Remove(m_nID);
        if (m_Resource.IsAlive)
        {
            foreach (var emitter in m_Resource.FindAllBelow<ParticleEmitter>())
                emitter.Stop(withChildren: false);
        }

        if (m_eObjectType == EObjectBaseType.OT_ACTOR_MONSTER)
            RestoreHud();
    }

    /// <summary>Resets the shell for its pool.</summary>
    public virtual void ClearObject()
    {
        UpdateObstacleCell(false);
        Unregister();
        RestoreHud();
        RestoreResource();
        ResetModelState();
        m_nTableIndex = 0;
        m_nQuestIndex = 0;
        InViewport = false;
        m_blInLoading = false;
        Inited = false;
        if (m_eObjectType == EObjectBaseType.OT_OBJECT_DESTROY)
            Log.Info($"ClearObject {m_strName} {m_nID}");
        ForgetAttack();

        if (Me is not { } me)
            return;
        if (me.IsAttackTarget(this))
            me.ResetAttackTarget();
        if (me.IsSelectedObject(this))
            me.DeselectedObject(this);
    }

    protected override void OnCreate()
    {
        RemoveStandIn();
        TakeBoundingBox(Node);
    }

    protected override void OnDestroy()
    {
        ClearObject();
        m_sFadeAppear.m_dicRendererInfo.Clear();
        ForgetSavedLooks();
    }

    protected override void OnUpdate()
    {
        if (MarkInited() && m_nID != 0 && ReadyLabel is null && CMapManager.HasInstance)
            CreateHud();

        if (RunsOut(ref m_fMaterialFxRunTick))
            RunMaterialFx(c_fMaterialFxRunTime, true, DissolvedHoldTime);
        if (RunsOut(ref m_fSelfRemoveObjectTick))
            RemoveSelf();
        UpdateRimFx();
    }

    /// <summary>Everything but the local player is ready on its first frame. Returns <see cref="Inited"/>.</summary>
    protected bool MarkInited()
    {
        if (Inited)
            return true;
        if (!IsMyPlayer)
            Inited = true;
        return Inited;
    }

    protected void RestoreHud()
    {
        HudUnitManager?.RestoreResource();
        m_UILabelTop = null;
    }

    /// <summary>Counts a running timer down, and is true in the one frame in which it ends.</summary>
    protected static bool RunsOut(ref float seconds)
    {
        if (seconds <= 0)
            return false;
        seconds = MathF.Max(seconds - Clock.Delta, 0);
        return seconds == 0;
    }

    private void Register()
    {
        if (m_eObjectType == EObjectBaseType.OT_NONE)
            return;
        var objects = s_dicObjects.GetOrCreateValue(m_eObjectType);
        if (!IsMyPlayer)
            objects[m_strID] = this;
    }

    // A newer object may have taken over the id, and must keep its entry.
    private void Unregister()
    {
        if (GetDicObjects(m_eObjectType) is { } objects && ReferenceEquals(objects.GetValueOrDefault(m_strID), this))
            objects.Remove(m_strID);
    }

    private void OnLeftView()
    {
        Hud.Main?.UIRaiderHUD.IfAlive?.Remove(m_nID);
        if (Me is { } me && me.m_nGuildTargetUID == m_nID && CNetData.s_Instance.IsGuildMaster())
            CNetHandler.s_Instance.cs_zone_guild_target_req(0, 0);
    }

    /// <summary>A template may carry a model to be seen while editing; the real one is loaded later.</summary>
    private void RemoveStandIn()
    {
        if (Node.Child("Dummy") is { } dummy)
        {
            dummy.DestroyNow();
            return;
        }

        foreach (var child in Node.Children.Where(child => child.IsActive))
            child.Destroy();
        Node.Get<CEventHandler>()?.DestroyNow();
        Node.Get<CPlayerParts>()?.DestroyNow();
        Node.Get<ClipPlayer>()?.DestroyNow();
    }

    private void RemoveSelf()
    {
        switch (m_eObjectType)
        {
            case EObjectBaseType.OT_ACTOR_PLAYER:
                Res?.DeletePlayer(m_nID, true);
                break;
            case EObjectBaseType.OT_ACTOR_MONSTER:
                Res?.DeleteMonster(m_nID);
                break;
            case EObjectBaseType.OT_ACTOR_NPC_NORMAL:
                Res?.DeleteNpcNormal(m_nID);
                break;
            case EObjectBaseType.OT_ACTOR_NPC_ACTION:
                Res?.DeleteNpcAction(m_nID);
                break;
            case EObjectBaseType.OT_DROP_ITEM:
                Res?.DeleteDropitem(m_nID);
                break;
            case EObjectBaseType.OT_OBJECT_AREA:
                Res?.DeleteAreaObject(m_nID);
                break;
            case EObjectBaseType.OT_OBJECT_INTERACTION:
                Res?.DeleteInteractionObject(m_nID);
                break;
            case EObjectBaseType.OT_OBJECT_DESTROY:
                Res?.DeleteDestroyObject(m_nID);
                break;
            default:
                Node.Destroy();
                break;
        }
    }

    private sealed class CECObjectBaseType : IEqualityComparer<EObjectBaseType>
    {
        public bool Equals(EObjectBaseType x, EObjectBaseType y) => x == y;

        public int GetHashCode(EObjectBaseType type) => (int)type;
    }
}
