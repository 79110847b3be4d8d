/*
 * Reads the unique ability table into a dictionary keyed by pet. LoadData builds one row from the
 * reader and returns its PetIndex as the key, not its Index. The properties are filled in the
 * order they are declared, each taking the next cells, so that order must match the columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The unique abilities, by pet.</summary>
    public sealed class CPetUniqueAbility : TableLoadDictionary<uint, SPetUniqueAbility>
    {
        protected override uint LoadData(CTableReader reader, out SPetUniqueAbility data)
        {
            data = new(reader);
            return data.PetIndex;
        }
    }

    /// <summary>One pet's ability and what opening it takes.</summary>
    public readonly struct SPetUniqueAbility(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public uint PetIndex { get; } = row.ReadUInt();
        /// <summary>
        /// Three materials of two integers each take up six cells, so BuffType is the ninth cell of
        /// the row.
        /// </summary>
        public List<SPetUniqueAbilityMaterial> PetUniqueAbilityMaterials { get; } =
        [.. row.ReadMany(TotalMaterialCount, r => new SPetUniqueAbilityMaterial(r))];
        public int BuffType { get; } = row.ReadInt();
        public int BuffIndex { get; } = row.ReadInt();
        public string IconPath { get; } = row.ReadString();

        public const int TotalMaterialCount = 3;
    }

    /// <summary>A material; item 0 is a blank.</summary>
    public readonly struct SPetUniqueAbilityMaterial(CTableReader row)
    {
        public int ItemIndex { get; } = row.ReadInt();
        public int ItemAmount { get; } = row.ReadInt();
    }
}
