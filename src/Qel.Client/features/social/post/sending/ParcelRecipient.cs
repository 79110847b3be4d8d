/*
 * Brings friend records and guild member records to one shape, so that the chooser can list,
 * search and pick from either in the same way.
 */
namespace Qel;

/// <summary>A friend or a guild mate, as the receiver chooser lists them.</summary>
public sealed class ParcelRecipient(uint uid, string name, EPlayerClass playerClass, bool isOnline) : CBaseScrollItem
{
    public uint UID => uid;
    public string Name => name;
    public EPlayerClass Class => playerClass;
    public bool IsOnline => isOnline;

    public static ParcelRecipient Of(CNetData.CFriendInfo friend) =>
        new((uint)friend.m_nTargetID, friend.m_strTargetName, (EPlayerClass)friend.m_nTargetClass, friend.IsOnline);

    /// <summary>
    /// A member counts as online unless the last time off is later than the last time on, so equal
    /// times count as online.
    /// </summary>
    public static ParcelRecipient Of(CNetData.CGuildMember member) =>
        new(
            member.m_nPlayerUID,
            member.m_strPlayerName,
            (EPlayerClass)member.m_byJobClass,
            member.m_LastOnTime >= member.m_LastOffTime
        );
}
