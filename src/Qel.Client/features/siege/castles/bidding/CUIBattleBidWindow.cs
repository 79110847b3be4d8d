namespace Qel;

/// <summary>A war's bidding window: tabs of views, with views that are made only when first asked for.</summary>
public class CUIBattleBidWindow : CUIGroupWindow
{
    public UIButton? m_btnHelp;

    /// <summary>The bid pad, shared with the bid view.</summary>
    public CUIBidCalculatePopup? m_cBidCalulatePopup;

    /// <summary>How the bidding goes; the help button opens it.</summary>
    public CUIPopup? m_cBattleBidHelpPopup;

    /// <summary>The selected place's description and picture.</summary>
    public CUIBidMapHelpPopup? m_cInMapHelpPopup;

    /// <summary>Where views made on demand are put.</summary>
    public SceneObject? m_goPanel;

    public override void OpenView(int uid)
    {
        SetView(uid);
        base.OpenView(uid);
    }

    /// <summary>The view of a tab, made first when the window makes it on demand.</summary>
    public virtual CUIGroupView? SetView(int uid) => GetView(uid);

    public virtual string GetCastleName(int nMapId) => "";
}
