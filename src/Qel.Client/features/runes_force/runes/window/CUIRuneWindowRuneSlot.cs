/*
 * Draws a socket by switching a fixed set of frames and labels around one inner item slot that
 * shows the rune's icon. Initialize must come first: it makes the inner slot, ties its taps to the
 * receiver and stores the index by which a shut socket finds its opening condition. SetSlot then
 * picks the picture for a state. Every picture sets all the frames and labels, so states can
 * follow one another in any order.
 */
namespace Qel;

/// <summary>One socket of the manage tab: shut, open and empty, or holding a rune with its effect.</summary>
public sealed class CUIRuneWindowRuneSlot : Component
{
    private const string ItemSlotTemplate = "UI/ItemSlot";
    private const int NoSocket = -1;

    public Image deActivationFrame;
    public SceneObject emptyFrame;
    public SceneObject equippedFrame;
    public SceneObject connectedObject;
    public SceneObject informationObject;
    public SceneObject requiredConditionObject;
    public Label exportingText;
    public Label informationText;
    public Label requiredConditionText;
    public Transform slotParent;

    private CUIItemSlot? itemSlot;
    /// <summary>
    /// Written only by SetSlot; calling SetNone, SetActivation or the others directly changes the
    /// picture but not this.
    /// </summary>
    private ERuneSlotState slotState;
    private int slotIndex;

    /// <summary>Later calls change nothing.</summary>
    public void Initialize(int index, CUIWindow eventReceiver)
    {
        // The inner slot doubles as the sign that setup is done; a second run would add another
        // child.
        if (itemSlot is not null)
            return;

        itemSlot = CUIUtile.AddChild<CUIItemSlot>(slotParent, ItemSlotTemplate, true)!;
        itemSlot.Initialize();
        itemSlot.ClearItem();
        // Runs after itemSlot is assigned, so that ClearSlot can reach the new slot and hide it.
        SetNone();
        slotIndex = index;
        itemSlot.SetSlotEvent(eventReceiver, CUISlotBase.EventType.Evt_RuneWindow_Rune);
    }

    /// <summary>The parameter is the item's index for a shut socket, and the rune's for a filled one.</summary>
    public void SetSlot(ERuneSlotState state, uint param)
    {
        slotState = state;
        switch (state)
        {
            case ERuneSlotState.Deactivation:
                SetDeActivation(param);
                break;
            case ERuneSlotState.Activation:
                SetActivation();
                break;
            case ERuneSlotState.Equipped:
                SetEquipped(param);
                break;
            // Any other state shows the shut frame without a condition.
            default:
                SetNone();
                break;
        }
    }

    public void SetNone()
    {
        deActivationFrame.SetActive(true);
        emptyFrame.SetActive(false);
        equippedFrame.SetActive(false);
        informationObject.SetActive(false);
        exportingText.SetActive(false);
        connectedObject.SetActive(false);
        requiredConditionObject.SetActive(false);
        ClearSlot();
    }

    /// <summary>
    /// Starts from the plain shut picture and adds the condition if the item has one for this
    /// socket. With conditions 3, 6, 9 and slotIndex 1 the text shows 6; with slotIndex 3, or no
    /// list, the condition is -1 and the text stays hidden.
    /// </summary>
    public void SetDeActivation(uint equipmentIndex)
    {
        SetNone();
        List<int> conditions = CGameTable.s_ItemData.GetItemSocketConditions(equipmentIndex) ?? [];
        int condition = slotIndex < conditions.Count ? conditions[slotIndex] : NoSocket;
        if (condition == NoSocket)
            return;

        requiredConditionObject.SetActive(true);
        // The localized text must contain {0} for the condition to appear in it.
        requiredConditionText.Text = string.Format(
            CGameTable.s_Localization.GetValue("Text_RuneEnchant_Info"),
            condition
        );
    }

    public void SetActivation()
    {
        emptyFrame.SetActive(true);
        equippedFrame.SetActive(false);
        informationObject.SetActive(false);
        exportingText.SetActive(false);
        connectedObject.SetActive(false);
        deActivationFrame.SetActive(false);
        requiredConditionObject.SetActive(false);
        ClearSlot();
    }

    public void SetEquipped(uint runeIndex)
    {
        emptyFrame.SetActive(false);
        equippedFrame.SetActive(true);
        connectedObject.SetActive(true);
        exportingText.SetActive(true);
        informationObject.SetActive(true);
        deActivationFrame.SetActive(false);
        requiredConditionObject.SetActive(false);

        CGameTable.SRuneData rune = CGameTable.RuneTableData.GetValue(runeIndex);
        informationText.Text = CGameTable.s_EffectData.GetValue((uint)rune.EffectID).GetEffectDisc(0);
        // ClearSlot hid the inner slot in the earlier states, so it has to be shown again along
        // with its icon.
        itemSlot?.SetActive(true);
        itemSlot?.SetIcon(runeIndex, EEquipType.ET_None, 0, rune.RuneGrade, false, false);
    }

    /// <summary>An empty slot would draw its square inside the round socket, so it hides until a rune fills it.</summary>
    private void ClearSlot()
    {
        itemSlot?.ClearItem();
        itemSlot?.SetActive(false);
    }

    public int GetSlotIndex() => slotIndex;

    public ERuneSlotState GetSlotState() => slotState;

    /// <summary>
    /// Judged by the inner slot's item and not by slotState, so it is also true before Initialize.
    /// </summary>
    public bool IsEmpty() => itemSlot is not { ItemIndex: not 0 };

    /// <summary>
    /// Taps report the inner slot, so comparing references tells whether this socket was the one
    /// tapped.
    /// </summary>
    public bool IsSameSlot(CUISlotBase slot) => ReferenceEquals(slot, itemSlot);
}
