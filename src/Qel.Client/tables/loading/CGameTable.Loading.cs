using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>
    /// The routine that fills every table, once in a process. A missing or unreadable file puts up a quit box and
    /// fails the routine, and with it the routine that waits for it.
    /// </summary>
    public static IEnumerator TableLoad(bool bShowProgress)
    {
        TableLoadStep[] steps = LoadSteps(CLocalization.GetTableLanguage(), CLocalization.GetLanguage());
        return new TableLoader(steps, ShowQuitBox).Run(bShowProgress);
    }

    // The text is fixed because the file at fault may be the one that holds the texts.
    private static void ShowQuitBox(string fileName) =>
        GameState.GameQuitMsg(
            $"The game data file \"{fileName}\" is missing or damaged.\nPlease reinstall the game.",
            CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.QuitButton),
            "",
            CMessageBox.EButtonResult.Close,
            null
        );
}
