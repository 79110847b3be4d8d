namespace Qel;
public partial class CUIWindow : Component;
