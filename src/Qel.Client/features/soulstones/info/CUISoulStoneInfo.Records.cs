namespace Qel;

public sealed partial class CUISoulStoneInfo
{
    public enum EPosition
    {
        LEFT = 0,
        RIGHT = 1,
    }

    /// <summary>One bit per button. The buttons stand in descending order of their type.</summary>
    [Flags]
    public enum ELeftButtonType
    {
        NONE = 0,
        BTN_EQUIP_OR_UNEQUIP = 2,
        BTN_ENCHANT_TAB = 4,
        BTN_EVOLUTION_TAB = 8,
        BTN_REGRANT_TAB = 16,
        BTN_SELECT_EVOLUTION_TARGET = 32,
        BTN_SELECT_EVOLUTION_MATERIAL = 64,
        BTN_DISSOLVE = 128,
        BTN_SELECT_ENGRAVE_MATERIAL = 256,
    }

    public enum ELeftButtonColor
    {
        BLUE = 0,
        GREEN = 1,
    }

    public record struct CLeftButtonData(ELeftButtonType eButtonType, bool bIsInteractable, ELeftButtonColor eColor);

    /// <summary>Compares button types by value, without boxing.</summary>
    public sealed class CELeftButtonType : IEqualityComparer<ELeftButtonType>
    {
        public bool Equals(ELeftButtonType x, ELeftButtonType y) => x == y;

        public int GetHashCode(ELeftButtonType obj) => (int)obj;
    }

    /// <summary>What one opening of the panel shows: which stone, and which buttons beside it.</summary>
    public sealed class SContextData
    {
        public ulong TargetUID;

        /// <summary>No view sets it, and the panel does not read it.</summary>
        public ulong CompareUID;

        public readonly Dictionary<ELeftButtonType, CLeftButtonData> dicLeftBtns = new(new CELeftButtonType());

        public void Add(ELeftButtonType type, bool isInteractable, ELeftButtonColor colour) =>
            dicLeftBtns[type] = new CLeftButtonData(type, isInteractable, colour);
    }

    public struct SUIWidget
    {
        public Button baseBtnBlue;
        public Button baseBtnGreen;
        public Transform trBtnParent;
        public Label txtStoneName;
        public CUIItemSlot? m_itemSlot;
        public Transform slotParent;
        public Label txtStoneType;
        public Label txtBattleValue;
        public Label txtRegrantCount;

        /// <summary>Made on first use under its parent, with no icon.</summary>
        public CUIItemSlot ItemSlot
        {
            get
            {
                if (m_itemSlot.IsAlive)
                    return m_itemSlot;

                m_itemSlot = ViewSlot.Make(slotParent);
                return m_itemSlot;
            }
        }
    }

    public struct SUIRandomOptionWidget
    {
        public ScrollView scrollRandomOption;
        public CUIAbilitySlot baseSlot;
    }
}
