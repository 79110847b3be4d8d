namespace Qel;
public partial class CMaterialFx : Component;
