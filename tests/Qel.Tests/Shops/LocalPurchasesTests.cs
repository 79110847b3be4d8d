/*
 * Checks that pending purchases outlive the object that saved them, and that a failed save is
 * reported as an error without leaving files behind.
 */
namespace Qel.Tests;

public sealed class LocalPurchasesTests : EngineTest
{
    [Fact]
    public void A_saved_purchase_is_read_back()
    {
        var pending = LocalPurchases.Load();
        pending.Add(new LocalPurchase("gems_100", "order-1", "receipt-1"));
        pending.Save();

        // Loads afresh, so the entry must come from disk, and compares it by value with a new one.
        Assert.Equal([new LocalPurchase("gems_100", "order-1", "receipt-1")], LocalPurchases.Load().All);
    }

    [Fact]
    public void A_save_that_fails_leaves_no_draft_behind()
    {
        string path = Path.Combine(DataFolder, LocalPurchases.FileName);
        // A folder in the file's place lets the draft be written but not put in its place.
        Directory.CreateDirectory(Path.Combine(path, "taken"));
        var pending = LocalPurchases.Load();
        pending.Add(new LocalPurchase("gems_100", "order-1", "receipt-1"));

        pending.Save();

        Assert.Contains(TakeErrors(), error => error.Contains("cannot be written"));
        // Only the top level is listed, so the blocking folder must be the sole entry.
        Assert.Equal([path], Directory.GetFileSystemEntries(DataFolder));
    }
}
