/*
 * Shows one page of character facts at a time and slides the new one in from the left. The buttons
 * and the window's opening go through OnMovePageCharInfo, which hides the pages, picks the next
 * index and starts OnMoveEvent. That coroutine moves the page over several frames and then allows
 * the next turn.
 */
using System.Collections;

namespace Qel;

// Paging through the character's facts.
public sealed partial class CUIEquip
{
    private const float SlideDistance = 300;
    private const float SlideSpeed = 3000;

    public List<SceneObject> m_listCharInfoPage = [];

    /// <summary>Has a toggle for each page.</summary>
    public SceneObject m_objPagenation;
    public Button m_btnCharInfoPrev;
    public Button m_btnCharInfoNext;

    /// <summary>
    /// False while a page slides, which makes further clicks do nothing.
    /// </summary>
    private bool m_blMoveDone = true;
    private int m_nCharInfoCurrPage;

    private void SetUpPages()
    {
        CUIUtile.SyncSlotCount(
            m_objPagenation.Transform,
            m_listCharInfoPage.Count,
            m_objPagenation.Children[0].Require<Toggle>()
        );
        m_btnCharInfoPrev.Clicked.Add(() => OnMovePageCharInfo(false));
        m_btnCharInfoNext.Clicked.Add(() => OnMovePageCharInfo(true));
    }

    private void HidePages() => m_listCharInfoPage.ForEach(page => page.SetActive(false));

    private void OnMovePageCharInfo(bool isNextPage)
    {
        int count = m_listCharInfoPage.Count;
        if (!m_blMoveDone || count == 0)
            return;

        HidePages();
        // Adding count keeps the remainder from going negative: with 3 pages, back from page 0
        // gives (0 - 1 + 3) % 3 = 2.
        m_nCharInfoCurrPage = (m_nCharInfoCurrPage + (isNextPage ? 1 : -1) + count) % count;
        m_blMoveDone = false;
        Run(OnMoveEvent(m_listCharInfoPage[m_nCharInfoCurrPage]));
        m_objPagenation.Children[m_nCharInfoCurrPage].Require<Toggle>().IsOn = true;
    }

    private IEnumerator OnMoveEvent(SceneObject page)
    {
        page.SetActive(true);
        // Covers 300 units at 3000 per second, about 0.1 seconds whatever the frame rate.
        for (float x = -SlideDistance; x < 0; x += Clock.Delta * SlideSpeed)
        {
            page.Rect!.Shift = new Vector2(x, 0);
            yield return null;
        }

        page.Rect!.Shift = Vector2.Zero;
        m_blMoveDone = true;
    }
}
