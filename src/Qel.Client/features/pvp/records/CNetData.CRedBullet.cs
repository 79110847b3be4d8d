namespace Qel;

public partial class CNetData
{
    /// <summary>How many things wait in one menu.</summary>
    public sealed class CRedBullet : INetRecord
    {
        public int nMenuType;
        public int nCount;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nMenuType);
            mg.Get(out nCount);
        }
    }
}
