/*
 * Turns a list of effect ids into one text, cuts it into lines and lets the scroll view fetch them
 * through the two callbacks set in OnCreate. SetItemData and SetMonsterData are the entry points;
 * they differ in where the effects and the bar's numbers come from. Both refill m_DicEffectText,
 * which SetCollectEffectEmpty then reads, so that call belongs after the lines are built.
 */
namespace Qel;

/// <summary>
/// Everything the collection grants, summed per option type, one line each, with a bar of how many collections
/// (or cards) are complete.
/// </summary>
public sealed class CUIItemCollectEffect : CUIBase
{
    public Label m_TitleText;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public Label m_Text;
    public UIBarLong m_EffectSlider;
    public SceneObject? m_txtEmpty;

    /// <summary>
    /// Keys run from 0 in line order, so a lookup by index and one by key find the same line.
    /// </summary>
    public readonly Dictionary<uint, CItemCollectionEffectData> m_DicEffectText = [];

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
    }

    public void SetItemData()
    {
        var data = CNetData.s_Instance;
        m_TitleText.Text = "";
        m_Text.Text = CLocalization.Format("Text_ItemCollect_Bouns");
        ShowLines(data.GetItemCollect_EffectList());
        SetCollectEffectEmpty();
        ShowBar(
            CGameTable.ItemCollection.GetTotalItemCollectCnt(),
            data.GetClearItemCollectCnt(),
            "Text_ItemCollect_State"
        );
    }

    /// <summary>The caller decides about the empty line.</summary>
    public void SetMonsterData()
    {
        var data = CNetData.s_Instance;
        m_TitleText.Text = "";
        m_Text.Text = CLocalization.Format("Text_MonsterCollect_Monster");
        ShowLines(data.GetMonsterCollect_EffectList());
        int cards = CGameTable.MonsterCollection.GetKeyEnumerator().Count();
        ShowBar(cards, data.GetMonsterCollectList().Count, "Text_MonsterCollect_SuccesList");
    }

    public void SetCollectEffectEmpty()
    {
        if (m_txtEmpty is not { } empty)
            return;

        empty.SetActive(false);
        empty.SetActive(m_DicEffectText.Count == 0);
    }

    public CBaseScrollItem? OnGetItem(int i) => m_DicEffectText.GetValueOrDefault((uint)i);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicEffectText.GetValueOrDefault(key);

    private void ShowLines(List<uint> effects)
    {
        m_DicEffectText.Clear();
        string text = CGameUtility.AddEffectOptionListtoString(effects, "\n");
        // Splitting an empty string still yields one empty piece. Without this test the list would
        // hold one blank line and the empty notice would stay hidden.
        if (text.Length > 0)
        {
            foreach (var (line, each) in text.Split('\n').Index())
                m_DicEffectText[(uint)line] = new CItemCollectionEffectData(each);
        }
        m_scrollViewGrid.SetDicItems(m_DicEffectText, true);
    }

    private void ShowBar(int total, int current, string captionKey)
    {
        // A count above the total fills the bar and no more: 12 of 10 is passed as 10. The total
        // must not be negative, since Math.Clamp throws when the upper limit is below the lower.
        m_EffectSlider.Init(total, Math.Clamp(current, 0, total), false);
        m_EffectSlider.SetUiBarText(CLocalization.Format(captionKey));
        // Switching off and on makes the bar go through activation again with its new values.
        m_EffectSlider.SetActive(false);
        m_EffectSlider.SetActive(true);
    }
}
