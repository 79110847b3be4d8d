namespace Qel;

public sealed partial class CUITitleSlot
{
    /// <summary>The parts of a title row.</summary>
    public sealed class SUIWidget
    {
        public UIToggle tgFavorite;
        public Label txtName;
        public Label txtGetType;
        public Image imgIcon;
        public Label txtState;
        public UIToggle tgTitleSelect;
        public SceneObject goUngetCover;

        /// <summary>The marks of the worn title: an edge along the row, and a badge before its state.</summary>
        public SceneObject goWornEdge;
        public SceneObject goWornIcon;
        public SceneObject goSignal;
        public Label[] txtEffectDesc = [];
        public SceneObject vLayoutGroup;
    }
}
