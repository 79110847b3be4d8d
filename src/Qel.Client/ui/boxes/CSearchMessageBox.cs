/*
 * Asks the player for a text in a single-line or a multi-line set of controls and hands the result
 * to a callback. The static Show overloads lead to AddBox on the box that CUIResources holds,
 * which stores the request in fields and opens. Buttons, a submitted field and the back key all go
 * through OnButton, which checks the length on OK and passes the text on. A non-null m_CallBack
 * marks a question still unanswered, and OnButton and Close both rely on that.
 */
using Answer = System.Action<Qel.CSearchMessageBox.EButtonResult, string>;

namespace Qel;

/// <summary>The modal box that asks for one piece of text. A new request replaces the one on screen.</summary>
public sealed class CSearchMessageBox : CUIPopup
{
    private static bool m_blSkipInputTextNullLength;

    private Button m_CloseButton;
    private Label m_TitleText;
    private Label m_MesText;
    private SceneObject m_SingleLine;
    private TextField m_InputField;
    private Button m_OkButton;
    private Button m_CancelButton;
    private SceneObject m_MultiLine;
    private TextField m_MultiLineInputField;
    private Button m_MultiLineOkButton;
    private Button m_MultiLineCancelButton;

    private int m_nMinMsg = 2;
    /// <summary>
    /// 0 means no upper limit in HasValidLength.
    /// </summary>
    private int m_nMaxMsg;
    private Answer? m_CallBack;
    private EUseType m_eUseType;
    private string m_strInputMsg = "";

    public enum EButtonResult
    {
        Close,
        Ok,
        Cancel,
    }

    /// <summary>
    /// Two values change behaviour: e_GuildJoin lets OfferText fill the multi-line field, and
    /// e_SkipSlangFilter makes OnButton hand on the text unfiltered.
    /// </summary>
    public enum EUseType
    {
        e_None,
        e_GuildJoin,
        e_GuildGreetingNotice,
        e_SkipSlangFilter,
    }

    /// <summary>Lets OK accept a text below the minimum length, until the box closes.</summary>
    public static bool SkipInputTextNullLength
    {
        get => m_blSkipInputTextNullLength;
        set => m_blSkipInputTextNullLength = value;
    }

    /// <summary>
    /// Has no HasInstance test, so call Show only while CUIResources exists.
    /// </summary>
    private static CSearchMessageBox Box => CUIResources.s_Instance.SearchMessageBox;

    /// <summary>
    /// Follows which group is active, so AddBox must switch the groups before it sets up the field.
    /// </summary>
    private TextField ShownField => m_MultiLine.IsActive ? m_MultiLineInputField : m_InputField;

    public static void Show(string title, string msg, int nMaxMsg, string inputPlaceholderMsg, Answer? callback) =>
        Show(title, msg, nMaxMsg, inputPlaceholderMsg, "", "", callback);

    public static void Show(
        string title,
        string msg,
        int nMaxMsg,
        string inputPlaceholderMsg,
        string inputMsg,
        LineMode lineType,
        Answer? callback,
        EUseType eUseType = EUseType.e_None
    ) => Box.AddBox(title, msg, nMaxMsg, inputPlaceholderMsg, inputMsg, lineType, "", "", callback, eUseType);

    public static void Show(
        string title,
        string msg,
        int nMaxMsg,
        string inputPlaceholderMsg,
        string OkButtonName,
        string CancelButtonName,
        Answer? callback
    ) => Show(title, msg, nMaxMsg, inputPlaceholderMsg, "", LineMode.Single, OkButtonName, CancelButtonName, callback);

    public static void Show(
        string title,
        string msg,
        int nMaxMsg,
        string inputPlaceholderMsg,
        string inputMsg,
        LineMode lineType,
        string OkButtonName,
        string CancelButtonName,
        Answer? callback
    ) =>
        Box.AddBox(
            title,
            msg,
            nMaxMsg,
            inputPlaceholderMsg,
            inputMsg,
            lineType,
            OkButtonName,
            CancelButtonName,
            callback,
            EUseType.e_None
        );

