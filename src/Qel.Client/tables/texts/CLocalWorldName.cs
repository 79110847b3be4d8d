namespace Qel;

partial class CGameTable
{
    /// <summary>The names of the worlds, by world number.</summary>
    public sealed class CLocalWorldName : TextTable<int>
    {
        public override string GetValue(int key) => IsKey(key) ? base.GetValue(key) : "NoName";
    }
}
