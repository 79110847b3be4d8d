/*
 * Plays one clip through a MoviePlayer on a child object that it creates and destroys itself.
 * OnCreate builds the child; after that a caller gives an address with SetClipURL and calls Play,
 * whose routine opens the clip, waits and starts it. Without a player or an address, Play does
 * nothing.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// A second movie player that draws on a camera's near plane. The movie object carries it switched off: every movie
/// goes through <see cref="CMediaPlayerCtrl"/>.
/// </summary>
public sealed class CMediaPlayerCtrl2 : Component
{
    private const string PlayerName = "_VideoPlayer_";

    public delegate void VideoEnd();

    public Camera? VideoCamera;
    public string? clipUrl;
    public float playVolume = 1;
    public SceneObject? goVideoPlayer;
    public MoviePlayer? videoPlayer;
    public VideoEnd? OnEnd;

    public bool CreateVideoPlayerObject()
    {
        // Removes an earlier child first, so there is at most one player.
        DestroyVideoPlayerObject();
        goVideoPlayer = SceneObject.Create<UiRect>(PlayerName, Node);
        if (VideoCamera.IsAlive)
            DrawOnNearPlane(goVideoPlayer, VideoCamera);

        videoPlayer = goVideoPlayer.Add<MoviePlayer>();
        videoPlayer.Loop = false;
        videoPlayer.Ended += EndReached;
        return true;
    }

    public void DestroyVideoPlayerObject()
    {
        // The child may already have been destroyed elsewhere, so it is destroyed only if alive;
        // both references are dropped either way.
        goVideoPlayer?.IfAlive?.DestroyNow();
        goVideoPlayer = null;
        videoPlayer = null;
    }

    public void SetClipURL(string url) => clipUrl = url;

    public string? GetClipURL() => clipUrl;

    public void Play(float vol)
    {
        playVolume = 1;
        Run(Prepare());
    }

    public void Stop()
    {
        videoPlayer?.Unload();
        // Forgets the address, so SetClipURL is needed before the next Play.
        clipUrl = null;
    }

    public void SetLoop(bool loop) => videoPlayer?.Loop = loop;

    public void SetVolume(float volume) => videoPlayer?.Volume = volume;

    protected override void OnCreate() => CreateVideoPlayerObject();

    private static void DrawOnNearPlane(SceneObject node, Camera camera)
    {
        var canvas = node.Add<Canvas>();
        canvas.Camera = camera;
        canvas.PlaneDistance = camera.Near;
        node.Add<TextureView>();
    }

    private IEnumerator Prepare()
    {
        if (videoPlayer is null || clipUrl is null)
            yield break;

        videoPlayer.Open(clipUrl);
        // The wait ends when the clip is ready, when it has failed, or when the player was removed
        // and is null, so it cannot hang on a destroyed player.
        yield return Wait.Until(() => videoPlayer is not { IsReady: false, HasFailed: false });
        SetVolume(playVolume);
        videoPlayer?.Play();
    }

    private void EndReached()
    {
        // A looping clip starts over, so OnEnd is not raised for it.
        if (videoPlayer is { Loop: true })
            return;
        OnEnd?.Invoke();
    }
}
