/*
 * Opens and closes the developer overlay and handles its fixed controls. F1 flips Show, which
 * plays the tween and loads the limit sliders, and OnUpdate then calls Refresh while it is open.
 * The click handlers change options, the camera or the resource manager, mostly through the small
 * helpers below them. Local mode and the test scenes run as coroutines, after LeaveGameSteps has
 * taken the game out of its normal steps. EnterLocalMode also fills m_dicLocalMap, which the
 * generated map buttons depend on.
 */
using System.Collections;
using static Qel.COption;
using static Qel.HudContext;

namespace Qel;

// The overlay, which F1 opens, and its fixed controls.
public partial class CDevBox
{
    private const string LocalStartScene = "Harbor_Town";
    private const int LocalVitals = 999_999;
    /// <summary>
    /// The closing 0 stands for off and must stay last, because OnSleepMode leaves it out of its
    /// search.
    /// </summary>
    private static readonly int[] SleepTimes = [10, 30, 180, 600, 1800, 0];
    /// <summary>
    /// Indexed by what OnChangeCellMode returns, so order and length must match the camera's modes.
    /// </summary>
    private static readonly string[] CellModes =
    [
        "CellView Off",
        "CellView On",
        "Cell Detail",
        "Cell WithLocal",
        "Cell JustLocal",
    ];

    public TweenPlayer m_Tween;
    public Label m_txtHead;
    public Label m_txtTop;
    public Label m_txtBottoms;
    public Label m_txtWeapon;
    public Label m_txtCell;
    public Label m_txtVersion;

    /// <summary>The limits on players, monsters and NPCs in view, in that order.</summary>
    public Slider[] m_VisibleSliders = [];
    public Label[] m_VisibleLabels = [];

    /// <summary>
    /// Scene names by button label. Clicks and captions of the map buttons are looked up here.
    /// </summary>
    private readonly Dictionary<string, string> m_dicLocalMap = [];

    public bool m_blShow { get; private set; }

    public bool Show
    {
        get => m_blShow;
        set
        {
            m_blShow = value;
            // Opening activates the tween's node. Closing leaves it as it was, since switching it
            // off here would cut off the "up" animation.
            m_Tween.SetActive(value || m_Tween.Node.IsActive);
            if (On)
                m_Tween.Restart(value ? "down" : "up");
            // The limits may have changed while the overlay was closed, so the sliders are
            // reloaded at each opening.
            if (value)
                ShowVisibleLimits();
        }
    }

    public bool On
    {
        get => Node.IsActive;
        set => Node.SetActive(value);
    }

    /// <summary>
    /// Null while no camera exists, which lets the handlers below do nothing instead of failing.
    /// </summary>
    private static CMainCamera? MainCamera => CMainCamera.HasInstance ? CMainCamera.s_Instance : null;

    public static IEnumerator ChangeScene(string _strNextScene)
    {
        // The controls are reset after the load has finished, on the player present by then.
        yield return CSceneLoadManager.FadeLoadSceneDirect(_strNextScene, true);
        Me?.ResetControl(false, true);
    }

    public void OnClose()
    {
        // Setting Show again while closed would replay the closing animation.
        if (Show)
            Show = false;
    }

    public void OnDevMode()
    {
        s_blDevMode = !s_blDevMode;
        // Switching developer mode on keeps the log; switching it off clears both the entries and
        // the label.
        if (s_blDevMode)
            return;

        s_listDebugLog?.Clear();
        m_txtDebugLog.Text = "";
    }

    public void OnGraphicTexture() => Lower(ref GraphicTexture, EGraphicOption.HIGH, SetGraphicTexture);

    public void OnGraphicShadow() => Lower(ref GraphicShadow, EGraphicOption.HIGH, SetGraphicShadow);

    public void OnGraphicResolution() => Lower(ref GraphicResolution, EGraphicOption.HIGHEST, SetGraphicResolution);

    public void OnSleepMode()
    {
        // Finds the current place in the cycle: off gives -1 and so 10, 10 gives 30, and 1800 at
        // index 4 gives 0, which turns sleep mode off. The search skips the last entry, so step +
        // 1 stays in range. A running time that is not in the list also gives -1, but is left
        // unchanged.
        int step = SleepMode ? Array.IndexOf(SleepTimes, SleepTime, 0, SleepTimes.Length - 1) : -1;
        if (!SleepMode || step >= 0)
        {
            SleepTime = SleepTimes[step + 1];
            SleepMode = SleepTime > 0;
        }

        Save();
    }

    public void OnPPBloom() => MainCamera?.OnPPBloom(!PPBloom);

