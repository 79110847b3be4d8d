namespace Qel;

partial class CGameTable
{
    /// <summary>The map objects that can be destroyed.</summary>
    public sealed class CObjectDataDestroy : TableNodeDictionary<uint, SObjectDataDestroy>
    {
        protected override SObjectDataDestroy ReadData(uint key) => new(Row(key));
    }

    /// <summary>One kind of stone, gate or barricade.</summary>
    public readonly struct SObjectDataDestroy(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EObjectBaseType ObjectType { get; } = row.ReadEnum<EObjectBaseType>();
        public string Name { get; } = row.ReadLocalName();
        public string ResPatch { get; } = row.ReadString();

        /// <summary>The obstacle's shape: 0 is a capsule and 1 a box. The file counts from 1.</summary>
        public int ColliderShape { get; } = row.ReadInt() - 1;
        public float ColliderSizeX { get; } = row.ReadSingle();
        public float ColliderSizeZ { get; } = row.ReadSingle();
        public float ModelSizeRatio { get; } = row.ReadSingle();
        public uint TalkID { get; } = row.ReadUInt();
        public bool EnableNavObstacle { get; } = row.ReadBoolean();
        public int TeamAttach { get; } = row.ReadInt();
        public EDestroyObjectType DestroyType { get; } = row.ReadEnum<EDestroyObjectType>();
        public ETDestroySubType DestroySubType { get; } = row.ReadEnum<ETDestroySubType>();
        public bool Is_Regen { get; } = row.ReadBoolean();
    }
}
