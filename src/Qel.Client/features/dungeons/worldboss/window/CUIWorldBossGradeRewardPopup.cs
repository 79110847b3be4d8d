/*
 * Builds the list of rewarded grades once and shows the same rows at each later opening. Open runs
 * UIInitial before the popup shows, and the IsInitial guard there keeps GradeReward.Initialize
 * from building the rows again.
 */
namespace Qel;

/// <summary>The grades of the points dealt to the world boss, and what each grade earns.</summary>
public sealed class CUIWorldBossGradeRewardPopup : CUIPopup
{
    public GradeReward m_uiGradeReward = new();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_uiGradeReward.Initialize();
    }

    public override void Open()
    {
        UIInitial();
        base.Open();
    }

    public sealed class GradeReward
    {
        public Transform trContent;
        public CUIWorldBossGradeInfoSlot slot;

        public void Initialize()
        {
            foreach (SceneObject child in trContent.Node.Children)
                child.SetActive(false);

            // The sort by Index sets the order on screen, whatever order the keys come in; the
            // query runs only when the loop below walks it.
            var grades = CGameTable
                .WorldBossGrade.GetKeyEnumerator()
                .Select(CGameTable.WorldBossGrade.GetValue)
                .Where(WorldBossManager.s_Instance.HasReward)
                .OrderBy(grade => grade.Index);
            foreach (CGameTable.SWorldBossGrade grade in grades)
            {
                CUIWorldBossGradeInfoSlot row = CUIUtile.GetPool(trContent, slot);
                row.SetSlot(grade);
                row.SetActive(true);
            }
        }
    }
}
