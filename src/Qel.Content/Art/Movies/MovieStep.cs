namespace Qel.Content;

/// <summary>
/// Draws the sample movies: the world movie and the promotion movie that the first start plays, and the larger
/// copies that the options replay.
/// </summary>
public sealed class MovieStep : ContentStep
{
    private const int PicturesPerSecond = 12;
    private const int Seconds = 5;

    private static readonly (string Name, int Width, int Height)[] Sizes = [("", 640, 360), ("_HD", 960, 540)];

    public override IEnumerable<string> Code => ["Art/Movies/", "Art/Pictures/", "Art/Icons/"];

    public override void Build(ContentFolder source, StepOutput output)
    {
        foreach (var (suffix, width, height) in Sizes)
        {
            output.Write($"Movies/WorldMovie{suffix}.mp4", Draw(width, height, WorldMovie.Draw));
            output.Write($"Movies/PromotionMovie{suffix}.mp4", Draw(width, height, PromotionMovie.Draw));
        }
    }

    /// <summary>Scenes are drawn on the 1280 x 720 canvas of the UI, whatever the movie's size.</summary>
    private static byte[] Draw(int width, int height, Action<SkiaSharp.SKCanvas, float> scene) =>
        MovieWriter.Draw(width, height, PicturesPerSecond * Seconds, 1000 / PicturesPerSecond, (canvas, time) =>
        {
            canvas.Scale(width / MovieScene.Width);
            scene(canvas, time);
            MovieScene.FadeAtTheEnds(canvas, time);
        });
}
