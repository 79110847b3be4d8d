/*
 * Turns the server's list of menu counts into stored counts and menu signals. For each entry
 * KeepRedBulletCount first handles the types that need more than a dot, then RedBulletSignals is
 * asked for a signal, which is lit for a count above zero and put out otherwise. The two steps are
 * independent: a menu type may have either, both or neither.
 */
using static Qel.Protocol;
using static Qel.UISignal;

namespace Qel;

// The counts of what waits in the menus.
public partial class CNetHandler
{
    /// <summary>
    /// Finished adventures are counted one per entry received, and the count stops here.
    /// </summary>
    private const int MaxFinishedAdventures = 3;

    /// <summary>
    /// A type missing from this map lights nothing through it. RBTYPE_GUILD_JOIN, for one, only has
    /// its count stored, and RBTYPE_PET_REPICK goes to the quick menu instead.
    /// </summary>
    private static readonly Dictionary<ERedBullet, ESignalType> RedBulletSignals = new()
    {
        [ERedBullet.RBTYPE_ACHIEVE] = ESignalType.Tap_Achieve,
        [ERedBullet.RBTYPE_MISSION_PERSONAL] = ESignalType.Tap_Mission,
        [ERedBullet.RBTYPE_MISSION_GUILD] = ESignalType.Tap_GuildMission,
        [ERedBullet.RBTYPE_MISSION_GUILDCO] = ESignalType.Tap_GuildCOMission,
        [ERedBullet.RBTYPE_GUILD_ATTENDACE_REWARD] = ESignalType.Tap_GuildAttendaceReward,
        [ERedBullet.RBTYPE_AUCTION] = ESignalType.Btn_Exchange,
        [ERedBullet.RBTYPE_BOOTY] = ESignalType.Sub_PvpBooty,
        [ERedBullet.RBTYPE_WANTED] = ESignalType.Sub_PvpWanted,
        [ERedBullet.RBTYPE_POST] = ESignalType.Tap_Post,
        [ERedBullet.RBTYPE_PARCEL] = ESignalType.Sub_Parcel,
        [ERedBullet.RBTYPE_SAFEBOX] = ESignalType.Tap_Store_Storage,
        [ERedBullet.RBTYPE_GUILD_NAME_CHANGE] = ESignalType.Sub_GuildNameChange,
        [ERedBullet.RBTYPE_GAC_INVITE] = ESignalType.Tap_GuildAlliancejoin,
        [ERedBullet.RBTYPE_NEW_MERCENARY_APPLICANT] = ESignalType.Tap_SiegeWarMercenaryManagement,
        [ERedBullet.RBTYPE_GUILD_REVENGE] = ESignalType.Sub_GuildRevenge,
        [ERedBullet.RBTYPE_PET_ADVENTURE_COMPLETE] = ESignalType.Tap_PetAdventure,
        [ERedBullet.RBTYPE_GUILD_DISTRIBUTION] = ESignalType.Tap_GuildDistribution,
        [ERedBullet.RBTYPE_SEASON_ACHIEVEMENT] = ESignalType.Btn_Season,
    };

    /// <summary>
    /// The values are the menu numbers that the server sends. Only the first is written out and the
    /// others count up from it, so RBTYPE_GUILD_ATTENDACE_REWARD is 6 and RBTYPE_SEASON_ACHIEVEMENT
    /// is 24. A member added or removed in the middle would shift the meaning of those after it.
    /// </summary>
    public enum ERedBullet
    {
        RBTYPE_ACHIEVE = 1,
        RBTYPE_MISSION_PERSONAL,
        RBTYPE_MISSION_GUILD,
        RBTYPE_MISSION_GUILDCO,
        RBTYPE_GUILD_ATTENDACE,
        RBTYPE_GUILD_ATTENDACE_REWARD,
        RBTYPE_GUILD_JOIN,
        RBTYPE_GUILD_ALLIANCEJOIN,
        RBTYPE_AUCTION,
        RBTYPE_BOOTY,
        RBTYPE_WANTED,
        RBTYPE_POST,
        RBTYPE_PARCEL,
        RBTYPE_ATTENDACE,
        RBTYPE_SAFEBOX,
        RBTYPE_PET_REPICK,
        RBTYPE_GUILD_NAME_CHANGE,
        RBTYPE_GAC_INVITE,
        RBTYPE_NEW_MERCENARY_APPLICANT,
        RBTYPE_MERCENARY_REWARD,
        RBTYPE_GUILD_REVENGE,
        RBTYPE_PET_ADVENTURE_COMPLETE,
        RBTYPE_GUILD_DISTRIBUTION,
        RBTYPE_SEASON_ACHIEVEMENT,
    }

    [Handles(SC_PLAYER_RED_BULLET_MARK_ACK)]
    private void sc_player_red_bullet_ack(CNetMsg rmg)
    {
        // The inner GetInt reads the number of entries first, then the list reads that many.
        foreach (var bullet in rmg.GetList<CNetData.CRedBullet>(rmg.GetInt()))
        {
            // The cast accepts numbers outside the enum. Such an entry matches no case and no
            // signal, so apart from the log line it has no effect.
            var menu = (ERedBullet)bullet.nMenuType;
            if (bullet.nCount > 0)
                Log.Info($"sc_player_red_bullet_ack type:{menu} Count:{bullet.nCount}");

            KeepRedBulletCount(menu, bullet.nCount);
            if (RedBulletSignals.TryGetValue(menu, out var signal))
                UISignal.SetSignal(signal, bullet.nCount > 0);
        }
    }

    private void KeepRedBulletCount(ERedBullet menu, int count)
    {
        switch (menu)
        {
            case ERedBullet.RBTYPE_GUILD_JOIN:
                m_Data.m_nGuildJoin = count;
                break;
            case ERedBullet.RBTYPE_GUILD_ALLIANCEJOIN:
                m_Data.m_nGuild_Alliancejoin = count;
                break;
            case ERedBullet.RBTYPE_AUCTION:
                m_Data.AuctionAlartCount = count;
                break;
            case ERedBullet.RBTYPE_POST:
                m_Data.PostCount = count;
                break;
            // With this content switched off the guard fails, no other case matches, and the entry
            // is passed over.
            case ERedBullet.RBTYPE_PET_REPICK when ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_PET_REPICK):
                ItemWindows.Hud?.UIQuickMenu?.ShowPetRepickAlram(count > 0);
                break;
            // The two cases for this type look only at whether the count is below 1: if so the
            // stored count is reset, otherwise it grows by one, whatever the size of the count.
            // Starting from 0, entries with 1, 1, 5 and 1 give 1, 2, 3 and 3.
            case ERedBullet.RBTYPE_PET_ADVENTURE_COMPLETE when count < 1:
                m_Data.PetAdventureCoumpleteCount = 0;
                break;
            case ERedBullet.RBTYPE_PET_ADVENTURE_COMPLETE
                when m_Data.PetAdventureCoumpleteCount < MaxFinishedAdventures:
                m_Data.PetAdventureCoumpleteCount++;
                break;
        }
    }
}
