/*
 * Keeps the monster cards the player owns and works out the effects they grant.
 * AddMonsterCollectidx is the way in: it stores the card, files it under its area and recounts the
 * cards per effect grade. The milestones read those counts and the area rewards read m_AreaData,
 * so both depend on cards being added through it.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>None for an unknown card, and for an effect that the card cannot roll.</summary>
    public static MONSTERREGISTER_GRADE CardEffectGrade(int card, int effect) =>
        CGameTable.MonsterCollection.GetValue(card).GetEffectGrade((uint)effect);

    public CMonsterCollectionData? FindMonsterCard(int card) =>
        m_ListMonsterCollectData.Find(entry => entry.m_nCardID == card);

    public void AddMonsterCollectidx(CMonsterCollectionData entry)
    {
        int card = entry.m_nCardID;
        // Removing the old entry first keeps one entry per card, so a card registered again
        // replaces its effect and is not counted twice.
        m_ListMonsterCollectData.RemoveAll(old => old.m_nCardID == card);
        m_ListMonsterCollectData.Add(entry);
        // A card missing from the table is still owned, but belongs to no area.
        if (CGameTable.MonsterCollection.IsKey(card))
        {
            int area = CGameTable.MonsterCollection.GetValue(card).AreaGroupId;
            m_AreaData.TryAdd(area, []);
            // Each card stands once in its area, because IsCardAreaComplete compares nothing but
            // numbers of cards.
            if (!m_AreaData[area].Contains(card))
                m_AreaData[area].Add(card);
        }
        UpdateMonsterRegisterEffectCountPerGrade();
    }

    /// <summary>An entry counts for its own grade and all below it.</summary>
    public void UpdateMonsterRegisterEffectCountPerGrade()
    {
        ArrayRegisterEffectGradeCount ??= new uint[MAX_GRADE];
        // The counts are built anew from the whole list, so the old ones must go first.
        ResetEffectGradeCountArray();
        foreach (var entry in m_ListMonsterCollectData)
        {
            // A card of grade 2 raises places 2, 1 and 0. A negative grade skips the loop and
            // counts nowhere.
            for (int grade = (int)CardEffectGrade(entry.m_nCardID, entry.m_nEffectID); grade >= 0; grade--)
                ArrayRegisterEffectGradeCount[grade]++;
        }
    }

    /// <summary>
    /// Harmless before the array exists, as a null array gives an empty span.
    /// </summary>
    public void ResetEffectGradeCountArray() => ArrayRegisterEffectGradeCount.AsSpan().Clear();

    /// <summary>
    /// Gives 0 before the first count and for an index outside the grades.
    /// </summary>
    public uint MonsterRegisterEffectGradeCount(int index) =>
        ArrayRegisterEffectGradeCount?.ElementAtOrDefault(index) ?? 0;

    public bool MonsterCollectBuff() => m_ListMonsterCollectData.Count > 0;

    public List<CMonsterCollectionData> GetMonsterCollectList() => m_ListMonsterCollectData;

    /// <summary>The effects of the cards, then of the milestones, then of the complete areas.</summary>
    public List<uint> GetMonsterCollect_EffectList()
    {
        if (!MonsterCollectBuff())
            return [];

        // An effect id without a row in EffectData is left out.
        var cards = m_ListMonsterCollectData
            .Select(entry => (uint)entry.m_nEffectID)
            .Where(CGameTable.EffectData.IsKey);
        var milestones = CGameTable
            .MonsterRegister.GetKeyEnumerator()
            .Select(CGameTable.MonsterRegister.GetValue)
            .Where(IsCardMilestoneReached)
            .Select(milestone => milestone.EffectId);
        var areas = m_AreaData
            .Keys.Where(IsCardAreaComplete)
            .Select(area => CGameTable.MonsterCollectArea.GetValue(area).RewardEffectId);
        return [.. cards, .. milestones, .. areas];
    }

    public void PrintMonsterRegisterEffectCount()
    {
        for (int i = 0; i < MAX_GRADE; i++)
        {
            var grade = (MONSTERREGISTER_GRADE)i;
            string colour = CGameUtility.Color32ToHex(CGameUtility.GetEffectGradeTextColor(grade));
            Log.Info($"{grade} : <Color=#{colour}>{MonsterRegisterEffectGradeCount(i)}</Color>");
        }
    }

    /// <summary>
    /// The count at a grade includes all better cards, so a card of grade 3 also helps a milestone
    /// of grade 1. The first test matters because a grade outside the array reads as 0, which would
    /// satisfy a milestone that asks for 0.
    /// </summary>
    internal bool IsCardMilestoneReached(CGameTable.SMonsterRegister milestone) =>
        milestone.GroupGrade < MAX_GRADE
        && MonsterRegisterEffectGradeCount(milestone.GroupGrade) >= milestone.nRegisterCnt;

    /// <summary>
    /// Complete when as many cards are owned as the table lists for the area. An area without a
    /// list of cards gives null, which equals no count, and so is not complete.
    /// </summary>
    private bool IsCardAreaComplete(int area) =>
        CGameTable.MonsterCollectArea.IsKey(area)
        && CGameTable.MonsterCollection.m_dicGroupList.GetValueOrDefault(area)?.Count == m_AreaData[area].Count;
}
