/*
 * Builds the category tabs and reports the one switched on. The window calls Initialize once and
 * passes its own handler as onTab, which fills the dungeon list for that category. The tabs stay
 * in dicTabs by category, so the window can later switch one on itself to lead the player to a
 * certain dungeon.
 */
namespace Qel;

public partial class CUIStyleDungeonWindow
{
    /// <summary>One tab per category of style dungeon, in the order in which the map table first names them.</summary>
    public sealed class CTabUI
    {
        private const int FirstSpecialCategory = 5;
        private static readonly Color SpecialNormal = new(0.7f, 0.31f, 0.2f, 1f);
        private static readonly Color SpecialLit = new(1f, 0.37f, 0f, 1f);

        public UIToggle tgBaseTab;
        public ToggleGroup tGroupTabParent;
        public readonly OrderedDictionary<int, UIToggle> dicTabs = [];

        public void Initialize(Action<int> onTab)
        {
            tgBaseTab.IsOn = false;
            // Tabs must be able to stand all off until the first is chosen below; with no
            // categories the group is left that way.
            tGroupTabParent.AllowAllOff = true;
            foreach (SceneObject child in tGroupTabParent.Node.Children)
                child.SetActive(false);

            foreach (int category in StyleDungeonHelper.GetAllBossDungeonCategoryIds())
                dicTabs[category] = AddTab(category, onTab);

            if (dicTabs.Count == 0)
            {
                Log.Info("Boss dungeon category tab count is zero.");
                return;
            }
            // Switching the first tab on runs onTab, which fills the list and selects a dungeon.
            // The window is not prepared yet, so that dungeon is drawn later, when the clear
            // limits arrive.
            dicTabs.GetAt(0).Value.IsOn = true;
            tGroupTabParent.AllowAllOff = false;
        }

        private UIToggle AddTab(int category, Action<int> onTab)
        {
            UIToggle tab = CUIUtile.GetPool(tGroupTabParent.Transform, tgBaseTab);
            tab.Group = tGroupTabParent;
            tab.GroupViewID = category;
            if (tab.Caption is Label caption)
                caption.Text = CLocalization.GetValue(StyleDungeonHelper.GetCategoryLocalKey(category));
            // A change of tab reports twice, off for the old one and on for the new; passing on
            // both would build the old category's list as well.
            tab.Changed.Set(isOn =>
            {
                if (isOn)
                    onTab(category);
            });
            // Category 4 keeps the template's colours, while 5 and above get the special ones.
            // Colours not named here stay as they were.
            if (category >= FirstSpecialCategory)
                tab.Colors = tab.Colors with
                {
                    Normal = SpecialNormal,
                    Disabled = SpecialNormal,
                    Hovered = SpecialLit,
                    Pressed = SpecialLit,
                };
            tab.SetActive(true);
            return tab;
        }
    }
}
