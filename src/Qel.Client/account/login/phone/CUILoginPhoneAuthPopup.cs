/*
 * Verifies a phone number as a machine of two states. A press of the request button sends the
 * number, ResSuccessAuthGetBtn moves the state to COUNTDOWN, and the confirm button then sends
 * number and code together. Closing, editing the number or running out of time returns the state
 * to NONE. OnChangedState brings the fields in line with the state, while the two Set...Active
 * methods work out afresh whether each button may be pressed, whenever an input to that decision
 * changes.
 */
namespace Qel;

/// <summary>Has the player prove a phone number with a code that the server sends to it.</summary>
public sealed class CUILoginPhoneAuthPopup : PhoneNumberPopup
{
    /// <summary>
    /// This is a minimum: longer codes pass the length test, but they must still fit an int, so
    /// 9999999999 is refused.
    /// </summary>
    private const int AUTH_CODE_LENGTH = 6;

    private readonly float m_fAuthTimeSecond = 300f;
    private readonly cButton m_btnRequestAuth = new();
    private readonly cButton m_btnOk = new();

    // Every assignment notifies, so that a second code restarts the countdown.
    private readonly ReactiveProperty<EState> m_rpState = new(EState.NONE, equalityComparer: null);

    /// <summary>Enter confirms, as the button does, once the focus has left the fields.</summary>
    private readonly EnterKeyPress m_EnterKey = new();

    private Toggle m_tgCheckBoxAgree;
    private Label m_txtLeftTime;
    /// <summary>
    /// Clock.RealTime at the start of the countdown, and 0 while none runs.
    /// </summary>
    private float m_fCountStartTime;

    public enum EState
    {
        NONE,
        COUNTDOWN,
    }

    private bool IsCountingDown => m_rpState.Value == EState.COUNTDOWN;

    /// <summary>
    /// Adds handlers without removing earlier ones, so a second call would make each press act
    /// twice.
    /// </summary>
    public void Initialize()
    {
        ListFirstNumbers();
        m_btnRequestAuth.Initialize(SetAuthReqButtonActive);
        m_btnOk.Initialize(SetOkButtonActive);
        m_rpState.Subscribe(OnChangedState);
        SetAuthReqButtonActive();

        m_tgCheckBoxAgree.Changed.Add(_ => SetAuthReqButtonActive());
        m_tgCheckBoxAgree.Changed.Add(_ => SetOkButtonActive());
        m_inputCode.Changed.Add(_ => SetOkButtonActive());
        m_inputPhone.Changed.Add(_ => OnNumberChanged());
        m_dd010.Changed.Add(_ => OnNumberChanged());
        m_btnRequestAuth.btn.Clicked.Add(OnClickRequestAuth);
        m_btnOk.btn.Clicked.Add(OnClickOk);

        // Enter in a field presses the button beside it, when that may be pressed.
        m_inputPhone.Submitted.Add(_ => PressWhenUsable(m_btnRequestAuth.btn, OnClickRequestAuth));
        m_inputCode.Submitted.Add(_ => PressWhenUsable(m_btnOk.btn, OnClickOk));
    }

    public override void Open()
    {
        // Going to NONE empties the fields and unticks the box, so it comes before the base class
        // shows the popup and focuses the number.
        m_rpState.Value = EState.NONE;
        base.Open();
    }

    public void Close()
    {
        m_rpState.Value = EState.NONE;
        Node.SetActive(false);
    }

    public void CancelPhoneAuth()
    {
        // Cancelling also ends a session that is already logged in; plain Close leaves it open.
        if (CNetHandler.s_Instance.IsLogin())
            CNetHandler.s_Instance.cs_user_logout_req();

        Close();
    }

    /// <summary>
    /// The countdown starts here and not at the press, so a request without success never enables
    /// the code field.
    /// </summary>
    public void ResSuccessAuthGetBtn() => m_rpState.Value = EState.COUNTDOWN;

    protected override void OnUpdate()
    {
        // No event marks the end of a cool time, so the buttons are polled here to unlock them.
        m_btnRequestAuth.Update();
        m_btnOk.Update();
        m_EnterKey.TapOnRelease(Node.IsActiveInScene, m_btnOk.btn);
        // Time left is the limit minus the time passed: started at 1000 and read at 1042.5, it is
        // 300 - 42.5 = 257.5.
        if (IsCountingDown && GameTimer.NextSecond())
            OnChangedLeftTime(m_fAuthTimeSecond - (Clock.RealTime - m_fCountStartTime));
    }

