/*
 * Shows its button only on a map whose MonBuff_Type is above zero while the list of monster buffs
 * is not empty, and opens the buff list on a click. Visibility is worked out only when
 * ActiveOrDeactive is called, so it must be called again after the map or the buffs change.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Counts the monster buffs, on maps where they apply.</summary>
public sealed class CUIMonsterBuffInfoButton : CUIBase
{
    private const uint MonsterBuffIndex = 10162;

    private Button m_btn;
    private Label m_txCount;

    public bool IsInitialized { get; private set; }

    private static bool HasBuffs => HasData && Data.MonsterBuff.m_listMonsterBuffId.Count > 0;

    public static bool IsMonBuffMap() => HasBuffs && Map is { m_sMapData.MonBuff_Type: > 0 };

    public void Initialize()
    {
        // A second call would add OpenBuffList to the click again.
        if (IsInitialized)
            return;

        ActiveOrDeactive();
        m_btn.Clicked.Add(OpenBuffList);
        IsInitialized = true;
    }

    public void ActiveOrDeactive() => ACTIVE = IsMonBuffMap();

    public void SetMonsterBuffCount(int count) => m_txCount.Text = count == 0 ? "" : $"+ {count}";

    private static void OpenBuffList()
    {
        if (HasBuffs)
            Windows.OpenWindow<CUIBuffList>(UI_UID.BuffListPopup)?.SelectBuffSlot(MonsterBuffIndex);
    }
}
