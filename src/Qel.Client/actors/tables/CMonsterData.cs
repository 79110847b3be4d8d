/*
 * Turns the rows of the monster table into read-only values looked up by a uint key. ReadData
 * passes the key's row to SMonsterData, whose property initializers take one cell after another
 * from the same reader. C# runs initializers in the order they are written, so the order of the
 * properties is the order of the columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The kinds of monster.</summary>
    public sealed class CMonsterData : TableNodeDictionary<uint, SMonsterData>
    {
        /// <summary>
        /// Also sets how many cells Skill_Index consumes, so a change here shifts every column read
        /// after it.
        /// </summary>
        public const int MAX_EQUIP_SKILL = 5;

        protected override SMonsterData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One kind of monster.</summary>
    public readonly struct SMonsterData(CTableReader row)
    {
        /// <summary>
        /// The first cell of the row. Moving, adding or removing a property without the same change
        /// in the table gives the later ones wrong cells.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EObjectBaseType Npc_Type { get; } = row.ReadEnum<EObjectBaseType>();
        public string Name { get; } = row.ReadLocalName();
        public string ResPatch { get; } = row.ReadString();
        public bool Is_Target { get; } = row.ReadBoolean();
        public bool Is_Damage { get; } = row.ReadBoolean();
        public uint Talk_Id { get; } = row.ReadUInt();
        public string Res_Img_Patch { get; } = row.ReadString();
        public uint Group_Id { get; } = row.ReadUInt();
        public EMonsterType Grade { get; } = row.ReadEnum<EMonsterType>();
        public int Relation { get; } = row.ReadInt();
        public int Dead { get; } = row.ReadInt();
        public int Level { get; } = row.ReadInt();
        public int Exp { get; } = row.ReadInt();
        public int Max_HP { get; } = row.ReadInt();
        public EMonsterKind Monster_Kind { get; } = row.ReadEnum<EMonsterKind>();
        public EFightType Attack_Type { get; } = row.ReadEnum<EFightType>();
        public float Model_Size_Ratio { get; } = row.ReadSingle();
        public uint Aggro_Sound_ID { get; } = row.ReadUInt();
        public string Icon_Img { get; } = row.ReadString();
        /// <summary>
        /// Reads several cells at once, unlike its neighbours: with five skills, Tendency is the
        /// sixth cell counted from here.
        /// </summary>
        public uint[] Skill_Index { get; } = row.ReadMany(CMonsterData.MAX_EQUIP_SKILL, r => r.ReadUInt());
        public bool Tendency { get; } = row.ReadBoolean();
        public uint Respawn_Notice_Name { get; } = row.ReadUInt();
        public uint Before_Respawn_Notice_Name { get; } = row.ReadUInt();
        public bool Is_Move { get; } = row.ReadBoolean();
        public bool Is_Rotation { get; } = row.ReadBoolean();
    }
}
