namespace Qel;

partial class CGameTable
{
    /// <summary>A force table that also lists its rows by group, in file order. A row with a repeated key is listed too.</summary>
    public abstract class ForceGroupedTable<TGroup, TRow> : TableLoadDictionary<uint, TRow>
        where TGroup : notnull
    {
        private readonly Dictionary<TGroup, List<TRow>> _groups = [];

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                _groups.Clear();
        }

        protected List<TRow>? Group(TGroup group) => _groups.GetValueOrDefault(group);

        protected void AddToGroup(TGroup group, TRow row)
        {
            if (!_groups.TryGetValue(group, out var rows))
                _groups[group] = rows = [];
            rows.Add(row);
        }
    }
}
