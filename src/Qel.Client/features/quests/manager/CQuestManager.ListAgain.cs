namespace Qel;

// The held quests read again after a cut line or a change of server, whose news of them may have been lost.
public sealed partial class CQuestManager
{
    /// <summary>
    /// The next list of quests answers a request to read them again, and so names every quest that the server holds.
    /// Other lists name only quests given at once.
    /// </summary>
    public bool AwaitsListAgain { get; private set; }

    public void ExpectListAgain() => AwaitsListAgain = true;

    /// <summary>
    /// Lays the server's whole list over the quests on hand. A quest still held keeps its object, which the following
    /// reads, and is told only what changed; one that is gone leaves the tracker and the following; one that came
    /// meanwhile arrives as a quest given.
    /// </summary>
    public void TakeListAgain(IReadOnlyList<CNetData.CQuestData> records)
    {
        AwaitsListAgain = false;
        var listed = records.Select(record => record.m_nQuestIdx).ToHashSet();
        foreach (var (type, quest) in m_dicQuestList.ToList())
        {
            if (!listed.Contains(quest.m_nQuestIndex))
                RemoveList((EQuestType)type, quest.m_nQuestIndex);
        }

        foreach (var record in records)
        {
            if (FindQuestData(record.m_nQuestIdx) is { } held && held.m_nQuestIndex == record.m_nQuestIdx)
                TakeNews(held, record);
            else
                AddMainQuest(record, true);
        }
    }

    private void TakeNews(QuestData held, CNetData.CQuestData record)
    {
        if (record.State != held.m_eQuestState)
            QuestStateChange(record.m_nQuestIdx, record);
        else if (record.m_nCnt != held.m_NetQuestData.m_nCnt)
            QuestCountChange(record.m_nQuestIdx, record.m_nCnt);
    }
}
