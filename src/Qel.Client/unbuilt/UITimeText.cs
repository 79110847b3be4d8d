namespace Qel;

public partial class UITimeText : Component;
partial class UITimeText { public void StartTime(float fTime, bool _Increase, Action? _EndAction) { } }
partial class UITimeText { public void StopTime() { } }
