/*
 * Holds the tab's states, the marks for grid cells and the groups of labels that the display code
 * fills, each group with a parent that is shown or hidden as one.
 */
namespace Qel;

public sealed partial class CUISoulStoneViewEvolution
{
    public enum EState
    {
        /// <summary>
        /// The only state in which stones can be picked or taken out.
        /// </summary>
        NONE = 0,
        EFFECT_PLAY = 1,
        ACK_WAIT = 2,
    }

    /// <summary>The mark that a cell of the stone grid carries.</summary>
    public enum EEvolutionSlotState
    {
        UNSELECTED = 0,
        TARGET_SELECTED = 1,
        MATERIAL_SELECTED = 2,
    }

    public struct UIEnchantWidget
    {
        public SceneObject goParent;
        public Label txtNowMaxEnchantLevel;
        public Label txtNextMaxEnchantLevel;
    }

    public struct UIGradeWidget
    {
        public SceneObject goParent;
        public Label txtNowGrade;
        public Label txtNextGrade;
    }

    public struct UINormalOptionWidget
    {
        public SceneObject goParent;
        public Label txtOptionName;
        public Label txtNowOptionValue;
        public Label txtNextOptionValue;
    }
}
