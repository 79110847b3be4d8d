namespace Qel;

/// <summary>Tells what a collection that was just completed grants, for two seconds.</summary>
public sealed class CUIItemCollectAlarmPopup : CUIBase
{
    public Label m_AlarmTitleText;
    public Label m_AlarmText;

    public void SetAlarmText(string _StrTitleText, string _StrText)
    {
        SetActive(true);
        m_AlarmTitleText.Text = _StrTitleText;
        // The host sends no title for a collection; an empty line would leave a hole under the trophy.
        m_AlarmTitleText.SetActive(_StrTitleText.Length > 0);
        m_AlarmText.Text = _StrText;
        CloseEvent(AlarmFade.ShowSeconds, AlarmFade.FadeSeconds);
    }

    public void CloseEvent(float _fDelay, float _fDuration)
    {
        var group = AlarmFade.GroupOf(Node);
        AlarmFade.Reset(group);
        StopRoutines();
        Run(AlarmFade.ECloseEvent(group, _fDelay, _fDuration));
    }
}
