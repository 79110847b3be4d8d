using System.Collections;

namespace Qel;

// The two chat cool-downs, which count down in whole seconds.
public sealed partial class CTimeContentManager
{
    private float m_fChattingEmoticonCoolTime;
    private int m_nChattingSendMsgCoolTime;
    private Routine? m_emoticonCountdown;
    private Routine? m_sendCountdown;

    /// <summary>Seconds until the next emoticon. Setting it starts the countdown.</summary>
    public float ChattingEmoticonCoolTime
    {
        get => m_fChattingEmoticonCoolTime;
        set
        {
            m_emoticonCountdown?.Stop();
            m_emoticonCountdown = Run(CountDown(value, ShowEmoticonCoolTime));
        }
    }

    /// <summary>Seconds for which sending is blocked after a burst of lines. Setting it starts the countdown.</summary>
    public int ChattingSendMsgCoolTime
    {
        get => m_nChattingSendMsgCoolTime;
        set
        {
            m_sendCountdown?.Stop();
            m_sendCountdown = Run(CountDown(value, ShowSendCoolTime));
        }
    }

    private static IEnumerator CountDown(float seconds, Action<float> set)
    {
        set(seconds);
        while (seconds > 0f)
        {
            yield return YieldCache.WaitForSeconds(1f);
            seconds = CUIManager.HasInstance ? seconds - 1f : 0f;
            set(seconds);
        }
    }

    private static T? WindowOf<T>(UI_UID id)
        where T : class => CUIManager.HasInstance ? CUIManager.s_Instance.GetWindow(id) as T : null;

    private void ShowEmoticonCoolTime(float seconds)
    {
        m_fChattingEmoticonCoolTime = seconds;
        WindowOf<CUIEmoticonChat>(UI_UID.EmoticonPopup)?.SetCoolTime((int)seconds);
    }

    private void ShowSendCoolTime(float seconds)
    {
        m_nChattingSendMsgCoolTime = (int)seconds;
        WindowOf<CUIChatting>(UI_UID.Chat)?.ChatInputDelayStart((int)seconds);
    }
}
