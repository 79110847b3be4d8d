namespace Qel;

public partial class CNetData
{
    /// <summary>The open kinds of force and their promotion materials. A new state replaces every record.</summary>
    public class ForceContainer : INetRecord
    {
        public const int MaxMaterialCount = ForceData.MaxMaterialCount;

        private readonly Dictionary<EForceType, ForceData> data = [];
        private readonly Dictionary<EForceType, List<uint>> promotionMaterials = [];

        // The answer to a lock request names no slot, so the request is kept here.
        private EForceType reservedLockingForceType;
        private int reservedLockingSlot;
        private bool reservedLockValue;

        public ForceContainer() => ClearPromotionMaterial();

        /// <summary>The client never sends the state.</summary>
        public void Add(CNetMsg mg) { }

        /// <summary>A state whose counts do not fit the message changes nothing.</summary>
        public void Get(CNetMsg mg)
        {
            if (CNetHandler.WholeList<ForceData>(mg, mg.GetInt(), ForceData.WireSize) is not { } forces)
                return;
            if (CNetHandler.WholeList<ForceOptionData>(mg, mg.GetInt(), ForceOptionData.WireSize) is not { } options)
                return;

            data.Clear();
            foreach (var force in forces)
                data[force.ForceType] = force;
            foreach (var option in options)
                NamedByServer(option.ForceType)?.Effects.Add(option);
        }

        /// <summary>The open kinds, in the order the server sent them.</summary>
        public IEnumerable<ForceData> OpenForces => data.Values;

        public ForceData? GetForce(EForceType forceType) => data.GetValueOrDefault(forceType);

        public bool IsOpenForce(EForceType forceType) => data.ContainsKey(forceType);

        public int GetForceLevel(EForceType forceType) => GetForce(forceType)?.Level ?? 0;

        public int GetForceExp(EForceType forceType) => GetForce(forceType)?.Exp ?? 0;

        public int GetTotalForceLevel() => data.Values.Sum(force => force.Level);

        /// <summary>
        /// What the forces add to the character's totals: every open kind's options, and the bonuses of the total level
        /// reached.
        /// </summary>
        public IEnumerable<uint> EffectsInForce()
        {
            var options = data.Values.SelectMany(force => force.Effects).Select(option => (uint)option.EffectIndex);
            var bonuses = CGameTable
                .ForceBonusTable.DicContainer.Values.Where(bonus => GetTotalForceLevel() >= bonus.LevelCount)
                .SelectMany(bonus => bonus.EffectIDs.Where(id => id != 0).Select(id => (uint)id));
            return options.Concat(bonuses);
        }

        public ForceOptionData? GetForceOption(EForceType forceType, int slot) =>
            GetForce(forceType)?.Effects.Find(option => option.Slot == slot);

        /// <summary>The item index in each material slot; 0 where it is empty.</summary>
        public List<uint> GetPromotionMaterials(EForceType forceType) => promotionMaterials[forceType];

        /// <summary>False, with a line in the log, for a kind that does not exist.</summary>
        public bool SetPromotionMaterials(EForceType forceType, uint[] items)
        {
            if (!promotionMaterials.TryGetValue(forceType, out var slots))
            {
                Log.Error($"Force {forceType} takes no promotion materials.");
                return false;
            }

            for (int slot = 0; slot < MaxMaterialCount; slot++)
                slots[slot] = items[slot];
            return true;
        }

        /// <summary>False, with a line in the log, for a slot that is not held.</summary>
        public bool ChangeOptionData(ForceOptionData changed)
        {
            if (GetForceOption(changed.ForceType, changed.Slot) is not { } option)
            {
                Log.Error($"Force {changed.ForceType} has no option in slot {changed.Slot}.");
                return false;
            }

            option.ChangeData(changed.OptionValueID, changed.EffectIndex, changed.IsLock);
            return true;
        }

        public void ReserveLockEffect(EForceType forceType, int slot, bool lockValue)
        {
            reservedLockingForceType = forceType;
            reservedLockingSlot = slot;
            reservedLockValue = lockValue;
        }

        public void ApplyReservedLockEffect()
        {
            if (GetForceOption(reservedLockingForceType, reservedLockingSlot) is not { } option)
            {
                Log.Error("It cannot find data for force effect locking");
                return;
            }

            option.IsLock = reservedLockValue;
            ReserveLockEffect(EForceType.None, -1, false);
        }

        public void ClearPromotionMaterial()
        {
            promotionMaterials.Clear();
            foreach (var forceType in Enum.GetValues<EForceType>().Where(kind => kind != EForceType.None))
                promotionMaterials[forceType] = [.. new uint[MaxMaterialCount]];
        }

        public void Clear()
        {
            data.Clear();
            ClearPromotionMaterial();
        }

        /// <summary>The record of a kind that the server takes to be open. One that is not is logged.</summary>
        internal ForceData? NamedByServer(EForceType forceType)
        {
            if (!IsOpenForce(forceType))
                Log.Error($"Force {forceType} is not open.");
            return GetForce(forceType);
        }
    }
}
