/*
 * Drives a list and a grid from one static dictionary of records. The views are given keys and
 * look the records up through the callbacks set in OnCreate, so a record goes into s_SampleDic
 * before its key is added to them. OnStart fills the dictionary through UseDic, and the buttons
 * then keep it and both views in step. The index field names the key to remove or edit, while new
 * records take theirs from m_nNextKey.
 */
namespace Qel;

/// <summary>
/// Exercises the recycling list and grid by key: six records to start with, and buttons that add, remove and edit one.
/// </summary>
public sealed class ScrollViewTest : Base
{
    private const uint FirstKey = 100001;
    private const int StartCount = 6;

    public static List<CSampleData> s_SampleList = [];
    public static Dictionary<uint, CSampleData> s_SampleDic = [];

    public CUIScrollViewBaseUint m_scrollView;
    public CUIScrollViewGridBaseUint m_scrollViewGrid;
    public Button m_btnAdd;
    public Button m_btnRemove;
    public Button m_btnEdit;
    public TextField m_inpIndex;
    public TextField m_inpNickname;
    public TextField m_inpComment;

    private uint m_nNextKey = FirstKey;

    /// <summary>
    /// The records are static and outlive an instance, so a frame reset swaps in empty collections.
    /// </summary>
    static ScrollViewTest() => Frame.WasReset += () => (s_SampleList, s_SampleDic) = ([], []);

    public static CBaseScrollItem? OnGetItem(int index) => index < s_SampleList.Count ? s_SampleList[index] : null;

    public static CBaseScrollItem? OnGetItemByKey(uint key) => s_SampleDic.GetValueOrDefault(key);

    public void UseDic()
    {
        s_SampleDic.Clear();
        // Keys run from 100001 (i = 1) to 100006 (i = 6), so the next free key is 100007.
        for (int i = 1; i <= StartCount; i++)
            s_SampleDic[FirstKey + (uint)i - 1] = Sample(FirstKey + (uint)i - 1, $"Nick{i}", $"Comment{i}");

        m_scrollView.SetDicItems(s_SampleDic, true);
        m_scrollViewGrid.SetDicItems(s_SampleDic, true);
        m_nNextKey = FirstKey + StartCount;
        m_inpIndex.Text = m_nNextKey.ToString();
    }

    /// <summary>The same test by position. Nothing starts it.</summary>
    public void UseList()
    {
        s_SampleList =
        [
            .. Enumerable.Range(0, StartCount).Select(i => Sample((uint)i, $"Nick{i + 1}", $"Comment{i + 1}")),
        ];
        m_scrollView.SetListItems(s_SampleList.Count);
    }

    public void OnAdd()
    {
        // The key comes from the counter, whatever the index field says; a removed key is not
        // handed out again until UseDic resets the counter.
        uint key = m_nNextKey++;
        s_SampleDic[key] = Sample(key, m_inpNickname.Text, m_inpComment.Text);
        m_scrollView.AddDicItemKey(key);
        m_scrollViewGrid.AddDicItemKey(key);
        m_inpIndex.Text = m_nNextKey.ToString();
    }

    public void OnRemove()
    {
        if (!uint.TryParse(m_inpIndex.Text, out uint key))
            return;

        // Both views drop the key while its record can still be looked up; the dictionary lets go
        // of it last.
        m_scrollView.RemoveDicItemKey(key);
        m_scrollViewGrid.RemoveDicItemKey(key);
        s_SampleDic.Remove(key);
    }

    public void OnEdit()
    {
        // Text that is no number and a key without a record end the same way, with an error in the
        // log.
        if (!uint.TryParse(m_inpIndex.Text, out uint key) || !s_SampleDic.TryGetValue(key, out var record))
        {
            Log.Error("키 없음");
            return;
        }

        record.m_strNickname = m_inpNickname.Text;
        record.m_strComment = m_inpComment.Text;
        // The record was changed in place, so only rows on screen need drawing now; Redraw skips a
        // null holder.
        Redraw(m_scrollView.GetItemViewHolderIfVisibleByKey(key), record);
        Redraw(m_scrollViewGrid.GetItemViewHolderIfVisibleByKey(key), record);
    }

    protected override void OnCreate()
    {
        m_scrollView.OnGetItem = OnGetItem;
        m_scrollView.OnGetItemByKey = OnGetItemByKey;
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_btnAdd.Clicked.Add(OnAdd);
        m_btnRemove.Clicked.Add(OnRemove);
        m_btnEdit.Clicked.Add(OnEdit);
    }

    protected override void OnStart() => UseDic();

    private static CSampleData Sample(uint key, string nickname, string comment) =>
        new()
        {
            m_nIndex = (int)key,
            m_strNickname = nickname,
            m_strComment = comment,
        };

    private static void Redraw(SceneObject? row, CSampleData record) =>
        row?.FindBelow<CUIScrollSlotBase>(true)?.OnUpdateViews(record);
}
