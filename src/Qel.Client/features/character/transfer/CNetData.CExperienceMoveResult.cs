namespace Qel;

public partial class CNetData
{
    /// <summary>Where the receiver of an experience transfer stood before it, and stands now.</summary>
    public sealed class CExperienceMoveResult : INetRecord
    {
        public int nPrevLevel;
        public long lPrevExp;
        public int nCurrentLevel;
        public long lCurrentExp;

        public void Add(CNetMsg mg) => mg.Add(nPrevLevel).Add(lPrevExp).Add(nCurrentLevel).Add(lCurrentExp);

        public void Get(CNetMsg mg)
        {
            mg.Get(out nPrevLevel);
            mg.Get(out lPrevExp);
            mg.Get(out nCurrentLevel);
            mg.Get(out lCurrentExp);
        }

        public void Reset() => (nPrevLevel, lPrevExp, nCurrentLevel, lCurrentExp) = (0, 0, 0, 0);
    }
}
