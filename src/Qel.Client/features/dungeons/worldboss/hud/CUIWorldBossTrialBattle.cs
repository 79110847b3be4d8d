using System.Collections;

namespace Qel;

/// <summary>
/// The time panel's view of the trial: the player's place and how many still stand. When the count drops, the old
/// and the new count show for a moment in its place; not at the first count after the view opens.
/// </summary>
public sealed class CUIWorldBossTrialBattle : CUIBase
{
    private const float DecreaseSeconds = 0.3f;

    public Label m_txtCurrentRank;
    public Label m_txtAliveUserCount;
    public SceneObject m_objDecreaseEffect;
    public Label m_txtAliveUserBefore;
    public Label m_txtAliveUserAfter;
    public bool m_bEnableEffect;

    public void Open()
    {
        if (HudContext.Map is null)
            return;

        HideCount();
        m_bEnableEffect = false;
    }

    public void UpdateRank(int rank) => m_txtCurrentRank.Text = $"{rank}";

    public void UpdateAliveUser(int count) => m_txtAliveUserCount.Text = $"{count}";

    public void UpdateRankAliveUser(bool playDecreaseEffect)
    {
        CNetData.SWorldBossTrialRankInfo info = HudContext.Data.WorldBoss.m_worldBossTrialRankInfo;
        UpdateAliveUser(info.nRemainedPlayerCount);
        UpdateRank(info.nRank);
        if (playDecreaseEffect)
            Run(PlayDecrease(info.nRemainedPlayerCount));
    }

    protected override void OnStart() => HideCount();

    private void HideCount()
    {
        m_objDecreaseEffect.SetActive(false);
        m_txtAliveUserCount.SetActive(false);
    }

    private IEnumerator PlayDecrease(int remaining)
    {
        HideCount();
        yield return null;

        m_txtAliveUserBefore.Text = $"{remaining + 1}";
        m_txtAliveUserAfter.Text = $"{remaining}";
        m_txtAliveUserCount.SetActive(false);
        m_objDecreaseEffect.SetActive(m_bEnableEffect);
        m_bEnableEffect = true;
        CancelCalls(EndDecrease);
        After(DecreaseSeconds, EndDecrease);
    }

    private void EndDecrease()
    {
        m_txtAliveUserCount.SetActive(true);
        m_objDecreaseEffect.SetActive(false);
    }
}
