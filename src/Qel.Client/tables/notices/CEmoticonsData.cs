namespace Qel;

partial class CGameTable
{
    /// <summary>Text tags and the icons that they stand for.</summary>
    public sealed class CEmoticonsData : TableLoadList<SEmoticonsData>
    {
        protected override int LoadData(CTableReader reader, out SEmoticonsData data)
        {
            data = new SEmoticonsData(reader);
            return 0;
        }
    }

    /// <summary>A tag and its icon.</summary>
    public readonly struct SEmoticonsData(CTableReader row)
    {
        public string TagName { get; } = row.ReadString();
        public string IconFile { get; } = row.ReadString();
    }
}
