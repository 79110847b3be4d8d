namespace Qel;

partial class CGameTable
{
    /// <summary>The items that pay for the reset of an imprint.</summary>
    public sealed class CSoulImprintConfig : TableSettings
    {
        public uint SoulImprintResetItem;
        public uint SoulImprintEventResetItem;
    }
}
