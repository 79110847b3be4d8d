/*
 * Shows the stored final result in two halves, each with its own reward cells. Open takes points
 * and rank from the world boss record, turns the points into a grade through the grade table and
 * passes both to UpdateResult. The grade half reads its reward straight from the grade's row; the
 * place half searches the place table by difficulty and rank, then fetches a reward list by index.
 * Both end in AddRewardSlot, which builds an item slot inside a cell.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The end of a world boss event: the grade the player's points earned, the place won, and their rewards.</summary>
public sealed class CUIWorldBossResult : CUIPopup
{
    private const string ItemSlotAsset = "UI/ItemSlot";

    public Image m_imgLastGrade;
    public Label m_txtMyRank;
    public Label m_txtMyRankFail;
    public Transform[] m_slotRewardGrades = [];
    public Transform[] m_slotRewardRanks = [];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.WorldBossResultPopup;
        CloseDestroy = true;
        base.UIInitial();
    }

    public override void Open()
    {
        base.Open();
        // If no result has arrived since the event opened, the rank is 0 and shows as no place.
        CNetData.SWorldBossResult result = Data.WorldBoss.m_worldBossResult;
        UpdateResult(CGameTable.WorldBossGrade.GetGrade(result.nFinalPoint), result.nFinalRank);
    }

    public void UpdateResult(EWorldBossGrade grade, int rank)
    {
        CGameTable.SWorldBossGrade gradeRow = CGameTable.WorldBossGrade.GetValue((int)grade);
        m_imgLastGrade.Sprite = CUIWorldBossBattle.GradeSprite(gradeRow.Grade_Resource);
        if (grade == EWorldBossGrade.WBG_None)
        {
            m_slotRewardGrades[0].SetActive(false);
        }
        else
        {
            // A grade's row holds a single reward, so it takes the first cell and the others are
            // hidden.
            SetRewardGrade(0, gradeRow);
            foreach (Transform cell in m_slotRewardGrades.Skip(1))
                cell.SetActive(false);
        }

        // Rank 0 returns from here, before the place table is searched.
        if (rank == 0)
        {
            m_txtMyRank.Text = "-";
            m_txtMyRankFail.Enabled = true;
            m_txtMyRankFail.Text = CLocalization.GetValue("Text_WorldBoss_Result_Place_Failed");
            return;
        }

        // The rank is padded to two digits to form the key, so rank 3 looks up the key ending in
        // 03.
        string place = CLocalization.GetValue($"Text_WorldBoss_Popup_Reward_Place_{rank:d2}");
        m_txtMyRank.Text = $"<color=#{CGameUtility.GetWorldBossRankColor_String(rank)}>{place}</color>";
        m_txtMyRankFail.Enabled = false;
        m_txtMyRankFail.Text = "";
        WorldBossManager.WorldBossDefficulty difficulty = Data.WorldBoss.m_WorldBossDifficulty;
        foreach (CGameTable.SWorldBossPlace row in Places())
        {
            // The first row with a reward index, the event's difficulty and this rank wins; the
            // difficulty was set when the event opened.
            if (WorldBossManager.s_Instance.HasPlace(row) && row.Dun_Grade == difficulty && row.Rank == rank)
            {
                SetRewardRank(row);
                return;
            }
        }
    }

    /// <summary>The grade's reward goes into the cell even when the grade names none.</summary>
    public void SetRewardGrade(int idx, CGameTable.SWorldBossGrade row)
    {
        var reward = new CGameTable.SDungeonReward_DataItem(
            row.GradeReward_Type,
            (uint)row.GradeReward_Id,
            row.GradeReward_Count
        );
        AddRewardSlot(m_slotRewardGrades[idx], reward);
    }

    public void SetRewardRank(CGameTable.SWorldBossPlace place)
    {
        foreach (Transform cell in m_slotRewardRanks)
            cell.SetActive(false);

        CGameTable.SDungeonReward rewards = CGameTable.DungeonReward.GetValue((uint)place.PlaceReward_Index);
        // Rewards beyond the number of cells are dropped: five rewards for three cells fill three,
        // while two leave the last cell hidden by the loop above.
        foreach (var (index, reward) in rewards.ListReward.Take(m_slotRewardRanks.Length).Index())
        {
            m_slotRewardRanks[index].SetActive(true);
            AddRewardSlot(m_slotRewardRanks[index], reward);
        }
    }

    private static IEnumerable<CGameTable.SWorldBossPlace> Places() =>
        CGameTable.WorldBossPlace.GetKeyEnumerator().Select(CGameTable.WorldBossPlace.GetValue);

    private static void AddRewardSlot(Transform cell, CGameTable.SDungeonReward_DataItem reward)
    {
        if (CUIUtile.AddChildGetComponent<CUIItemSlot>(cell.Node, ItemSlotAsset) is not { } slot)
            return;

        slot.Initialize();
        slot.Transform.LocalScale = Vector3.One;
        slot.Transform.LocalPosition = Vector3.Zero;
        CUIUtile.SetRewardSlot(slot, reward);
    }
}
