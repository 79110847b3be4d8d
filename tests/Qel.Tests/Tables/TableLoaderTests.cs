/*
 * Runs the whole table load on the sample content and checks typical lookups, compares the files
 * that the loader asks for with those the builder writes, and checks that a broken file stops the
 * loader.
 */
using Qel.Content;
using static Qel.CGameTable;

namespace Qel.Tests;

/// <summary>The step loader, and what the sample content gives it.</summary>
public sealed class TableLoaderTests : TableTest
{
    [Fact]
    public void The_sample_content_loads_without_an_error_line()
    {
        Assert.Empty(SampleTables.Load());

        // The lookups below must still answer after a partial clear, not only straight after
        // loading.
        Clear(blAll: false);
        Assert.Equal(HP_POTION_AUTO_COUNT, GameConfig.HP_POTION_AUTO_INDEX.Count(item => item > 0));
        Assert.Equal(1800, GameConfig.Logout_Waitingtime_Second_StandardLevel_Under);
        Assert.Equal("Hello", Emoticon[1].m_strName);
        Assert.Equal(7, Emoticon.DicClass.Count);
        // Missing keys have fallbacks: a world without a name gives "NoName", and an unknown local
        // name gives back the key itself.
        Assert.Equal("NoName", LocalWorldName[999]);
        Assert.Equal("no_such_name", LocalName["no_such_name"]);
        Assert.NotEmpty(GameNoticeData.DicGroupMessageList[GameNoticeSetData[0].GroupID]);
        Assert.Equal("What class, *****?", ChatFilter.Filter("What class, idiot?"));
        Assert.True(NameFilter.IsCheck("TheAdmin"));
    }

    [Fact]
    public void The_builder_writes_the_files_of_every_region_and_language()
    {
        string[] regions = ["Korean", "ChineseT", "SEA", "Japanese", "Russian"];
        IEnumerable<string> wanted =
            from region in regions
            from language in Enum.GetNames<CLocalization.ELanguage>().SkipLast(1)
            from step in LoadSteps(region, language)
            select step.FileName;

        Assert.Equal(MAX_TABLE_COUNT, LoadSteps("SEA", "English").Length);
        Assert.Equal(
            wanted.Distinct().Order(),
            TableSet.Sample.Tables.SelectMany(table => table.File?.AssetNames ?? []).Order()
        );
    }

    /// <summary>
    /// A missing file is reported under its own name. An index that is there but too short for its
    /// four-byte count is reported under the table's name, "B".
    /// </summary>
    [Theory]
    [InlineData("B", null, "B")]
    [InlineData("B_head", null, "B_head")]
    [InlineData("B_head", new byte[] { 1, 0 }, "B")]
    public void A_missing_or_unreadable_file_is_named_and_stops_the_load(string file, byte[]? bytes, string named)
    {
        CLocal[] tables = [new(), new(), new()];
        string[] names = ["A", "B", "C"];
        foreach (string name in names)
            Serve(name, Records("key|text"));
        Files.Remove(file);
        if (bytes is not null)
            Files[file] = bytes;
        List<string> reported = [];
        var loader = new TableLoader([.. tables.Zip(names, (t, name) => new TableLoadStep(t, name))], reported.Add);

        Assert.Throws<InvalidDataException>(() => Finish(loader.Run(showProgress: false)));

        Assert.Equal([named], reported);
        // A was loaded before the failure, B got no rows, and C was never started.
        Assert.Equal([1, 0, 0], tables.Select(table => table.Count));
    }
}
