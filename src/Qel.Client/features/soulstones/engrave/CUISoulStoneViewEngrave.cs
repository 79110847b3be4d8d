/*
 * Runs the engrave tab as a small state machine. Each assignment to State is published through
 * m_rpState, and OnChangedState shows the controls that belong to the new state, then calls
 * UIUpdate when the player is choosing stones. UIUpdate sets the buttons, the engraved rows and
 * the markers from Engraved and the placed materials. UIInitial has to subscribe before the first
 * assignment, which is why Open calls it first.
 */
using static Qel.CUISoulStoneViewEngrave.EState;

namespace Qel;

/// <summary>
/// The engrave tab: five stones at +25, one of each type, engrave one of five slots with two options that count
/// whatever is worn. Once all five are engraved, a slot that is not locked can be rolled again for five stones and
/// dia, and the player keeps or changes it.
/// </summary>
public sealed partial class CUISoulStoneViewEngrave : CUISoulStoneView
{
    /// <summary>
    /// NONE is a request rather than a resting state: OnChangedState answers it with UI_ENGRAVE or
    /// UI_REGRANT.
    /// </summary>
    public enum EState
    {
        NONE = 0,
        UI_ENGRAVE = 1,
        UI_REGRANT = 2,
        ENGRAVING = 3,
        ENGRAVING_REGRANT = 4,
        CONFIRM_REENGRAVE = 5,
    }

    public Transform m_trSlotMaterialParent;
    public SoulStoneSlotEngraveMaterial[] m_slotMaterial = [];
    public CUISoulStoneEngraveOptionSlot m_slotBaseOption;
    public ToggleGroup m_tGroupOptionParent;
    public Button m_btnEngrave;
    public Button m_btnEngraveRegrant;
    public CEngraveEffectPlayer m_effectPlayer = new();
    public SoulStoneEngraveRegrantPanel m_regrant = new();
    public SceneObject[] m_arrEngraveEffect = [];
    public Button m_btnEngraveHelp;

    /// <summary>Set by the window that holds the tab, whose popups lie over all of it.</summary>
    public CUIHelpPopup? m_popupHelp;
    public Canvas? m_Canvas_Effect;
    public SceneObject? m_txtNoEngrave;

    /// <summary>Every assignment acts, also of the value it already holds.</summary>
    public readonly Subject<EState> m_rpState = new();

    /// <summary>
    /// Rows on show by engrave slot index, rebuilt by UIUpdateEngravedOption; a row whose SetSlot
    /// returned false is left out.
    /// </summary>
    private readonly Dictionary<byte, CUISoulStoneEngraveOptionSlot> m_dicSlot = [];
    private EState m_eState = NONE;

    public override ETab Tab => ETab.ENGRAVE;

    public EState State
    {
        get => m_eState;
        set
        {
            // Stored before it is published, because UIUpdate reads State while the notification
            // is still running.
            m_eState = value;
            m_rpState.OnNext(value);
        }
    }

    private static CNetData.CStoneEngrave Engraved => CNetData.s_Instance.StoneEngrave;

    private IEnumerable<SoulStoneSlotEngraveMaterial> AllMaterialSlots =>
        m_slotMaterial.Concat(m_effectPlayer.m_slotMaterial);

    public static bool TryGetWindow(out CUISoulStoneViewEngrave _viewEngrave) =>
        TryGetShown(ETab.ENGRAVE, out _viewEngrave);

    public override void UIInitial()
    {
        // Open calls this every time; without the guard each handler would be added again and one
        // tap would send several requests.
        if (IsInitial)
            return;

        m_effectPlayer.Initialize();
        foreach (var effect in m_effectPlayer.m_activeObj)
            effect.SetActive(false);

        m_rpState.Subscribe(OnChangedState).EndWith(this);
        foreach (var place in m_slotMaterial)
        {
            var slot = place.SlotObject;
            slot.ShowTooltip = false;
            slot.Node.Get<Button>()?.Clicked.Add(() => ClearMaterial(place.StoneType));
        }

        m_btnEngrave.Clicked.Add(OnClickEngraveButton);
        m_btnEngraveRegrant.Clicked.Add(OnClickRegrantButton);
        // The argument carries the choice: 0 keeps the old options, 1 takes the rolled ones.
        m_regrant.BtnKeep.Clicked.Add(() => CNetHandler.s_Instance.cs_stone_engrave_regrant_confirm_req(0));
        m_regrant.BtnChange.Clicked.Add(() => CNetHandler.s_Instance.cs_stone_engrave_regrant_confirm_req(1));
        m_btnEngraveHelp.Clicked.Add(() => m_popupHelp?.Open());
        base.UIInitial();
    }

