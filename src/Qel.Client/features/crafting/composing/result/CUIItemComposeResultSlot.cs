/*
 * Shows one candidate of a compose and lights it up when it is picked. Initialize must run first,
 * as it takes the icon slot from the pool, hides the marks and subscribes to the state. SetItem
 * then fills the icon, and a later change of State to either choice shows the marks.
 */
namespace Qel;

/// <summary>One candidate of a compose: its icon, its appearing animation, and the marks of a pick.</summary>
public sealed class CUIItemComposeResultSlot : Component
{
    /// <summary>
    /// The numbering matters: GetActiveSlots keeps the slots below FIRST_CHOICE, so a picked state
    /// must not be numbered under it.
    /// </summary>
    public enum EState
    {
        UNSELECTED = 0,
        SELECTED = 1,
        FIRST_CHOICE = 2,
        SECOND_CHOICE = 3,
    }

    public Transform m_trSlotParent;
    public List<SceneObject> m_arrSelectEffect = [];
    public List<CEffectGrade> m_arrSlotEffGrade = [];
    public TweenPlayer m_tween;
    public SceneObject m_goParticleParent;

    private CUISlotBase? m_slot;
    private readonly ReactiveProperty<EState> m_eState = new(EState.UNSELECTED);

    public EState State
    {
        get => m_eState.Value;
        set => m_eState.Value = value;
    }

    public void Initialize()
    {
        m_slot = CUIUtile.GetPool(m_trSlotParent, CUIUtile.BaseSlot).Initialize();
        m_slot.SetActive(true);
        m_arrSelectEffect.ForEach(effect => effect.SetActive(false));
        m_arrSlotEffGrade.ForEach(effect => effect.obj.SetActive(false));
        m_eState.Subscribe(OnChangeState).EndWith(this);
    }

    /// <summary>
    /// Index 0 empties the icon; either way the slot counts as not picked again.
    /// </summary>
    public void SetItem(uint nItemIdx)
    {
        if (nItemIdx != 0)
            m_slot?.SetIcon(nItemIdx, EEquipType.ET_None, 1, 0, false, false);
        else
            m_slot?.ClearItem();
        State = EState.UNSELECTED;
    }

    public uint GetItemIndex() => m_slot?.ItemIndex ?? 0;

    /// <summary>Ends the appearing animation at once.</summary>
    public void SkipSlotOpenEffect()
    {
        if (!m_tween.IsPlaying)
            return;

        m_tween.Complete();
        m_goParticleParent.SetActive(false);
    }

    private void OnChangeState(EState state)
    {
        if (state is not (EState.FIRST_CHOICE or EState.SECOND_CHOICE))
            return;

        m_arrSelectEffect.ForEach(effect => effect.SetActive(true));
        // The grade is looked up from the item now in the slot, so SetItem must come before the
        // pick.
        var grade = ItemComposeHelper.GetGrade(GetItemIndex());
        if (m_arrSlotEffGrade.Find(entry => entry.grade == grade) is { } shown)
        {
            // An inactive parent would keep the effect hidden.
            shown.obj.Parent?.SetActive(true);
            shown.obj.SetActive(true);
        }
    }
}
