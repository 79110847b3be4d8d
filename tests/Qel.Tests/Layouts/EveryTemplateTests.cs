/*
 * Mounts the built content and the client's layouts afresh for each test, then runs Layouts.Check
 * over a set of paths, which gathers what it finds in one shared list of problems.
 */
using Qel.Content;

namespace Qel.Tests;

/// <summary>
/// Builds every layout of the game and every template of the content, and lists what is wrong with them.
/// </summary>
public class EveryTemplateTests : EngineTest
{
    private readonly TemplateProblems _problems;

    public EveryTemplateTests()
    {
        Assets.UnmountAll();
        // Must follow UnmountAll, so that nothing mounted earlier is checked too.
        Assets.Mount(ContentBuilder.EnsureBuilt());
        ContentFolder content = ContentFolder.Locate();
        string source = Path.Combine(ContentFolder.Repository, "src", "Qel.Client");
        // ToDictionary throws on a repeated key, so DistinctBy keeps the first row of each.
        _problems = GameLayouts.Mount(
            source,
            content.Rows("texts*.csv").DistinctBy(row => row["key"]).ToDictionary(row => row["key"], row => row["text"])
        );
    }

    [Fact]
    public void EveryLayoutIsSound()
    {
        // With no paths the check would pass without testing anything.
        Assert.NotEmpty(Layouts.Paths);
        AssertSound(Layouts.Paths);
    }

    [Fact]
    public void EveryTemplateOfTheContentIsSound() =>
        AssertSound(
            Assets
                .Paths.Except(Layouts.Paths)
                .Where(path => Assets.Find<MarkupFile>(path)?.Root.Tag is "Node" or "Box" or "Include" or "Data")
        );

    private void AssertSound(IEnumerable<string> paths)
    {
        foreach (string path in paths)
            Layouts.Check(path, _problems);
        // Asserted after the loop, so one failure lists every problem.
        Assert.True(_problems.Lines.Count == 0, string.Join('\n', _problems.Lines));
    }
}
