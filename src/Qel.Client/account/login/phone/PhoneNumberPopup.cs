using System.Collections;

namespace Qel;

/// <summary>A popup that asks for a phone number and a code.</summary>
public abstract class PhoneNumberPopup : Component
{
    protected DropDown m_dd010;
    protected TextField m_inputPhone;
    protected TextField m_inputCode;

    /// <summary>The full number in digits, or null when it is not a valid one.</summary>
    protected string? PhoneNumber =>
        PreemptCharHelper.IsAllowPhone(m_dd010.Label!.Text, m_inputPhone.Text, out var number) ? number : null;

    /// <summary>Opens with the keys in the number, which comes first.</summary>
    public virtual void Open()
    {
        Node.SetActive(true);
        m_inputPhone.Focus();
        Run(RefreshCaptionNextFrame());
    }

    /// <summary>The list names the countries; the closed drop-down shows only the number.</summary>
    public void RefreshCaptionText() => m_dd010.Label!.Text = PreemptCharHelper.GetOnlyNumber(m_dd010.Label.Text);

    protected static void ShowWrongNumber() =>
        CNotice.Show(CLocalization.GetValue("Msg_Login_Phone_Auth_Wrong_Tel_Num"));

    protected void ListFirstNumbers()
    {
        m_dd010.Options = [.. PreemptCharHelper.GetFirstNumberOptions()];
        m_dd010.Changed.Add(_ => RefreshCaptionText());
    }

    private IEnumerator RefreshCaptionNextFrame()
    {
        yield return null;
        RefreshCaptionText();
    }
}
