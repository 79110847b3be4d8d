namespace Qel;

/// <summary>
/// Asks for a character's name. OK is offered once the name is as long as a name may be, and hands it on trimmed;
/// Cancel, the back key and the close button hand on nothing.
/// </summary>
public sealed class CUIIdInputPopup : CUIPopup
{
    public const int MinNameLength = 2;
    public const int MaxNameLength = 11;

    public Label m_txtTitle;
    public Label m_txtMessage;
    public TextField m_inpName;
    public Button m_btnOk;
    public Button m_btnCancel;

    private Action<string>? m_answered;

    /// <summary>Opens the popup; null outside the world.</summary>
    public static CUIIdInputPopup? Ask(string title, string message, Action<string> answered)
    {
        if (!CUIManager.HasInstance)
            return null;

        var popup = CUIManager.s_Instance.OpenWindow<CUIIdInputPopup>(UI_UID.IdInputPopup);
        popup?.SetRequest(title, message, answered);
        return popup;
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_inpName.MaxLength = MaxNameLength;
        m_inpName.Changed.Add(_ => m_btnOk.Interactable = IsAName(m_inpName.Text));
        m_inpName.Submitted.Add(_ => OnSubmit());
        m_btnOk.Clicked.Add(OnSubmit);
        m_btnCancel.Clicked.Add(Close);
    }

    public void SetRequest(string title, string message, Action<string> answered)
    {
        m_txtTitle.Text = title;
        m_txtMessage.Text = message;
        m_answered = answered;
        m_inpName.Text = "";
        m_btnOk.Interactable = false;
        m_inpName.Focus();
    }

    public override void Close()
    {
        m_answered = null;
        base.Close();
    }

    /// <summary>Enter in the field, or OK: a name that is too short is kept in the field to be finished.</summary>
    public void OnSubmit()
    {
        string name = m_inpName.Text.Trim();
        if (!IsAName(name))
        {
            m_inpName.Focus();
            return;
        }
        if (m_answered is not { } answered)
            return;

        Close();
        answered(name);
    }

    private static bool IsAName(string text) => text.Trim().Length is >= MinNameLength and <= MaxNameLength;
}
