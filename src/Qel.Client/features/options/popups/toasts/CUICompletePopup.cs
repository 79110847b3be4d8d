namespace Qel;

/// <summary>Announces a completed collection or a new title. Messages that arrive meanwhile wait their turn.</summary>
public sealed class CUICompletePopup : FadingToast
{
    public Label m_TitleText;
    public Label m_InfoText;
    public TweenPlayer? m_BaseTween;
    public TweenPlayer? m_IconTween;
    public SceneObject? m_FxObj;

    private readonly OrderedDictionary<string, string> m_DicText = [];
    private bool m_Show;

    public void SetCompleteText(string _StrTitleText, string _StrText)
    {
        if (m_Show)
            m_DicText[_StrTitleText] = _StrText;
        else
            SetTexts(_StrTitleText, _StrText);

        m_Show = true;
        OpenAndFade();
    }

    public void CompleteText(string _StrTitleText, string _StrText)
    {
        m_FxObj?.SetActive(false);
        m_BaseTween?.Restart();
        m_IconTween?.Restart();
        m_FxObj?.SetActive(true);
        Node.Get<UIFxSound>()?.OnPlaySound();
        SetTexts(_StrTitleText, _StrText);
        OpenAndFade();
    }

    protected override void OnFaded()
    {
        if (m_DicText.Count == 0)
        {
            m_Show = false;
            Close();
            return;
        }

        var (title, text) = m_DicText.GetAt(0);
        m_DicText.RemoveAt(0);
        CompleteText(title, text);
    }

    private void SetTexts(string title, string text)
    {
        m_TitleText.Text = title;
        m_InfoText.Text = text;
    }
}
