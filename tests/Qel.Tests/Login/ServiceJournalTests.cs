/*
 * Checks that ServiceJournal warns once for a run of failed writes, and again only after a write
 * has succeeded in between. Warnings are gathered from the log's event while the journal's path is
 * blocked and freed.
 */
namespace Qel.Tests;

public sealed class ServiceJournalTests : EngineTest
{
    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_until_it_can_be_again()
    {
        List<string> warnings = [];
        void Record(LogLevel level, string line)
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        }
        Log.Written += Record;
        try
        {
            ServiceJournal.Note("analytics", "userLogin");
            Refuse();
            ServiceJournal.Note("analytics", "levelUp");
            ServiceJournal.Note("analytics", "questAccept");
            Assert.Single(warnings);

            // Frees the path, so the next note succeeds and the one after the second refusal warns
            // anew.
            Directory.Delete(ServiceJournal.FilePath);
            ServiceJournal.Note("analytics", "levelUp");
            Refuse();
            ServiceJournal.Note("analytics", "levelUp");
            Assert.Equal(2, warnings.Count);
        }
        finally
        {
            // Log.Written outlives the test, so the handler must be taken off.
            Log.Written -= Record;
        }
    }

    /// <summary>A folder in the journal's place refuses it even to root, as a folder that cannot be written does.</summary>
    private static void Refuse()
    {
        // The file must go first: a directory cannot be created where a file of that name stands.
        File.Delete(ServiceJournal.FilePath);
        Directory.CreateDirectory(ServiceJournal.FilePath);
    }
}
