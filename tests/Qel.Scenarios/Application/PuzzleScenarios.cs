/*
 * Plays the sliding puzzle that is offered while game data downloads. One file of the download is
 * held back on the server, which keeps the intro open for as long as the test needs, and letting
 * it go at the end must lead to the login screen with the puzzle hidden. In between, UntilDealt
 * waits for each new deal and checks it, and PuzzleSolver works out the taps that win the first
 * game.
 */
namespace Qel.Scenarios;

public sealed class PuzzleScenarios
{
    [Fact]
    public void The_puzzle_passes_the_time_of_the_download_and_can_always_be_won() =>
        Game.Play(game =>
        {
            // The download cannot finish while this request is held, so the login screen cannot
            // cut the game short. The hold is set before the launch so that the request cannot
            // slip past.
            game.Server.Web.Hold = request => request.FileName == "sound.quor";
            game.Settings.AssetBundleType = ProjectSetting.EAssetBundleType.Download;
            game.Launch();
            game.UntilShown(Game.DownloadQuestion);
            game.Click("OK");

            // The first start's movies come first: the back key skips one, the button the other.
            var movies = Game.Movies;
            game.Until(() => movies.IsPlaying() && movies.clipFilename.StartsWith("WorldMovie"));
            game.Press(Key.Escape);
            game.Until(() => movies.IsPlaying() && movies.clipFilename == "PromotionMovie.mp4");
            game.Click("SKIP");
            game.Until(() => !movies.ACTIVE);

            var puzzle = game.Find<IntroMiniGame>();
            game.Click("Puzzle");
            game.Shot("puzzle-start");
            game.Click("Start");
            game.Shot("puzzle-menu");
            game.Click("Easy");
            game.Wait(0.5f);
            // Half a second in, the countdown still shows its first number; three seconds later,
            // at about 3.5, it shows the start text.
            Assert.Equal("3", puzzle.CountDownText.Text);
            game.Shot("puzzle-countdown");
            game.Wait(3);
            Assert.Equal(IntroMiniGame.START_TEXT, puzzle.CountDownText.Text);

            var cells = UntilDealt(game, puzzle, side: 3);
            // Cell 4 is the centre of the 3 by 3 grid. The gap is in cell 8, which touches only
            // cells 5 and 7, so a click on the centre must move nothing.
            var middle = cells[4]!;
            var before = middle.Transform.LocalPosition;
            game.Click(middle);
            game.Wait(0.6f);
            Assert.Equal(before, middle.Transform.LocalPosition);
            game.Shot("puzzle-play");

            // The solver names tiles by their index and not by their cell, so the list stays valid
            // while the tiles move. It is worked out from the first deal, which still holds
            // because the centre click changed nothing.
            foreach (var tile in PuzzleSolver.Solve(Indices(cells), 3))
                game.Click(puzzle.Tiles[tile]);
            game.UntilShown("Solved!");
            Assert.Equal(puzzle.TimeText.Text, puzzle.ResultTimeText.Text);
            Assert.NotEqual(IntroMiniGame.DEFAULT_TIMER_TEXT, puzzle.ResultTimeText.Text);
            game.Shot("puzzle-solved");

            game.Click("Play Again");
            UntilDealt(game, puzzle, side: 3);
            game.Click(puzzle.CloseButton);
            Assert.False(puzzle.BGObject.IsActive);

            // A larger grid, then a smaller one, which leaves the spare tiles out of the way.
            PlayAgain(game, "Hard");
            UntilDealt(game, puzzle, side: 5);
            game.Shot("puzzle-hard");
            game.Click(puzzle.CloseButton);
            PlayAgain(game, "Easy");
            UntilDealt(game, puzzle, side: 3);
            // The hard grid made 25 tiles and the easy one uses 9, so 16 stay in the area,
            // switched off.
            Assert.Equal(16, puzzle.RTPuzzleArea.Node.Children.Count(tile => !tile.IsActive));

            game.Server.Web.Hold = null;
            game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
            Assert.False(puzzle.Node.IsActive);
        });

    /// <summary>
    /// Starts from the intro's Puzzle button, so the puzzle must have been closed before.
    /// </summary>
    private static void PlayAgain(Game game, string size)
    {
        game.Click("Puzzle");
        game.Click("Start");
        game.Click(size);
    }

    /// <summary>Waits for the countdown, then checks that the tiles can be put back, with the corner empty.</summary>
    private static PuzzleItem?[] UntilDealt(Game game, IntroMiniGame puzzle, int side)
    {
        // The tile count tells the new grid from the one before, and the countdown must be gone
        // before the tiles are looked at.
        game.Until(() => puzzle.Tiles.Count == side * side && !puzzle.MiniGameCountDownObject.IsActive, seconds: 6);
        var cells = puzzle.Arrangement();
        Assert.Null(cells[^1]);
        Assert.Equal(side * side - 1, cells.Count(tile => tile is not null));
        // The gap counts as the last index here, 8 on a side of 3, so that the indices form a full
        // permutation. Indices gives it as -1 instead, which is what the solver expects.
        Assert.True(PuzzleShuffle.IsSolvable([.. cells.Select(tile => tile?.Index ?? cells.Length - 1)]));
        return cells;
    }

    private static int[] Indices(PuzzleItem?[] cells) => [.. cells.Select(tile => tile?.Index ?? -1)];
}
