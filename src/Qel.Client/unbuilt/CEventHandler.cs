namespace Qel;
public partial class CEventHandler : Component;
