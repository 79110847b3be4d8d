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
        public SceneObject goSignal;
        public Label[] txtEffectDesc = [];
        public SceneObject vLayoutGroup;
    }
}
