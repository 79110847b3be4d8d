/*
 * Shows either a running score or a result in the same place, by switching between two groups of
 * the node. SetData_Ing turns on the first; SetData_End and SetData_Ready go through ShowResult
 * for the second. Each of them also activates the node, which the battlefield slot hides before
 * every update.
 */
namespace Qel;

/// <summary>One team's place on a battlefield: its mark and score while the war runs, else a rank or points.</summary>
public sealed class CUIOccupyDomainTeamSlot : Component
{
    private const int RankFace = 0;
    private const int NoFace = -1;
    private const float ResultSize = 20;
    private const float MyScoreSize = 22;
    private static readonly Color OtherTeam = new(0.5f, 0.5f, 0.5f, 1);

    public SceneObject m_Group_Ing;
    public SceneObject m_Group_Result;
    public Image m_Image_Team_Ing;
    public Label m_Text_Score_Ing;
    public SceneObject m_Group_MyTeam;
    public Label m_Text_Rank_Result;
    public Label m_Text_Score_Result;

    /// <summary>A rank (face 0) or points (any other face); below 1 for a rank, or below 0 for points, is a dash.</summary>
    public void SetData_End(int type, long value)
    {
        ShowResult();
        bool isRank = type == RankFace;
        m_Text_Rank_Result.Text = CLocalization.GetValue(isRank ? "Text_Rank" : "Text_Point");
        // The two faces have different lower limits: a rank of 0 is no rank and becomes a dash,
        // while 0 points is a real score and is shown as 0.
        if (isRank)
            m_Text_Score_Result.Text = CLocalization.Format(ScoreKey, value < 1 ? "-" : value);
        else
            m_Text_Score_Result.Text = value < 0 ? "-" : StringHelper.GroupSeparator(value);
    }

    public void SetData_Ready(int type)
    {
        ShowResult();
        // ShowResult has already activated the node and hidden the fight group, so hiding the
        // result group as well leaves an active but empty slot.
        if (type == NoFace)
        {
            m_Group_Result.SetActive(false);
            return;
        }

        bool isRank = type == RankFace;
        m_Text_Rank_Result.Text = CLocalization.GetValue(isRank ? "Text_Rank" : "Text_Point");
        m_Text_Score_Result.Text = isRank ? CLocalization.Format(ScoreKey, "-") : "-";
    }

    public void SetData_Ing(int teamIndex, int nWorldID, long lScore)
    {
        Node.SetActive(true);
        m_Group_Ing.SetActive(true);
        m_Group_Result.SetActive(false);
        m_Image_Team_Ing.Sprite = OccupyWarHelper.GetOccupyTeamSprite(teamIndex);
        m_Text_Score_Ing.Text = StringHelper.GroupSeparator(lScore);

        // Size and colour are set for both outcomes because slots follow the score order: a slot
        // that held the own team may hold another after the next update.
        bool isMine = nWorldID == HudContext.Net.m_nWorldIndex;
        m_Group_MyTeam.SetActive(isMine);
        m_Text_Score_Ing.FontSize = isMine ? MyScoreSize : ResultSize;
        m_Text_Score_Ing.Color = isMine ? Color.White : OtherTeam;
    }

    private const string ScoreKey = "Text_OccupyWar_Situation_Domain_Score";

    /// <summary>
    /// Must run before a caller hides the result group, since it turns that group on.
    /// </summary>
    private void ShowResult()
    {
        Node.SetActive(true);
        m_Group_Ing.SetActive(false);
        m_Group_Result.SetActive(true);
        foreach (var text in (Label[])[m_Text_Rank_Result, m_Text_Score_Result])
        {
            text.Color = Color.White;
            text.FontSize = ResultSize;
        }
    }
}
