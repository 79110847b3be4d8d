namespace Qel;

partial class CGameTable
{
    /// <summary>The rewards of the trial's final ranks.</summary>
    public sealed class CWorldBossPlace : TableNodeDictionary<int, SWorldBossPlace>
    {
        protected override SWorldBossPlace ReadData(int key) => new(Row(key));
    }

    /// <summary>The reward of one rank at one difficulty.</summary>
    public readonly struct SWorldBossPlace(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public WorldBossManager.WorldBossDefficulty Dun_Grade { get; } =
            row.ReadEnum<WorldBossManager.WorldBossDefficulty>();
        public int Rank { get; } = row.ReadInt();

        /// <summary>A row of the dungeon rewards; 0 for none.</summary>
        public int PlaceReward_Index { get; } = row.ReadInt();
    }
}
