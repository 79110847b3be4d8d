/*
 * Opens the clip, or else the URL, in a player added to the node at start, and runs the rest as a
 * coroutine: it waits a second if the player is not ready, shows its picture, plays, and raises
 * onFinish when the player reports its end.
 */
using System.Collections;

namespace Qel;

/// <summary>Plays a video once, with its sound, into a picture of the UI.</summary>
public sealed class StreamVideo : Component
{
    public TextureView m_Image;
    public DataAsset? m_VideoClip;

    /// <summary>Used when there is no clip.</summary>
    public string m_URL = "";

    private MoviePlayer? m_VideoPlayer;

    public UiEvent onFinish { get; } = new();

    protected override void OnStart() => Run(Play(m_VideoPlayer = Node.Add<MoviePlayer>()));

    private IEnumerator Play(MoviePlayer player)
    {
        if (m_VideoClip is not null)
            player.Open(m_VideoClip.Bytes);
        else if (m_URL != "")
            player.Open(m_URL);

        if (!player.IsReady)
        {
            Log.Info("Preparing Video");
            yield return Wait.Seconds(1);
        }

        Log.Info("Done Preparing Video");
        m_Image.Enabled = true;
        m_Image.Source = player.Picture;
        // Subscribed before playback starts, so that the end of even a very short video reaches
        // Finish.
        player.Ended += Finish;
        player.Play();
        Log.Info("Playing Video");

        yield return Wait.While(() => player.IsPlaying);
        Log.Info("Done Playing Video");
    }

    private void Finish()
    {
        m_VideoPlayer?.Stop();
        onFinish.Raise();
    }
}
