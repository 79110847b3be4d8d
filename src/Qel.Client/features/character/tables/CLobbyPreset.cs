namespace Qel;

partial class CGameTable
{
    /// <summary>The looks that character creation offers, by class.</summary>
    public sealed class CLobbyPreset : TableLoadDictionary<int, List<SLobbyPreset>>
    {
        private int m_nTotleCount;

        public int TotleCount => m_nTotleCount;

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_nTotleCount = 0;
        }

        protected override int LoadData(CTableReader reader, out List<SLobbyPreset> data)
        {
            data = [new SLobbyPreset(reader)];
            return data[0].PlayerClass;
        }

        protected override void Store(int key, List<SLobbyPreset> data, string fileName)
        {
            if (!m_dicValue.TryAdd(key, data))
                m_dicValue[key].AddRange(data);
            m_nTotleCount++;
        }
    }

    /// <summary>One look to choose from.</summary>
    public readonly struct SLobbyPreset(CTableReader row)
    {
        public int PlayerClass { get; } = row.ReadInt();
        public int CustomType { get; } = row.ReadInt();
        public bool HighPolygon { get; } = row.ReadBoolean();
        public string ResPatch { get; } = row.ReadString();
        public SPlayerPart Part { get; } = new(row);
    }

    /// <summary>A hair choice and the meshes worn with it.</summary>
    public readonly struct SPlayerPart(CTableReader row)
    {
        public uint Head { get; } = row.ReadUInt();
        public string Top { get; } = row.ReadString();
        public string Bottom { get; } = row.ReadString();
        public string Weapon { get; } = row.ReadString();
    }
}
