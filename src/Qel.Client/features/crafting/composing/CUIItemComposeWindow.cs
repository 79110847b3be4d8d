/*
 * Lets the player fill the material slots from the docked bag, plays a start effect and then sends
 * the compose request. Clicks register or remove pieces through m_materialMgr, which calls
 * OnChangeMaterial to refresh the price and the button. The compose button moves m_eState to
 * PLAYING_COMPOSE_START_EFFECT, which locks the materials until the effect runs out or is tapped
 * away. OnStartEffectEnd then returns to DEFAULT, stores the item indexes that price a second
 * pick, and sends the uids. UIInitial has to run first, since it hands the slots to the manager.
 */
namespace Qel;

/// <summary>
/// Composes six pieces of equipment from the bag beside it into one new item, for a gold fee. The server draws the
/// candidates and the pick; the result popup reveals them.
/// </summary>
public sealed class CUIItemComposeWindow : CUIWindow, IDocksTheBag
{
    public enum EState
    {
        DEFAULT = 0,
        PLAYING_COMPOSE_START_EFFECT = 1,
    }

    public Transform m_trMaterialSlots;
    public CMaterialEffectObject m_matEffObject;
    public Label m_txtPrice;
    public Label m_txtGuide;
    public Button m_btnCompose;
    public Transform m_trInvenParent;

    public CUIItemComposeMaterialManager m_materialMgr { get; } = new();

    private readonly ReactiveProperty<EState> m_eState = new(EState.DEFAULT);

    public EState State => m_eState.Value;

    private static long Fee => CGameTable.s_GameConfig.Item_Compose_Price;

    private static CUIInven? Bag => ItemWindows.Inventory;

    public IEnumerable<Transform> KeptInSight => [m_trMaterialSlots];

    public override void UIInitial()
    {
        // A second pass would subscribe the handlers twice.
        if (IsInitial)
            return;

        UID = UI_UID.ItemCompose;
        UseEscape = true;
        base.UIInitial();
        var slots = m_trMaterialSlots.Node.FindAllBelow<CUIItemComposeMaterialSlot>(includeInactive: true);
        m_materialMgr.Initialize(this, [.. slots], m_matEffObject, OnChangeMaterial);
        m_eState.Subscribe(OnChangeState).EndWith(this);
        m_btnCompose.Clicked.Add(OnClickComposeButton);
        // Set by hand, as setting up the manager runs only the effects' change handler and not
        // OnChangeMaterial.
        m_txtPrice.Text = "0";
        m_txtGuide.Text = CLocalization.Format("Text_ItemCompose_Guide", StringHelper.GroupSeparator(Fee));
    }

    public override void SetVisible(bool blVisible)
    {
        // Read before the base call, so that a repeated call with the same value neither reopens
        // nor closes the bag.
        bool wasVisible = m_blVisible;
        base.SetVisible(blVisible);
        if (blVisible == wasVisible)
            return;

        if (CUIManager.s_Instance.GetorCreateUIInven() is not { } bag)
            return;

        if (blVisible)
        {
            bag.Open(this, false);
            bag.SetParent(m_trInvenParent, false);
        }
        else
        {
            CUIInven.CloseInventory(this);
        }
        // Runs on showing and on hiding, so select marks do not carry over into the bag's next
        // use.
        foreach (var slot in bag.GetSlots().Where(slot => slot.IsSelect()))
            slot.SetSelect(false);
    }

    /// <summary>
    /// Reports the key as handled during the start effect without reaching the base, so the window
    /// stays open.
    /// </summary>
    public override bool Escape() => State == EState.PLAYING_COMPOSE_START_EFFECT || base.Escape();

    public override void Close()
    {
        base.Close();
        ReturnToDefault();
    }

    public override void OnCloseButton()
    {
        base.OnCloseButton();
        ReturnToDefault();
    }

    /// <summary>What the bag shows while it sits beside this window.</summary>
    public bool VisibleCheck(CNetData.CItemData item, int nTab) =>
        item is { m_item_index: not 0, m_item_uid: not 0, m_cCnt: > 0, m_blLock: false }
        && !CGameUtility.HasRuneInEquipment(item)
        && item.Row is { Personal_Trade_Check: true } row
        && row.Item_Type is EItemType.IT_WEAPON or EItemType.IT_ARMOR or EItemType.IT_ACCESSORY
        && !CNetData.s_Instance.m_MyPlayer.IsContainEquipItemAllSet(item.m_item_uid)
        && IsMaterialGrade(row.Grade);

    public void ClearMaterial() => m_materialMgr.ClearMaterial();

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        // Clicks from the material slots and from the bag both arrive here. A material slot's
        // click ends here even if the slot is empty or the effect is playing.
        if (m_materialMgr.IsMaterialSlot(slot))
        {
            if (State == EState.DEFAULT && slot.ItemData is { m_item_uid: not 0 } material)
                m_materialMgr.RemoveMaterial(material.m_item_uid);
            return;
        }

