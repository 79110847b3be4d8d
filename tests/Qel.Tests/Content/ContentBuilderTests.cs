using Qel.Content;

namespace Qel.Tests;

/// <summary>Which steps a build runs, and what it leaves in the output folder.</summary>
public sealed class ContentBuilderTests : ContentFolderTest
{
    private readonly FileForEachRow _icons = new("icons");
    private readonly FileForEachRow _sounds = new("sounds");

    public ContentBuilderTests()
    {
        Write("a/icons.csv", "name,size", "sword,1", "shield,2");
        Write("b/sounds.csv", "name,size", "clang,3");
    }

    [Fact]
    public void Only_a_step_whose_input_or_output_has_changed_runs_again()
    {
        Build();
        Write("a/icons.csv", "name,size", "sword,1");
        Build();
        Assert.Equal((2, 1), (_icons.Runs, _sounds.Runs));
        Assert.Equal(["clang", "sword"], new ContentFolder(Output).Find("*"));

        File.Delete(Path.Combine(Output, "clang"));
        Build();
        Assert.Equal((2, 2), (_icons.Runs, _sounds.Runs));
    }

    [Fact]
    public void Builds_that_start_together_run_each_step_once()
    {
        Parallel.For(0, 4, _ => Build());
        Assert.Equal((1, 1), (_icons.Runs, _sounds.Runs));
    }

    [Theory]
    [InlineData("axe,big", "a/icons.csv:3: column size: 'big' is not a whole number")]
    [InlineData("../axe,1", "../axe: an asset path must stay inside the content folder")]
    public void A_failed_step_is_not_taken_for_done(string row, string problem)
    {
        Build();
        Write("a/icons.csv", "name,size", "sword,9", row);
        Assert.Equal(problem, Assert.Throws<ContentException>(Build).Message);

        Write("a/icons.csv", "name,size", "sword,1", "shield,2");
        Build();
        Assert.Equal("1", File.ReadAllText(Path.Combine(Output, "sword")));
    }

    [Fact]
    public void Content_is_built_until_an_input_or_output_changes_and_asking_builds_nothing()
    {
        Assert.False(IsBuilt());

        Build();
        Assert.True(IsBuilt());

        Write("b/sounds.csv", "name,size", "clang,4");
        Assert.False(IsBuilt());
        Build();
        File.Delete(Path.Combine(Output, "sword"));
        Assert.False(IsBuilt());
        Assert.Equal((1, 2), (_icons.Runs, _sounds.Runs));
    }

    [Theory]
    [InlineData("9")]
    [InlineData("")]
    [InlineData("21")]
    public void A_built_file_that_was_damaged_since_is_built_again(string damaged)
    {
        Build();
        string shield = Path.Combine(Output, "shield");
        File.WriteAllText(shield, damaged);
        Assert.False(IsBuilt());

        Build();
        Assert.Equal("2", File.ReadAllText(shield));
        Assert.True(IsBuilt());
        Assert.Equal((2, 1), (_icons.Runs, _sounds.Runs));
    }

    private bool IsBuilt() => new ContentBuilder(Source, Output).IsBuilt([_icons, _sounds]);

    private void Build() => new ContentBuilder(Source, Output).Build([_icons, _sounds]);

    private sealed class FileForEachRow(string name) : ContentStep
    {
        public int Runs { get; private set; }

        public override string Name => name;

        public override IEnumerable<string> Inputs => [name + ".csv"];

        public override void Build(ContentFolder source, StepOutput output)
        {
            Runs++;
            foreach (CsvRow row in source.Rows(name + ".csv"))
                output.WriteText(row["name"], $"{row.Int("size")}");
        }
    }
}
