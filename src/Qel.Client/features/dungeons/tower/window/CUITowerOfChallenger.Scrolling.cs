using System.Collections;
using static Qel.HudContext;
using Tower = Qel.TowerOfChallengerDataHelper;

namespace Qel;

// Scrolling to a floor, and following the floor in the middle of the list.
public sealed partial class CUITowerOfChallenger
{
    /// <summary>A band picked in the choice popup becomes the current one, from its first floor.</summary>
    public void SetSelectFloor(int band)
    {
        Tower.PossibleSelectTowerOfChallengeSequance(band, out int minFloor, out int maxFloor);
        Tower.LastEnterFloor = minFloor;
        m_cRewardPopup.SetMinMaxFloor(minFloor, maxFloor);
        Glide(TowerOfChallengerMaxFloor - minFloor + 1);
    }

    /// <summary>Scrolls to the floor to climb next, or to the current floor while nothing is cleared.</summary>
    public void SetCurrentFloor()
    {
        int cleared = Data.m_cTowerChallengeClearInfo.nChallengeTowerLastFloorClear;
        if (cleared != 0)
            Tower.LastEnterFloor = cleared;
        Tower.PossibleTowerOfChallengeSequance(Tower.LastEnterFloor, out int minFloor, out int maxFloor);
        m_cRewardPopup.SetMinMaxFloor(minFloor, maxFloor);
        int offset = cleared != 0 ? 0 : 1;
        Glide(TowerOfChallengerMaxFloor - Tower.LastEnterFloor + offset);
    }

    public void StartVhMiddleInfo()
    {
        m_corVhMiddleInfo?.Stop();
        m_corVhMiddleInfo = Run(OpenTimeSetVhMiddleInfo());
    }

    public void SetVhMiddleInfo()
    {
        if (CentreFloor() is not { } floor)
            return;

        m_cRewardPopup.SetCurrentFloor(floor, m_blFirst);
        m_blFirst = false;
    }

    /// <summary>True once the floor in the middle is the first floor of the current band.</summary>
    public bool CheckMiddleInfo()
    {
        Tower.PossibleTowerOfChallengeSequance(Tower.LastEnterFloor, out int minFloor, out _);
        return CentreFloor() == minFloor;
    }

    public IEnumerator OpenTimeSetVhMiddleInfo()
    {
        while (true)
        {
            SetVhMiddleInfo();
            if (CheckMiddleInfo())
                yield break;

            yield return null;
        }
    }

    /// <summary>
    /// The floor of the row at the middle of the list's view. The list has room above its first row and below its last,
    /// so that every floor, the first and the top one too, can stand in the middle.
    /// </summary>
    private int? CentreFloor()
    {
        float middle = ((UiRect)m_scrollView.Transform).ScreenRect.Center.Y;
        foreach (var (index, node) in m_scrollView.VisibleItems)
        {
            Rect place = ((UiRect)node.Transform).ScreenRect;
            if (middle < place.Min.Y || middle > place.Max.Y)
                continue;

            m_cMiddlebaseITemViewHolder = node;
            if (OnGetItemByKey((uint)index) is not CTowerData row)
                return null;

            // The roof and the foot stand for the floor next to them.
            return Math.Clamp((int)row.m_nIndex, 1, Math.Max(1, TowerOfChallengerMaxFloor));
        }

        return null;
    }

    /// <summary>
    /// Room above the roof and below the foot, half the view less half a row, lets every floor stand in the middle
    /// however tall the window makes the list.
    /// </summary>
    private void PadEndsToMiddle()
    {
        if (!m_scrollView.IsInitialised || m_scrollView.ItemTemplate is not { } template)
            return;

        float row = template.Rect.PreferredHeight(m_scrollView.ViewSize.X);
        float end = MathF.Max(0, (m_scrollView.ViewLength - row) / 2);
        Edges padding = m_scrollView.Padding;
        if (padding.Top == end && padding.Bottom == end)
            return;

        m_scrollView.Padding = padding with { Top = end, Bottom = end };
        m_scrollView.Refresh();
    }

    /// <summary>Centres a row in 0.3 s and follows the middle; the button rests meanwhile.</summary>
    private void Glide(int row)
    {
        PadEndsToMiddle();
        m_btnMoveCurrentFloor.Interactable = false;
        m_scrollView.ScrollTo(row, 0.5f, ScrollSeconds);
        StartVhMiddleInfo();
        After(ButtonRestSeconds, () => m_btnMoveCurrentFloor.Interactable = true);
    }
}
