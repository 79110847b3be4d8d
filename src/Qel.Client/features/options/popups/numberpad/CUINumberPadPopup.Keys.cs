/*
 * Turns clicks on the pad's keys into numbers. BindKeys gives each button its action, and the
 * digit, step, back and maximum keys work out a number and pass it to Change, which shows it,
 * reports it and makes it the base of the next step. Confirm hands the final number to the caller.
 */
namespace Qel;

// What each key does to the number.
public sealed partial class CUINumberPadPopup
{
    private long LiveMaximum => callBackMax?.Invoke() ?? m_nMaxCount;

    private void BindKeys()
    {
        foreach (var (digit, button) in m_listNumberButton.Index())
            button.Clicked.Add(() => TypeDigit(digit));

        m_btnLeft.Clicked.Add(StepDown);
        m_btnRight.Clicked.Add(() => Change(AtMost(m_nPlaceHolder + (Int128)1, LiveMaximum)));
        m_btnBack.Clicked.Add(() => Change(AtLeastMinimum(m_nPlaceHolder / 10)));
        m_btnMax.Clicked.Add(() => Change(callBackMax?.Invoke() ?? m_nNumber));
        m_btnConfirm?.Clicked.Add(Confirm);
    }

    private void TypeDigit(int digit)
    {
        // The first digit of a run starts from 0: after a step to 12, typing 3 gives 3, and then 4
        // gives 34. Int128 keeps the tenfold from overflowing.
        Int128 typed = m_blEdit ? m_nNumber : 0;
        Change(AtMost((typed * 10) + digit, Math.Min(m_nMaxCount, LiveMaximum)), isTyping: true);
    }

    private void StepDown()
    {
        long lower = m_nPlaceHolder - 1;
        Change(Math.Max(0, m_blMinValueSkip ? lower : AtLeastMinimum(lower)));
    }

    private void Confirm()
    {
        if (!m_blEdit)
            m_nNumber = m_nPlaceHolder;

        if (m_nNumber < callBackMin?.Invoke())
        {
            // A number below the minimum is raised to it, and the raised number is still
            // confirmed.
            Notify(m_strMinNotice, false);
            SetMin();
        }

        callBackConfirm?.Invoke(m_nNumber);
    }

    private void Change(long number, bool isTyping = false)
    {
        ShowNumber(number);
        callBackChangeValue?.Invoke(number);
        // Read back from the field, so a number that the callback sets on the pad is kept.
        m_nPlaceHolder = m_nNumber;
        m_blEdit = isTyping;
    }

    private long AtMost(Int128 number, long maximum)
    {
        if (number <= maximum)
            return (long)number;

        Notify(m_strMaxNotice, m_bMaxNoticeNow);
        return maximum;
    }

    private long AtLeastMinimum(long number)
    {
        if (number >= m_nMinCount)
            return number;

        Notify(m_strMinNotice, false);
        return m_nMinCount;
    }

    private static void Notify(string notice, bool now)
    {
        if (notice.Length > 0)
            CNotice.Show(notice, now);
    }
}
