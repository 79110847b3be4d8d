/*
 * Shows the guide pictures one at a time, turning them by timer or by the two buttons. SetUpGuide
 * wires the controls and must run first; OnLoadingBGStart then runs StartGuide, which waits for
 * OnMediaSkipOK, loads the pictures and starts the timer routine. Every turn ends in SetImage,
 * which keeps the page number, the timer, the toggles and the visible picture in step.
 */
using System.Collections;

namespace Qel;

// The guide pictures that turn while the data loads.
public sealed partial class CUIIntro
{
    private const float PageSeconds = 5;

    private Image m_LoadingBG;
    private List<Image> m_listLoadingBG = [];
    private Button m_btnNext;
    private Button m_btnPre;
    private SceneObject m_Pagenation;
    private Toggle[] m_aPagenationToggle = [];
    private bool m_bMediaSkipOK;
    private int m_nImageIndex;
    private float m_fShowImageTime;
    private Routine? m_EOnLoadingBGStart;
    private Routine? m_ShowNextImageCoroutine;

    public int Page => m_nImageIndex;

    public void OnMediaSkipOK() => m_bMediaSkipOK = true;

    /// <summary>
    /// During a movie this only offers the skip button; EndMovies calls it again once the movies
    /// are over. The second test holds when no routine was started or the last one is done, so two
    /// never wait side by side.
    /// </summary>
    public void OnLoadingBGStart()
    {
        if (m_IsMediaPlayer)
            Movies?.SetSkip(true);
        else if (m_EOnLoadingBGStart is not { IsDone: false })
            m_EOnLoadingBGStart = Run(StartGuide());
    }

    public void OnLoadingBGStop()
    {
        ShowBackdrop(true, true);
        ShowPaging(false);
        foreach (var page in m_listLoadingBG)
            page.Node.SetActive(false);
        m_ShowNextImageCoroutine?.Stop();
    }

    private static Sprite? GuidePicture(int page)
    {
        string name = $"UITexture/Loading/UI_Texture_Intro_Guide0{page + 1}";
        // The picture for the current language comes first, then the one shared by all languages.
        return CAssetManager.GetAsset<Sprite>($"{name}_{CLocalization.GetLanguage()}", false)
            ?? CAssetManager.GetAsset<Sprite>(name);
    }

    private void SetUpGuide()
    {
        m_aPagenationToggle = [.. m_Pagenation.FindAllBelow<Toggle>(true)];
        foreach (var toggle in m_aPagenationToggle)
            toggle.Interactable = false;
        m_btnNext.Clicked.Add(() => TurnPage(1));
        m_btnPre.Clicked.Add(() => TurnPage(-1));
        OnLoadingBGStop();
    }

    private void ShowBackdrop(bool frame, bool picture)
    {
        m_LoadingBG.Node.Parent!.SetActive(frame);
        m_LoadingBG.Node.SetActive(picture);
    }

    private void ShowPaging(bool isShown)
    {
        m_Pagenation.SetActive(isShown);
        m_btnNext.Node.SetActive(isShown);
        m_btnPre.Node.SetActive(isShown);
    }

    private IEnumerator StartGuide()
    {
        // Also stops the timer of an earlier guide, which would otherwise turn the pages twice as
        // fast.
        OnLoadingBGStop();
        yield return Wait.Until(() => m_bMediaSkipOK);

        ShowBackdrop(true, false);
        ShowPaging(true);
        foreach (var (index, page) in m_listLoadingBG.Index())
            page.Sprite = GuidePicture(index);
        SetImage(0);
        m_ShowNextImageCoroutine = Run(ShowNextImage(PageSeconds));
    }

    private IEnumerator ShowNextImage(float _fDelay)
    {
        while (true)
        {
            m_fShowImageTime += Clock.Delta;
            if (m_fShowImageTime > _fDelay)
                TurnPage(1);
            yield return null;
        }
    }

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with 4 pages, going back from page
    /// 0 gives (0 - 1 + 4) % 4 = 3. The list must not be empty.
    /// </summary>
    private void TurnPage(int step) => SetImage((m_nImageIndex + step + m_listLoadingBG.Count) % m_listLoadingBG.Count);

    private void SetImage(int _nIndex)
    {
        m_nImageIndex = _nIndex;
        // A turn by hand restarts the wait too, so the new page gets its full time.
        m_fShowImageTime = 0;
        // There may be fewer toggles than pages; a page without one is still shown.
        m_aPagenationToggle.ElementAtOrDefault(_nIndex)?.IsOn = true;
        foreach (var (index, page) in m_listLoadingBG.Index())
            page.Node.SetActive(index == _nIndex);
    }
}
