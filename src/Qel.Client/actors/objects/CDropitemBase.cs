using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

/// <summary>An item on the ground. It knows who may take it, and removes itself when its time is up.</summary>
public sealed class CDropitemBase : CObjectBase
{
    public const float c_fPickupTime = 180;
    private const float LabelHeight = 1.1f;
    private const float ButtonDrop = -20;

    /// <summary>
    /// A loot's plate ends under its name, and the icon row hangs a little below the plate's top, so the hand is
    /// raised to rest on the name instead of on its letters.
    /// </summary>
    private const float HandRaise = 10;
    private const byte OwnedByPlayer = 0;
    private const byte OwnedByParty = 1;
    private const int DefendingTeam = 1;
    private const int NoLimit = -1;

    private static readonly Color OutlineColor = new(0.8f, 0.8f, 0.8f);

    public CEnterDropitem? m_cEnterDropitem;
    public EItemType m_eItemType;
    public float m_fDropTime = c_fPickupTime;

    private uint m_nOwnerOID;
    private byte m_byRootType;
    private CGameTable.SItemData? m_ItemData;

    public CEnterDropitem? EnterDropitem
    {
        get => m_cEnterDropitem;
        set => m_cEnterDropitem = value;
    }

    /// <summary>The player or party that may take it; 0 for anyone.</summary>
    public uint OwnerOID => m_nOwnerOID;

    /// <summary>The request to take it awaits its answer.</summary>
    public bool IsPicking { get; set; }

    public EItemType m_EItemType => m_eItemType;

    /// <summary>What lies here and how many, for the log: "Large Health Potion x5".</summary>
    public string Contents => $"{m_ItemData?.NameNormal} x{m_cEnterDropitem?.m_MapItemData.m_nItemCount ?? 1}";

    public override bool InViewport
    {
        set
        {
            LoadOrReleaseModel(value, m_cEnterDropitem, isBatchRes: false);
            base.InViewport = value;
        }
    }

    private static bool MayTakeSeal =>
        CNetData.s_Instance.IsGuildMaster()
        && !CNetData.s_Instance.SiegeWarMercenarySoldierManager.IsMercenary
        && Me is { m_nTeam: not DefendingTeam };

    private bool IsRoyalSeal => m_eItemType == EItemType.IT_ROYAL_SEAL;

    private bool IsMine =>
        m_nOwnerOID == 0
        || m_byRootType switch
        {
            OwnedByPlayer => m_nOwnerOID == CActorMyPlayer.MyUID,
            OwnedByParty => PartyHud is { } party && party.IsParty() && party.PartyUID == m_nOwnerOID,
            _ => false,
        };

    private bool FitsInBag => CGameUtility.InvenCheckSpace(TableIndex, 1);

    private bool IsWithinLimit
    {
        get
        {
            int left = CGameUtility.GetLeftCountLimitType(m_ItemData);
            return left == NoLimit || left >= (m_cEnterDropitem?.m_MapItemData.m_nItemCount ?? 1);
        }
    }

    public void InitDropitem(string strID, string strName, string strResPath, CGameTable.SItemData ItemData)
    {
        m_ItemData = ItemData;
        m_eItemType = ItemData.m_Item_Type;
        SetTableIndex(ItemData.m_Index);
        m_strBaseResPath = strResPath;
        IsPicking = false;
        InitBase(strID, strName, EObjectKind.OK_INTERACTION, EObjectBaseType.OT_DROP_ITEM, false);
        CreateHud();
        if (m_cEnterDropitem is { m_MapItemData.m_bAppearType: not 0 })
            Res?.AddSoundFx(ItemData.m_Drop_Sound_Patch, 1, Transform, false);
    }

    /// <summary>Also starts its lifetime again.</summary>
    public void SetOwnerOID(byte byRootType, uint nOwnerOID, long DropTime)
    {
        m_byRootType = byRootType;
        m_nOwnerOID = nOwnerOID;

        // The age counts as milliseconds.
        m_fDropTime = c_fPickupTime + (DropTime - GameTimer.GetServerTime()) * 0.001f;
        ShowButton();
    }

    public override bool IsAlive() => CanPicking();

    public bool CanPicking() => !IsPicking && (IsRoyalSeal ? MayTakeSeal : IsMine);

