namespace Qel;

public static partial class CGameUtility
{
    private static Action? onEndMoviePlayCallBack;

    public static bool IsMoviePlaying =>
        CUIResources.HasInstance && CUIResources.s_Instance.m_MovieManager is { m_bPlay: true };

    /// <summary>Plays a movie over the game. A second one takes over, and the first one's action is never called.</summary>
    /// <param name="bStreamin">From the download server, not from the cache.</param>
    public static void InGameViewPlayMovie(
        string _strMovie,
        bool bStreamin,
        bool bSkip,
        bool bBGMoff,
        int _nDepth,
        Action? _onEnd = null
    )
    {
        if (CUIResources.s_Instance.m_MovieManager is not { } player)
        {
            _onEnd?.Invoke();
            return;
        }

        player.onEnd = InGameViewPlayMovieEndEvt;
        onEndMoviePlayCallBack = _onEnd;
        if (bBGMoff && CSoundManager.HasInstance)
            CSoundManager.s_Instance.SetBGMPlay(false);

        if (bStreamin)
            player.OnLoadStreamingPlay(_strMovie);
        else
            player.OnLoadCacheFilePlay(_strMovie);
        player.SetDepth(_nDepth);
        player.SetSkip(bSkip);
    }

    public static void InGameViewPlayMovieEndEvt()
    {
        if (CSoundManager.HasInstance)
            CSoundManager.s_Instance.SetBGMPlay(true);

        var player = CUIResources.s_Instance.m_MovieManager;
        player?.ACTIVE = false;
        player?.onEnd = null;

        // Cleared first, because the action may start the next movie.
        var onEnd = onEndMoviePlayCallBack;
        onEndMoviePlayCallBack = null;
        onEnd?.Invoke();
    }
}
