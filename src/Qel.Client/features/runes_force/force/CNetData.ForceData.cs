/*
 * Holds the server's record of one open force kind: ForceContainer reads these first, then adds
 * each option to the matching Effects list.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One open kind of force.</summary>
    public class ForceData : INetRecord
    {
        public const int MaxMaterialCount = 8;
        /// <summary>
        /// Three ints of 4 bytes, matching Get. ForceContainer.Get passes it to WholeList, so a
        /// field added to Get and Add must raise it too.
        /// </summary>
        public const int WireSize = 12;

        public EForceType ForceType { get; private set; }
        public int Level { get; private set; }

        /// <summary>Gathered within the present level.</summary>
        public int Exp { get; private set; }
        public List<ForceOptionData> Effects { get; } = [];

        public void Add(CNetMsg mg) => mg.Add((int)ForceType).Add(Level).Add(Exp);

        public void Get(CNetMsg mg)
        {
            ForceType = (EForceType)mg.GetInt();
            Level = mg.GetInt();
            Exp = mg.GetInt();
        }

        public void UpdateDefaultData(int level, int exp)
        {
            Level = level;
            Exp = exp;
        }
    }
}