    public void OnPPGrading() => MainCamera?.OnPPGrading(!PPGrading);

    /// <summary>
    /// The argument is evaluated only when the camera is not null, so reading its flag there cannot
    /// fail.
    /// </summary>
    public void OnPPLut() => MainCamera?.OnPPLut(!MainCamera.m_blEnablePPLut);

    public void OnPPVignette() => MainCamera?.OnPPVignette(!MainCamera.m_blEnablePPVignette);

    public void OnChangeHead() => ShowPart(m_txtHead, MainCamera?.OnChangeHeader());

    public void OnChangeTop() => ShowPart(m_txtTop, MainCamera?.OnChangeTop());

    public void OnChangeBottoms() => ShowPart(m_txtBottoms, MainCamera?.OnChangeBottoms());

    public void OnChangeWeapon() => ShowPart(m_txtWeapon, MainCamera?.OnChangeWeapon());

    public void OnPlayerAdd1() => AddPlayers(1);

    public void OnPlayerAdd10() => AddPlayers(10);

    public void OnPlayerRemoveAll()
    {
        if (MainCamera is not null)
            Res?.DeleteAllLocalPlayer();
    }

    public void OnClickButtonCell()
    {
        if (MainCamera is { } camera)
            m_txtCell.Text = CellModes[camera.OnChangeCellMode()];
    }

    /// <summary>
    /// The number picks both the slider and its label, in the order given at m_VisibleSliders. The
    /// limit is passed by reference, so TakeLimit writes the option itself.
    /// </summary>
    public void OnChangeVisiblePlayerCount() =>
        TakeLimit(0, out VisiblePlayerCountMax, EObjectBaseType.OT_ACTOR_PLAYER);

    public void OnChangeVisibleMonsterCount() =>
        TakeLimit(1, out VisibleMonsterCountMax, EObjectBaseType.OT_ACTOR_MONSTER);

    public void OnChangeVisibleNpcCount() =>
        TakeLimit(2, out VisibleNpcCountMax, EObjectBaseType.OT_ACTOR_NPC_NORMAL, EObjectBaseType.OT_ACTOR_NPC_ACTION);

    public void OnLocalMode()
    {
        if (s_blEnterLocalMode)
            return;

        // Set before the coroutine starts, so that a second click during the load does not enter
        // again.
        s_blEnterLocalMode = true;
        Run(EnterLocalMode());
    }

    public void OnEventTest() => StartTestScene("EventTest");

    public void OnUiTest() => StartTestScene("UiTest");

    /// <summary>Shows or hides where the walkable ground of the map ends.</summary>
    public void OnNavBorders()
    {
        if (!CMapManager.HasInstance)
            return;

        SceneObject map = CMapManager.s_Instance.Node;
        // The first click adds the component, and later ones switch it on and off.
        if (map.Get<CNavmeshEdges>() is { } borders)
            borders.Enabled = !borders.Enabled;
        else
            map.Add<CNavmeshEdges>();
    }

    public void OnPerformance()
    {
        s_blEnablePerformanceCheck = !s_blEnablePerformanceCheck;
        if (s_blEnablePerformanceCheck)
        {
            // The recorder sits on the shared UI node, or on this overlay's parent when there is
            // none, so hiding the overlay's own node does not disable it.
            SceneObject host = CUIResources.HasInstance ? CUIResources.s_Instance.Node : Node.Parent!;
            // A recorder kept from an earlier stop is used again rather than joined by a second
            // one.
            s_PerformanceChecker ??= host.Add<CPerformanceChecker>();
            s_PerformanceChecker.Load();
            return;
        }

        if (s_PerformanceChecker is not { } recorder)
            return;

        recorder.Save();
        // A report that could not be sent stays with its recorder until the next stop.
        if (recorder.IsStart)
            return;

        // Reached once saving has left the recorder stopped. The field is cleared so that the next
        // start adds a new one.
        recorder.DestroyNow();
        s_PerformanceChecker = null;
    }

    protected override void OnCreate()
    {
        // An existing list is kept, so a later overlay still has the earlier messages. AddLog
        // stores nothing before this has run.
        s_listDebugLog ??= [];
        AddStandingButtons();
    }

