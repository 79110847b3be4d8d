namespace Qel.Tests;

public sealed class ChapterNameTests
{
    public ChapterNameTests() => SampleTables.Load();

    /// <summary>
    /// A quest is offered with the name of its mission's map and handed in with its chapter's: a chapter of the story
    /// that is played in one map has to bear that map's name, or the two popups name two places.
    /// </summary>
    [Fact]
    public void A_story_chapter_played_in_one_map_is_named_after_it()
    {
        var chapters = CGameTable
            .QuestData.DicContainer.Values.Where(row => row.QuestType == EQuestType.QT_MAIN && row.Mission_Map_Id != 0)
            .GroupBy(row => row.Main_Category);
        var inOneMap = chapters.Where(chapter => chapter.Select(row => row.Mission_Map_Id).Distinct().Count() == 1);

        var names = inOneMap.Select(chapter =>
            (chapter.First().Main_Category_Name, CGameTable.MapData.GetValue(chapter.First().Mission_Map_Id).Name)
        );
        Assert.NotEmpty(names);
        Assert.All(names, pair => Assert.Equal(pair.Name, pair.Main_Category_Name));
    }
}
