/*
 * Decides which cards join a batch and keeps three things in step: m_dicSlotData, the counts in
 * the side strip, and the places drawn by the fusion or register panel. A pick goes through
 * TakeSlot, which checks the card, lowers its count in the strip and records it; AddItemRegister
 * or AddItemCompose then draws it. ClearSlotViewIdx undoes all three. The auto-fill methods add
 * cards by the same route, and the two send methods turn the batch into a list of uids and empty
 * it.
 */
namespace Qel;

// Which cards may join the batch, filling it by hand or at once, and sending it.
public sealed partial class CUIMonsterCollectView
{
    private static CNetData Data => CNetData.s_Instance;

    private bool IsRegistering => m_MonsterCollectView == MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER;

    /// <summary>Locked items never join; in registration a card-locked card, or one at its target, does not either.</summary>
    public bool GetMonsterCardLock(uint _ItemIdx, ulong _ItemUid)
    {
        // The result is true when the card may join, not when it is locked. A uid that is not in
        // the inventory may not.
        if (!Data.m_dicInvenItem.TryGetValue(_ItemUid, out var item))
            return false;
        if (item.m_blLock)
        {
            // Only registration tells the player about a locked item; fusion refuses it silently.
            if (IsRegistering)
                CNotice.Show(CLocalization.Format("Text_MonsterCollect_NotRegist_Lock"));
            return false;
        }
        if (!IsRegistering)
            return true;

        // Without a collection entry the card has no card lock and no grade yet, so it may be
        // registered.
        if (Data.FindMonsterCard((int)_ItemIdx) is not { } entry)
            return true;
        if (entry.m_byLock == CNetData.CMonsterCollectionData.Locked)
        {
            CNotice.Show(CLocalization.Format("Text_MonsterCollect_NotRegist_CardLock"));
            return false;
        }
        // Strictly below: with target 3, an entry at 2 may join and one at 3 may not. No notice is
        // shown in this case.
        return MonsterCollectSettings.EntryGrade((int)_ItemIdx) < MonsterCollectSettings.Target;
    }

    public void AddItemRegister(uint _MonsterCollectIdx, ulong _ItemUid)
    {
        // By the time a slot comes back, the card is already recorded and taken from the strip;
        // only the drawing is left.
        if (TakeSlot(_MonsterCollectIdx, _ItemUid, MonsterCollectSettings.Grade) is not { } slot)
            return;

        m_UIViewRegister.SetSlotData(slot, _MonsterCollectIdx, _ItemUid);
    }

    public void AddItemCompose(uint _MonsterCollectIdx, ulong _ItemUid, out uint _LastIdx, out ulong _LastUid)
    {
        // Both outputs stay 0 when the card is refused, which is how AddComposeCandidates tells
        // that nothing was added.
        _LastIdx = 0;
        _LastUid = 0;
        if (TakeSlot(_MonsterCollectIdx, _ItemUid, m_UIViewCompose.m_SelectMonsterComposeType) is not { } slot)
            return;

        m_UIViewCompose.SetSlotData(slot, _MonsterCollectIdx, _ItemUid, m_dicSlotData.Count);
        _LastIdx = _MonsterCollectIdx;
        _LastUid = _ItemUid;
    }

    public void ClearSlotViewIdx(MONSTERVIEW_TYPE _Type, int _ItemSlotIdx, uint _ItemIdx, ulong _ItemUid)
    {
        if (_ItemSlotIdx is < 0 or >= MaxSlots || _ItemIdx == 0)
        {
            Log.Info($"MonsterCollection  ClearSlot Slot Error {_ItemSlotIdx} ");
            return;
        }
        // Remove doubles as the test for a filled slot, so a second call for the same slot stops
        // here and cannot raise the strip's count twice.
        if (!m_dicSlotData.Remove(_ItemSlotIdx))
        {
            Log.Info($"MonsterCollection  ClearSlot Not Slot Data: {_ItemSlotIdx}");
            return;
        }

        if (_Type == MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER)
            m_UIViewRegister.ClearSlotData(_ItemSlotIdx);
        else if (_Type == MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE)
            m_UIViewCompose.ClearSlotData(_ItemSlotIdx);
        m_MonsterCollectEffectView.InvenChangeItemCount(_ItemIdx, _ItemUid, 1);
        // With the batch empty again, the next card may be of another grade.
        if (m_dicSlotData.Count == 0)
            m_SelectMonsterGrade = MONSTERREGISTER_GRADE.MONSTERREGISTER_NONE;
    }

