/*
 * Plays the real game by clicking its controls, and prints figures on the way. Run always goes
 * through login and lobby into the town, then measures the chosen parts in a fixed order, whatever
 * order they were asked in. The parts share one running game: the crowd is measured in the field,
 * so something has to take the player there first. Scenes are requested from the sandbox's stage,
 * which grants them later on its own ticks, so each measurement waits for the client to show the
 * result.
 */
using Qel.Sandbox;
using Qel.Scenarios;
using static Qel.CGameManager;
using static Qel.GameDefine;

namespace Qel.Dev;

/// <summary>Plays from the logo through the town to a crowded fight, and prints what each step costs.</summary>
internal sealed class PlayBench(BenchGame game, BenchPart[] parts)
{
    private const uint Town = 4;
    private const uint Field = 1;
    private const int TownPlayers = 20;
    private const int FightingPairs = 100;
    private const int BagItems = 200;
    private const int WindowOpenings = 6;
    private const double SettleSeconds = 6;
    private const double MeasuredSeconds = 5;

    /// <summary>
    /// Serves both ways: true means a map has been reached, and its turning false tells TakePortal
    /// that the old map has been left.
    /// </summary>
    private static bool IsPlayable =>
        IsShown(EGameStep.GS_INGAME)
        && CMapManager.IsMapStart
        && CActorMyPlayer.HasInstance
        && CActorMyPlayer.s_Instance.CanMove();

    public void Run(DateTime processStart)
    {
        game.Launch();
        game.Until("the login screen", () => IsShown(EGameStep.GS_LOGIN));
        Figures.Print("start_to_login_s", (DateTime.Now - processStart).TotalSeconds);

        EnterWorld();
        Display.TargetFrameRate = 0;
        if (parts.Contains(BenchPart.Town))
            MeasureTown();
        if (parts.Contains(BenchPart.Window))
            MeasureWindow();
        // The route of the map changes ends in the field, where the crowd is set. Without that
        // part a single trip leads there, and its time is dropped.
        if (parts.Contains(BenchPart.Maps))
            MeasureMapChanges();
        else if (parts.Contains(BenchPart.Crowd))
            TakePortal(Field);
        if (parts.Contains(BenchPart.Crowd))
            MeasureCrowd();
        Platform.Shutdown();
    }

    /// <summary>
    /// The step alone changes too early, so fades and loading must be over as well. HasInstance
    /// comes first because the manager may not exist yet while the game starts.
    /// </summary>
    private static bool IsShown(EGameStep step) =>
        HasInstance
        && s_Instance.m_eCurrGameStep == step
        && s_Instance.FadeType == EFadeType.FT_NONE
        && !CSceneLoadManager.Loading
        && !CLoading.Background;

    private void EnterWorld()
    {
        // Captions and control names in the order they appear. Click waits until each can be
        // pressed, so no other waits are needed between them.
        string[] toLobby =
        [
            "Agree to all",
            "Sign in with Google",
            SampleAccounts.Veteran,
            "m_btnServerList",
            "Amberlight",
            "m_btnConfirm",
        ];
        foreach (string control in toLobby)
            game.Click(control);
        game.Until("the lobby", () => IsShown(EGameStep.GS_LOBBY));
        // The lobby can be on screen before a character slot is selected, so this is awaited
        // separately before the game is started.
        game.Until("a hero", () =>
            Screen.Active<CUILobbySelect>(null).Exists(select => select.GetCurrentSelectedSlot() is not null)
        );
        game.Click("m_btnGameStart");
        game.Until("the town", () => IsPlayable);
    }

    private void MeasureTown()
    {
        game.Stage.Populate(TownPlayers);
        Figures.PrintMedian("town_frame_ms", Watch("town").Select(frame => frame.Milliseconds));
    }

    /// <summary>From the click until the bag has all its items and has been drawn.</summary>
    private void MeasureWindow()
    {
        game.Stage.FillBag(BagItems);
        // Asks the client's own inventory, since the stage fills the bag on the sandbox's side and
        // the items arrive later.
        game.Until("a full bag", () => CNetData.s_Instance.InventoryItems.Count() >= BagItems);
        game.Run(seconds: 1);

        List<double> times = [];
        for (int opening = 0; opening < WindowOpenings; opening++)
        {
            // Finding the button and waiting for it to stand still happens outside the timed part.
            var button = game.Aim("Btn_Inven");
            times.Add(
                Figures.Milliseconds(() =>
                {
                    game.ClickAt(button);
                    game.Until("the bag", CUIInven.InvenItemChangeDone);
                })
            );
            game.Run(seconds: 0.4);
            if (opening == 0)
                game.Shot("equipment");
            // Closes the bag, so that the next round times an opening again.
            game.Press(Key.Escape);
            game.Run(seconds: 0.3);
        }
        // The first opening also pays for work done only once, so it is left out. Of the five that
        // remain, the third in order of size is printed.
        Figures.PrintMedian("window_open_ms", times.Skip(1));
    }