    private void OnNumberChanged()
    {
        // The test is needed because every assignment notifies: without it, each key typed in
        // state NONE would run OnChangedState and empty the number field.
        if (IsCountingDown)
            m_rpState.Value = EState.NONE;
    }

    private void OnChangedState(EState _eState)
    {
        var isRunning = _eState == EState.COUNTDOWN;
        m_fCountStartTime = isRunning ? Clock.RealTime : 0;
        m_txtLeftTime.Text = "";
        m_txtLeftTime.Node.SetActive(isRunning);
        m_inputCode.Interactable = isRunning;
        if (isRunning)
        {
            // The code is on its way: it is what the player types next.
            m_inputCode.Focus();
        }
        else
        {
            m_inputPhone.Text = m_inputCode.Text = "";
            m_tgCheckBoxAgree.IsOn = false;
        }

        SetOkButtonActive();
    }

    private void OnChangedLeftTime(float _fLeftTime)
    {
        if (_fLeftTime > 0)
        {
            m_txtLeftTime.Text = StringHelper.BuffTimeFormat(_fLeftTime);
            return;
        }

        // Setting NONE also hides the timer and clears the number, the code and the tick, so the
        // player starts over.
        m_rpState.Value = EState.NONE;
        CNotice.Show(CLocalization.GetValue("Msg_Login_Phone_Auth_Over_Auth_Time"));
    }

    private void SetAuthReqButtonActive() =>
        m_btnRequestAuth.btn.Interactable = m_btnRequestAuth.IsCoolTimeEnd() && m_tgCheckBoxAgree.IsOn;

    /// <summary>
    /// Any code that isn't empty unlocks the button; its length and digits are checked in
    /// OnClickOk.
    /// </summary>
    private void SetOkButtonActive() =>
        m_btnOk.btn.Interactable =
            m_btnOk.IsCoolTimeEnd() && m_tgCheckBoxAgree.IsOn && IsCountingDown && m_inputCode.Text.Length > 0;

    private static void PressWhenUsable(Button button, Action press)
    {
        // Submitting a field doesn't go through the button, so its lock has to be checked here.
        if (button.Interactable)
            press();
    }

    private void OnClickRequestAuth()
    {
        if (PhoneNumber is not { } number)
        {
            ShowWrongNumber();
            return;
        }

        CNetHandler.s_Instance.cs_user_player_auth_req(number);
        // The cool time starts only after a request is sent, so a wrong number costs no wait.
        m_btnRequestAuth.SetCoolTime();
    }

    private void OnClickOk()
    {
        var code = m_inputCode.Text;
        if (PhoneNumber is not { } number)
        {
            ShowWrongNumber();
        }
        else if (code.Length < AUTH_CODE_LENGTH || !int.TryParse(code, out _))
        {
            CNotice.Show(CLocalization.GetValue("ERR_INVALID_MOBILE_AUTH_KEY"));
        }
        else
        {
            // The code goes out as text and the parsed number is dropped, which keeps leading
            // zeros: "001234" stays six characters.
            CNetHandler.s_Instance.cs_user_player_auth_confirm_req(number, code);
            m_btnOk.SetCoolTime();
        }
    }

    /// <summary>A button that stays locked for a while after each press.</summary>
    public sealed class cButton
    {
        public Button btn;
        public float fCoolTime;

        /// <summary>
        /// Negative infinity makes the cool time count as over before the first press, whatever the
        /// clock reads.
        /// </summary>
        private float fLastClickRealTime = float.NegativeInfinity;
        private Action? eventActiveChecker;

        public void Initialize(Action _btnActiveChecker) => eventActiveChecker = _btnActiveChecker;

        /// <summary>
        /// The comparison is strict: pressed at 100 with a cool time of 3, the button is free only
        /// after 103.
        /// </summary>
        public bool IsCoolTimeEnd() => Clock.RealTime > fLastClickRealTime + fCoolTime;

        public void SetCoolTime()
        {
            // The time is stored before the checker runs, so that the checker sees the cool time
            // running and locks the button.
            fLastClickRealTime = Clock.RealTime;
            eventActiveChecker?.Invoke();
        }

        public void Update()
        {
            if (!btn.Interactable && IsCoolTimeEnd())
                eventActiveChecker?.Invoke();
        }
    }
}
