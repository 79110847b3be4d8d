/*
 * Sends the requests to register, compose and lock monster cards, and carries the answers into
 * m_Data and the collection window. A registration runs through three steps for each accepted
 * card: ProtectCardEffect compares it with the card already owned, StoreCard replaces that one,
 * and a legend card is then locked by a further request. The monster buff starts with the first
 * cards and ends when the server clears them.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    /// <remarks><c>_ListData</c>: One uid for each card, so a stack's uid is repeated.</remarks>
    public void cs_monster_card_regist_req(int _Grade, int _GoalGrade, bool _ProtectUse, List<ulong> _ListData)
    {
        // With no uid chosen the player gets a notice and nothing is sent.
        if (_ListData.Count == 0)
            CNotice.Log(CLocalization.InsteadOf("등록시킬 몬스터 카드가 없음", "Text_MonsterCollect_NoneToRegister"));
        else
            SendWithItemUids(
                FreeSendMsg(CS_MONSTER_CARD_REGIST_REQ).Add(_Grade).Add(_GoalGrade).Add(_ProtectUse),
                _ListData
            );
    }

    public void cs_monster_card_compose_req(List<ulong> _ListData)
    {
        if (_ListData.Count == 0)
            CNotice.Log(CLocalization.InsteadOf("합성시킬 몬스터 카드가 없음", "Text_MonsterCollect_NoneToCompose"));
        else
            SendWithItemUids(FreeSendMsg(CS_MONSTER_CARD_COMPOSE_REQ), _ListData);
    }

    /// <summary>
    /// Changes nothing here; the card's state is set when the answer arrives.
    /// </summary>
    public void cs_monster_card_lock_req(int _CardIdx, byte _bLock) =>
        Send(FreeSendMsg(CS_MONSTER_CARD_LOCK_REQ).Add(_CardIdx).Add(_bLock));

    [Handles(SC_MONSTER_CARD_LIST_NOTI)]
    private void sc_monster_card_list_noti(CNetMsg rmg)
    {
        bool startsBuff = rmg.GetInt() == 1;
        // Cards are added to those already held without clearing them, so a list may come in
        // several messages.
        rmg.GetList<CNetData.CMonsterCollectionData>(rmg.GetInt()).ForEach(m_Data.AddMonsterCollectidx);
        // Needs both the message's flag and at least one card, so it must follow the adding.
        PseudoBuff.StartIf(startsBuff && m_Data.MonsterCollectBuff(), PseudoBuff.MonsterCollection);
    }

    [Handles(SC_MONSTER_CARD_REGIST_ACK)]
    private void sc_monster_card_regist_ack(CNetMsg rmg)
    {
        if (CardRefused(rmg, "Text_MonsterCollect_NotItem"))
            return;

        // These eight bytes are not used, but must be passed over for the count to be read from
        // the right place.
        rmg.Skip(sizeof(long));
        var results = rmg.GetList<CNetData.CMonsterRegistResult>(rmg.GetInt());
        // Taken before the loop, which fills the list and would hide that the player had no cards.
        bool wasEmpty = !m_Data.MonsterCollectBuff();
        int? newCard = null;
        // Only results marked 1 are stored, while the window further down gets them all.
        foreach (var result in results.Where(each => each.m_byReg == 1))
        {
            // The old entry must be looked up before StoreCard replaces it. If a card comes twice
            // in one answer, the second is compared with the first.
            if (m_Data.FindMonsterCard(result.m_nCardID) is { } old)
                ProtectCardEffect(result, old);
            else
                newCard = result.m_nCardID;
            StoreCard(result);
        }

        PseudoBuff.StartIf(wasEmpty, PseudoBuff.MonsterCollection);
        // With several new cards in one answer, the alarm goes to the last of them.
        if (newCard is { } card)
            ShownCollections?.SetCategoryAlarm(card);
        ShownCollections?.SetMonsterCollectionRegister(results);
    }

    /// <summary>
    /// Changes the result itself, so both StoreCard and the window get the effect that is kept.
    /// With protection, an old effect of grade 3 survives a new one of grade 1; an equal or better
    /// one replaces it.
    /// </summary>
    private static void ProtectCardEffect(CNetData.CMonsterRegistResult result, CNetData.CMonsterCollectionData old)
    {
        bool isWorse =
            CNetData.CardEffectGrade(result.m_nCardID, result.m_nEffectID)
            < CNetData.CardEffectGrade(old.m_nCardID, old.m_nEffectID);
        result.isProtectedGrade = isWorse && result.m_bProtectUse;
        if (result.isProtectedGrade)
            result.SetEffectID(old.m_nEffectID);
    }

    private void StoreCard(CNetData.CMonsterRegistResult result)
    {
        var entry = new CNetData.CMonsterCollectionData();
        entry.SetData(result.m_nCardID, result.m_nEffectID);
        m_Data.AddMonsterCollectidx(entry);
        // Judged by the effect that is kept, so a protected legend effect asks for the lock again.
        if (
            CNetData.CardEffectGrade(entry.m_nCardID, entry.m_nEffectID) == MONSTERREGISTER_GRADE.MONSTERREGISTER_LEGEND
        )
            cs_monster_card_lock_req(entry.m_nCardID, CNetData.CMonsterCollectionData.Locked);
    }

    [Handles(SC_MONSTER_CARD_COMPOSE_ACK)]
    private void sc_monster_card_compose_ack(CNetMsg rmg)
    {
        if (CardRefused(rmg, "Text_MoneterCollect_NotCompose"))
            return;

        // The composed cards go only to the window; m_Data is not changed by this answer.
        var cards = rmg.GetList(rmg.GetInt(), msg => msg.GetInt());
        ShownCollections?.SetMonsterCollectionCompose(cards);
    }

    [Handles(SC_MONSTER_CARD_LOCK_ACK)]
    private void sc_monster_card_lock_ack(CNetMsg rmg)
    {
        if (CardRefused(rmg, "Text_MonsterCollect_NotLock"))
            return;

        var entry = m_Data.FindMonsterCard(rmg.GetInt());
        // Read before the test for null, so the message is used up even when the card is not
        // owned.
        byte state = rmg.GetByte();
        if (entry is null)
            return;

        entry.SetCardLock(state);
        ShownCollections?.SetMonsterCollectionChangeLock(entry.m_nCardID);
    }

    [Handles(SC_MONSTER_CARD_CLEAR_NOTI)]
    private void sc_monster_card_clear_noti(CNetMsg rmg)
    {
        // The cards are cleared before the window is updated, so that it draws the empty
        // collection.
        m_Data.Clear_MonsterCollect();
        CharacterWindows.Clock?.EndBuff(PseudoBuff.MonsterCollection);
        ShownCollections?.MonsterCollectionUpdate();
    }

    /// <summary>
    /// Tells the caller to stop, after showing its text. The rest of the message is skipped,
    /// because the caller returns without reading it.
    /// </summary>
    private static bool CardRefused(CNetMsg rmg, string textKey)
    {
        if (rmg.GetResult() == ErrorCode.ERR_SUCCESS)
            return false;

        CNotice.Log(CLocalization.GetValue(textKey));
        rmg.SkipRest();
        return true;
    }
}