    public override void Open()
    {
        UIInitial();
        base.Open();
        // The materials go before the state is set, so that the UIUpdate which the state sets off
        // judges CanEngrave on emptied places.
        ClearAllMaterial();
        State = NONE;
        SetCanvasOvrrideSorting(true);
    }

    /// <summary>A popup from the shop turns this off while it lies over the tab, so that it draws above the effects.</summary>
    public void SetCanvasOvrrideSorting(bool _state) => m_Canvas_Effect?.OverridesOrder = _state;

    public void UIUpdate(bool _bIsInvenUpdate, bool _bIsOptionSlotUpdate)
    {
        bool canEngrave = CanEngrave();
        // State holds one value, so at most one of the two buttons can be pressed, and neither
        // while an engrave runs or a roll awaits its answer.
        m_btnEngrave.Interactable = State == UI_ENGRAVE && canEngrave;
        m_btnEngraveRegrant.Interactable = State == UI_REGRANT && canEngrave;
        if (_bIsInvenUpdate)
            SoulStoneWindow?.m_stoneInven.UpdateTab();
        if (_bIsOptionSlotUpdate)
            UIUpdateEngravedOption();
        UIUpdateEngraveEffect();
    }

    private void UIUpdateEngraveEffect()
    {
        int count = Engraved.GetCount();
        // Markers fill from the front: with a count of 3, places 0, 1 and 2 are lit and those from
        // 3 on are dark.
        foreach (var (place, marker) in m_arrEngraveEffect.Index())
            marker.SetActive(place < count);
    }

    private void UIUpdateEngravedOption()
    {
        var list = m_tGroupOptionParent.Transform;
        // Hides the rows of the last pass first, so that an option no longer engraved does not
        // stay in the list.
        foreach (var row in list.Node.Children)
            row.SetActive(false);

        m_dicSlot.Clear();
        foreach (var record in Engraved.GetValues().OrderBy(record => record.m_bySlotIdx))
        {
            var row = CUIUtile.GetPool(list, m_slotBaseOption);
            if (row.SetSlot(record))
                m_dicSlot[record.m_bySlotIdx] = row;
        }
        m_txtNoEngrave?.SetActive(m_dicSlot.Count == 0);
    }

    private void OnChangedState(EState state)
    {
        if (state == NONE)
        {
            // This assignment enters OnChangedState again with the resolved state, and that inner
            // call does the drawing. Going on after it would hide both buttons again, since the
            // outer call still holds NONE.
            State = Engraved.IsFullOptionSlot() ? UI_REGRANT : UI_ENGRAVE;
            return;
        }

        bool isChoosing = state is UI_ENGRAVE or UI_REGRANT;
        m_trSlotMaterialParent.SetActive(isChoosing);
        m_btnEngrave.SetActive(state == UI_ENGRAVE);
        m_btnEngraveRegrant.SetActive(state == UI_REGRANT);
        m_regrant.GoParent.SetActive(state == CONFIRM_REENGRAVE);
        if (m_regrant.GoParent.IsActive)
            m_regrant.GoParent.FindAllBelow<TweenPlayer>(includeInactive: true).ForEach(tween => tween.Restart());

        SoulStoneWindow?.m_uiEff.SetBlock(!isChoosing);
        // The "or" belongs to the pattern, so the window test below applies to both engraving
        // states. CONFIRM_REENGRAVE blocks input too but leaves the info panels alone.
        if (isChoosing)
            UIUpdate(true, true);
        else if (state is ENGRAVING or ENGRAVING_REGRANT && SoulStoneWindow is { } window)
        {
            foreach (var panel in window.m_arrStoneInfoPopup)
                panel.Close();
        }
    }
}
