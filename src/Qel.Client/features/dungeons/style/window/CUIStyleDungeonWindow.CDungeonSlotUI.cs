/*
 * Rebuilds the list of dungeons whenever a tab is switched on, and selects the first. Switching
 * that slot's toggle on is what tells the window, through the slot's own subscription, which map
 * is chosen.
 */
namespace Qel;

public partial class CUIStyleDungeonWindow
{
    /// <summary>The dungeons of the tab that is on, one slot each; one of them is always chosen.</summary>
    public sealed class CDungeonSlotUI
    {
        public CUIStyleDungeonSlot baseSlotBoss;
        public ToggleGroup tGroupSlotParent;
        public List<CUIStyleDungeonSlot> listBossSlots = [];

        public void CreateSlots(IEnumerable<uint> maps, CUIStyleDungeonWindow window)
        {
            // While slots are rebuilt, none may be on: SetSlot switches each one off, which the
            // group must allow.
            tGroupSlotParent.AllowAllOff = true;
            foreach (SceneObject child in tGroupSlotParent.Node.Children)
                child.SetActive(false);

            listBossSlots = [];
            foreach (uint map in maps)
            {
                CUIStyleDungeonSlot slot = CUIUtile.GetPool(tGroupSlotParent.Transform, baseSlotBoss);
                slot.m_toggle.Group = tGroupSlotParent;
                slot.SetSlot(map, window);
                listBossSlots.Add(slot);
            }
            // Done after the loop, when the list is complete. A category without maps selects
            // nothing, and the window keeps its former map.
            if (listBossSlots.Count > 0)
                listBossSlots[0].m_toggle.IsOn = true;
            tGroupSlotParent.AllowAllOff = false;
        }
    }
}
