namespace Qel;

public partial class CNetData
{
    /// <summary>One character of the account, as the lobby shows it.</summary>
    public class CPlayerLoginData : INetRecord
    {
        public const int WireSize = 190;

        public uint m_nPlayerUID;
        public string m_strPlayerName = "";
        public byte m_bClass;
        public byte m_bHair;
        public long m_lGold;
        public byte m_bLevel;
        public long m_lExp;
        public byte m_bSlot;
        public uint m_nMapID;
        public uint m_nToTalPower;
        public int m_nSelectPartSet;
        public int m_nRealPower;
        public long m_tCreate;

        /// <summary>-1 for a character that has never been played.</summary>
        public long m_tLogOff;
        public uint m_nGuildUID;
        public string m_chGuildName = "";

        /// <summary>An <see cref="EPlayerDelState"/>.</summary>
        public byte m_bDel;

        /// <summary>When a pending deletion takes effect.</summary>
        public long m_lDel;

        /// <summary>Not 0 when the character needs a new name before it may enter.</summary>
        public byte m_byNickNameAlterFlag;

        // Each part set's items by UID, and their UIDs by position: upper, lower, weapon.
        public Dictionary<ulong, EquipItem> m_EquipItemA = [];
        public Dictionary<ulong, EquipItem> m_EquipItemB = [];
        public List<ulong> m_EquipItemListA = [];
        public List<ulong> m_EquipItemListB = [];

        public Dictionary<ulong, EquipItem> EquipItem => m_nSelectPartSet != 0 ? m_EquipItemB : m_EquipItemA;
        public List<ulong> EquipItemList => m_nSelectPartSet != 0 ? m_EquipItemListB : m_EquipItemListA;

        /// <summary>Also makes the record's gold and experience the player's.</summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_strPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_bClass);
            mg.Get(out m_bHair);
            mg.Get(out m_lGold);
            mg.Get(out m_bLevel);
            mg.Get(out m_lExp);
            mg.Get(out m_bSlot);
            mg.Get(out m_nMapID);
            GetPartSet(mg, MAX_PLAYER_PART, m_EquipItemListA, m_EquipItemA);
            mg.Get(out m_nToTalPower);
            GetPartSet(mg, MAX_PLAYER_PART, m_EquipItemListB, m_EquipItemB);
            mg.Get(out m_nSelectPartSet);
            mg.Get(out m_nRealPower);
            mg.Get(out m_tCreate);
            mg.Get(out m_tLogOff);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_chGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_bDel);
            mg.Get(out m_lDel);
            mg.Get(out m_byNickNameAlterFlag);

            var property = CNetHandler.NetData.m_PropertyData;
            property.Gold = m_lGold;
            property.Exp = m_lExp;
        }
    }
}
