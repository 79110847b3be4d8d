namespace Qel;

// When the picture puzzle is put in front of the player.
public partial class COption
{
    private const int CaptchaRateScale = 100_000;

    private static string CaptchaFailKey => $"Captcha_Fail_{CNetData.s_Instance.MyAccountID}";

    /// <summary>A puzzle has been opened, and none has been solved since.</summary>
    public static bool GetCaptchaFail() => Preferences.GetInt(CaptchaFailKey) == 1;

    public static void SetCaptchaFail(int _state)
    {
        // Written at once, so that ending the process is no way around the puzzle.
        Preferences.SetInt(CaptchaFailKey, _state);
        Preferences.Save();
    }

    public static bool GetCaptchaOpen_ServerTime()
    {
        if (ProjectSetting.IsReViewServerIOS())
            return false;
        if (GetCaptchaFail())
            return true;

        // Either way of saying "never solved" lies long before any cool time.
        DateTime solved = CNetData.s_Instance.m_DTCaptchaSuccessTime;
        if (solved.AddMinutes(CGameTable.GameConfig.Captcha_Cooltime) > GameTimer.GetServerTimeToDateTime())
            return false;

        return Dice.Range(0, CaptchaRateScale) <= CGameTable.GameConfig.Captcha_Apply_Rate;
    }
}
