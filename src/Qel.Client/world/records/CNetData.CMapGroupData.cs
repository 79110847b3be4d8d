namespace Qel;

public partial class CNetData
{
    /// <summary>The play time left in a group of time-limited maps.</summary>
    public sealed class CMapGroupData : INetRecord
    {
        public const int WireSize = 32;

        public uint nIndex;
        public int nCheckType;
        public int nUsableSecond;
        public int nChargeSecond;
        public int nToDayChargeSecond;
        public long lLastResetTime;
        public int nPlayCount;

        public void Add(CNetMsg mg)
        {
            mg.Add(nIndex).Add(nCheckType).Add(nUsableSecond).Add(nChargeSecond).Add(nToDayChargeSecond);
            mg.Add(lLastResetTime).Add(nPlayCount);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out nIndex);
            mg.Get(out nCheckType);
            mg.Get(out nUsableSecond);
            mg.Get(out nChargeSecond);
            mg.Get(out nToDayChargeSecond);
            mg.Get(out lLastResetTime);
            mg.Get(out nPlayCount);
        }

        public int RemainTime() => nUsableSecond + nChargeSecond;

        /// <summary>Takes the seconds from the first budget that holds them all, and returns what is left.</summary>
        public int Decrease(int n)
        {
            if (nUsableSecond >= n)
                nUsableSecond -= n;
            else if (nChargeSecond >= n)
                nChargeSecond -= n;
            return RemainTime();
        }
    }
}
