/*
 * Checks reading a movie file, playing it on a MoviePlayer and scaling its picture to the screen.
 * Movies are drawn in memory by MovieWriter and opened on a player from NewPlayer; the tests then
 * step time and look at the player's picture and events. Damaged movies are made by changing bytes
 * at known offsets of a good one, which ties WithCount and FirstPictureAt to the layout of the
 * file.
 */
using Qel.Content;
using SkiaSharp;

namespace Qel.Tests;

public sealed class MovieTests : EngineTest
{
    /// <summary>Four pictures of a quarter second each, red, green, blue and white.</summary>
    private static readonly SKColor[] Colours = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White];

    /// <summary>
    /// Four pictures of 250 milliseconds make a movie of one second. The rounding turns a time from
    /// 0 to 1 into an index, so 0 draws red and 1 draws white.
    /// </summary>
    private static byte[] Sample() =>
        MovieWriter.Draw(32, 18, Colours.Length, 250, (canvas, time) =>
            canvas.Clear(Colours[(int)MathF.Round(time * 3)])
        );

    [Fact]
    public void A_movie_plays_its_pictures_on_time_and_ends_once_unless_it_loops()
    {
        var movie = MovieFile.Read(Sample());
        Assert.Equal((32, 18, 4, 1f), (movie.Width, movie.Height, movie.Frames.Count, movie.Length));

        var (player, view) = NewPlayer();
        int starts = 0,
            ends = 0;
        player.FirstFrameReady += () => starts++;
        player.Ended += () => ends++;
        player.Open(Sample());
        player.Play();
        Assert.Same(player.Picture, view.Source);
        Assert.Equal(Color.Red, Rounded(player.Picture!.GetPixel(5, 5)));

        // The third picture, blue, is due from 0.5 to 0.75 seconds, so 0.6 falls within it.
        StepSeconds(0.6f);
        Assert.Equal(Color.Blue, Rounded(player.Picture.GetPixel(5, 5)));
        // Now 1.2 seconds have passed, beyond the length of one second, so the end has been
        // reached once.
        StepSeconds(0.6f);
        Assert.Equal((1, 1, false), (starts, ends, player.IsPlaying));

        player.Loop = true;
        player.Play();
        // Three seconds run through the movie several times, yet starts rises only by one for the
        // new Play, and ends stays at 1.
        StepSeconds(3);
        Assert.Equal((2, 1, true), (starts, ends, player.IsPlaying));
        player.Stop();
        player.Node.DestroyNow();
    }

    [Fact]
    public void A_play_shows_each_picture_as_decoded_and_makes_next_to_no_garbage()
    {
        // The movie's own size, and a square that moves, so that a picture turned over or shifted would show.
        using var paint = new SKPaint { Color = SKColors.Orange };
        byte[] file = MovieWriter.Draw(960, 540, 5, 200, (canvas, time) =>
            canvas.DrawRect(100 + 600 * time, 50, 120, 80, paint)
        );
        var movie = MovieFile.Read(file);
        var (player, _) = NewPlayer();
        player.Open(file);
        player.Play();
        // Half of the first picture's 0.2 seconds, so that the later steps of 0.2 land in the
        // middle of a picture and not on the edge between two.
        StepSeconds(0.1f);
        Assert.Equal(Texture.Decode(movie.Frames[0].Picture).Pixels, player.Picture!.Pixels);

        long allocated = 0;
        for (int index = 1; index < movie.Frames.Count; index++)
        {
            // Only the step is measured; decoding the expected picture allocates too and must stay
            // outside the two readings.
            long before = GC.GetAllocatedBytesForCurrentThread();
            StepSeconds(0.2f);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(Texture.Decode(movie.Frames[index].Picture).Pixels, player.Picture.Pixels);
        }

        // Each picture alone is two megabytes; a play may keep its buffers, but not make a picture's worth each time.
        Assert.InRange(allocated, 0, 256 * 1024);
        player.Node.DestroyNow();
    }

    [Theory]
    [InlineData("signature")]
    [InlineData("cut short")]
    [InlineData("no pictures")]
    [InlineData("too many pictures")]
    [InlineData("bytes after")]
    public void A_damaged_movie_is_refused(string damage)
    {
        byte[] good = Sample();
        byte[] bad = damage switch
        {
            "signature" => [.. "NOTMOVIE"u8, .. good[8..]],
            "cut short" => good[..^10],
            "no pictures" => WithCount(good, 0),
            "too many pictures" => WithCount(good, int.MaxValue),
            _ => [.. good, 0],
        };
        // The same bytes are tried twice: the reader throws, while the player reports the failure
        // through its event and does not play.
        Assert.Throws<InvalidDataException>(() => MovieFile.Read(bad));

        var (player, _) = NewPlayer();
        MovieError? failure = null;
        player.Failed += (error, _) => failure = error;
        player.Open(bad);
        player.Play();
        Assert.Equal(MovieError.Unreadable, failure);
        Assert.False(player.IsPlaying);
        player.Node.DestroyNow();
    }

    [Fact]
    public void A_picture_that_cannot_be_decoded_ends_the_movie_with_its_index()
    {
        byte[] movie = Sample();
        int second = FirstPictureAt(movie, 1);
        // Inverts the first byte of the picture itself. The header and lengths stay right, so the
        // movie still opens and fails only when this picture is decoded.
        movie[second] ^= 0xFF;

        var (player, _) = NewPlayer();
        (MovieError, int)? failure = null;
        player.Failed += (error, index) => failure = (error, index);
        player.Open(movie);
        player.Play();
        // The second picture is due at 0.25 seconds, so this step reaches it.
        StepSeconds(0.3f);
        Assert.Equal((MovieError.BadPicture, 1), failure);
        Assert.False(player.IsPlaying);
        // The last good picture stays in place after the failure.
        Assert.Equal(Color.Red, Rounded(player.Picture!.GetPixel(5, 5)));
        player.Node.DestroyNow();
    }

    /// <summary>
    /// The height is the screen's aspect over 16:9, capped at 1: for 4:3 that is 1.333 / 1.778 =
    /// 0.75, while the wider 21:9 keeps 1.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, 0.75f)]
    [InlineData(16f / 9f, 1f)]
    [InlineData(21f / 9f, 1f)]
    public void A_screen_narrower_than_the_movie_shortens_the_picture(float aspect, float height) =>
        Assert.Equal(new Vector3(1, height, 1), CMovieManager.PictureScale(aspect));

    private static (MoviePlayer, TextureView) NewPlayer()
    {
        var node = SceneObject.Create<UiRect>("Movie");
        var view = node.Add<TextureView>();
        return (node.Add<MoviePlayer>(), view);
    }

    /// <summary>
    /// Lets small losses in the picture's encoding pass, since a channel of 0.98 counts as 1. It
    /// suits only colours whose channels are all 0 or 1.
    /// </summary>
    private static Color Rounded(Color colour) =>
        new(MathF.Round(colour.R), MathF.Round(colour.G), MathF.Round(colour.B), MathF.Round(colour.A));

    /// <summary>
    /// Overwrites the picture count, four bytes at offset 20, in a copy, so that the good movie
    /// stays as it was.
    /// </summary>
    private static byte[] WithCount(byte[] movie, int count)
    {
        byte[] copy = [.. movie];
        BitConverter.GetBytes(count).CopyTo(copy, 20);
        return copy;
    }

    /// <summary>Where the bytes of a picture begin, past the header and the pictures before it.</summary>
    private static int FirstPictureAt(byte[] movie, int picture)
    {
        // The header takes 24 bytes, and each picture has 8 bytes before it, the last four of them
        // its length. Picture 1 thus begins at 24 + 8 + the length of picture 0 + 8.
        int offset = 24;
        for (int index = 0; index < picture; index++)
            offset += 8 + BitConverter.ToInt32(movie, offset + 4);
        return offset + 8;
    }
}
