/*
 * Lists the skills that the own character's class can use, in a common and a private tab, and
 * marks the learnt and the new ones. Open builds the two lists once, OpenView picks the tab, and
 * ShowRows refills the list view with CUISkillSlot rows. A row toggles itself when pressed and
 * then reports to OnSelectSlot, which keeps at most one selected. While the window is visible it
 * borrows the quick-slot bar, and Close clears the new marks in the shared m_dicSkillList.
 */
namespace Qel;

/// <summary>The skills of the player's class. A selected one can be put on a quick slot.</summary>
public sealed class CUISkill : CUIGroupWindow
{
    private const float GapsPerWidth = 60;

    public SceneObject m_QuickSlotManagerRespawn;
    public CUIListView m_UIListView;
    public UISignal m_UISignalCommon;
    public UISignal m_UISignalPrivate;
    public Button m_btnSort;

    private readonly List<CGameTable.SSkillData> m_listCommon = [];
    private readonly List<CGameTable.SSkillData> m_listPrivate = [];

    /// <summary>For each tab, whether sorting has put the unlearnt skills first.</summary>
    private readonly bool[] m_bSortLocked = new bool[2];
    private CUISkillSlot? m_SelSkillSlot;
    private ETap m_selectTab = ETap.SkillCommon;
    /// <summary>
    /// False until the sort button is pressed after an opening. OpenView then shows learnt skills
    /// first; once true, each tab follows its own flag in m_bSortLocked.
    /// </summary>
    private bool m_bIsSorted;

    public enum ETap
    {
        SkillCommon = 1,
        SkillPrivate = 2,
    }

    public CUISkillSlot? SelSkillSlot => m_SelSkillSlot;

    private static Dictionary<uint, CNetData.stSKillCooltime> Learnt => CNetData.s_Instance.m_dicSkillList;

    /// <summary>
    /// Returned by reference so that FlipOrder can assign through it. The tabs count from 1, so
    /// SkillCommon gives index 0 and SkillPrivate index 1; another tab number would fall outside
    /// the array.
    /// </summary>
    private ref bool UnlearntFirst => ref m_bSortLocked[m_selectTab - ETap.SkillCommon];

    public override void UIInitial()
    {
        // Keeps the handlers from being added twice: two FlipOrder handlers would undo each other
        // on every press.
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnSort.Clicked.Add(FlipOrder);
        ListGrid.Rect.Resized.Add(_ => FitTwoColumns());
    }

    public override void Open()
    {
        m_bIsSorted = false;
        m_selectTab = ETap.SkillCommon;
        // Later openings reuse the lists. They depend on the character's class, so SkillListLoad
        // has to be called to rebuild them for another one.
        if (m_listCommon.Count == 0 && m_listPrivate.Count == 0)
            SkillListLoad();

        base.Open();
        bool hasNews = UISignal.IsSignal(UISignal.ESignalType.Btn_Skill);
        m_UISignalCommon.SetSignal(hasNews && m_listCommon.Exists(IsNew));
        m_UISignalPrivate.SetSignal(hasNews && m_listPrivate.Exists(IsNew));
    }

    public override void OpenView(int uid)
    {
        base.OpenView(uid);
        m_selectTab = (ETap)uid;
        if (m_bIsSorted)
            SortSkill();
        else
            DefaultSortSkill();
    }

    public override void SetVisible(bool blVisible)
    {
        base.SetVisible(blVisible);
        if (blVisible)
            CUIManager.s_Instance.SetQuickSlotRespawn(m_QuickSlotManagerRespawn, UID);
        else
            CUIManager.s_Instance.RestoreQuickSlotRespawn();
    }

    public override void Close()
    {
        base.Close();
        UISignal.SetSignal(UISignal.ESignalType.Btn_Skill, false);
        m_UISignalCommon.SetSignal(false);
        m_UISignalPrivate.SetSignal(false);
        // The entries are value types, so each changed copy has to be written back under its key;
        // looping over a list copy keeps that apart from the enumeration.
        foreach (var (index, skill) in Learnt.ToList())
            Learnt[index] = skill with { IsNew = false };
    }

