/*
 * Fills the item panel with a pet's orb, either one by itself or the pair from both part sets. The
 * entry points that take a pet store it and the effects first, then draw icon, buttons and
 * details. For a pair, both records are kept, so ChangePetAubeSlot can turn the panel to the other
 * orb and have the centre panel compare its candidate again through RefreshPetEquipItem.
 * SendPetEquipItem checks the pet's grade and the orb slot, asks the player, and then sends the
 * request.
 */
using static Qel.CGameTable;

namespace Qel;

// An orb for a pet, and the orbs that the pet wears in its two part sets.
public sealed partial class CUIItemInfo
{
    public SceneObject m_goPetOrbSlot;
    public Transform m_trPetOrbItemSlot;

    private CUIItemSlot? m_PetOrbSlotItem;
    private CNetData.CItemData? m_ItemData_A;
    private CNetData.CItemData? m_ItemData_B;
    /// <summary>
    /// Copies of the effects of both orbs, kept apart from m_listRandomEffIDs, which holds those of
    /// the orb on show.
    /// </summary>
    private List<uint> m_listRandomEffIDs_A = [];
    private List<uint> m_listRandomEffIDs_B = [];
    private bool m_blCurCompareState;
    private bool m_blCurEquipItem;
    /// <summary>
    /// Kept with the two flags above so that RefreshPetEquipItem can draw the same candidate again
    /// without its record.
    /// </summary>
    private uint m_SelectItemIndex;
    /// <summary>
    /// 0 stands for set A and 1 for set B. TakeOrbOf reads any value but 1 as A, while MarkOrbIcon
    /// marks neither icon for a value other than 0 or 1.
    /// </summary>
    private int m_curSelectPartset;
    private uint m_SelectPetIdx;
    private int m_SelectPetLevel;

    /// <summary>Shows an orb that a pet wears.</summary>
    public void ItemInfoByPetEquipSlot(uint petIdx, int petLevel, uint itemIndex, List<uint> effects)
    {
        (m_SelectPetIdx, m_SelectPetLevel) = (petIdx, petLevel);
        // Holds the caller's own list, not a copy, so code here must not change its contents.
        m_listRandomEffIDs = effects;
        SetItemInfoByPetEquip(itemIndex, worn: true, compare: false);
    }

    /// <summary>
    /// Remembers the whole selection before drawing, because RefreshPetEquipItem later repeats the
    /// drawing from these fields with another part set.
    /// </summary>
    public void SetItemInfoByPetEquipSlot(
        uint petIdx,
        int petLevel,
        CNetData.CItemData record,
        List<uint> effects,
        bool worn,
        bool compare,
        int partset
    )
    {
        (m_SelectPetIdx, m_SelectPetLevel) = (petIdx, petLevel);
        m_listRandomEffIDs = effects;
        m_lItemUID = record.m_item_uid;
        m_blCurCompareState = compare;
        m_blCurEquipItem = worn;
        m_SelectItemIndex = record.m_item_index;
        m_curSelectPartset = partset;
        SetItemInfoByPetEquip(record.m_item_index, worn, compare);
    }

    /// <summary>
    /// Draws from the fields that the caller has set: the effects and the pet must be in place
    /// before this call.
    /// </summary>
    public void SetItemInfoByPetEquip(uint itemIndex, bool worn, bool compare)
    {
        ACTIVE = true;
        EmptySingleIcon().SetIcon(itemIndex, worn ? EEquipType.ET_Equipped : EEquipType.ET_None, 1);
        ShowPetEquipWindowButtons(itemIndex, worn);
        ShowOrb(itemIndex, compare);
    }

    /// <summary>Shows the orbs that a pet wears in one slot of both part sets.</summary>
    public void SetItemInfoByPetEquipABSlot(
        uint petIdx,
        int petLevel,
        CNetData.CItemData recordA,
        List<uint> effectsA,
        bool worn,
        bool compare,
        CNetData.CItemData recordB,
        List<uint> effectsB
    )
    {
        (m_SelectPetIdx, m_SelectPetLevel) = (petIdx, petLevel);
        (m_ItemData_A, m_ItemData_B) = (recordA, recordB);
        m_listRandomEffIDs_A = [.. effectsA];
        m_listRandomEffIDs_B = [.. effectsB];
        m_blCurCompareState = compare;
        m_curSelectPartset = Data.GetPossiblePetPartset(petIdx);
        // Sets the UID and the effects to the orb of the usable set, so the drawing below
        // describes the same orb that gets marked.
        TakeOrbOf(m_curSelectPartset);
        SetItemInfoByPetEquipAB(recordA.m_item_index, recordB.m_item_index, worn, compare);
    }

    public void SetItemInfoByPetEquipAB(uint indexA, uint indexB, bool worn, bool compare)
    {
        ACTIVE = true;
        m_goPetOrbSlot.SetActive(true);
        CUIItemSlot iconA = EmptySingleIcon();
        iconA.SetIcon(indexA, worn ? EEquipType.ET_Equipped_A : EEquipType.ET_None, 1);
        // EmptySingleIcon has just removed the icon's event, so the click that selects set A is
        // bound after it.
        iconA.SetSlotEvent(Host, CUISlotBase.EventType.Evt_ItemInfo_PetAube_A);
        m_PetOrbSlotItem = IconIn(m_trPetOrbItemSlot);
        m_PetOrbSlotItem.SetIcon(indexB, worn ? EEquipType.ET_Equipped_B : EEquipType.ET_None, 1);
        m_PetOrbSlotItem.SetSlotEvent(Host, CUISlotBase.EventType.Evt_ItemInfo_PetAube_B);
        MarkOrbIcon(m_curSelectPartset);

        // Must pick the same set as TakeOrbOf did: with part set 1 the details come from indexB,
        // otherwise from indexA.
        uint chosen = m_curSelectPartset == 1 ? indexB : indexA;
        ShowPetEquipWindowButtons(chosen, worn);
        ShowOrb(chosen, compare);
    }

