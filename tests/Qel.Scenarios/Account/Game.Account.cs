using static Qel.CGameManager;

namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Plays a scenario whose hero comes into the world first and then has the window set to its size.</summary>
    public static void PlayIn(Sample sample, int width, int height, Action<Game> play) =>
        Play(game =>
        {
            game.EnterAs(sample);
            Display.Size = new Vector2(width, height);
            play(game);
        });

    /// <summary>
    /// Goes from the start of the program into the world. The veteran is the warrior Aldren, chosen in the lobby even
    /// where the account last played its other hero. Any other sample, or another class, is made for the occasion and
    /// is called Teagan.
    /// </summary>
    public void EnterAs(Sample sample, EPlayerClass playerClass = EPlayerClass.PC_WARRIOR)
    {
        const string emptyAccount = "Newcomer";
        const string veteran = "Aldren";
        bool isAldren = sample == Sample.Veteran && playerClass == EPlayerClass.PC_WARRIOR;
        if (!isAldren && Server.Roster.AccountNamed(emptyAccount) is { Characters.Count: 0 } account)
            Server.Roster.Create(account, "Teagan", playerClass, sample);

        ReachLobby(isAldren ? SampleAccounts.Veteran : emptyAccount);
        if (isAldren)
            ChooseInLobby(veteran);
        StartGame();
    }

    /// <summary>Chooses one of the account's characters in the lobby, unless the lobby has chosen it already.</summary>
    public void ChooseInLobby(string name)
    {
        Until(() => ChosenInLobby() is not null);
        if (ChosenInLobby() == name)
            return;

        Click(Find<CUILobbyCharacterSlot>(slot => slot.Character?.m_strPlayerName == name).ToggleWidget);
        Until(() => ChosenInLobby() == name);
    }

    private string? ChosenInLobby() =>
        All<CUILobbySelect>()
            .Select(select => select.GetCurrentSelectedSlot()?.Character?.m_strPlayerName)
            .FirstOrDefault(name => name is not null);

    /// <summary>
    /// Makes a character of the class on the empty account's create screen, and waits to see it chosen. It begins at
    /// level 1, in the glade.
    /// </summary>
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

    /// <summary>
    /// Goes into the world with a new hero of the class who has the glade behind him, as he would arrive in town from
    /// its lessons, at the level of the town's first quest.
    /// </summary>
    public void EnterInTown(string className, string name)
    {
        var playerClass = Enum.Parse<EPlayerClass>($"PC_{className.ToUpperInvariant()}");
        Server.Roster.Create(Server.Roster.AccountNamed("Newcomer"), name, playerClass, Sample.Hero);
        ReachLobby("Newcomer");
        StartGame();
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
        Until(() => ChosenInLobby() is not null);
        Click("m_btnGameStart");
        UntilInWorld();
    }

    public void UntilInWorld()
    {
        UntilStep(EGameStep.GS_INGAME);
        Until(() => CMapManager.IsMapStart && !CLoading.Background && !s_Instance.Fading);
    }
}
