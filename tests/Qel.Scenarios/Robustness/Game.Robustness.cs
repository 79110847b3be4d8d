using static Qel.CGameManager;

namespace Qel.Scenarios;

// Steps for the scenarios that try to break the game.
public sealed partial class Game
{
    private static readonly string[] WaysOn =
    [
        "OK",
        "Retry",
        "Close",
        "Continue",
        "Enter world",
        "Start adventure",
        "m_btnGameStart",
    ];

    private static readonly string[] Farewells = ["quit", "exit", "log out", "account", "restart", "the game"];

    /// <summary>In the world, on a started map, and signed in.</summary>
    public bool IsInWorld =>
        Step == EGameStep.GS_INGAME && IsSceneShown && CMapManager.IsMapStart && CNetHandler.s_Instance.IsLogin();

    /// <summary>In the world, with the HUD at hand.</summary>
    public bool IsPlaying => IsInWorld && CanClick("Btn_Inven");

    /// <summary>Does what each screen asks for, as a player would, until the world shows; fails if none leads there.</summary>
    public void FindTheWayIn()
    {
        for (var turn = 0; turn < 90 && !IsPlaying; turn++)
        {
            if (AsksToLeave)
                Press(Key.Escape);
            else if (Array.Find(WaysOn, control => CanClick(control)) is { } way)
                Click(way);
            else if (CanClick("Quit"))
                throw new ScenarioFailure("The only way on is out of the game.");
            else if (IsInWorld)
                Press(Key.Escape);
            Wait(2);
        }
        Assert.True(IsPlaying, "The player is stuck.");
    }

    /// <summary>Whether a question is up that would end the session.</summary>
    public bool AsksToLeave =>
        All<CUIPopup>()
            .SelectMany(popup => Screen.Texts(popup.Node))
            .Any(text =>
                text.Contains('?') && Farewells.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase))
            );

    /// <summary>Sends a message to the client over its socket, through the frame and the cipher.</summary>
    public void SendToClient(CNetMsg message)
    {
        if (_wire?.Session?.Connection is not { IsClosed: false } connection)
            throw new ScenarioFailure("The client has no open connection.");
        connection.Send(message);
    }

    /// <summary>Lets the client read whatever has been sent to it.</summary>
    public void UntilAllIsRead()
    {
        Frames(1);
        UntilMessagesAreRead();
    }
}
