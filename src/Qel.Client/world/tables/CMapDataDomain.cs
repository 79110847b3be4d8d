/*
 * Reads the domain-battle table row by row. LoadData builds the value from the reader and returns
 * its Index as the key to store it under, so the key is known only after the row has been read.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The domain-battle maps.</summary>
    public sealed class CMapDataDomain : TableLoadDictionary<uint, SDomainBattle>
    {
        protected override uint LoadData(CTableReader reader, out SDomainBattle data)
        {
            data = new SDomainBattle(reader);
            return data.Index;
        }
    }

    /// <summary>The bidding rules and respawn points of a domain.</summary>
    public readonly struct SDomainBattle(CTableReader row)
    {
        /// <summary>
        /// This first cell becomes the row's key. The rest follow in column order, so the six
        /// respawn cells must stay together between DomainGuildCount and DomainRewardID.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EMapType MapType { get; } = row.ReadEnum<EMapType>();
        public uint Domain_Continent { get; } = row.ReadUInt();
        public int DomainList { get; } = row.ReadInt();
        public int DomainMinBidCount { get; } = row.ReadInt();
        public int DomainGuildCount { get; } = row.ReadInt();
        public uint DomainRespawn1 { get; } = row.ReadUInt();
        public uint DomainRespawn2 { get; } = row.ReadUInt();
        public uint DomainRespawn3 { get; } = row.ReadUInt();
        public uint DomainRespawn4 { get; } = row.ReadUInt();
        public uint DomainRespawn5 { get; } = row.ReadUInt();
        public uint DomainRespawn6 { get; } = row.ReadUInt();
        public int DomainRewardID { get; } = row.ReadInt();
        public uint DomainPayCount { get; } = row.ReadUInt();
    }
}
