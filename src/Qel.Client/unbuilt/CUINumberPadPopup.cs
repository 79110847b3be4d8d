namespace Qel;
public partial class CUINumberPadPopup : CUIPopup;
partial class CUINumberPadPopup { public void AttachObject(SceneObject owner, Func<long>? cbMin, Func<long>? cbMax, Action<long>? cbChangeValue, Action<long> cbConfirm, string strMaxNotice = "") { } }
partial class CUINumberPadPopup { public void SetHolder(long value) { } }
