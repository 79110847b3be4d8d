namespace Qel;
public partial class CUISmallChat : Component;
