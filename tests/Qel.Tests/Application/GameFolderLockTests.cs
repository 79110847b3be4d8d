/*
 * Takes the lock on a temporary folder twice in one process, with the lock file free and with its
 * place blocked, and each test instance deletes its own folder afterwards.
 */
using Qel.App;

namespace Qel.Tests;

public sealed class GameFolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("qel-game-lock-").FullName;

    [Fact]
    public void A_second_game_is_kept_off_the_folder_until_the_first_lets_it_go()
    {
        using (GameFolderLock.Take(_folder))
        {
            var refused = Assert.Throws<GameFolderInUseException>(() => GameFolderLock.Take(_folder));
            Assert.Equal("Qel is already running", StartFailure.Explain(refused, windowOpened: false).Title);
        }

        // Take throws while the folder is held, so merely returning here proves that the using
        // block released it.
        using var next = GameFolderLock.Take(_folder);
    }

    [Fact]
    public void A_folder_where_the_lock_cannot_be_made_still_plays()
    {
        // A folder in the lock's place refuses it even to root, as a folder that cannot be written does.
        Directory.CreateDirectory(Path.Combine(_folder, "game.lock"));

        // Both are held together, so neither call may throw.
        using var unlocked = GameFolderLock.Take(_folder);
        using var second = GameFolderLock.Take(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
