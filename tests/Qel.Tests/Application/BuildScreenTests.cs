/*
 * Feeds BuildScreen.ProgressOf lines made by ContentBuilder.StepDoneLine itself, so a change of
 * the builder's wording that the screen cannot read fails here.
 */
using Qel.Content;
using Qel.Desktop;

namespace Qel.Tests;

/// <summary>What the build screen reads from the lines that the content builder writes while it works.</summary>
public sealed class BuildScreenTests
{
    /// <summary>
    /// A null means no progress is read. The warning carries [3/9] in mid-line, so a search for the
    /// counts anywhere in the text would fail this row.
    /// </summary>
    public static TheoryData<string, string?> Lines =>
        new()
        {
            { ContentBuilder.StepDoneLine(12, 40, "maps", TimeSpan.FromSeconds(3.1)), "12 of 40 parts ready" },
            { ContentBuilder.StepDoneLine(40, 40, "models", TimeSpan.FromMinutes(2)), "40 of 40 parts ready" },
            { "Building content: tables, maps, models", null },
            { "warning: [3/9] the step named a sprite twice", null },
            { "", null },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_finished_steps_line_tells_how_many_parts_are_ready_and_any_other_line_tells_nothing(
        string line,
        string? progress
    ) => Assert.Equal(progress, BuildScreen.ProgressOf(line));
}