    /// <summary>
    /// Fills the fusion batch with spare cards of one grade, or of the first grade that has two; only card-locked
    /// cards unless all are wanted. The batch always ends even.
    /// </summary>
    public void AutoComposeSlot(bool allReg)
    {
        if (m_MonsterCollectView != MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE)
            return;

        // The trimming at the end needs the batch to start empty: slots then fill from 0 without
        // gaps, and Count - 1 is the slot filled last.
        ClearSlotData();
        (uint Card, ulong Uid) last = default;
        var type = m_UIViewCompose.m_SelectMonsterComposeType;
        if (type == MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_ALL)
        {
            // Goes up from the lowest grade and stops at the first that gives at least two cards.
            // With one card of grade 0 and three of grade 1, the lone card is dropped, three cards
            // join, and the trimming below leaves two.
            for (
                var grade = MONSTERREGISTER_GRADE.MONSTERREGISTER_NORMAL;
                grade < MONSTERREGISTER_GRADE.MONSTERREGISTER_MAX;
                grade++
            )
            {
                last = AddComposeCandidates(grade, allReg, last);
                if (m_dicSlotData.Count >= 2)
                    break;
                if (m_dicSlotData.Count == 1)
                    DropLoneCard();
            }
        }
        else
            last = AddComposeCandidates((MONSTERREGISTER_GRADE)(type - 1), allReg, last);

        // Takes back the card added last. "last" carries its id and uid, so the right stack in the
        // strip gets its count back: of 5 cards, the one in slot 4 goes.
        if (m_dicSlotData.Count % 2 == 1)
            ClearSlotViewIdx(MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE, m_dicSlotData.Count - 1, last.Card, last.Uid);
    }

    /// <summary>Adds to the register batch, 20 tries at most, and never two card grades in one batch.</summary>
    public void AutoRegisterSlot()
    {
        if (!IsRegistering)
            return;

        // Shared by all grades through ref, so the limit holds for the whole call. Refused cards
        // use up tries too. Cards already in the batch stay, as nothing is cleared first.
        int tries = 0;
        var setting = MonsterCollectSettings.Grade;
        if (setting > MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_ALL)
        {
            AddRegisterCandidates((MONSTERREGISTER_GRADE)(setting - 1), ref tries);
            return;
        }

        for (
            var grade = MONSTERREGISTER_GRADE.MONSTERREGISTER_NORMAL;
            grade < MONSTERREGISTER_GRADE.MONSTERREGISTER_MAX;
            grade++
        )
        {
            // Stops at the first grade with a card that may join, even if none of its cards got a
            // slot, which is what keeps a second grade out.
            if (AddRegisterCandidates(grade, ref tries) || tries >= MaxSlots)
                return;
        }
    }

    public void SendComposeData()
    {
        if (Data.m_PropertyData.Gold < m_UIViewCompose.m_ComposeGold)
        {
            CNotice.Log(CLocalization.Format("Text_Buy_NotEnoughGold"));
            return;
        }
        // Fusion needs pairs, so an empty or odd batch is logged and kept as it is.
        if (m_dicSlotData.Count == 0 || m_dicSlotData.Count % 2 == 1)
        {
            Log.Info($"MonsterCollection  SendComposeData Error -> {m_dicSlotData.Count}");
            return;
        }

        var uids = BatchUids();
        if (uids.Count > 0)
            CNetHandler.s_Instance.cs_monster_card_compose_req(uids);
        // The batch is emptied right after the request is handed over, without looking at any
        // answer.
        m_dicSlotData.Clear();
        m_UIViewCompose.AllClearSlotData();
    }

    public void SendRegisterListData()
    {
        if (Data.m_PropertyData.Gold < m_UIViewRegister.m_ComposeGold)
        {
            CNotice.Log(CLocalization.Format("Text_Buy_NotEnoughGold"));
            return;
        }

        // Unlike fusion, an odd number of cards is fine here. An empty batch sends nothing and is
        // simply cleared again.
        var uids = BatchUids();
        if (uids.Count > 0)
        {
            var grade = MonsterCollectSettings.Grade;
            var target = MonsterCollectSettings.Target;
            CNetHandler.s_Instance.cs_monster_card_regist_req((int)grade, (int)target, false, uids);
        }
        m_dicSlotData.Clear();
        m_UIViewRegister.AllClearSlotData();
    }

