/*
 * Fills a scroll view with contribution rows from one of two lists in the shared data, picked by
 * the current map type. UIInitial installs the row callback and then gives the view the length of
 * the matching list. OnGetResultItem hands out the stored row objects themselves, so the rank it
 * writes stays in the shared data.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Everyone's part in the battle just fought, best first.</summary>
public sealed class CUIWarOfResult : CUIPopup
{
    public CUIScrollViewBaseUint m_scrollView;
    public Button m_btnCancel;

    public CUIWarOfResult() => UseEscape = false;

    private static EMapType? MapType => Map?.MapType;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.WarOfBoard;
        base.UIInitial();
        m_btnCancel.Clicked.Add(Close);
        m_scrollView.OnGetItem = OnGetResultItem;
        switch (MapType)
        {
            case EMapType.MT_CASTLE_BATTLE:
                m_scrollView.SetListItems(Data.siegeWarContributeInfoList.Count);
                break;
            case EMapType.MT_FIELD_BATTLE:
                m_scrollView.SetListItems(Data.domainWarContributeInfoList.Count);
                break;
        }
    }

    /// <summary>The row at a place of the stored order, ranked by that place.</summary>
    public CBaseScrollItem? OnGetResultItem(int index)
    {
        if (MapType == EMapType.MT_FIELD_BATTLE)
        {
            // Index 0 gets rank 1; an index outside the list gives null instead of throwing.
            if (Data.domainWarContributeInfoList.ElementAtOrDefault(index) is not { } domainRow)
                return null;
            domainRow.m_nRank = index + 1;
            return domainRow;
        }

        if (Data.siegeWarContributeInfoList.ElementAtOrDefault(index) is not { } siegeRow)
            return null;
        siegeRow.m_nRank = index + 1;
        return siegeRow;
    }
}
