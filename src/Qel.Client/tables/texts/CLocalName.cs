namespace Qel;

partial class CGameTable
{
    /// <summary>The names of things in the display language. An unknown key stands for itself.</summary>
    public sealed class CLocalName : TextTable<string>
    {
        public override string GetValue(string key) => IsKey(key) ? base.GetValue(key) : key;
    }
}
