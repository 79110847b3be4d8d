using static Qel.CGameManager;

namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>
    /// Goes from the start of the program into the world. The veteran is the warrior Aldren. Any other sample, or
    /// another class, is made for the occasion and is called Teagan.
    /// </summary>
    public void EnterAs(Sample sample, EPlayerClass playerClass = EPlayerClass.PC_WARRIOR)
    {
        const string emptyAccount = "Newcomer";
        bool isAldren = sample == Sample.Veteran && playerClass == EPlayerClass.PC_WARRIOR;
        if (!isAldren && Server.Roster.AccountNamed(emptyAccount) is { Characters.Count: 0 } account)
            Server.Roster.Create(account, "Teagan", playerClass, sample);

        ReachLobby(isAldren ? SampleAccounts.Veteran : emptyAccount);
        StartGame();
    }

    /// <summary>Makes a character of the class on the empty account's create screen, and waits to see it chosen.</summary>
    public void CreateInLobby(string className, string name)
    {
        ReachLobby("Newcomer");
        UntilShown("Create a hero");
        Click(className);
        Click("m_btnCreate");
        Type("m_inpNickname", name);
        Click("m_btnNickNameOK");
        UntilShown($"Lv. 1 {className}");
    }

    public void ReachLobby(string account)
    {
        SignIn(account);
        UntilStep(EGameStep.GS_LOBBY);
    }

    /// <summary>Leaves the world by the main menu.</summary>
    public void ReturnToLobby()
    {
        OpenFromMenu("Btn_Restart");
        Click("Btn_Yes", Find<CMessageBox>());
        UntilStep(EGameStep.GS_LOBBY);
    }

    /// <summary>Enters the world with the character that the lobby has chosen.</summary>
    public void StartGame()
    {
        Until(() => All<CUILobbySelect>().Exists(select => select.GetCurrentSelectedSlot() is not null));
        Click("m_btnGameStart");
        UntilInWorld();
    }

    public void UntilInWorld()
    {
        UntilStep(EGameStep.GS_INGAME);
        Until(() => CMapManager.IsMapStart && !CLoading.Background && !s_Instance.Fading);
    }
}
