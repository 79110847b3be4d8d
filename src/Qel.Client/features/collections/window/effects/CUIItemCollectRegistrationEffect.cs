/*
 * Lists milestones with their bonuses and shows progress on a bar. SetItemData and SetMonsterData
 * each collect pairs of count and effect id from a table, and Show turns these into lines, the
 * next bonus and the bar. In card mode a tab's handler calls SetMonsterData with the tab's index
 * as the grade. The scroll view reads the lines back from m_DicEffectText through the callbacks
 * set in OnCreate.
 */
namespace Qel;

/// <summary>
/// The milestones of how many items are registered (or how many cards reach a grade), each with its bonus, the next
/// bonus, and a bar towards the last milestone. In card mode the grade tabs choose the grade.
/// </summary>
public sealed class CUIItemCollectRegistrationEffect : CUIBase
{
    /// <summary>
    /// Matches the number of captions in GradeCaptions; toggles beyond it get neither a group nor a
    /// handler.
    /// </summary>
    public const int MAX_BUTTON = 5;

    /// <summary>
    /// Indexed by the active tab, so the order must follow the order of arrToggle.
    /// </summary>
    private static readonly string[] GradeCaptions =
    [
        "Text_MonsterCollect_NormalRegister_State",
        "Text_MonsterCollect_GoodRegister_State",
        "Text_MonsterCollect_RareRegister_State",
        "Text_MonsterCollect_EpicRegister_State",
        "Text_MonsterCollect_LegendRegister_State",
    ];

    public Label m_TitleText;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public Label m_Text;
    public UIBarLong m_EffectSlider;
    public ToggleGroup? toggleGroup;
    public List<UIToggle> arrToggle = [];

    public readonly Dictionary<uint, CItemCollectionRegistrationEffectData> m_DicEffectText = [];

    /// <summary>
    /// Gives -1 when no toggle is on, which UpdateText accepts.
    /// </summary>
    public int ActiveToggleIndex => arrToggle.FindIndex(toggle => toggle.IsOn);

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        // A view without grade tabs shows items only and needs no counts per grade.
        if (arrToggle.Count == 0)
            return;

        foreach (var toggle in arrToggle.Take(MAX_BUTTON))
        {
            toggle.Group = toggleGroup;
            toggle.Changed.Add(isOn =>
            {
                // Only the toggle that turns on loads data; otherwise one change of tab would load
                // twice.
                if (isOn)
                    SetMonsterData(ActiveToggleIndex);
            });
        }
        CNetData.s_Instance.UpdateMonsterRegisterEffectCountPerGrade();
    }

    public void SetItemData()
    {
        int registered = CNetData.s_Instance.GetItemCollectRegistItemCnt();
        var milestones = CGameTable
            .ItemRegister.GetKeyEnumerator()
            .Select(CGameTable.ItemRegister.GetValue)
            .Select(row => (row.nRegisterCnt, row.EffectId))
            .ToList();
        Show(milestones, registered, CLocalization.Format("Text_ItemCollect_TotalCnt"));
    }

    /// <summary>Cards count for their own effect grade and every grade below it.</summary>
    public void SetMonsterData(int grade)
    {
        int reached = (int)CNetData.s_Instance.MonsterRegisterEffectGradeCount(grade);
        var milestones = CGameTable
            .MonsterRegister.GetKeyEnumerator()
            .Select(CGameTable.MonsterRegister.GetValue)
            .Where(row => row.GroupGrade == grade)
            .Select(row => (row.nRegisterCnt, row.EffectId))
            .ToList();
        Show(milestones, reached, UpdateText(ActiveToggleIndex));
    }

    /// <summary>
    /// Turning the whole group off in between makes the last assignment a real change from off to
    /// on, even if the first tab was already chosen.
    /// </summary>
    public void ResetToggle()
    {
        if (arrToggle.Count == 0)
            return;

        arrToggle[0].IsOn = true;
        toggleGroup?.TurnAllOff();
        arrToggle[0].IsOn = true;
    }

    public static string UpdateText(int index) =>
        index >= 0 && index < GradeCaptions.Length
            ? CLocalization.Format(GradeCaptions[index])
            : "ArrayIndexOutofBound";

    /// <summary>
    /// An id without a row gives empty text, so the line around it can still be built.
    /// </summary>
    public static string GetEffectText(uint _EffectId) =>
        CGameTable.EffectData.IsKey(_EffectId) ? CGameTable.EffectData.GetValue(_EffectId).GetEffectDisc(0) : "";

    public CBaseScrollItem? OnGetItem(int i) => m_DicEffectText.GetValueOrDefault((uint)i);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicEffectText.GetValueOrDefault(key);

    /// <summary>Reached milestones, then the next one with its bonus, then the later ones.</summary>
    private void Show(List<(int Count, uint Effect)> milestones, int reached, string caption)
    {
        m_TitleText.Text = "";
        m_DicEffectText.Clear();
        // Holds the effect id of the next milestone and also tells whether it has been found; 0
        // means not yet.
        uint next = 0;
        foreach (var (count, effect) in milestones)
        {
            var type = EIREGISTERITEM.ER_REGISTER;
            if (reached < count)
            {
                // With milestones at 10, 20 and 30 and 15 reached, 10 is registered, 20 is next
                // and 30 is later. The bar then stands at 15 of 30.
                type = next != 0 ? EIREGISTERITEM.ER_REGISTER_NOT : EIREGISTERITEM.ER_REGISTER_NEXT;
                if (next == 0)
                    next = effect;
            }

            // The count before the insert is the key, so lines are numbered from 0 in milestone
            // order.
            m_DicEffectText[(uint)m_DicEffectText.Count] = new CItemCollectionRegistrationEffectData
            {
                m_Text = CLocalization.Format("Text_ItemCollect_RegistEffect", count, GetEffectText(effect)),
                m_eType = type,
            };
        }

        m_scrollViewGrid.SetDicItems(m_DicEffectText, true);
        m_Text.Text = CLocalization.Format("Text_ItemCollect_NextBouns", GetEffectText(next));
        // The last pair sets the length of the bar, so the table rows must come in rising order of
        // count. With no milestones both length and value are 0.
        long last = milestones.Count > 0 ? milestones[^1].Count : 0;
        m_EffectSlider.Init(last, Math.Clamp(reached, 0, last), false);
        m_EffectSlider.SetUiBarText(caption);
        m_EffectSlider.SetActive(false);
        m_EffectSlider.SetActive(true);
    }
}
