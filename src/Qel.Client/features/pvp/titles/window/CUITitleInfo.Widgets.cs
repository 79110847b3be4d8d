namespace Qel;

public sealed partial class CUITitleInfo
{
    /// <summary>The name, the way to the title, and the buttons.</summary>
    public sealed class SUINormalWidget
    {
        public Label txtName;
        public Label txtGetPath;
        public Button btnEquip;
        public Button btnUnequip;
        public Label txtUnequip;
        public Button btnGetPath;
        public Button btnGetPath_Disable;
    }

    /// <summary>The last day on which the title can be worn.</summary>
    public sealed class SUIDay
    {
        public SceneObject goParent;
        public Label txtEndDay;
    }

    /// <summary>What wearing the title grants, one line for each option.</summary>
    public sealed class SUIOption
    {
        public Label txtOptionBase;
        public Transform trSlotParent;
        public SceneObject goNothingDescParent;
    }

    /// <summary>Titles have no wearing conditions yet; kept for when they do.</summary>
    public sealed class SUIEquipCondition;
}
