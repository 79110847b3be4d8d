namespace Qel;

partial class CGameTable
{
    /// <summary>The NPCs that fight or belong to a team.</summary>
    public sealed class CNpcActionData : TableNodeDictionary<uint, SNpcActionData>
    {
        public const int MAX_EQUIP_SKILL = 5;

        protected override SNpcActionData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One fighting NPC.</summary>
    public readonly struct SNpcActionData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EObjectBaseType Npc_Type { get; } = row.ReadEnum<EObjectBaseType>();
        public ENpcActionType Npc_Action_Type { get; } = row.ReadEnum<ENpcActionType>();
        public ENpcActionTeamType Npc_Action_Team { get; } = row.ReadEnum<ENpcActionTeamType>();
        public string Name { get; } = row.ReadLocalName();
        public string ResPatch { get; } = row.ReadString();
        public int Level { get; } = row.ReadInt();
        public int Max_HP { get; } = row.ReadInt();
        public int Attack_Type { get; } = row.ReadInt();
        public float Model_Size_Ratio { get; } = row.ReadSingle();
        public int Tendency { get; } = row.ReadInt();
        public bool Is_Atk { get; } = row.ReadBoolean();
        public bool Is_Move { get; } = row.ReadBoolean();
        public bool Is_Rotation { get; } = row.ReadBoolean();
        public bool Is_Target { get; } = row.ReadBoolean();
        public bool Is_Damage { get; } = row.ReadBoolean();
        public uint Talk_Id { get; } = row.ReadUInt();
        public ENpcActionSubType NpcActionSubType { get; } = row.ReadEnum<ENpcActionSubType>();
        public bool Is_Regen { get; } = row.ReadBoolean();

        /// <summary>How near a walker comes to a siege tower, gate or portal.</summary>
        public float Radius { get; } = row.ReadSingle();

        /// <summary>The gate group of a castle gate: the gates that must fall before the next group is shown.</summary>
        public int Group_Id { get; } = row.ReadInt();

        /// <summary>The place of a siege object in its row of the battle HUD: a gate's slot, or a tower's team.</summary>
        public int Icon_Set { get; } = row.ReadInt();

        // Actors ask for these, but the table has no cells for them.
        public bool EnableNavObstacle => false;
        public int Collider_Shape => 0;
        public uint Team_Attach => 0;
        public string JobName => "";
    }
}