    public void SkillListLoad()
    {
        m_listCommon.Clear();
        m_listPrivate.Clear();
        foreach (uint index in CGameTable.PlayerSkill.GetKeyEnumerator().Order())
        {
            if (CGameTable.PlayerSkill.GetValue(index) is not { } skill || !IsListed(skill))
                continue;

            bool isPrivate = CGameUtility.IsUseClassPrivate(OwnCharacter.Class, skill.Use_Class);
            (isPrivate ? m_listPrivate : m_listCommon).Add(skill);
        }
    }

    public void DefaultSortSkill() => ShowRows(unlearntFirst: false);

    public void SortSkill() => ShowRows(UnlearntFirst);

    public void SortMessage() =>
        CNotice.Show(
            CLocalization.GetValue(UnlearntFirst ? "Msg_Change_SkillSequence_01" : "Msg_Change_SkillSequence_00")
        );

    public void OnSelectSlot(CUISkillSlot slot)
    {
        // The slot has already toggled itself. If A is selected and B is pressed, A is switched
        // off and B remembered; pressing B again leaves no selection.
        if (!ReferenceEquals(slot, m_SelSkillSlot))
            m_SelSkillSlot?.Select = false;
        m_SelSkillSlot = slot.Select ? slot : null;
    }

    public SceneObject? GetFirstSlot() => m_UIListView.List.FirstOrDefault();

    /// <summary>
    /// A skill with Use_Level 0 or of another attack series stays out of both tabs, even if the
    /// class could use it.
    /// </summary>
    private static bool IsListed(CGameTable.SSkillData skill) =>
        skill is { Skill_Atk_Series: ESkillAttackSeries.SAS_SPELL_SKILL, Use_Level: not 0 }
        && CGameUtility.IsUseClass(OwnCharacter.Class, skill.Use_Class);

    private static bool IsLearnt(CGameTable.SSkillData skill) => Learnt.ContainsKey(skill.Index);

    /// <summary>
    /// An unlearnt skill has no entry and yields the default value, whose IsNew is false.
    /// </summary>
    private static bool IsNew(CGameTable.SSkillData skill) => Learnt.GetValueOrDefault(skill.Index).IsNew;

    private void FlipOrder()
    {
        UnlearntFirst = !UnlearntFirst;
        m_bIsSorted = true;
        SortSkill();
        SortMessage();
    }

    private void ShowRows(bool unlearntFirst)
    {
        FitTwoColumns();
        m_UIListView.ReleaseAllObject();
        // The selected row was just released, so the reference to it must go as well.
        m_SelSkillSlot = null;

        // False sorts before true. With unlearntFirst false, a learnt skill gets the key false and
        // comes first; with it true, a learnt skill gets true and comes last. Level and then index
        // settle the order within each half.
        var skills = (m_selectTab == ETap.SkillCommon ? m_listCommon : m_listPrivate)
            .OrderBy(skill => IsLearnt(skill) == unlearntFirst)
            .ThenBy(skill => skill.Use_Level)
            .ThenBy(skill => skill.Index);
        foreach (var skill in skills)
            m_UIListView.AddObject().Get<CUISkillSlot>()?.Init(skill.Index, skill, IsLearnt(skill), IsNew(skill));
        m_UIListView.SetPosition(1);
    }

    private GridLayout ListGrid => m_UIListView.m_Content.Node.Require<GridLayout>();

    /// <summary>Also as the game window is resized, so that both columns keep within the list.</summary>
    private void FitTwoColumns()
    {
        var grid = ListGrid;
        float width = grid.Rect.Width;
        // A width of 600 gives a gap of 10 and cells of 290, so two columns take 590.
        grid.Gap = grid.Gap with { X = width / GapsPerWidth };
        grid.CellSize = grid.CellSize with { X = width / 2 - grid.Gap.X };
    }
}
