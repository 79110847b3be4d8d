using System.Diagnostics.CodeAnalysis;
using static Qel.CObjectBase.ESelect;
using static Qel.HudContext;

namespace Qel;

// The six list slots and their order.
public sealed partial class CUIRaiderHUD
{
    private readonly Queue<CUIRaiderHUDSlot> m_quePool = new(MAX_COUNT);
    private readonly Dictionary<uint, CUIRaiderHUDSlot> m_dicSlot = new(MAX_COUNT);

    /// <summary>What the list holds is what the last look around found, not what an emptying left.</summary>
    private bool m_bLookedAround;

    /// <summary>Which object is kept at which position; 0 marks a free one.</summary>
    private readonly uint[] m_listSlotIndex = new uint[MAX_COUNT];

    public void AddObject(CObjectBase? cObject)
    {
        if (!UseFunction(cObject))
            return;

        uint uid = cObject.m_nID;
        CUIRaiderHUDSlot slot = m_dicSlot[uid] = FreeObject(uid);
        AddSlotIndex(uid);
        ShowNobodyWhileEmpty();
        FillListed(slot, cObject);

        if (cObject.SelectObject != ST_SELECT)
        {
            slot.ReleaseSlot();
            slot.Node.SiblingIndex = 0;
        }
        else if (m_bTargetSearchBtn)
            RestoreOrder();
        else
            slot.Node.SiblingIndex = m_bDragSearch ? 0 : FindSlotIndex(uid);
    }

    public void Remove(uint nUID)
    {
        if (m_AttackSlot.GetUID() == nUID)
            m_AttackSlot.InitSlot(ST_ATTACK_TARGET);
        if (m_SelectSlot.GetUID() == nUID)
            m_SelectSlot.InitSlot(ST_SELECT);
        if (m_dicSlot.Remove(nUID, out CUIRaiderHUDSlot? slot))
        {
            ReturnToPool(slot);
            RemoveSlotindex(nUID);
        }
        ShowNobodyWhileEmpty();
    }

    public void Clear()
    {
        foreach (CUIRaiderHUDSlot slot in m_dicSlot.Values)
            ReturnToPool(slot);
        m_dicSlot.Clear();
        Array.Clear(m_listSlotIndex);
        m_bLookedAround = false;
        ShowNobodyWhileEmpty();
    }

    /// <summary>
    /// The list's empty ground says that nothing is in range, so it shows only once a look around has found nothing,
    /// not where the list was only emptied, as by a change of map, and stays away while the selection or the attack
    /// target above it shows someone: the list fills only when it is opened or refreshed, and a target picked since
    /// then is in range.
    /// </summary>
    private void ShowNobodyWhileEmpty()
    {
        bool isTargetShown = m_AttackSlot.GetUID() != 0 || m_SelectSlot.GetUID() != 0;
        m_BG.SetActive(m_bLookedAround && m_dicSlot.Count == 0 && !isTargetShown);
    }

    private static bool UseFunction([NotNullWhen(true)] CObjectBase? target) =>
        target.Exists && Me is not null && target is not CActorBase { m_cEnterActor: null };

    private static void FillListed(CUIRaiderHUDSlot slot, CObjectBase target)
    {
        CSlotNameInfo look = CSlotNameInfo.Of(target);
        bool isAttacked = target.SelectObject == ST_ATTACK_TARGET;
        bool isSelected = target.SelectObject == ST_SELECT;
        slot.SetData(
            target.m_nID,
            target.m_eObjectType,
            target.GetName(),
            look.m_NameColor,
            isAttacked,
            isSelected,
            look.m_SpriteName
        );
    }

    private void CreateSlots()
    {
        for (int i = 1; i < MAX_COUNT; i++)
            m_Slot.Clone(m_Content);
        Array.ForEach(m_Content.FindChildComponents<CUIRaiderHUDSlot>(), ReturnToPool);
    }

    private void ReturnToPool(CUIRaiderHUDSlot slot)
    {
        m_quePool.Enqueue(slot);
        slot.SetActive(false);
    }

    /// <summary>The object's own slot, a free one, or else the one at the bottom.</summary>
    private CUIRaiderHUDSlot FreeObject(uint uid)
    {
        if (m_dicSlot.TryGetValue(uid, out CUIRaiderHUDSlot? slot) || m_quePool.TryDequeue(out slot))
            return slot;

        slot = m_Content.Children[^1].Require<CUIRaiderHUDSlot>();
        m_dicSlot.Remove(slot.GetUID());
        return slot;
    }

    private void RestoreOrder()
    {
        foreach (var (position, uid) in m_listSlotIndex.Index())
            m_dicSlot.GetValueOrDefault(uid)?.Node.SiblingIndex = position;
        m_bTargetSearchBtn = false;
    }

    private void Unmark(Func<CUIRaiderHUDSlot, bool> match) => m_dicSlot.Values.FirstOrDefault(match)?.ReleaseSlot();

    private int FindSlotIndex(uint uid) => Array.IndexOf(m_listSlotIndex, uid);

    private void AddSlotIndex(uint uid)
    {
        if (FindSlotIndex(uid) < 0)
            m_listSlotIndex[Math.Max(FindSlotIndex(0), 0)] = uid;
    }

    private void RemoveSlotindex(uint uid)
    {
        if (FindSlotIndex(uid) is >= 0 and int position)
            m_listSlotIndex[position] = 0;
    }
}
