/*
 * Runs real builds in a temporary folder with two small steps, one reading icons.csv and one
 * sounds.csv, and checks when each runs again. Each call to Build or IsBuilt makes a new
 * ContentBuilder, so what one build knows of the last must come from disk. The two step objects
 * live as long as the test and count their runs, which is how a test tells a skipped step from a
 * repeated one. The constructor writes the starting sources, so a test only writes what it
 * changes.
 */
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
        // Only the icons rows changed, so icons has run twice and sounds once. The shield row is
        // gone, and the file built from it must go too.
        Assert.Equal((2, 1), (_icons.Runs, _sounds.Runs));
        Assert.Equal(["clang", "sword"], new ContentFolder(Output).Find("*"));

        // A lost output alone, with its source untouched, must make its step run again.
        File.Delete(Path.Combine(Output, "clang"));
        Build();
        Assert.Equal((2, 2), (_icons.Runs, _sounds.Runs));
    }

    [Fact]
    public void Builds_that_start_together_run_each_step_once()
    {
        // Four builders compete for one output folder while sharing the step objects, so a count
        // above one means that a builder did not see another's finished work.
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

        // These are exactly the rows of the first, successful build. A builder that still went by
        // that build's record could skip the step and leave behind whatever the failed run wrote
        // for sword, whose size was then 9.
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
        // Sounds ran again for its changed row. Icons stays at one although sword was deleted,
        // because IsBuilt only looks and no build followed.
        Assert.Equal((1, 2), (_icons.Runs, _sounds.Runs));
    }

    /// <summary>
    /// The right content is "2", so the cases are a file of the same length, an empty one and a
    /// longer one that starts correctly; comparing sizes alone would miss the first.
    /// </summary>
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

    /// <summary>Content installed where the player cannot write is checked as well, and plays.</summary>
    [Fact]
    public void Content_on_a_folder_that_cannot_be_written_is_checked()
    {
        Build();
        // The builder's lock lies in a folder beside the output, named after it with "-steps"
        // added. A trailing separator would put that suffix inside the output folder instead.
        string lockFile = Path.Combine(Path.TrimEndingDirectorySeparator(Output) + "-steps", "lock");
        SetWritable(lockFile, false);
        try
        {
            Assert.True(IsBuilt());
        }
        finally
        {
            // Must run even when the check fails, since an immutable or read-only file could keep
            // Dispose from deleting the temporary folder.
            SetWritable(lockFile, true);
        }
    }

    /// <summary>Root writes whatever a file's mode says, so for root the file is made immutable.</summary>
    private static void SetWritable(string file, bool writable)
    {
        if (Environment.IsPrivilegedProcess)
        {
            if (!Chattr(writable ? "-i" : "+i", file))
                Assert.Skip("chattr, which makes a file unwritable for root, is not at hand.");
        }
        else if (!OperatingSystem.IsWindows())
        {
            var mode = writable ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.UserRead;
            File.SetUnixFileMode(file, mode);
        }
        else
        {
            File.SetAttributes(file, writable ? FileAttributes.Normal : FileAttributes.ReadOnly);
        }
    }

    /// <summary>
    /// False covers both a chattr that cannot be started and one that reports failure, for instance
    /// on a file system without the flag; the caller then skips the test.
    /// </summary>
    private static bool Chattr(string change, string file)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start("chattr", [change, file]);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private bool IsBuilt() => new ContentBuilder(Source, Output).IsBuilt([_icons, _sounds]);

    private void Build() => new ContentBuilder(Source, Output).Build([_icons, _sounds]);

    private sealed class FileForEachRow(string name) : ContentStep
    {
        public int Runs { get; private set; }

        public override string Name => name;

        public override IEnumerable<string> Inputs => [name + ".csv"];

        /// <summary>
        /// Each row becomes one file, named by its name column and holding its size. Reading the
        /// size as a number makes a row such as "axe,big" fail here.
        /// </summary>
        public override void Build(ContentFolder source, StepOutput output)
        {
            Runs++;
            foreach (CsvRow row in source.Rows(name + ".csv"))
                output.WriteText(row["name"], $"{row.Int("size")}");
        }
    }
}
