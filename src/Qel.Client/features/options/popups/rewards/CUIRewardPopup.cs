using System.Collections;

namespace Qel;

/// <summary>Shows what a quest or an event has given, and fades away.</summary>
public sealed class CUIRewardPopup : PagedRewardWindow
{
    private const float ShowSeconds = 1.5f;
    private const float FadeSeconds = 1;

    private Routine? m_coCloseEvent;

    public record struct SReward(EPropertType m_ePropertType, long m_nCount);

    public void SetReward(EPropertType type, long count) => SetReward([new SReward(type, count)]);

    public void SetReward(List<SReward> rewards)
    {
        if (rewards.Count > 0)
            SetReward(rewards.Select(AsRow));
    }

    public void CloseEvent(float delay, float duration)
    {
        m_coCloseEvent?.Stop();
        m_coCloseEvent = Run(Fade(delay, duration));
    }

    protected override void TimePage() => CloseEvent(ShowSeconds, FadeSeconds);

    private static CGameTable.SDungeonReward_DataItem AsRow(SReward reward) =>
        new((ERewardType)reward.m_ePropertType, 0, int.CreateSaturating(reward.m_nCount));

    private IEnumerator Fade(float delay, float duration)
    {
        var group = Node.GetOrAdd<UiGroup>();
        group.Alpha = 1;
        group.TakesPointer = false;
        yield return Wait.Seconds(delay);
        for (float left = duration; left > 0; left -= Clock.Delta)
        {
            group.Alpha = left / duration;
            yield return null;
        }

        Close();
    }
}
