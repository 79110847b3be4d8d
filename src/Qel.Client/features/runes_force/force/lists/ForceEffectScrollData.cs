/*
 * Copies one ForceOptionData for display when ForceEffectScrollView rebuilds its list; selection
 * and lock are changed on this copy alone, so the stored option is untouched until the server's
 * answer is applied.
 */
namespace Qel;

/// <summary>One option slot of a kind, as the option list shows it.</summary>
public sealed class ForceEffectScrollData(
    EForceType forceType,
    int slot,
    bool isLock,
    int optionValueID,
    int effectIndex
) : CBaseScrollItem
{
    public EForceType ForceType { get; } = forceType;
    public int Slot { get; } = slot;
    public bool IsLock { get; private set; } = isLock;
    public bool IsSelected { get; private set; }
    public int OptionValueID { get; } = optionValueID;
    public int EffectIndex { get; } = effectIndex;

    public void SetSelect(bool isSelected) => IsSelected = isSelected;

    public void SetLock(bool isLock) => IsLock = isLock;
}
