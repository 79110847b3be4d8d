/*
 * Gives direct access to the guild reward filter inside s_Value: the properties return references,
 * so an assignment changes the shared options in memory and Save must follow to keep it.
 */
namespace Qel;

public static partial class COption
{
    public static ref int GuildRewardThisWeekContrituion => ref GuildOptions.m_nGuildRewardThisWeekContrituion;
    public static ref int GuildRewardEnemyPKNonJoinException => ref GuildOptions.m_nGuildRewardEnemyPKNonJoinException;
    public static ref int nGuildRewardContentsJoinUsScore => ref GuildOptions.m_nGuildRewardContentsJoinUsScore;

    private static ref SGuildContentsOption GuildOptions => ref s_Value.m_sGuildContentsOption;

    /// <summary>The filter of the guild's reward window.</summary>
    public struct SGuildContentsOption()
    {
        public int m_nGuildRewardThisWeekContrituion;
        /// <summary>
        /// Starts at -1 while its neighbours start at 0; new() applies this,
        /// default(SGuildContentsOption) would leave 0.
        /// </summary>
        public int m_nGuildRewardEnemyPKNonJoinException = -1;
        public int m_nGuildRewardContentsJoinUsScore;

        public void Reset() => this = new();
    }
}
