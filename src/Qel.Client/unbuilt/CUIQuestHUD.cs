namespace Qel;
public partial class CUIQuestHUD : Component;
