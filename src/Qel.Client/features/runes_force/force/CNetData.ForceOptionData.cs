/*
 * Carries one force option both as an entry of the full state, which ForceContainer files under
 * its force kind, and as the answer to a promotion or option change.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The option in one slot of a force.</summary>
    public class ForceOptionData : INetRecord
    {
        /// <summary>
        /// Five ints of 4 bytes each, the lock flag included; it must grow with Get.
        /// </summary>
        public const int WireSize = 20;

        public EForceType ForceType { get; private set; }

        /// <summary>The level at which the slot was gained.</summary>
        public int Slot { get; private set; }
        public int OptionValueID { get; private set; }
        public int EffectIndex { get; private set; }
        public bool IsLock { get; set; }

        public void Add(CNetMsg mg) =>
            mg.Add((int)ForceType).Add(Slot).Add(OptionValueID).Add(EffectIndex).Add(IsLock ? 1 : 0);

        public void Get(CNetMsg mg)
        {
            ForceType = (EForceType)mg.GetInt();
            Slot = mg.GetInt();
            OptionValueID = mg.GetInt();
            EffectIndex = mg.GetInt();
            IsLock = mg.GetInt() > 0;
        }

        /// <summary>
        /// Leaves ForceType and Slot alone, since ForceContainer finds the option by them.
        /// </summary>
        public void ChangeData(int optionValueID, int effectIndex, bool isLock)
        {
            OptionValueID = optionValueID;
            EffectIndex = effectIndex;
            IsLock = isLock;
        }
    }
}