    public bool CanAutoPicking()
    {
        if (!CanPicking() || m_ItemData is not { m_Index: not 0 } item || !FitsInBag)
            return false;

        return m_eItemType switch
        {
            >= EItemType.IT_WEAPON and <= EItemType.IT_ACCESSORY => IsWantedGrade(item.m_Grade),
            EItemType.IT_CONSUMPTION_BUFF => COption.AcquisitionAutoEtcItem && IsWithinLimit,
            _ => COption.AcquisitionAutoEtcItem,
        };
    }

    public override void OnPicking()
    {
        if (!CanPicking())
            return;

        if (!FitsInBag)
            CNotice.Log(CLocalization.GetValue("msg_inven_max"));
        else if (!IsWithinLimit)
            CNotice.Log(CLocalization.GetValue("msg_err_limitcount_over_dropitem_pick"));
        else
            Me?.OnPickUpBegin(this);
    }

    /// <summary>The local player has bent down for it.</summary>
    public void OnInteraction()
    {
        if (!CanPicking() || !FitsInBag || !IsWithinLimit)
            return;

        IsPicking = true;
        CNetHandler.s_Instance.cs_item_pickup_req(m_nID);
    }

    public override void CreateHud()
    {
        base.CreateHud();
        if (HudUnitManager is not { } plate)
            return;

        plate.Init(this, LabelHeight, GetName(), "", TextAlignment.Center, true, m_eObjectType);
        plate.SetRectOffsetHeight(ButtonDrop);
        SetLabelColor();
        ShowButton();
    }

    public override void UpdateResource(SceneObject? model, string path, bool complete)
    {
        base.UpdateResource(model, path, complete);
        var bodies = (m_Renderers ?? [])
            .Where(part => part is not ParticleEmitter && part.Node.Tag != "tag3DText")
            .ToList();
        foreach (var material in bodies.SelectMany(part => part.Materials).Where(m => m.Has(Uniforms.OutlineColor)))
            material.Set(Uniforms.OutlineColor, OutlineColor);
        FitTapBox(bodies);
    }

    /// <summary>
    /// A drop's model brings no collider, and a tap finds what lies under the pointer by a ray: a box around the
    /// figure is what the ray meets, so that a click on the item itself picks it up.
    /// </summary>
    private void FitTapBox(List<Renderer> bodies)
    {
        if (bodies.Count == 0)
            return;

        Bounds figure = bodies[0].Bounds;
        foreach (var body in bodies.Skip(1))
            figure = figure.Including(body.Bounds);
        figure = figure.Transformed(Transform.WorldToLocal);

        var box = Node.GetOrAdd<BoxCollider>();
        (box.Center, box.Size) = (figure.Center, figure.Size);
        box.Enabled = true;
    }

    public override void RestoreResource()
    {
        if (!m_Resource.IsAlive)
            return;

        base.RestoreResource();
        // Without its figure there is nothing to click.
        Node.Get<BoxCollider>()?.Enabled = false;
        Me?.OnPickUpEnd(this);
    }

    public override void ClearObject()
    {
        m_cEnterDropitem = null;
        m_nOwnerOID = 0;
        m_ItemData = null;
        m_fDropTime = c_fPickupTime;
        IsPicking = false;
        base.ClearObject();
    }

    protected override void OnUpdate()
    {
        if (Inited && !IsRoyalSeal && RunsOut(ref m_fDropTime))
            Res?.DeleteDropitem(m_nID);
        else
            base.OnUpdate();
    }

    private static bool IsWantedGrade(EItemGrade grade) =>
        COption.RatingPickEquip switch
        {
            COption.ERatingPickEquip.ALL => true,
            COption.ERatingPickEquip.MAGIC => grade >= EItemGrade.IG_GOOD,
            COption.ERatingPickEquip.RARE => grade >= EItemGrade.IG_RARE,
            _ => false,
        };

    private void ShowButton()
    {
        if (!CanPicking())
        {
            HudUnitManager?.RemoveButton(HT_PICKUP_BUTTON);
            return;
        }

        CHudButton? hand = HudUnitManager?.AddButton(HT_PICKUP_BUTTON, CHudButton.PickUpIcon, OnPicking);
        hand?.Node.Rect.Shift = new Vector2(0, HandRaise);
    }
}
