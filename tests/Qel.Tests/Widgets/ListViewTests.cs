/*
 * Exercises the list views: pooled lists that reuse their entries, keyed lists, data lists that
 * draw only the rows in sight, and rings that scroll many items over few entries. Each test shows
 * a view around the same simple row, changes its data or scrolls it, and compares the texts or
 * objects it holds. Shown and AfterWheel read what is visible; TextRow fills a row from its item.
 */
namespace Qel.Tests;

public class ListViewTests : WidgetTest
{
    private const string Row = """<ListRow script="TextRow"><Label /></ListRow>""";

    [Fact]
    public void PooledEntriesAreReusedOldestFirst()
    {
        var list = Show<CUIListView>($"<PooledList>{Row}</PooledList>");
        SceneObject[] first = [list.AddObject(), list.AddObject(), list.AddObject()];
        list.ReleaseAllObject();
        // Destroys a pooled entry behind the list's back. The next add must pass over it and take
        // first[1]; first[2] then goes to the front. Releasing index 5, which does not exist,
        // changes nothing.
        first[0].DestroyNow();

        list.AddObject();
        list.AddObjectFirst();
        list.ReleaseObject(5);

        Assert.Equal([first[2], first[1]], list.List);
        Assert.Equal(list.List, list.m_Content.Node.Children);
    }

    [Fact]
    public void AKeyKeepsItsEntry()
    {
        var list = Show<CUIDictionaryView>($"""<PooledList class="CUIDictionaryView">{Row}</PooledList>""");
        SceneObject[] entries = [list.AddObject(7), list.AddObject(8)];

        // Adding a known key returns its entry in place, while AddObjectFirst also moves it to the
        // front. The second release of 7 finds nothing and returns false.
        Assert.Equal(0, list.AddObject(7).SiblingIndex);
        Assert.Same(entries[1], list.AddObjectFirst(8));
        Assert.Equal(0, entries[1].SiblingIndex);
        Assert.Equal((true, false), (list.ReleaseObject(7), list.ReleaseObject(7)));
    }

    [Fact]
    public void KeyedRowsFollowTheirKeysAndBadKeysChangeNothing()
    {
        var list = Show<CUIScrollViewBaseUint>($"<DataList>{Row}</DataList>");
        list.OnGetItemByKey = key => new TextRow.Item(key);
        // No keys are set yet, so this is the first of the four expected errors.
        list.RemoveDicItemKey(1);
        // The keys go from 5, 3 to 5, 3, 7, then 8 is put in front, 3 leaves and 1 joins the end:
        // 8, 5, 7, 1.
        list.SetDicItems(Keys(5, 3), reset: true);
        list.SetDicItems(Keys(5, 3, 7), reset: false);
        list.InsertDIcItemKey(0, 8);
        list.RemoveDicItemKey(3);
        list.AddDicItemKey(1);

        // Three refused calls: 5 is already there, index 4 is not accepted in a list of four, and
        // 3 has left. The rows must stay as they were.
        list.AddDicItemKey(5);
        list.InsertDIcItemKey(4, 9);
        list.RemoveDicItemKey(3);

        Assert.Equal(["8", "5", "7", "1"], Shown(list));
        Assert.Equal(
            ["Dictionary not set", "Exist Key", "Index over count", "No Key"],
            TakeErrors().Select(line => line.Split('\n')[0])
        );
    }

    [Fact]
    public void AHiddenListGetsOnlyItsLastCountAndARefillReturnsToTheTop()
    {
        var list = Show<CUIScrollViewBaseUint>($"""<DataList active="false" height="96">{Row}</DataList>""");
        list.OnGetItem = index => new TextRow.Item(index);
        // Both counts are set while the list is hidden; only the later one may show once it
        // becomes active.
        list.SetListItems(5);
        list.SetListItems(10);
        list.SetActive(true);
        Step();
        Assert.Equal((10, false), (list.Count, list.IsEndofScrollView()));

        // Position 0 is the bottom, and 0.05 already counts as the end. Setting the same count
        // again must still return to the top, where the height of 96 shows two rows.
        list.VerticalPosition = 0.05f;
        Assert.True(list.IsEndofScrollView());
        list.SetListItems(10);
        Assert.Equal(["0", "1"], Shown(list));
    }

