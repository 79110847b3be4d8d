namespace Qel;
public partial class CParentTopFX : Component;
