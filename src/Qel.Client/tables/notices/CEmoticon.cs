namespace Qel;

partial class CGameTable
{
    /// <summary>The chat's emoticons.</summary>
    public sealed class CEmoticon : TableNodeDictionary<int, SEmoticon>
    {
        /// <summary>Each class's emoticons by sale type, then by index. A class without any has no entry.</summary>
        public Dictionary<EPlayerClass, List<SEmoticon>> DicClass { get; } = [];

        public void CollectClassEmoticonList()
        {
            foreach (var ofClass in GetKeyEnumerator().Select(GetValue).GroupBy(emoticon => emoticon.m_eClass))
                DicClass[ofClass.Key] = [.. ofClass.OrderBy(e => e.m_nOneSaleType).ThenBy(e => e.Index)];
        }

        protected override SEmoticon ReadData(int key) => new(Row(key));
    }

    /// <summary>An emoticon, who may use it and what it costs.</summary>
    public readonly struct SEmoticon(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public EPlayerClass m_eClass { get; } = row.ReadEnum<EPlayerClass>();
        public string m_strName { get; } = row.ReadLocalName();
        public string m_strImageName { get; } = row.ReadString();
        public string m_strAnimationKey { get; } = row.ReadString();
        public int m_nOpenType { get; } = row.ReadInt();
        public int m_nOneSaleType { get; } = row.ReadInt();
        public int m_nMoneyType { get; } = row.ReadInt();
        public int m_nMoneyValue { get; } = row.ReadInt();
    }
}
