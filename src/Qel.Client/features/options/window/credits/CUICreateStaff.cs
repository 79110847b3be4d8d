/*
 * Plays the credits movie for players of level 60 and up, with the background music off meanwhile.
 * Open takes the movie player from CUIResources and sets it up; Close stops it, clears the loop
 * and the callback and brings the music back. OnComplete reports the achievements and then closes
 * everything.
 */
namespace Qel;

/// <summary>The credits. Watching them to their end completes three achievements.</summary>
public sealed class CUICreateStaff : CUIPopup
{
    public const int ACHIEVE_CREDIT_VIEW = 40221;
    public const int ACHIEVE_CREDIT_VIEW_SECOND = 40222;
    public const int ACHIEVE_CREDIT_VIEW_THIRD = 40223;
    public const int CREDIT_VIEW_LEVEL = 60;

    private const int MovieDepth = 3;

    private Button m_btnSkip;
    private string m_strMovie = "";
    private SceneObject m_goBlack;

    public static bool IsUnlocked => CNetData.s_Instance.GetMyPlayerLevel() >= CREDIT_VIEW_LEVEL;

    /// <summary>Null when the layout names no movie.</summary>
    private CMovieManager? Movie => m_strMovie == "" ? null : CUIResources.s_Instance.MovieManager;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnSkip.Clicked.Add(Close);
    }

    public override void Open()
    {
        base.Open();
        // A player below the level has the window closed again at once, whichever way it was
        // opened.
        if (!IsUnlocked)
        {
            Close();
            return;
        }

        m_goBlack.SetActive(Movie is null);
        if (Movie is not { } player)
            return;

        CSoundManager.s_Instance.SetBGMPlay(false);
        player.SetLoop(true);
        // Set before the movie is loaded, so that its end cannot come without a handler.
        player.onEnd = OnEndMovie;
        player.OnLoadCacheFilePlay(m_strMovie);
        player.SetSkip(false);
        player.SetDepth(MovieDepth);
    }

    public override void Close()
    {
        base.Close();
        // Without a movie Open never stopped the music, so there is nothing to restore.
        if (Movie is not { } player)
            return;

        player.SetLoop(false);
        // Cleared before OnStop, so that stopping the movie cannot run OnEndMovie in addition to
        // the direct call below.
        player.onEnd = null;
        player.OnStop();
        OnEndMovie();
    }

    public void OnEndMovie()
    {
        CSoundManager.s_Instance.SetBGMPlay(true);
        Movie?.ACTIVE = false;
        Movie?.onEnd = null;
        m_goBlack.SetActive(true);
    }

    public void OnComplete()
    {
        if (IsUnlocked)
        {
            CNetHandler.s_Instance.cs_achieve_client_complete_req(ACHIEVE_CREDIT_VIEW);
            CNetHandler.s_Instance.cs_achieve_client_complete_req(ACHIEVE_CREDIT_VIEW_SECOND);
            CNetHandler.s_Instance.cs_achieve_client_complete_req(ACHIEVE_CREDIT_VIEW_THIRD);
        }
        CUIManager.s_Instance.CloseAllActivePopup();
        Close();
    }
}
