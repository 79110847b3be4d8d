/*
 * Keeps up to six nearby targets in a list and mirrors the current selection and attack target in
 * two fixed slots. Search empties the list, lets the local player's search collect candidates for
 * the kind of map, and passes them to AddObject. FixedSlot reads an object's SelectObject state to
 * choose the fixed slot, moves the mark in the list and redraws the object's own entry. Both paths
 * share m_dicSlot, which maps object ids to list slots, and end by deciding whether the empty
 * ground shows.
 */
using static Qel.CObjectBase.ESelect;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Lists what is worth targeting nearby, under two fixed slots for the selection and the attack target. The local
/// player's search fills it, and the objects keep it current.
/// </summary>
public sealed partial class CUIRaiderHUD : CUIWindow
{
    /// <summary>
    /// Bounds the pool, the position table and what a search may add; m_Slot itself counts as one,
    /// so five clones are made.
    /// </summary>
    public const int MAX_COUNT = 6;

    /// <summary>A swipe is selecting; what it meets joins the list.</summary>
    public bool m_bDragSearch;

    /// <summary>The target button has just selected something; the list then returns to its first order.</summary>
    public bool m_bTargetSearchBtn;

    private SceneObject m_Content;
    private CUIRaiderHUDSlot m_AttackSlot;
    private CUIRaiderHUDSlot m_SelectSlot;
    private SceneObject m_Slot;
    private SceneObject m_BG;
    private Button m_OptionButton;
    private Button m_ResetButton;
    private Button? m_SelectedPlayerList;
    private LocalText m_Target_Text;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_blUseEscape = false;
        m_blCloseDestroy = false;
        m_Target_Text.LocalKey = "Text_Search_Target";
        Hud.Main?.UIRaiderHUD = this;
        FixedSlotInitilize();
        base.UIInitial();
        // The pool must be filled before Open, as a search may draw slots from it.
        CreateSlots();
        m_OptionButton.Clicked.Add(OpenTargetOptions);
        m_ResetButton.Clicked.Add(Refresh);
        m_SelectedPlayerList?.SetActive(false);
        Open();
    }

    public override void SetVisible(bool blVisible)
    {
        base.SetVisible(blVisible);
        m_OptionButton.SetActive(blVisible);
        m_ResetButton.SetActive(blVisible);
        // Reached on hiding as well as showing; whether a search follows depends on ACTIVE alone.
        SetInitSearchTarget();
    }

    public void ShowRefreshed()
    {
        SetVisible(true);
        // Searches again from an empty list, replacing whatever SetVisible may have filled in.
        Refresh();
    }

    /// <summary>Shows an object that has become the selection or the attack target.</summary>
    public void FixedSlot(CObjectBase? cObject)
    {
        if (!UseFunction(cObject))
            return;

        uint uid = cObject.m_nID;
        if (cObject.SelectObject == ST_SELECT)
        {
            FillFixed(m_SelectSlot, cObject);
            // Takes the mark off the previously selected entry, leaving this object's own alone.
            Unmark(slot => slot.IsSelectOn() && slot.GetUID() != uid);
            if (m_bDragSearch)
                AddObject(cObject);
        }
        else if (cObject.SelectObject == ST_ATTACK_TARGET)
        {
            FillFixed(m_AttackSlot, cObject);
            Unmark(slot => slot.IsAttackOn() && slot.GetUID() != uid);
            // An object that goes from selected to attacked leaves the selection slot, so it does
            // not stand in both.
            if (m_SelectSlot.GetUID() == uid)
                m_SelectSlot.InitSlot(ST_SELECT);
        }

        if (m_dicSlot.TryGetValue(uid, out CUIRaiderHUDSlot? listed))
            FillListed(listed, cObject);
        ShowNobodyWhileEmpty();
    }

    /// <summary>
    /// Drops only the marks and the fixed slots; the listed objects stay.
    /// </summary>
    public void TargetReset()
    {
        FixedSlotInitilize();
        foreach (CUIRaiderHUDSlot slot in m_dicSlot.Values)
            slot.ReleaseSlot();
    }

    public void AttackSlotReset()
    {
        // Must precede InitSlot, since it compares with the id that the attack slot still holds.
        Unmark(slot => slot.IsAttackOn() && slot.GetUID() == m_AttackSlot.GetUID());
        m_AttackSlot.InitSlot(ST_ATTACK_TARGET);
        ShowNobodyWhileEmpty();
    }

    public void FixedSlotInitilize()
    {
        m_AttackSlot.InitSlot(ST_ATTACK_TARGET);
        m_SelectSlot.InitSlot(ST_SELECT);
        ShowNobodyWhileEmpty();
    }

    public void OnSelectSlot(uint nUID, CUIRaiderHUDSlot slot)
    {
        // An object that is gone or outside the viewport is removed instead of selected. A normal
        // NPC already selected is picked on the next click, and a click on the attack target does
        // nothing.
        if (Res?.FindObject(slot.ObjectBaseType, nUID) is not { InViewport: true } target)
            Remove(nUID);
        else if (target is { SelectObject: ST_SELECT, m_eObjectType: EObjectBaseType.OT_ACTOR_NPC_NORMAL })
            target.OnPicking();
        else if (target.SelectObject is ST_NONE or ST_SELECT)
            Me?.SelectedObject(target);
    }

    protected override void OnStart() => SetVisible(false);

    private static void OpenTargetOptions() =>
        Windows
            .OpenWindow<CUIOption>(UI_UID.Option)
            ?.ShowDirectViewTab(CUIOption.EOptionTap.Target, CUIOption.ESubTap.ETargetTap_SubSelectTaret);

    private static void FillFixed(CUIRaiderHUDSlot slot, CObjectBase target)
    {
        CSlotNameInfo look = CSlotNameInfo.Of(target);
        slot.SetData(
            target.m_nID,
            target.m_eObjectType,
            target.GetName(),
            look.m_NameColor,
            look.m_SpriteName,
            target.SelectObject,
            target.BatchIndex
        );
    }

    private void SetInitSearchTarget()
    {
        // Hands over the current selection as the list's first content, whereas Refresh starts
        // with none.
        if (!ACTIVE && Me is { } me)
            Search(me, me.GetSelectedObject() is { } selected ? [selected] : [], CGameUtility.IsBattleMap());
    }

    private void Refresh()
    {
        if (Me is { } me)
            Search(me, [], InDomainOrSiegeWar);
    }

    private void Search(CActorMyPlayer me, List<CObjectBase> found, bool inGuildWar)
    {
        // Comes first because it also resets m_bLookedAround, which is set again only after the
        // adding.
        Clear();
        if (inGuildWar || OccupyWarHelper.IsOnTheOccupyWarIn() || InMonarchWar)
            me.SearchTeamBattleRaiderTarget(found);
        else if (WorldBossManager.s_Instance.m_bMapIn)
            me.SearchWorldBossRaiderTarget(found);
        else
            me.SearchRaiderTarget(found);

        // Each goes to the top, so the best is added last.
        foreach (CObjectBase target in found.Take(MAX_COUNT).Reverse())
            AddObject(target);
        m_bLookedAround = true;
        // Needed even after the loop: if nothing was found AddObject never ran, and the flag has
        // only now become true.
        ShowNobodyWhileEmpty();
    }
}