    private void MeasureMapChanges()
    {
        // Starts from the town. Select is lazy and PrintMedian goes through it once, so the three
        // trips are made once each and in this order.
        uint[] route = [Field, Town, Field];
        Figures.PrintMedian("map_change_s", route.Select(TakePortal));
    }

    /// <summary>Walks into the portal to a map, and times from the confirmation until that map can be played.</summary>
    private double TakePortal(uint map)
    {
        var portal = Scenes.FindAll<CEditorPortal>().First(portal => portal.m_portalProperties.m_nExitMapID == map);
        CActorMyPlayer.s_Instance.MoveTargetPosition(portal.Transform.Position, 0, false);
        // The box comes up when the walk reaches the portal, so the walk itself is not timed.
        var confirm = game.Aim("OK");
        return Figures.Milliseconds(() =>
            {
                game.ClickAt(confirm);
                // Just after the click the old map still counts as playable. Without this wait the
                // next one would end at once and the trip would seem to take no time.
                game.Until("the departure", () => !IsPlayable);
                game.Until($"map {map}", () => IsPlayable);
            }) / 1000;
    }

    private void MeasureCrowd()
    {
        game.Stage.StartFights(FightingPairs);
        PrintCrowd("crowd", Watch("crowd"));

        // The options limit the models, and a slow client loads fewer still, which would flatter the figures above.
        Figures.Print("crowd_models", CountModels());
        // Set beside the model count, this shows how many fighters were in view without being
        // drawn as models.
        Figures.Print("crowd_in_view", CountFightersInView());

        // The same fight with a model for everyone, as the highest limits would show it.
        (COption.VisiblePlayerCountMax, COption.VisibleMonsterCountMax) = (2 * FightingPairs, 2 * FightingPairs);
        PrintCrowd("crowd_all", Watch("crowd-all"));
        Figures.Print("crowd_all_models", CountModels());
    }

    private static void PrintCrowd(string name, List<FrameCost> frames)
    {
        Figures.PrintMedian($"{name}_frame_ms", frames.Select(frame => frame.Milliseconds));
        Figures.PrintMedian($"{name}_logic_ms", frames.Select(frame => frame.LogicMilliseconds));
        // Without a thread clock this line is missing from the output, instead of showing a false
        // figure.
        if (ThreadClock.IsAvailable)
            Figures.PrintMedian($"{name}_logic_cpu_ms", frames.Select(frame => frame.LogicCpuMilliseconds));
        Figures.PrintMedian($"{name}_alloc_kb", frames.Select(frame => frame.Kilobytes));
    }

    private static int CountFightersInView() =>
        Scenes
            .FindAll<CActorBase>()
            .Count(actor =>
                actor.InViewport
                && !actor.IsMyPlayer
                && actor.m_eObjectType is EObjectBaseType.OT_ACTOR_PLAYER or EObjectBaseType.OT_ACTOR_MONSTER
            );

    /// <summary>
    /// Counts the player's own model and other kinds of actor too, unlike CountFightersInView.
    /// </summary>
    private static int CountModels() =>
        Scenes.FindAll<CActorBase>().Count(actor => actor.InViewport && actor.m_Resource.IsAlive);

    private List<FrameCost> Watch(string scene)
    {
        // The world goes undrawn while its people arrive, so that even a slow machine loads all their models.
        var camera = Camera.Main!;
        int layers = camera.CullingMask;
        camera.CullingMask = 0;
        game.Run(SettleSeconds);
        // Goes on until a second brings no more models. With counts of 40, 70 and 70 it stops at
        // the second 70; starting from -1 makes it wait at least once, even with none.
        for (int before = -1; CountModels() > before; game.Run(seconds: 1))
            before = CountModels();
        camera.CullingMask = layers;
        // The first frames that show the world again are left out of the measurement.
        game.Run(seconds: 1);

        var frames = game.Run(MeasuredSeconds);
        game.Shot(scene);
        return frames;
    }
}
