using System.Collections;

namespace Qel;

/// <summary>Counts the battle power from its old value to the new one.</summary>
public sealed class CUIBattlePowerPopup : FadingToast
{
    private const float OpenDelay = 0.5f;
    private const long Thousandths = 1000;
    private const long SmallestStep = 51;

    public Label m_txtBattlePower;
    public Image m_imgPowerUp;
    public Label m_txtPowerUp;
    public Image m_imgPowerDown;
    public Label m_txtPowerDown;

    /// <summary>Names the buff whose start or end made the change, so that a passing change does not read as a lasting one.</summary>
    public SceneObject m_goBuff;
    public Label m_txtBuff;

    private Routine? m_coNumbering;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        CloseDestroy = false;
        Hud.Main?.UINoticeBattlePowerPopup = this;
        base.UIInitial();
        Close();
    }

    /// <summary>The caller runs this, since the popup is hidden during the wait.</summary>
    public IEnumerator SetBattlePower(int _nCurrPower, int _nPrePower, BuffTurn? buff = null)
    {
        yield return Wait.Seconds(OpenDelay);

        long change = (long)_nCurrPower - _nPrePower;
        m_txtBattlePower.Text = StringHelper.GroupSeparator(_nPrePower);
        ShowChange(m_imgPowerUp, m_txtPowerUp, change);
        ShowChange(m_imgPowerDown, m_txtPowerDown, -change);
        m_txtBuff.Text = buff?.Caption() ?? "";
        m_goBuff.SetActive(buff is not null);
        Open(_nCurrPower, _nPrePower);
    }

    public void Open(int _nCurrPower, int _nPrePower)
    {
        OpenAndFade();
        m_coNumbering?.Stop();
        m_coNumbering = Run(ENumbering(_nCurrPower, _nPrePower));
    }

    private static void ShowChange(Image arrow, Label text, long amount)
    {
        arrow.SetActive(amount > 0);
        text.SetActive(amount > 0);
        text.Text = StringHelper.GroupSeparator(amount);
    }

    /// <summary>The count begins once the toast shows, after any turn that it waits in the stack of toasts.</summary>
    private IEnumerator ENumbering(int _nCurrPower, int _nPrePower)
    {
        while (Node.Get<ToastStack>() is { IsWaiting: true })
            yield return null;

        long goal = _nCurrPower * Thousandths;
        long shown = _nPrePower * Thousandths;
        long change = goal - shown;
        while (true)
        {
            shown += (long)(2.0 * Clock.Delta * change);
            long left = change < 1 ? shown - goal : goal - shown;
            if (left < SmallestStep || left <= Math.Abs(change / Thousandths))
                break;

            m_txtBattlePower.Text = StringHelper.GroupSeparator(shown / Thousandths);
            yield return null;
        }

        m_txtBattlePower.Text = StringHelper.GroupSeparator(_nCurrPower);
    }
}
