namespace Qel.Tests;

public sealed class ChapterNameTests
{
    public ChapterNameTests() => SampleTables.Load();

    /// <summary>
    /// A quest is offered with the name of its mission's map and handed in with its chapter's, under the same "Area"
    /// caption: so every chapter, of every kind of quest, bears the name of the map where most of it is played, and one
    /// map clearly is. An event's or a season's chapter heads its own tab, so it adds what is held there.
    /// </summary>
    [Fact]
    public void Every_chapter_is_named_after_the_map_where_it_is_played()
    {
        var chapters = CGameTable.QuestData.DicContainer.Values.GroupBy(row => (row.QuestType, row.Main_Category));

        Assert.All(chapters, chapter =>
        {
            var maps = chapter
                .Where(row => row.Mission_Map_Id != 0)
                .GroupBy(row => row.Mission_Map_Id)
                .OrderByDescending(map => map.Count())
                .ToList();
            Assert.NotEmpty(maps);
            Assert.True(maps.Count == 1 || maps[0].Count() > maps[1].Count(), $"{chapter.Key} has no main map.");

            string place = CGameTable.MapData.GetValue(maps[0].Key).Name;
            Assert.All(chapter, row =>
                Assert.True(IsNamedFor(row, place), $"{row.Main_Category_Name} is played in {place}.")
            );
        });
    }

    /// <summary>
    /// A chapter named after its main map still holds a quest played elsewhere when the story moves on, so each quest
    /// that is offered with a map must also be handed in under that map's name.
    /// </summary>
    [Fact]
    public void Every_quest_is_handed_in_under_the_area_it_was_offered_in()
    {
        var offeredWithAMap = CGameTable.QuestData.DicContainer.Values.Where(row => row.Mission_Map_Id != 0).ToList();

        Assert.NotEmpty(offeredWithAMap);
        Assert.All(offeredWithAMap, row =>
        {
            string offeredIn = CGameTable.MapData.GetValue(row.Mission_Map_Id).Name;
            Assert.True(
                IsNamedFor(row, offeredIn),
                $"{row.Sub_Category_Name} is offered in {offeredIn} and handed in under {row.Main_Category_Name}."
            );
        });
    }

    /// <summary>The journal lists a kind's chapters by name, so a name that comes twice reads as a fault.</summary>
    [Fact]
    public void Each_chapter_of_a_kind_of_quest_has_a_name_of_its_own()
    {
        var kinds = CGameTable.QuestData.DicContainer.Values.GroupBy(row => row.QuestType);

        Assert.All(kinds, kind =>
        {
            var names = kind.GroupBy(row => row.Main_Category).Select(chapter => chapter.First().Main_Category_Name);
            var twice = names.GroupBy(name => name).Where(same => same.Count() > 1).Select(same => same.Key);
            Assert.Empty(twice);
        });
    }

    /// <summary>
    /// The chapter is the place itself; a festival's or a season's, or one that comes back to a place an earlier
    /// chapter is named after, is the place with its occasion after it.
    /// </summary>
    private static bool IsNamedFor(CGameTable.SQuestData row, string place)
    {
        bool isOccasion = row.QuestType is EQuestType.QT_EVENT or EQuestType.QT_SEASON || IsReturnTo(row, place);
        return isOccasion
            ? row.Main_Category_Name.StartsWith(place + " ", StringComparison.Ordinal)
            : row.Main_Category_Name == place;
    }

    private static bool IsReturnTo(CGameTable.SQuestData row, string place) =>
        CGameTable.QuestData.DicContainer.Values.Any(earlier =>
            earlier.QuestType == row.QuestType
            && earlier.Main_Category < row.Main_Category
            && earlier.Main_Category_Name == place
        );
}