        if (slot.ItemData is not { } item)
            return;

        ulong uid = item.m_item_uid;
        // A bag click works as a toggle, and removal is tested first so that a piece can still be
        // taken out of a full set. A piece with m_cPower 0 and no soul enchant goes straight in;
        // one with m_cPower 1 needs a confirmation.
        if (m_materialMgr.IsCurrentMaterialRegistered(uid))
            m_materialMgr.RemoveMaterial(uid);
        else if (m_materialMgr.IsMaxMaterialRegistered())
            return;
        else if (item.m_cPower < 1 && !item.IsSoulEnchanted)
            m_materialMgr.SetMaterial(uid);
        else
            AskToRegisterEnchanted(uid);
    }

    protected override void OnUpdate()
    {
        if (State == EState.PLAYING_COMPOSE_START_EFFECT && CGameUtility.GetMouseDownOrTouch())
            m_matEffObject.Skip();
    }

    private void AskToRegisterEnchanted(ulong uid) =>
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("Msg_ItemCompose_Enchant_Confirm"),
            CLocalization.GetValue("Text_ItemCompose_Enchant_Confirm_Title"),
            CLocalization.GetValue("RegisterButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                // SetMaterial looks for a free slot again, so an answer given once the set is full
                // changes nothing.
                if (answer == CMessageBox.EButtonResult.Ok)
                    m_materialMgr.SetMaterial(uid);
            }
        );

    private void OnChangeMaterial()
    {
        // The fee appears only with a full set. Gold equal to the fee still shows white; one less
        // shows red.
        if (m_materialMgr.IsMaxMaterialRegistered())
        {
            m_txtPrice.Text = Fee.ToString("n0", System.Globalization.CultureInfo.InvariantCulture);
            m_txtPrice.Color = CNetData.s_Instance.m_PropertyData.Gold >= Fee ? Color.White : Palette.PureRed;
        }
        else
        {
            m_txtPrice.Text = "0";
            m_txtPrice.Color = Color.White;
        }
        SetButtonInteractable();
    }

    /// <summary>
    /// Called when the materials or the state change; the click handler repeats the gold and
    /// material check for itself.
    /// </summary>
    private void SetButtonInteractable() =>
        m_btnCompose.Interactable =
            ItemComposeHelper.CheckComposeFirst() == EComposeCheckResult.AVAILABLE && State == EState.DEFAULT;

    private void OnChangeState(EState state)
    {
        SetButtonInteractable();
        CLoading.HideLoading = state == EState.PLAYING_COMPOSE_START_EFFECT;
    }

    private void OnClickComposeButton()
    {
        // AVAILABLE has no case and falls through to the start of the effect.
        switch (ItemComposeHelper.CheckComposeFirst())
        {
            case EComposeCheckResult.NOT_ENOUGH_GOLD:
                CMessageBox.Show(CLocalization.GetValue("Text_Buy_NotEnoughGold"));
                return;
            case EComposeCheckResult.NOT_ENOUGH_MATERIAL:
                CMessageBox.Show(CLocalization.GetValue("Text_Not_Enough_Material"));
                return;
        }

        // Set before the effect starts, because both the material lock and Skip test this state.
        m_eState.Value = EState.PLAYING_COMPOSE_START_EFFECT;
        m_matEffObject.StartComposeEffect(OnStartEffectEnd);
    }

    private void OnStartEffectEnd()
    {
        m_eState.Value = EState.DEFAULT;
        var materials = ItemComposeHelper.s_Instance.m_listMaterialIndex;
        // The list is shared through the singleton and has no setter, so it is refilled in place.
        // It outlives this request, because the result popup sums the second pick's price from it.
        materials.Clear();
        materials.AddRange(m_materialMgr.GetAllMaterialItemIndex());
        CNetHandler.s_Instance.cs_item_compose_req(m_materialMgr.GetAllMaterialUids());
    }

    /// <summary>A start effect cut short by closing sends nothing and leaves the back key working.</summary>
    private void ReturnToDefault()
    {
        // Going back to DEFAULT makes OnChangeState clear HideLoading and unlocks the materials.
        if (State == EState.PLAYING_COMPOSE_START_EFFECT || CLoading.HideLoading)
            m_eState.Value = EState.DEFAULT;
    }

    /// <summary>
    /// A grade qualifies if at least one compose row names it as its material grade.
    /// </summary>
    private static bool IsMaterialGrade(EItemGrade grade) =>
        CGameTable
            .ItemCompose.GetKeyEnumerator()
            .Any(key => CGameTable.ItemCompose.GetValue(key).Mt_Item_Grade == grade);
}
