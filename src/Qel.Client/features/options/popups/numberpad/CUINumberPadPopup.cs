/*
 * Holds the state of the number pad and the calls by which its owner drives it. UIInitial binds
 * the keys once, AttachObject then supplies the limits, callbacks and notices for one use, and
 * SetHolder, SetMin, SetMax or SetNumber put a number in place. Two numbers are kept: the shown
 * one, which Number returns, and the committed one, from which the step keys start. Close drops
 * the confirm and close callbacks and sets both numbers to 0.
 */
namespace Qel;

/// <summary>The keypad for amounts and prices. Its caller sets the limits, and closes it after a confirmation.</summary>
public sealed partial class CUINumberPadPopup : CUIPopup
{
    /// <summary>Off for a pad that is part of another window's layout.</summary>
    public bool m_blPopup = true;
    public long m_nMaxCount = 999_999_999;
    public List<Button> m_listNumberButton = [];
    public Button m_btnBack;
    public Button m_btnMax;
    public Button m_btnLeft;
    public Button m_btnRight;
    public Label m_txtNumber;
    public Button? m_btnConfirm;
    public Label? m_txtTitle;
    public SceneObject? m_goTarget;

    private long m_nMinCount;
    private Action<long>? callBackConfirm;
    private Func<long>? callBackMin;
    private Func<long>? callBackMax;
    private Action? callBackClose;
    private Action<long>? callBackChangeValue;
    private string m_strMaxNotice = "";
    private bool m_bMaxNoticeNow;
    private string m_strMinNotice = "";
    private bool m_blMinValueSkip;
    private long m_nNumber;

    /// <summary>The committed number, from which minus, plus and back start.</summary>
    private long m_nPlaceHolder;

    /// <summary>A run of digits is being typed.</summary>
    private bool m_blEdit;

    public long Number => m_nNumber;

    public override void UIInitial()
    {
        // A second pass would bind the keys again, and one click would then act twice.
        if (IsInitial)
            return;

        if (m_blPopup)
            UID = UI_UID.NumberPadPopup;
        // A pad inside another window leaves Escape and the pointer to that window.
        UseEscape = m_blPopup;
        Node.Get<Image>()?.TakesPointer = m_blPopup;
        BindKeys();
        base.UIInitial();
    }

    /// <summary>Binds the pad for one use. The shown number stays as it is.</summary>
    public void AttachObject(
        SceneObject target,
        Func<long>? minProvider,
        Func<long>? maxProvider,
        Action<long>? onChange,
        Action<long>? onConfirm,
        string maxNotice = "",
        bool maxNoticeNow = false,
        string minNotice = "",
        bool minValueSkip = false
    )
    {
        m_txtTitle?.Text = CLocalization.GetValue("Text_EnterNumber");
        m_goTarget = target;
        callBackMin = minProvider;
        callBackMax = maxProvider;
        callBackChangeValue = onChange;
        callBackConfirm = onConfirm;
        m_nMinCount = minProvider?.Invoke() ?? 0;
        // Without a provider the limit already in the field stays, which is 999,999,999 unless it
        // was changed.
        m_nMaxCount = maxProvider?.Invoke() ?? m_nMaxCount;
        m_strMaxNotice = maxNotice;
        m_bMaxNoticeNow = maxNoticeNow;
        m_strMinNotice = minNotice;
        m_blMinValueSkip = minValueSkip;
    }

    public void AttachTextObject(
        SceneObject target,
        string title,
        Func<long>? minProvider,
        Func<long>? maxProvider,
        Action<long>? onChange,
        Action<long>? onConfirm,
        string maxNotice = "",
        string minNotice = "",
        bool minValueSkip = false
    )
    {
        AttachObject(target, minProvider, maxProvider, onChange, onConfirm, maxNotice, false, minNotice, minValueSkip);
        m_txtTitle?.Text = title;
    }

    public void SetHolder(long n)
    {
        // Ends the run of digits, so the next digit typed starts a new number instead of extending
        // this one.
        m_blEdit = false;
        Commit(n);
    }

    public void SetMin()
    {
        // The provider is asked again, as the minimum may have moved since the pad was attached.
        // Without a provider the shown number itself becomes the minimum.
        m_nMinCount = callBackMin?.Invoke() ?? m_nNumber;
        SetHolder(m_nMinCount);
    }

    /// <summary>Shows the maximum without committing it.</summary>
    public void SetMax() => ShowNumber(callBackMax?.Invoke() ?? m_nNumber);

    /// <summary>
    /// Unlike SetHolder, this leaves a run of digits open: with 12 set during typing, the next 3
    /// makes 123.
    /// </summary>
    public void SetNumber(int n) => Commit(n);

    /// <summary>The first callback stays until the pad closes.</summary>
    public void SetClose(Action closeCallback) => callBackClose ??= closeCallback;

    public void SetTextColor(Color colour) => m_txtNumber.Color = colour;

    public override void Close()
    {
        callBackMax = null;
        m_goTarget = null;
        callBackConfirm = null;
        callBackClose?.Invoke();
        callBackClose = null;
        // Runs after the close callback, which can therefore still read the last number.
        SetHolder(0);
        base.Close();
    }

    private void Commit(long number)
    {
        m_nPlaceHolder = number;
        ShowNumber(number);
    }

    private void ShowNumber(long number)
    {
        m_nNumber = number;
        m_txtNumber.Text = StringHelper.GroupSeparator(number);
    }
}
