namespace Qel;

partial class CGameTable
{
    /// <summary>The bonuses for the total of all force levels.</summary>
    public sealed class CForceBonusData : TableLoadDictionary<uint, ForceBonusData>
    {
        protected override uint LoadData(CTableReader reader, out ForceBonusData data)
        {
            data = new(reader);
            return data.Index;
        }
    }
}
