namespace Qel;
public partial class CUINumberPadPopup : CUIPopup;
partial class CUINumberPadPopup { public void AttachObject(SceneObject owner, Func<long>? cbMin, Func<long>? cbMax, Action<long>? cbChangeValue, Action<long> cbConfirm, string strMaxNotice = "", bool bMaxNoticeNow = false) { } }
partial class CUINumberPadPopup { public void SetHolder(long value) { } }
partial class CUINumberPadPopup { public void SetMax() { } }
