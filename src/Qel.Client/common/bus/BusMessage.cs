namespace Qel;

/// <summary>The messages of the <see cref="MessageBus"/>.</summary>
public static class BusMessage
{
    /// <summary>The server answer with this id has been handled.</summary>
    public sealed class NetworkCallback
    {
        public int protocolID;
    }

    /// <summary>A buff of the current target changed, or the target was lost.</summary>
    public sealed record ChangedTargetBuff(bool isLostTarget, bool isAdded, int buffConditionGroup);

    /// <summary>The cooldown of the local map's teleport item started or ended.</summary>
    public sealed record SetLocalMapTeleportCoolTime(bool isEnabled, float coolTime, float totalTime);

    /// <summary>The inventory changed, so the local map's teleport slot must recount.</summary>
    public sealed record UpdateLocalMapTeleportSlot;

    /// <summary>The player clicked an icon that switches the world map.</summary>
    public sealed class ChangeWorldMap
    {
        public Transform? targetObject;
        public EWorldMapKind mapKind;
        public Action? callback;
    }

    /// <summary>The rune inventory changed.</summary>
    public sealed class UpdateRuneInventory
    {
        public ERuneInventoryUpdateKind type;
        public uint targetIndex;

        public enum ERuneInventoryUpdateKind
        {
            ADD,
            REMOVE,
            UPDATE,
        }
    }

    /// <summary>An option of the rune filter was switched.</summary>
    public sealed class UpdateRuneInventoryFilter
    {
        public int optionID;
        public bool isOn;
    }

    /// <summary>The inventory shows another tab.</summary>
    public sealed class ChangedInventoryTab
    {
        public int tab;
    }

    /// <summary>An item of a choice box was selected or deselected.</summary>
    public sealed record OnSelectedChoiceItem(bool IsSelected, uint ItemIndex);

    /// <summary>A choice box was opened.</summary>
    public sealed record SuccessItemChoice(int GroupID, ulong ItemUID, uint ItemIndex, int OpenedBoxAmount);

    /// <summary>A force effect slot was selected; -1 clears the selection.</summary>
    public sealed record SelectedForceOptionItem(int Slot);

    /// <summary>The rules for registering force enchant materials in a batch changed.</summary>
    public sealed record ChangeForceEnchantBatchRegistration(
        List<EItemGrade> grades,
        int upgrade,
        bool applyEnchantEquipment
    );

    /// <summary>A material slot of a force promotion was chosen.</summary>
    public sealed record SelectedForcePromotionMaterial(
        uint ItemIndex,
        int EnchantLevel,
        int MaterialSlot,
        bool IsCollected
    );

    /// <summary>The chosen promotion material is to be replaced.</summary>
    public sealed record ReplacementForcePromotionMaterial;

    /// <summary>An item was picked as a promotion material.</summary>
    public sealed record AddForcePromotionMaterial(EForceType ForceType, int Slot, ulong ItemUID);

    /// <summary>An option of a force effect changed.</summary>
    public sealed record ChangedForceEffect(
        EForceType ForceType,
        int Slot,
        int EffectIndex,
        int OptionValueID,
        bool IsLock
    );

    /// <summary>The list of force level materials arrived.</summary>
    public sealed record UpdateForceMaterials;

    /// <summary>A force promotion finished.</summary>
    public sealed record CompletedForcePromotion(int Slot, int EffectID);
}