    protected override void OnStart()
    {
        s_fPlayTime = s_fTotalTime = Clock.RealTime;
        m_txtVersion.Text = ProjectVersion.ProjectVersionDisplayToString();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F1))
            Show = !Show;
        // Refresh uses the game manager's instance without a check of its own, so it must exist by
        // then.
        if (m_blShow && CGameManager.HasInstance)
            Refresh();
    }

    private static void Lower(ref EGraphicOption level, EGraphicOption top, Action apply)
    {
        // Goes down one level per click and wraps from LOW to the given top. The option changes
        // before apply runs, because apply takes no argument.
        level = level == EGraphicOption.LOW ? top : level - 1;
        apply();
        Save();
    }

    /// <summary>
    /// A null index, as when there is no camera, leaves the label as it is.
    /// </summary>
    private static void ShowPart(Label label, int? index) => label.Text = index?.ToString() ?? label.Text;

    private void AddPlayers(int count)
    {
        if (MainCamera is { } camera)
            Run(camera.OnPlayerAdd(count));
    }

    private void ShowVisibleLimits()
    {
        // Players and monsters share one upper bound; the NPC slider keeps the one it has.
        m_VisibleSliders[0].Max = m_VisibleSliders[1].Max = c_nVisiblePlayerMaxCount;
        ShowLimit(0, VisiblePlayerCountMax);
        ShowLimit(1, VisibleMonsterCountMax);
        ShowLimit(2, VisibleNpcCountMax);
    }

    private void ShowLimit(int slider, int limit)
    {
        // Set silently because TakeLimit calls this while answering a slider change, and a normal
        // set could call back into it.
        m_VisibleSliders[slider].SetSilently(limit);
        m_VisibleLabels[slider].Text = $"{limit}";
    }

    private void TakeLimit(int slider, out int limit, params EObjectBaseType[] kinds)
    {
        // Rounding and showing the result moves the slider to a whole number: 12.6 becomes 13. The
        // option already holds the new limit when the resource manager is told which kinds to
        // update.
        limit = Maths.RoundToInt(m_VisibleSliders[slider].Value);
        ShowLimit(slider, limit);
        foreach (EObjectBaseType kind in kinds)
            Res?.UpdateVisibleCount = kind;
    }

    /// <summary>Leaves the game's steps, as local mode does, and the music with them.</summary>
    private static void LeaveGameSteps()
    {
        var game = CGameManager.s_Instance;
        // Both steps are cleared, so neither the current nor the previous one still names an
        // online step.
        game.m_ePrevGameStep = game.m_eCurrGameStep = CGameManager.EGameStep.GS_NONE;
        CSoundManager.s_Instance.IfAlive?.SetBGMPlay(false);
        CSoundManager.s_Instance.IfAlive?.StopBGMCoroutine();
    }

    private void StartTestScene(string scene)
    {
        LeaveGameSteps();
        Show = false;
        Run(CSceneLoadManager.FadeLoadSceneDirect(scene, true));
    }

    private IEnumerator EnterLocalMode()
    {
        LeaveGameSteps();
        // The rest waits for the start scene, so that the windows and map buttons are set up after
        // the change.
        yield return ChangeScene(LocalStartScene);

        var player = Data.m_MyPlayer;
        // Current and maximum values are set together, so the player starts with full vitals.
        player.m_nHP = player.m_nMP = player.m_Ability.m_nMaxHP = player.m_Ability.m_nMax_MP = LocalVitals;
        if (!CUIManager.HasInstance)
            yield return CUIManager.Load();

        // No server answers the requests of the windows here, so the circle must not wait for them.
        CLoading.Reset();

        var maps = CGameTable.MapData.GetKeyList().Select(CGameTable.MapData.GetValue);
        foreach (
            var (label, scene) in LocalMaps(
                maps.Select(map => (CGameTable.s_LocalName.GetValue(map.Name), map.SceneName))
            )
        )
        {
            // The label is stored before its button is added, because the button's click and
            // caption look it up. Storing by index lets a repeated label overwrite instead of
            // throw.
            m_dicLocalMap[label] = scene;
            AddEtcBtn(label, new Color(0, 0, 1, 1));
        }
    }

    /// <summary>
    /// One button to a scene, in table order. A second map of a name already taken is told apart by its scene, so that
    /// the listing goes on past it.
    /// </summary>
    internal static List<(string Label, string Scene)> LocalMaps(IEnumerable<(string Name, string Scene)> maps)
    {
        List<(string Label, string Scene)> listed = [];
        foreach (var (name, scene) in maps)
        {
            // Skips scenes already listed, so the first map of a scene names its button. From
            // (Port, A), (Port, B) and (Cave, A) come "Port" for A and "Port (B)" for B; Cave is
            // dropped.
            if (listed.Exists(entry => entry.Scene == scene))
                continue;

            bool isTaken = listed.Exists(entry => entry.Label == name);
            listed.Add((isTaken ? $"{name} ({scene})" : name, scene));
        }
        return listed;
    }
}