    /// <summary>
    /// Hides all buttons first, so a worn orb or an unknown index ends with none, and a candidate
    /// gets the equip and delete buttons.
    /// </summary>
    public void ShowPetEquipWindowButtons(uint itemIndex, bool worn)
    {
        HideButtons();
        if (worn || CGameTable.ItemData.Find(itemIndex) is not { } row)
            return;

        m_btnBottom?.ShowBottomButtons(row, ItemData);
        ShowEquipButton("Text_Equip");
        m_btnDelete?.SetActive(true);
    }

    public void ChangePetAubeSlot(int partset)
    {
        MarkOrbIcon(partset);
        // TakeOrbOf runs as an argument, before ShowOrb starts, so the UID and the effects already
        // belong to the new orb when it is drawn.
        ShowOrb(TakeOrbOf(partset), m_blCurCompareState);
        Host?.m_itemInfoCenter.RefreshPetEquipItem(partset);
    }

    /// <summary>Compares the candidate with the orb of another part set. It can only go into the pet's usable set.</summary>
    public void RefreshPetEquipItem(int partset)
    {
        // Set before drawing, because PowerOfWornOrb looks up the worn orb by this part set.
        m_curSelectPartset = partset;
        SetItemInfoByPetEquip(m_SelectItemIndex, m_blCurEquipItem, m_blCurCompareState);
        // Comes after the redraw, which sets up the equip button again. OnDisable makes the button
        // usable again for the next item.
        m_btnEquip?.Interactable = partset == Data.GetPossiblePetPartset(m_SelectPetIdx);
    }

    /// <summary>
    /// Needs an owned orb: a table item has no ItemData and ends here without a message.
    /// </summary>
    public void SendPetEquipItem()
    {
        if (ItemData is not { Row: SItemPetOrb orb } item)
            return;

        uint pet = m_SelectPetIdx;
        EPatGrade grade = PetData.GetValue(pet).Grade;
        // An equal grade passes; a lower one is logged and stops the request.
        if (grade < orb.m_PetEquipGrade)
        {
            CNotice.Log($" Pet Equip Item Grade : Pet Grade{grade} , ITem Grade {orb.m_PetEquipGrade}");
            return;
        }

        if (!IsOrbSlotOpen(orb.m_PetEquipSlotType))
        {
            CMessageBox.Show(CLocalization.GetValue("msg_PetOrbEquipNotSocket"));
            return;
        }

        // A slot whose item index is 0 counts as empty, and decides which question is asked.
        bool replaces = Data.GetEquipInfo(pet).GetItemSlot(orb.m_PetEquipSlotType) is { m_ItemIdx: not 0 };
        // The answer comes later, so the request uses the local pet and item, not fields that may
        // have changed by then.
        Confirm(replaces ? "msg_PetOrb" : "msg_PetOrbEquipDel", () =>
            CNetHandler.s_Instance.cs_pet_equip_req(pet, item.m_item_uid)
        );
    }

    /// <summary>
    /// Three slots open by pet level: at level 40 the red and blue ones are open and the dark one
    /// is not. Other slot types ask CGameUtility about the pet itself.
    /// </summary>
    private bool IsOrbSlotOpen(EPetEquipSlotType slot) =>
        slot switch
        {
            EPetEquipSlotType.IES_PET_REDORB => m_SelectPetLevel >= 30,
            EPetEquipSlotType.IES_PET_BLUEORB => m_SelectPetLevel >= 40,
            EPetEquipSlotType.IES_PET_DARKORB => m_SelectPetLevel >= 50,
            _ => CGameUtility.IsAbleToEquipAwakenOrb(m_SelectPetIdx),
        };

    /// <summary>
    /// Null means that no orb is worn there, which differs from an orb with a power of 0.
    /// </summary>
    private int? PowerOfWornOrb(SItemPetOrb orb) =>
        WornOrb.Find(m_SelectPetIdx, m_curSelectPartset, orb.m_PetEquipSlotType) is { } worn
            ? CGameUtility.GetBattlePowerByEffect(worn.Effects)
            : null;

    /// <summary>Makes the stored orb of a part set the current one, and returns its item index.</summary>
    private uint TakeOrbOf(int partset)
    {
        // Without a stored record the UID and the returned index are both 0.
        CNetData.CItemData? record = partset == 1 ? m_ItemData_B : m_ItemData_A;
        m_lItemUID = record?.m_item_uid ?? 0;
        m_listRandomEffIDs = [.. partset == 1 ? m_listRandomEffIDs_B : m_listRandomEffIDs_A];
        return record?.m_item_index ?? 0;
    }

    private void MarkOrbIcon(int partset)
    {
        m_slotItem?.SetSelect(partset == 0);
        m_PetOrbSlotItem?.SetSelect(partset == 1);
    }

    private void ShowOrb(uint itemIndex, bool compare)
    {
        m_btnLock?.SetActive(false);
        // The field is replaced even when the row is missing, so no earlier item stays behind as
        // the current one.
        m_itemTableData = CGameTable.ItemData.Find(itemIndex);
        if (m_itemTableData is null)
            return;

        ShowItemInfo(0, false, compare);
        ShowPlainName(m_itemTableData);
    }
}
