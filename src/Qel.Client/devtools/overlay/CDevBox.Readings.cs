/*
 * Turns the current game state into the overlay's text. OnUpdate calls Refresh while the overlay
 * is shown and a CGameManager exists; Refresh fills the fixed labels, has RefreshOptions do the
 * settings, then updates each generated button through CaptionOf. GameInfo and HudSize build the
 * longer texts. Values are read anew each time, so the handlers that change them need not touch
 * these labels.
 */
using static Qel.GameDefine.EObjectBaseType;
using static Qel.HudContext;

namespace Qel;

// What the open overlay shows, refreshed every frame.
public partial class CDevBox
{
    public Label m_txtFps;
    public Label m_txtTime;
    public Label m_txtGameInfo;
    public Label m_txtTexture;
    public Label m_txtShadow;
    public Label m_txtResolution;
    public Label m_txtSleepMode;
    public Label m_txtBloom;
    public Label m_txtGrading;
    public Label m_txtLut;
    public Label m_txtVignette;
    public Label m_txtDevMode;
    public SceneObject m_goLocalMode;
    public SceneObject m_goTestPlayers;

    /// <summary>
    /// The development server, or a developer's start on any other: the sandbox names a regional environment, and
    /// the developer setting must still reach local mode and the test scenes.
    /// </summary>
    private static bool IsDevelopment => ProjectSetting.IsDevServer() || ProjectSetting.SettingData.DeveloperOverlay;

    /// <summary>
    /// Wraps the letter in colour tags, green for T and orange for F, so the label must render rich
    /// text.
    /// </summary>
    private static string Marked(string name, bool isOn) =>
        $"{name} = {(isOn ? "<color=#00ff00>T</color>" : "<color=#ff8000>F</color>")}";

    /// <summary>
    /// Each group reads shown/in view out of total, and players add dummies after the plus: "P =
    /// 5+2/7 out of 20". The two NPC kinds are summed into one group.
    /// </summary>
    private static string GameInfo(CResManager res)
    {
        int players = res.GetTotalActorCount(OT_ACTOR_PLAYER, out int playersInView);
        int monsters = res.GetTotalActorCount(OT_ACTOR_MONSTER, out int monstersInView);
        int npcs = res.GetTotalActorCount(OT_ACTOR_NPC_NORMAL, out int npcsInView);
        int guards = res.GetTotalActorCount(OT_ACTOR_NPC_ACTION, out int guardsInView);
        int visibleNpcs = res.CurrentVisibleNpcNormalCount + res.CurrentVisibleNpcActionCount;
        return $"P = {res.CurrentVisiblePlayerCount}+{res.CurrentDummyPlayerCount}/{playersInView} out of {players}, "
            + $"M = {res.CurrentVisibleMonsterCount}/{monstersInView} out of {monsters}, "
            + $"N = {visibleNpcs}/{npcsInView + guardsInView} out of {npcs + guards}, "
            + $"PL = {res.GetPlayerLoadingCount()}, OL = {res.GetObjectLoadingCount()}, "
            + $"Restored = {res.GetRestoreQueueObjectCount()}, SoundFX = {res.GetSoundFxCount()}, {HudSize()}";
    }

    private static string HudSize()
    {
        // Gives an empty text while there is no HUD or it has no children.
        if (Hud.Main?.Node is not { Children.Count: > 0 } hud)
            return "";

        int total = hud.FindAllBelow<Transform>(true).Count - 1;
        return $"MainUI Childs Total = {total}, Active = {hud.FindAllBelow<Transform>(false).Count} ";
    }

    private void Refresh()
    {
        var game = CGameManager.s_Instance;
        // The entry flag counts too, since OnLocalMode sets it before the scene has loaded; the
        // label thus turns to Local at once.
        string mode =
            s_blEnterLocalMode || game.IsLocalMode ? "<color=white>Local</color>" : "<color=yellow>Online</color>";
        // Time since s_fPlayTime comes first and time since s_fTotalTime in brackets. OnStart sets
        // both to the same moment.
        string onMap = DevReport.AsClock(Clock.RealTime - s_fPlayTime);
        m_txtTime.Text = $"{onMap} [{DevReport.AsClock(Clock.RealTime - s_fTotalTime)}] {mode}";
        // Without a resource manager these two labels keep their last text. A missing player shows
        // "-" as the position.
        if (Res is { } res)
        {
            string place = Me?.Transform.Position.ToString("f1") ?? "-";
            m_txtFps.Text = $"{res.m_FPSCounter.m_nAverageFPS}[{res.m_FPSCounter.m_FPS:f0}] Pos = {place}";
            m_txtGameInfo.Text = GameInfo(res);
        }

        // Local mode is offered at the login step alone, and just to developers.
        m_goLocalMode.SetActive(game.m_eCurrGameStep == CGameManager.EGameStep.GS_LOGIN && IsDevelopment);
        m_goTestPlayers.SetActive(MainCamera is not null);
        m_txtDevMode.Text = Marked("DevMode", s_blDevMode);
        RefreshOptions();
        foreach (Button button in m_listEtcBtn)
        {
            // Captions are recomputed on every refresh, so a button hides or returns as its switch
            // or the current scene changes.
            string? caption = CaptionOf(button.Name);
            button.SetActive(caption is not null);
            // Each generated button needs a Label below it; without one this throws.
            button.Node.FindBelow<Label>(true)!.Text = caption ?? "";
        }
    }

    private void RefreshOptions()
    {
        m_txtTexture.Text = $"Texture = {COption.GraphicTexture}";
        m_txtShadow.Text = $"Shadow = {COption.GraphicShadow}";
        m_txtResolution.Text = $"Resolution = {COption.GraphicResolution}";
        m_txtSleepMode.Text = $"절전모드 = {(COption.SleepMode ? DevReport.AsMinutes(COption.SleepTime) : "OFF")}";
        m_txtBloom.Text = Marked("Bloom", COption.PPBloom);
        m_txtGrading.Text = Marked("Grading", COption.PPGrading);
        // The pattern is also false when there is no camera, so the label then shows F.
        m_txtLut.Text = Marked("Lut", MainCamera is { m_blEnablePPLut: true });
        m_txtVignette.Text = Marked("Vignette", MainCamera is { m_blEnablePPVignette: true });
    }
}
