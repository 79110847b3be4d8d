/*
 * Keeps the counts and the revive wait, whose limits a derived board passes to Reset from its own
 * table.
 */
namespace Qel;

/// <summary>The player's counts in a siege or domain battle, and how long he waits to revive.</summary>
public class TeamBattleBoard
{
    public int m_nKillCount;
    public int m_nAssistCount;
    public int m_nDeathCount;
    public int m_nInteractionCount;
    public int m_nDeathRegenTime;
    public int m_nDeathRegenMaxTime;
    public int m_nDeathAddRegenTime;
    public int m_nImediateRevivalCount;

    /// <summary>
    /// With a base of 10, 5 more per death and a limit of 30, 3 deaths give 25, and 6 give 30
    /// instead of 40.
    /// </summary>
    public int DeathTotalTime() =>
        Math.Min(m_nDeathRegenTime + m_nDeathCount * m_nDeathAddRegenTime, m_nDeathRegenMaxTime);

    public void Set(int kill, int assist, int death)
    {
        m_nKillCount = kill;
        m_nAssistCount = assist;
        m_nDeathCount = death;
    }

    protected void Reset(int wait, int longestWait, int waitPerDeath)
    {
        Set(0, 0, 0);
        m_nImediateRevivalCount = 0;
        m_nDeathRegenTime = wait;
        m_nDeathRegenMaxTime = longestWait;
        m_nDeathAddRegenTime = waitPerDeath;
    }
}
