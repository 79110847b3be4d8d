namespace Qel;
public partial class UIButton : Button;
