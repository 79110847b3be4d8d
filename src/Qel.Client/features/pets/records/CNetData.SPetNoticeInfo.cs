namespace Qel;

public partial class CNetData
{
    /// <summary>A completed collection or a new pet that is still to be announced.</summary>
    public readonly record struct SPetNoticeInfo(int nType, uint nIndex)
    {
        public const int CollectionCompleted = 1;
        public const int PetAdded = 2;
    }
}
