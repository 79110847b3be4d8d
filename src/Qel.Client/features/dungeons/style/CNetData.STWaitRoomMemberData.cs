/*
 * Holds one wait room member as it travels in messages and as it is kept in the member list. Add
 * and Get must move the same fields in the same order, and WireSize must stay equal to their
 * total.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One member of a wait room. Two records of the same player are equal.</summary>
    public record struct STWaitRoomMemberData() : INetRecord
    {
        public const int WireSize = 59;

        public uint m_nCharUID;
        public byte m_byClass;
        public string m_chCharName = "";
        public int m_nGuildUID;
        public string m_chGuildName = "";

        /// <summary>Below 1 for no mark.</summary>
        public short m_shGuildMark;

        /// <summary>
        /// Comparing the id alone lets a leave notice, which brings only that id, remove the full
        /// record from the list.
        /// </summary>
        public readonly bool Equals(STWaitRoomMemberData other) => m_nCharUID == other.m_nCharUID;

        /// <summary>
        /// Uses the same single field as Equals, so equal records share a hash.
        /// </summary>
        public override readonly int GetHashCode() => m_nCharUID.GetHashCode();

        public readonly void Add(CNetMsg mg)
        {
            mg.Add(m_nCharUID).Add(m_byClass).Add(m_chCharName, MAX_PLAYER_NAME_SIZE);
            mg.Add(m_nGuildUID).Add(m_chGuildName, MAX_GUILD_NAME_SIZE).Add(m_shGuildMark);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nCharUID);
            mg.Get(out m_byClass);
            mg.Get(out m_chCharName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_chGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_shGuildMark);
        }
    }
}
