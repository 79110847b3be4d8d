namespace Qel.Tests;

public sealed class QuitTests : LocalFilesTest
{
    /// <summary>
    /// The window's close button ends the program without the quit question, whose answer saves the options: a camera
    /// zoom chosen since the last save was lost with it.
    /// </summary>
    [Fact]
    public void Closing_the_window_keeps_the_options_chosen_since_the_last_save()
    {
        GameState.CreateInstance();
        COption.Save();
        CMainCamera.BaseCamZoom = CMainCamera.c_fBaseCamMinDist;

        Platform.Quit();
        Platform.Shutdown();
        CMainCamera.BaseCamZoom = CMainCamera.c_fBaseCamMaxDist;
        ForgetOptions();
        COption.Load();

        Assert.Equal(CMainCamera.c_fBaseCamMinDist, CMainCamera.BaseCamZoom);
    }
}
