/*
 * Drives the intro screen from the logo on: its turning guide pages, the question before a
 * download, the movie player, and its fit in a small window. The first test stops the intro's own
 * routines and calls its handlers by hand, because the normal start would leave the screen too
 * soon to look at it. The second only measures the text and the progress bar.
 */
namespace Qel.Scenarios;

public sealed class IntroScenarios
{
    [Fact]
    public void The_logo_leads_to_the_intro_whose_pictures_turn_while_it_loads() =>
        Game.Play(game =>
        {
            game.Launch();
            game.Shot("logo");
            var intro = game.Find<CUIIntro>();
            game.UntilShown(ProjectVersion.ProjectVersionDisplayToString());
            game.Shot("intro", 0.1f);

            // The start-up is over in moments, so its hand-over is held back.
            intro.StopRoutines();
            game.Until(() => GameState.s_Instance.IsGameLoad());
            // With the routines stopped nothing else calls these two, and the game must be loaded
            // before they run.
            intro.OnMediaSkipOK();
            intro.OnLoadingBGStart();
            game.Click("m_btnPre");
            // Going back from page 0 wraps to the last of three pages, and going on from page 2
            // wraps to 0 again.
            Assert.Equal(2, intro.Page);
            game.Wait(4);
            game.Click("m_btnNext");
            // A click must restart the page timer. Four seconds passed before it and four more
            // pass here, yet the page is still 0; it turns to 1 only within the next 1.5 seconds.
            game.Shot("intro-guide", 4);
            Assert.Equal(0, intro.Page);
            game.Until(() => intro.Page == 1, 1.5f);

            CMessageBox.EButtonResult? answer = null;
            // The size is shown with a thousands separator and two decimals, and the callback
            // alone sets the answer, which stays null until OK is clicked.
            intro.OpenDownloadPopup(1234.5f, result => answer = result);
            game.UntilShown("1,234.50MB");
            game.Shot("intro-download");
            game.Click("OK");
            Assert.Equal(CMessageBox.EButtonResult.Ok, answer);

            // A build with its assets built in plays a movie by its bare name.
            var movies = CUIResources.s_Instance.MovieManager!;
            movies.OnLoadCacheFilePlay("WorldMovie.mp4");
            Assert.Equal("WorldMovie.mp4", movies.clipURL);
            game.Wait(1);
            Assert.True(movies.IsPlaying() && movies.IsSkip());
            game.Click("SKIP");
            Assert.False(movies.ACTIVE || movies.IsPlaying());
        });

    /// <summary>In a window 800 pixels across the intro draws its text at 12 px, and its progress bar stays whole.</summary>
    [Fact]
    public void A_narrow_window_shows_the_intro_readable_and_whole() =>
        Game.Play(game =>
        {
            // Set before the launch, so that the intro is laid out for this size from its first
            // frame.
            Display.Size = new Vector2(800, 600);
            game.Launch();
            var intro = game.Find<CUIIntro>();
            game.UntilShown(ProjectVersion.ProjectVersionDisplayToString());
            game.Shot("intro-800x600", 0.1f);
            ReadableText.OnScreen(intro);
            Rect bar = Targets.Named("m_goLoading", null).Single().Rect.ScreenRect;
            Assert.True(bar.Left >= 0 && bar.Right <= Display.Width, $"The progress bar {bar} leaves the screen.");
        });
}
