namespace Qel;

/// <summary>The colosseum's board. The client adds the points up by itself, hit by hit.</summary>
public sealed class CUIDungeonInfo : CUIBase
{
    private const int RankRows = 3;

    private readonly OrderedDictionary<uint, stColoScore> m_dicPoint = [];
    private Label m_Text_MyPointCount;

    /// <summary>A row's rank shows only with someone in it, so that an empty row does not read as a player.</summary>
    private Label[] m_Text_PlayerRank = [];
    private Label[] m_Text_PlayerName = [];
    private Label[] m_Text_PlayerCount = [];

    public void Open()
    {
        if (ACTIVE)
            return;

        ACTIVE = true;
        ResetRank();
    }

    public void Close() => ACTIVE = false;

    public void ResetRank()
    {
        m_Text_MyPointCount.Text = "0";
        m_dicPoint.Clear();
        foreach (Label text in m_Text_PlayerRank.Concat(m_Text_PlayerName).Concat(m_Text_PlayerCount))
            text.Text = "";
    }

    public void AddPoint(uint nUID, string strName, int nPoint)
    {
        int total = m_dicPoint.GetValueOrDefault(nUID).nScore + nPoint;
        m_dicPoint[nUID] = new stColoScore(nUID, strName, total);
        if (nUID == CActorMyPlayer.MyUID)
            m_Text_MyPointCount.Text = StringHelper.GroupSeparator(total);

        // The sort is stable: of two equal scores, the one that was opened first ranks higher.
        foreach (var (row, score) in m_dicPoint.Values.OrderByDescending(score => score.nScore).Take(RankRows).Index())
        {
            m_Text_PlayerRank[row].Text = score.nScore > 0 ? $"{row + 1}" : "";
            m_Text_PlayerName[row].Text = score.nScore > 0 ? score.strName : "";
            m_Text_PlayerCount[row].Text = score.nScore > 0 ? StringHelper.GroupSeparator(score.nScore) : "";
        }
    }

    /// <summary>A player's points on the board, or null when the player has scored none yet.</summary>
    public int? ScoreOf(uint nUID) => m_dicPoint.TryGetValue(nUID, out var score) ? score.nScore : null;

    protected override void OnCreate()
    {
        Hud.Main?.UIDungeonInfo = this;
        Close();
    }

    public readonly record struct stColoScore(uint nUID, string strName, int nScore);
}