    [Fact]
    public void AGridRedrawsTheCellOfAKey()
    {
        var grid = Show<CUIScrollViewGridBaseUint>(
            """<DataGrid columns="2"><Box script="TextRow" size="64"><Label /></Box></DataGrid>"""
        );
        grid.OnGetItemByKey = key => new TextRow.Item(key);
        grid.SetDicItems(Keys(4, 5, 6, 7), reset: true);
        // With 5 gone, key 7 moves from place 3 to 2, so the redraw must look the cell up by key.
        // Key 99 is unknown and is ignored.
        grid.RemoveDicItemKey(5);
        grid.UpdateGridViewByKey(7, new TextRow.Item("new"));
        grid.UpdateGridViewByKey(99, null);

        Assert.Equal(["4", "6", "new"], Shown(grid));
    }

    [Fact]
    public void AnEntryIsBroughtToTheTop()
    {
        var scroll = Show<ScrollView>("""<Scroll height="100" gap="0"><Box repeat="9" height="80" /></Scroll>""");
        scroll.SetVerticalScrollPosition(scroll.Content!.Node.Children[3], 0.6f);
        // Three entries of 80 lie above the wanted one, which makes 240; 0.6 of an entry's height,
        // 48, is then taken off.
        Assert.Equal(240 - 48, scroll.Content.Offset.Y, 0.01f);
    }

    [Theory]
    [InlineData(nameof(CUIInfiniteScrollListView))]
    [InlineData(nameof(CUIInfiniteScrollDicView))]
    public void ARingOfTenShowsThirtyItemsDownAndBackUp(string viewClass)
    {
        var view = Show<PooledView>($"""<InfiniteList class="{viewClass}" height="240">{Row}</InfiniteList>""");
        FillRing(view);
        Step(3);

        Assert.Equal(["25", "26", "27", "28", "29"], AfterWheel(view, -1));
        Assert.Equal(["0", "1", "2", "3", "4"], AfterWheel(view, 1));
        Assert.Equal(10, view.m_Content.Node.Children.Count);
    }

    private static void FillRing(PooledView view)
    {
        // Only one of the two casts below succeeds, so the null-conditional lines act on that view
        // alone. The first ten entries are filled by hand, as the view has no callback yet.
        // InitSetting comes last, once the callback and the total of 30 are in place.
        static void Fill(int index, SceneObject entry) => entry.FindBelow<Label>()!.Text = $"{index}";

        var list = view as CUIInfiniteScrollListView;
        var keyed = view as CUIInfiniteScrollDicView;
        for (int i = 0; i < 10; i++)
            Fill(i, list?.AddObject() ?? keyed!.AddObject((uint)i));
        list?.UpdateScrollItemInfoDelegate = Fill;
        list?.DataMaxCount = 30;
        list?.InitSetting();
        keyed?.UpdateScrollItemInfoDelegate = Fill;
        keyed?.ObjectDataMaxCount = 30;
        keyed?.SwitchInfiniteScroll = true;
        keyed?.InitSetting();
    }

    private static IEnumerable<string> AfterWheel(PooledView view, float notches)
    {
        Rect box = view.Node.Rect.ScreenRect;
        // Forty notches run well past the end of thirty items, so the view must also stop there.
        // The second after them lets the movement settle.
        for (int i = 0; i < 40; i++)
            Wheel(box.Center, notches);
        StepSeconds(1);
        // A ring's children need not be in visual order, so they are sorted from the top by
        // falling Y. The query is lazy and must be read before the view scrolls again.
        return view
            .m_Content.Node.Children.Where(entry => box.Contains(entry.Rect.ScreenRect.Center))
            .OrderByDescending(entry => entry.Rect.ScreenRect.Y)
            .Select(TextOf);
    }

    /// <summary>
    /// Each key is stored under itself; naming one twice throws.
    /// </summary>
    private static Dictionary<uint, uint> Keys(params uint[] keys) => keys.ToDictionary(key => key);

    private static IEnumerable<string> Shown(RecyclingView view) => view.VisibleItems.Select(item => TextOf(item.Node));
}
