/*
 * Shows itself only on an occupy field map and asks the server for that map's scores, once on
 * activation and then by a timer that runs while the board is visible. A request does not draw
 * anything: the scores are kept in m_dicMapWorldRank, and UpdateOccupyRank turns them into rows.
 * Initialize has to come first, since it connects the button and starts the timer.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The team-score board of an occupy field map: the map's teams by points, asked for once a minute.</summary>
public sealed class CUIOccupyRank : Component
{
    private const float m_fRefreshTime = 60f;

    public sOccupyRankUI[] m_OccupyScoreData = [];
    public List<sOccupyTeamData> m_OccupyTeamData = [];

    /// <summary>
    /// Keeps a second Initialize from adding the click handler again.
    /// </summary>
    public bool IsInitiailized;
    public float m_fCurrTimer;

    private Button? m_btn;
    private IDisposable? m_disposableRankUpdate;

    /// <summary>One line of the board: the team's mark and its points.</summary>
    public sealed class sOccupyRankUI
    {
        public Image m_imgTeamIcon;
        public Label m_txtWorldPoint;
    }

    /// <summary>
    /// m_nTeam is the team's position in the server's list, which selects its mark; it is not its
    /// rank.
    /// </summary>
    public record struct sOccupyTeamData(int m_nTeam, int m_nWorldID, long m_lScore);

    public void Initialize()
    {
        if (IsInitiailized)
            return;

        m_btn = Node.Get<Button>();
        if (m_btn is null)
            Log.Error("btnScore component is null");
        else
            m_btn.Clicked.Add(OnClick);

        m_disposableRankUpdate?.Dispose();
        m_disposableRankUpdate = Observable
            .EveryUpdate()
            .Where(_ => IsShownOnHud())
            .Subscribe(_ => CountToRefresh())
            .EndWith(this);
        ActiveOrDeactive();
        IsInitiailized = true;
    }

    public void ActiveOrDeactive()
    {
        bool isField = Map?.MapType == EMapType.MT_OCCUPY_FIELD;
        if (isField)
        {
            // The window files the scores under entries that it makes; the board may be the first to ask.
            Data.OccupyWar.AddFieldMapEntries();
            // Empties the rows so that the scores of the previous map do not stand there until the
            // answer comes.
            Clear();
            Net.cs_occupy_war_team_score_req(Map!.m_nMapID);
        }
        SetActive(isField);
    }

    public void Clear()
    {
        foreach (var row in m_OccupyScoreData)
        {
            row.m_imgTeamIcon.SetActive(false);
            row.m_txtWorldPoint.Text = "";
        }
    }

    public void UpdateOccupyRank()
    {
        if (!OccupyWarHelper.IsOnTheOccupyWarFieldMap())
            return;
        // Without an entry for this map the rows stay as they are.
        if (!Data.OccupyWar.m_dicMapWorldRank.TryGetValue(Map!.m_nMapID, out var teams))
            return;

        m_OccupyTeamData.Clear();
        foreach (var (index, team) in teams.Index())
        {
            // The index is taken before empty places are dropped, so a team keeps its mark: with
            // places 0 and 2 filled, the second team still has index 2.
            if (team.m_nWorldID != 0)
                m_OccupyTeamData.Add(new sOccupyTeamData(index, team.m_nWorldID, team.m_lScore));
        }
        // List.Sort does not keep the order of equals, so the team index settles a tie and rows do
        // not swap between refreshes. Points 500, 900, 500 for teams 0, 1, 2 give the order 1, 0,
        // 2.
        m_OccupyTeamData.Sort(
            (a, b) => a.m_lScore != b.m_lScore ? b.m_lScore.CompareTo(a.m_lScore) : a.m_nTeam.CompareTo(b.m_nTeam)
        );

        // Zip stops at the shorter side, so teams beyond the last row are not shown.
        foreach (var (row, team) in m_OccupyScoreData.Zip(m_OccupyTeamData))
        {
            row.m_imgTeamIcon.Sprite = OccupyWarHelper.GetOccupyTeamSprite(team.m_nTeam);
            row.m_imgTeamIcon.SetActive(true);
            row.m_txtWorldPoint.Text = StringHelper.GroupSeparator(team.m_lScore);
        }
    }

    public void OnClick() => Windows.OpenGroupWindow(UI_UID.OccupyWarWindow, (int)CUIOccupyView.ETab.SITUATION);

    /// <summary>
    /// Only the board that the HUD currently holds counts time, so another instance sends no
    /// requests.
    /// </summary>
    private bool IsShownOnHud() =>
        CUIManager.HasInstance && Hud.Main?.UIOccupyRank is { } board && board == this && Node.IsActiveInScene;

    private void CountToRefresh()
    {
        m_fCurrTimer += Clock.Delta;
        // Without a map the time is kept, so the request goes out on the first counted frame that
        // has one.
        if (m_fCurrTimer <= m_fRefreshTime || Map is not { } map)
            return;

        Net.cs_occupy_war_team_score_req(map.m_nMapID);
        m_fCurrTimer = 0;
    }
}
