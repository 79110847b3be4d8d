namespace Qel.Scenarios;

public sealed partial class Game
{
    public const string FirstWorld = "Amberlight";

    /// <summary>Goes from the start of the program until the game server has been asked to log the account in.</summary>
    public void SignIn(string account)
    {
        Authenticate(account);
        EnterWorld();
    }

    /// <summary>Gets past the terms and signs in to one of the chooser's accounts, unless that is done already.</summary>
    public void Authenticate(string account)
    {
        AcceptTerms();
        Until(() => !CLoading.Circle);
        if (TarselSDKStatus.IsAuthenticated && TarselSDKStatus.UserID == account)
            return;

        ChooseAccount(account);
        Until(() => TarselSDKStatus.Login && !CLoading.Circle);
    }

    /// <summary>Gets past the terms and chooses an account that the web server refuses, which ends the sign-in.</summary>
    public void AuthenticateRefused(string account)
    {
        AcceptTerms();
        Until(() => !CLoading.Circle);
        ChooseAccount(account);
        Until(() => !CLoading.Circle && All<CMessageBox>().Exists(box => box.IsVisible()));
    }

    private void ChooseAccount(string account)
    {
        if (TarselSDKStatus.Login)
            SignOut();

        // Any account of the sandbox may be played, not only those on offer.
        Settings.SignIn.LocalAccounts.TryAdd(account, "");
        Click("Sign in with Google");
        Click(account, within: Find<CUIAccountChooser>());
    }

    public void AcceptTerms()
    {
        ReachLogin();
        Frames(2);
        if (All<CUIPolicyAgree>().Count > 0)
            Click("Agree to all");
    }

    public void SignOut()
    {
        Click("m_btnAccountChange");
        Click("OK", within: Find<CMessageBox>());
    }

    public void EnterWorld(string world = FirstWorld)
    {
        Click("m_btnServerList");
        Click(Find<CWorldListSlot>(cell => cell.WorldName == world));
        Click("m_btnConfirm");
    }
}
