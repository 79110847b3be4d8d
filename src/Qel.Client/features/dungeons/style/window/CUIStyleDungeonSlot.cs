/*
 * Offers one dungeon as a toggle and passes its map to the window when switched on. SetSlot must
 * run before the toggle can select anything, since it supplies the map and the window.
 */
namespace Qel;

/// <summary>One style dungeon in the window's list: its name and how many may enter it.</summary>
public sealed class CUIStyleDungeonSlot : CUIBase
{
    public Label m_txtSlotName;
    public Label m_txtUserCount;
    public UIToggle m_toggle;
    public uint CurrentMapIndex;
    public CUIStyleDungeonWindow? m_windowStyleDun;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Off values pass DistinctUntilChanged before Where drops them. A reused slot that goes
        // on, off, on therefore selects twice; with the two steps swapped, the second "on" would
        // look like a repeat and be lost.
        m_toggle
            .Observe()
            .DistinctUntilChanged()
            .Where(isOn => isOn && m_windowStyleDun is not null)
            .Subscribe(_ => m_windowStyleDun!.SelectDungeon(CurrentMapIndex))
            .EndWith(this);
    }

    public void SetSlot(uint mapIndex, CUIStyleDungeonWindow window)
    {
        (CurrentMapIndex, m_windowStyleDun) = (mapIndex, window);
        SStyleDungeonUIInfo info = StyleDgUIDataManager.s_Instance.GetDungeonUIData(mapIndex);
        m_txtSlotName.Text = info.strDunName;
        m_txtUserCount.Text = CLocalization.Format("Text_StyleDunSlotPlayerCountFormat", $"{info.nPlayerMaxCount}");
        m_toggle.IsOn = false;
        SetActive(true);
    }
}
