using static Qel.HudContext;

namespace Qel;

/// <summary>A button that is shown, with a countdown, while the server's invitation to a content lasts.</summary>
public abstract class JoinButton(string content, long remainAtFirst) : ContentButton
{
    [Transient]
    protected readonly ReactiveProperty<long> m_rpRemainTime = new(remainAtFirst);

    /// <summary>Seconds left, or -1 without an invitation.</summary>
    protected abstract long GetRemainTime();

    /// <summary>Writes a step's caption; false if it was there already.</summary>
    protected static bool ShowStep(Label caption, string key)
    {
        string text = CLocalization.GetValue(key);
        if (caption.Text.Contains(text))
            return false;

        caption.Text = text;
        return true;
    }

    protected static bool IsWarMap(bool isListed)
    {
        if (!isListed)
            NoticeLog("ERR_DOMAIN_WAR_NO_JOIN_GUILD");
        return isListed;
    }

    protected virtual void ActiveButton()
    {
        Log.Info($"{content} button active!");
        Activate();
        m_txtLeftTime.Text = "";
        m_rpRemainTime.Value = GetRemainTime();

        // A new invitation that replaces the old one shows its time at once, not at the next second.
        if (m_rpRemainTime.Value >= 0)
            ShowTimeLeft(Duration(m_rpRemainTime.Value));
        Button.Interactable = true;
    }

    protected void DeactiveButton()
    {
        Log.Info($"{content} button deactive!");
        Deactivate();
    }

    protected void UpdateRemainTimePerSec()
    {
        m_rpRemainTime.Value = GetRemainTime();
        ShowTimeLeft(Duration(m_rpRemainTime.Value));
    }

    /// <summary>The seconds left as a duration; a server's time may lie beyond what a duration holds.</summary>
    private static TimeSpan Duration(long seconds) =>
        TimeSpan.FromSeconds(Math.Clamp(seconds, 0, (long)TimeSpan.MaxValue.TotalSeconds));
}
