namespace Qel;

public partial class RepeatMessageHelper : MonoSingleton<RepeatMessageHelper>;
partial class RepeatMessageHelper { public void OffMessage() { } }
