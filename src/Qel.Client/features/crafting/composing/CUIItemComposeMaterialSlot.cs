/*
 * Shows one material and steps its visuals through empty mark, line effect and loop. SetMaterial
 * and RemoveMaterial fill or clear the inner item slot and then set m_eState, whose subscriber
 * OnChangeState switches the objects and schedules ShowLoop. Whether a material is registered is
 * read from the item slot, not from m_eState.
 */
namespace Qel;

/// <summary>
/// One of the six places for a material: a mark while it is empty, its item, the line effect when set and the loop
/// after it.
/// </summary>
public sealed class CUIItemComposeMaterialSlot : Component
{
    public enum EState
    {
        MATERIAL_OFF = 0,
        MATERIAL_ON = 1,
    }

    public Transform m_trSlotParent;
    public SceneObject m_effLine;
    public SceneObject m_effLoop;
    public SceneObject m_goEmptyMark;
    public float m_fLineDuration;

    private CUISlotBase? m_slot;
    private readonly ReactiveProperty<EState> m_eState = new(EState.MATERIAL_OFF);

    public void Initialize(CUIWindow window)
    {
        m_slot = CUIUtile.GetPool(m_trSlotParent, CUIUtile.BaseSlot).Initialize();
        m_slot.SetActive(true);
        m_slot.ShowTooltip = false;
        m_slot.ClearItem();
        // The window takes the click: a registered item is taken out again.
        m_slot.SetSlotEvent(window, CUISlotBase.EventType.EvT_None);
        // The longest tween counts, without its delay: tweens of 0.3 and 0.5 seconds give 0.5, and
        // no tweens give 0.
        m_fLineDuration = m_effLine
            .FindAllBelow<TweenPlayer>(includeInactive: true)
            .Select(tween => tween.Duration)
            .DefaultIfEmpty(0)
            .Max();
        m_eState.Subscribe(OnChangeState).EndWith(this);
    }

    public void SetMaterial(ulong itemUid)
    {
        m_slot?.SetItem(itemUid);
        m_eState.Value = EState.MATERIAL_ON;
    }

    public void RemoveMaterial()
    {
        m_slot?.ClearItem();
        m_eState.Value = EState.MATERIAL_OFF;
    }

    public ulong GetMaterialItemUid() => m_slot?.ItemData?.m_item_uid ?? 0;

    public uint GetMaterialItemIndex() => m_slot?.ItemData?.m_item_index ?? 0;

    public bool IsRegisteredMaterial() => GetMaterialItemIndex() != 0;

    public bool Holds(CUISlotBase slot) => ReferenceEquals(slot, m_slot);

    private void OnChangeState(EState state)
    {
        // A slot emptied and refilled quickly would otherwise get its loop from the earlier timer,
        // in the middle of the new line effect.
        CancelCalls(ShowLoop);
        m_effLine.SetActive(state == EState.MATERIAL_ON);
        m_effLoop.SetActive(false);
        m_goEmptyMark.SetActive(state == EState.MATERIAL_OFF);
        if (state == EState.MATERIAL_ON)
            After(m_fLineDuration, ShowLoop);
    }

    private void ShowLoop()
    {
        // Checked again because the slot may have been hidden since the call was scheduled.
        if (Node.IsActiveInScene && m_eState.Value == EState.MATERIAL_ON)
            m_effLoop.SetActive(true);
    }
}
