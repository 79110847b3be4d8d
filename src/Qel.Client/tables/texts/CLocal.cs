namespace Qel;

partial class CGameTable
{
    /// <summary>The game's texts in the display language, by text key.</summary>
    public sealed class CLocal : TextTable<string>;
}
