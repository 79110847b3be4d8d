namespace Qel.Scenarios;

// The first start of a build that downloads its data.
public sealed partial class Game
{
    public const string DownloadQuestion = "Additional game data is needed. Download it now?";
    public const string DownloadFailed = "The download failed. Check your connection and try again.";

    public static CMovieManager Movies => CUIResources.s_Instance.MovieManager!;

    /// <summary>The back key skips each of the first start's two movies.</summary>
    public void SkipMovies()
    {
        foreach (var movie in new[] { "WorldMovie", "PromotionMovie" })
        {
            Until(() => Movies.IsPlaying() && Movies.clipFilename.StartsWith(movie));
            Press(Key.Escape);
        }
        Until(() => !Movies.ACTIVE);
    }
}
