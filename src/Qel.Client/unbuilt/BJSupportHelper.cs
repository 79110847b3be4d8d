namespace Qel;
public partial class BJSupportHelper : MonoSingleton<BJSupportHelper>;