    public void AddBox(
        string title,
        string msg,
        int nMaxMsg,
        string inputPlaceholderMsg,
        string inputMsg,
        LineMode lineType,
        string OkButtonName,
        string CancelButtonName,
        Answer? callback,
        EUseType eUseType
    )
    {
        Log.Info($"CSearchMessageBox.AddBox {title} {msg} {inputMsg}");
        // Overwrites the callback of a question still on screen, which then gets no answer.
        m_CallBack = callback;
        m_TitleText.Text = title;
        m_MesText.Text = msg;
        m_nMaxMsg = nMaxMsg;
        m_eUseType = eUseType;
        m_strInputMsg = inputMsg;

        var isSingle = lineType == LineMode.Single;
        m_SingleLine.SetActive(isSingle);
        m_MultiLine.SetActive(!isSingle);
        (isSingle ? m_OkButton : m_MultiLineOkButton).SetCaption(OkButtonName, CLocalization.SYS_KEY_TYPE.OkButton);
        (isSingle ? m_CancelButton : m_MultiLineCancelButton).SetCaption(
            CancelButtonName,
            CLocalization.SYS_KEY_TYPE.CancelButton
        );

        ShownField.Lines = lineType;
        ShownField.Placeholder?.Text = inputPlaceholderMsg;
        // Starts empty even when inputMsg is given; that text waits in m_strInputMsg for
        // OfferText, which runs when the multi-line field gains the focus.
        ShownField.Text = "";
        ShownField.MaxLength = nMaxMsg;
        Open();
        if (isSingle)
            m_InputField.Focus();
    }

    public void OnButton(EButtonResult result)
    {
        var text = ShownField.Text;
        // A refused OK keeps both the text and the callback, so the player can correct it and try
        // again.
        if (result == EButtonResult.Ok && !HasValidLength(text))
        {
            CNotice.Log(CLocalization.Format("msg_input_over", m_nMinMsg, m_nMaxMsg));
            return;
        }

        // The callback is taken out of m_CallBack before it runs, so one found there afterwards
        // belongs to a new question and the box stays open. Cancel and Close also pass on what was
        // typed, not an empty text.
        TakeCallback()
            ?.Invoke(result, m_eUseType == EUseType.e_SkipSlangFilter ? text : CGameTable.ChatFilter.Filter(text));

        // The callback may have asked the next question.
        if (m_CallBack is null)
            Close();
    }

    /// <summary>Closes the box without an answer.</summary>
    public void CleanUp()
    {
        m_CallBack = null;
        m_blSkipInputTextNullLength = false;
        // Calls the base method because this class's own Close calls CleanUp and would recurse
        // without end.
        base.Close();
    }

    public override void UIInitial()
    {
        // A second run would add the listeners again, and one click would then answer twice.
        if (m_bUIInitial)
            return;

        m_blCloseDestroy = false;
        base.UIInitial();
        m_CloseButton.Clicked.Add(() => OnButton(EButtonResult.Close));
        Bind(m_InputField, m_OkButton, m_CancelButton);
        Bind(m_MultiLineInputField, m_MultiLineOkButton, m_MultiLineCancelButton);
        this.Watch(() => m_MultiLineInputField.IsFocused).Where(isFocused => isFocused).Subscribe(_ => OfferText());
        SetVisible(false);
    }

    public override void Close()
    {
        // Closing from outside counts as Cancel with an empty text. After OnButton the callback is
        // already taken, so it is not told twice.
        TakeCallback()?.Invoke(EButtonResult.Cancel, "");
        CleanUp();
    }

    public override bool Escape()
    {
        if (!IsVisible())
            return false;

        OnButton(EButtonResult.Cancel);
        return true;
    }

    private void Bind(TextField input, Button ok, Button cancel)
    {
        input.Submitted.Add(_ => OnButton(EButtonResult.Ok));
        ok.Clicked.Add(() => OnButton(EButtonResult.Ok));
        cancel.Clicked.Add(() => OnButton(EButtonResult.Cancel));
    }

    /// <summary>
    /// With the minimum of 2 and a maximum of 10, lengths 2 to 10 pass and 11 fails. Lengths 0 and
    /// 1 pass only with the skip flag, which does not lift the maximum. Spaces count.
    /// </summary>
    private bool HasValidLength(string text) =>
        (text.Length >= m_nMinMsg || m_blSkipInputTextNullLength) && (m_nMaxMsg == 0 || text.Length <= m_nMaxMsg);

    private Answer? TakeCallback()
    {
        var callback = m_CallBack;
        m_CallBack = null;
        return callback;
    }

    private void OfferText()
    {
        // Text already in the field is left alone, so coming back to it does not overwrite what
        // was typed.
        if (m_eUseType != EUseType.e_GuildJoin || m_MultiLineInputField.Text != "")
            return;

        // Offered, not imposed: selected, so that the first key typed replaces it and OK takes it as it stands.
        m_MultiLineInputField.Text = m_strInputMsg;
        m_MultiLineInputField.SelectAll();
    }
}