    /// <summary>The lowest free slot for a card that may join, or null after telling why not.</summary>
    private int? TakeSlot(uint card, ulong uid, MONSTERCOMPOSE_TYPE chosen)
    {
        if (!CGameTable.MonsterCollection.IsKey((int)card))
        {
            Log.Info($"MonsterCollection  MonsterIdx Error -> {card} : {uid}");
            return null;
        }
        if (m_dicSlotData.Count >= MaxSlots)
        {
            Log.Info($"MonsterCollection Not Empty Slot -> {m_dicSlotData.Count} : {card} - {uid}");
            return null;
        }

        // Slots freed by hand are used again first: with 0 and 2 taken, the card goes to 1. First
        // cannot fail, because the check above leaves fewer than MaxSlots entries.
        int slot = Enumerable.Range(0, MaxSlots).First(each => !m_dicSlotData.ContainsKey(each));
        var grade = MonsterCollectSettings.CardGrade(card);
        // With "all" chosen, the first card fixes the grade for the rest of the batch. Otherwise
        // the grade must be the chosen type less one, and the notice depends on whether the batch
        // is still empty.
        if (chosen == MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_ALL)
        {
            if (m_dicSlotData.Count == 0)
                m_SelectMonsterGrade = grade;
            else if (grade != m_SelectMonsterGrade)
                return Refuse("Text_MonsterCollect_DiffGrade");
        }
        else if (grade != (MONSTERREGISTER_GRADE)(chosen - 1))
            return Refuse(
                m_dicSlotData.Count == 0 ? "Text_MonsterCollect_SetGradeNotCard" : "Text_MonsterCollect_DiffGrade"
            );

        // Kept as the last check because it also lowers the strip's count. A refusal after this
        // point would leave a card missing from the strip without being in the batch.
        if (!m_MonsterCollectEffectView.InvenChangeItemCount(card, uid, -1))
            return null;

        var entry = new CMonsterCollectSlot();
        entry.SetData(card, uid);
        m_dicSlotData[slot] = entry;
        return slot;
    }

    private static int? Refuse(string textKey)
    {
        CNotice.Show(CLocalization.GetValue(textKey));
        return null;
    }

    private (uint, ulong) AddComposeCandidates(MONSTERREGISTER_GRADE grade, bool allReg, (uint, ulong) last)
    {
        foreach (var item in CardItems().Where(item => MonsterCollectSettings.CardGrade(item.m_item_index) == grade))
        {
            // A card without a collection entry counts as not locked, so it is taken only when
            // allReg is set.
            bool isLockedCard =
                Data.FindMonsterCard((int)item.m_item_index)?.m_byLock is { } lockState && lockState != 0;
            if (!GetMonsterCardLock(item.m_item_index, item.m_item_uid) || !(allReg || isLockedCard))
                continue;

            // Each card of a stack takes its own slot, so a stack of 3 adds the same uid three
            // times.
            for (int unit = 0; unit < item.m_cCnt; unit++)
            {
                if (m_dicSlotData.Count >= MaxSlots)
                    return last;
                AddItemCompose(item.m_item_index, item.m_item_uid, out uint card, out ulong uid);
                if (card != 0)
                    last = (card, uid);
            }
        }
        return last;
    }

    /// <summary>One card of a grade makes no pair: it goes back, and the chip returns to all grades.</summary>
    private void DropLoneCard()
    {
        m_dicSlotData.Clear();
        m_SelectMonsterGrade = MONSTERREGISTER_GRADE.MONSTERREGISTER_NONE;
        m_UIViewCompose.AllClearSlotData();
        m_UIViewCompose.m_SelectMonsterComposeType = MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_ALL;
        // The strip gets its count back by being filled again from the inventory, not by adding 1.
        // This must come after the chip is set, because the fill filters by it.
        m_MonsterCollectEffectView.MonsterCollectInvenChange();
    }

    /// <summary>True when some card of the grade could be tried.</summary>
    private bool AddRegisterCandidates(MONSTERREGISTER_GRADE grade, ref int tries)
    {
        bool found = false;
        foreach (var item in CardItems().Where(item => MonsterCollectSettings.CardGrade(item.m_item_index) == grade))
        {
            if (!GetMonsterCardLock(item.m_item_index, item.m_item_uid))
                continue;

            // Set before any card is added, so the result tells that a card was allowed, not that
            // one got a slot.
            found = true;
            // With stacks of 15 and 10, the first uses 15 tries and the second the remaining 5.
            for (int unit = 0; unit < item.m_cCnt && tries < MaxSlots; unit++, tries++)
                AddItemRegister(item.m_item_index, item.m_item_uid);
            if (tries >= MaxSlots)
                break;
        }
        return found;
    }

    /// <summary>
    /// Follows the order of m_listInvenItem, which decides what auto-fill takes first. Uids with no
    /// item behind them drop out, and ToList fixes the result before the loops start adding cards.
    /// </summary>
    private static IEnumerable<CNetData.CItemData> CardItems() =>
        Data
            .m_listInvenItem.Select(uid => Data.m_dicInvenItem.GetValueOrDefault(uid))
            .OfType<CNetData.CItemData>()
            .Where(item => CGameUtility.IsMonsterCard(CGameTable.ItemData.Find(item.m_item_index)))
            .ToList();

    /// <summary>
    /// Listed in slot order. A uid appears once for each card taken from its stack, so the list is
    /// as long as the number of filled slots and must not be made distinct.
    /// </summary>
    private List<ulong> BatchUids() =>
        [
            .. m_dicSlotData
                .OrderBy(slot => slot.Key)
                .Select(slot => slot.Value)
                .Where(slot => slot.m_ItemId != 0 && slot.m_ItemUid != 0)
                .Select(slot => slot.m_ItemUid),
        ];
}
