namespace Qel;

partial class COption { public static bool GetCaptchaOpen_ServerTime() => false; }
