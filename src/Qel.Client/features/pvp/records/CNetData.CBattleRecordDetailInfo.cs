namespace Qel;

public partial class CNetData
{
    /// <summary>The details of one fight, and what the player may still do about it.</summary>
    public sealed class CBattleRecordDetailInfo : INetRecord
    {
        public int nPlayerUID;
        public long lPKLogKey;

        /// <summary>A <see cref="CUIBattleRecordWindow.E_PkState"/>.</summary>
        public byte byType;
        public long lTime;
        public int nZoneIndex;
        public int nOtherPlayerUID;
        public string strName = "";
        public int nClass;
        public int nGuildUID;
        public int nGuildMark;
        public string strGuildName = "";

        /// <summary>How many taunts have been sent.</summary>
        public int nProvoke;

        /// <summary>1 after the move to the place of the fight, 2 after a call for the guild's revenge.</summary>
        public int nMovePKMap;

        /// <summary>How many bounties have been set.</summary>
        public int nWanted;

        /// <summary>From 1 on, neither revenge nor a bounty is offered.</summary>
        public int nDeadWantedGrade;
        public long tExpireTime;
        public long lDecExp;
        public float fDecPercent;
        public List<CItemData> listItemData = [];
        public E_ShowPlayerInfo eShowPlayerInfo;

        /// <summary>Today's calls for the guild's revenge.</summary>
        public byte nTodayRegisteredRequestCnt;
        public byte nTodayRegisteredRequestMaxCnt;
        public byte byWantdReqTodayCount;
        public byte byWantedReqMaxCnt;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nPlayerUID);
            mg.Get(out lPKLogKey);
            mg.Get(out byType);
            mg.Get(out lTime);
            mg.Get(out nZoneIndex);
            mg.Get(out nOtherPlayerUID);
            mg.Get(out strName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out nClass);
            mg.Get(out nGuildUID);
            mg.Get(out nGuildMark);
            mg.Get(out strGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out nProvoke);
            mg.Get(out nMovePKMap);
            mg.Get(out nWanted);
            mg.Get(out nDeadWantedGrade);
            mg.Get(out tExpireTime);
            mg.Get(out lDecExp);
            mg.Get(out fDecPercent);
            listItemData = mg.GetList<CItemData>(mg.GetInt());
            eShowPlayerInfo = (E_ShowPlayerInfo)mg.GetByte();
            mg.Get(out nTodayRegisteredRequestCnt);
            mg.Get(out nTodayRegisteredRequestMaxCnt);
            mg.Get(out byWantdReqTodayCount);
            mg.Get(out byWantedReqMaxCnt);
        }
    }
}
