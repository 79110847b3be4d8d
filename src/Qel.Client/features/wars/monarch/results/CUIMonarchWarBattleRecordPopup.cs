namespace Qel;

/// <summary>The plainer record of one match: both sides and their members, without the sides' sums.</summary>
public sealed class CUIMonarchWarBattleRecordPopup : MonarchRecordPopup
{
    public Label m_Text_TeamRed;
    public Label m_Text_TeamBlue;

    protected override Label RedName => m_Text_TeamRed;

    protected override Label BlueName => m_Text_TeamBlue;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.MonarchWarBattleRecordPopup;
        base.UIInitial();
    }
}
