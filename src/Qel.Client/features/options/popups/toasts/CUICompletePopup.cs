/*
 * Shows one completion message at a time: SetCompleteText displays or queues it, and OnFaded plays
 * the next or closes. The inherited m_Show stays true until the queue is empty.
 */
namespace Qel;

/// <summary>Announces a completed collection or a new title. Messages that arrive meanwhile wait their turn.</summary>
public sealed class CUICompletePopup : CompletionToast
{
    /// <summary>
    /// Oldest first. A title already waiting keeps its place and takes the newer text.
    /// </summary>
    private readonly OrderedDictionary<string, string> m_DicText = [];

    public void SetCompleteText(string _StrTitleText, string _StrText)
    {
        if (m_Show)
            m_DicText[_StrTitleText] = _StrText;
        else
            SetTexts(_StrTitleText, _StrText);

        m_Show = true;
        OpenAndFade();
    }

    /// <summary>
    /// Bypasses the queue, replacing whatever text is on show.
    /// </summary>
    public void CompleteText(string _StrTitleText, string _StrText)
    {
        ReplayOpening();
        SetTexts(_StrTitleText, _StrText);
        OpenAndFade();
    }

    public override void Open()
    {
        base.Open();
        CUIManager.s_Instance.GetWindow<CUISkillGain>(UI_UID.SkillGain)?.GiveWay();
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
}
