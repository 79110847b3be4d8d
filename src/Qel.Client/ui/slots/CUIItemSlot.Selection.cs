/*
 * Shows or hides a slot's highlight and the caption over it. SetSelect blanks the caption, then
 * SetCaption gathers a text key from each rule in CaptionKeys that fits the receiving window,
 * shows the last one that has a text, and tells the bag window which slots carry a caption.
 * UpdateSelectText puts the remaining cool-down in the caption's place until it is short enough.
 */
namespace Qel;

// A selected slot says what a second click will do, which depends on the window that it reports to.
public partial class CUIItemSlot
{
    private const int PickingViewID = 2;
    private const int RuneEquipViewID = 1;

    private static CUIInven? Inventory => CUIManager.s_Instance.IfAlive?.UIInven.IfAlive;

    private string? PickCaption => m_eEventType == EventType.EvT_Inventory ? "Text_Select" : null;

    public bool IsSelect() => m_imgSelected.Node.IsActive;

    /// <summary>
    /// Applies the present state again, so that the caption follows a change of item or receiver.
    /// </summary>
    public void UpdateSelect() => SetSelect(IsSelect());

    public virtual void SetSelect(bool blSelect)
    {
        m_imgSelected.SetActive(blSelect);
        // Blanked first, so that a slot for which no rule has a text does not keep its previous
        // caption.
        m_txtSelect?.Text = "";
        if (m_txtSelect is not null && EventReceiver is { } receiver)
            SetCaption(m_txtSelect, receiver, blSelect);
        else if (!blSelect)
            Inventory?.DelectSelectText(this);
    }

    /// <summary>While more than a minute of cool-down remains, the caption says how much.</summary>
    public void UpdateSelectText()
    {
        // The other branch selects the slot, highlight included, so call this only for a slot that
        // is meant to be selected.
        if (CoolTime > GameTimer.TIME_ONE_MINUTE_SECOND)
            m_txtSelect?.Text = CLocalization.Format("Text_TimeLeft", StringHelper.TimeFormat(CoolTime));
        else
            SetSelect(true);
    }

    private void SetCaption(Label caption, CUIWindow receiver, bool isSelected)
    {
        // An empty rune slot of this window has nothing to pick, so the highlight that SetSelect
        // has just switched on goes off again.
        if (receiver.UID == UI_UID.Dissolve && m_eEventType == EventType.Evt_Dissolve_Rune && m_nItemIndex == 0)
        {
            m_imgSelected.SetActive(false);
            caption.SetActive(false);
            return;
        }

        // An empty list means that no rule fits, and the label's visibility stays as it is. A list
        // of nulls still shows or hides the label, but with no text.
        List<string?> keys = [.. CaptionKeys(receiver)];
        if (keys.Count == 0)
            return;

        if (isSelected && keys.FindLast(key => key is not null) is { } lastKey)
            caption.Text = CLocalization.GetValue(lastKey);
        // The bag is told only when the visibility changes, so selecting a slot twice adds it
        // once.
        if (caption.Node.IsActive == isSelected)
            return;

        caption.SetActive(isSelected);
        if (isSelected)
            Inventory?.AddSelectText(this);
        else
            Inventory?.DelectSelectText(this);
    }

    /// <summary>One entry for each rule that fits the window. The last text wins; null has none to give.</summary>
    private IEnumerable<string?> CaptionKeys(CUIWindow receiver)
    {
        if (receiver.Node.Get<CUIEquip>() is not null)
            yield return EquipCaption();
        if (receiver.Node.Get<CUINpcShop>() is { m_eNpcShopType: ENpcShopType.NST_SELL })
            yield return PickCaption;
        if (receiver.UID is UI_UID.Enchant or UI_UID.ItemChoiceWindow)
            yield return PickCaption;
        if (receiver.UID == UI_UID.Dissolve)
            yield return DissolveCaption();
        if (receiver.UID == UI_UID.RuneWindow)
            yield return RuneCaption(receiver);
        if (receiver is CUIGroupView { GroupViewID: PickingViewID })
            yield return PickCaption;
        if (receiver.UID == UI_UID.Equip && CSoulStoneHelper.IsSoulStone(m_nItemIndex))
            yield return "Text_SoulStone_Management_In_Inven";
        if (receiver.UID is UI_UID.ItemCompose or UI_UID.Force)
            yield return "Text_Unequip";
    }

    /// <summary>
    /// The order decides: an item that the class cannot use says so even when it is worn, and a
    /// worn one offers to come off before anything else.
    /// </summary>
    private string? EquipCaption()
    {
        if (ItemRow is not { } item)
            return null;

        bool isEquipment = CGameUtility.IsEquipment(item);
        if (!item.IsUseClass())
            return isEquipment ? "Text_DisableEquip" : "Text_DisableUse";
        if (m_itemData is not null && CNetData.s_Instance.m_MyPlayer.EquipItem.ContainsKey(m_itemData.m_item_uid))
            return "Text_Unequip";
        if (isEquipment)
            return "Text_Equip";

        // A slot without a bag record counts as unlocked here.
        bool isUsable = CGameUtility.IsConsumption(item) && item.Consumption_Type != EItemConsumptionType.ICT_RESET_AP;
        if (isUsable && m_itemData is not { m_blLock: true })
            return "Text_Use";
        return m_eEventType == EventType.Evt_RuneWindow_Rune ? "Text_Rune_Management_In_Item1" : null;
    }

    private string? DissolveCaption()
    {
        if (m_eEventType is not (EventType.EvT_Inventory or EventType.Evt_Dissolve_Rune))
            return null;
        return ItemRow is { Dissolve_Check: true } ? "Text_Unequip" : "Text_Dissolve_DisableDissolve";
    }

    private string? RuneCaption(CUIWindow runeWindow)
    {
        if (m_eEventType != EventType.Evt_RuneWindow_Rune)
            return PickCaption;
        return runeWindow is CUIGroupWindow { SelectViewID: RuneEquipViewID } ? "Text_Rune_Equip" : "Text_Select";
    }
}
