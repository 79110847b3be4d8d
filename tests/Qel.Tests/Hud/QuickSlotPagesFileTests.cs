/*
 * Checks the enciphered file that keeps four page numbers and a lock flag for each character. The
 * tests save through Pages, load again and compare the result as a short text from Describe. The
 * file lies on one cache path, which two tests also read directly to spoil or decipher its text.
 */
namespace Qel.Tests;

public class QuickSlotPagesFileTests : LocalFilesTest
{
    private const uint First = 7001;
    private const uint Second = 7002;

    private static QuickSlotPagesFile Pages =>
        new(PathHelper.CachPath(CUIQuickSlotManager.QUICKSLOT_SAVE_POSITION_NAME));

    [Fact]
    public void EachCharacterKeepsItsOwnPagesAndLock()
    {
        Pages.Save(First, [1, 3, 1, 3], locked: true);
        Pages.Save(Second, [2, 0, 2, 0], locked: false);
        // Saving a character again must replace its own section and leave the first character's as
        // it was.
        Pages.Save(Second, [0, 1, 0, 1], locked: true);

        Assert.Equal("1 3 1 3 locked", Describe(Pages.Load(First)));
        Assert.Equal("0 1 0 1 locked", Describe(Pages.Load(Second)));
    }

    [Fact]
    public void ACharacterWithoutASectionStartsOnTheFirstPagesUnlocked()
    {
        // Without a file Load gives null; with a file that lacks the character it gives zeros and
        // an open lock.
        Assert.Null(Pages.Load(First));

        Pages.Save(Second, [2, 2, 2, 2], locked: true);

        Assert.Equal("0 0 0 0 open", Describe(Pages.Load(First)));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("cut short")]
    [InlineData("plain text")]
    public void AFileThatCannotBeDecipheredReadsAsNoFile(string damage)
    {
        Pages.Save(First, [1, 3, 1, 3], locked: true);
        var path = PathHelper.CachPath(CUIQuickSlotManager.QUICKSLOT_SAVE_POSITION_NAME);
        var whole = File.ReadAllText(path);
        File.WriteAllText(
            path,
            damage switch
            {
                "rubbish" => "#%&!?",
                "cut short" => whole[..(whole.Length / 2)],
                _ => EncryptDecrypt.Decrypt(whole),
            }
        );

        Assert.Equal("nothing", Describe(Pages.Load(First)));
    }

    [Fact]
    public void TheFileIsEnciphered()
    {
        Pages.Save(First, [1, 0, 0, 0], locked: true);

        var text = File.ReadAllText(PathHelper.CachPath(CUIQuickSlotManager.QUICKSLOT_SAVE_POSITION_NAME));
        Assert.DoesNotContain("ScrollSnap01", text);
        Assert.Contains("ScrollSnap01=1", EncryptDecrypt.Decrypt(text));
    }

    /// <summary>
    /// Turns the result into text because arrays in a tuple would be compared by reference.
    /// </summary>
    private static string Describe((int[] Pages, bool Locked)? saved) =>
        saved is var (pages, locked) ? $"{string.Join(' ', pages)} {(locked ? "locked" : "open")}" : "nothing";
}
