using static Qel.CGameManager;

namespace Qel.Scenarios;

public sealed class LobbyScenarios
{
    private const int NameTaken = (int)Protocol.ErrorCode.ERR_EXIST_PLAYERNAME;

    // The moment of Creat_Action at which the weapon is held highest.
    private const int FlourishFrame = 54;

    // Long enough for the flourish that follows a class's choice to end in the standing pose.
    private const float FlourishSeconds = 4;

    /// <summary>Long enough for the select screen's idle to swing its weapon through its widest.</summary>
    private const float IdleSeconds = 4;

    /// <summary>Thai writes most vowels and every tone as marks on a letter, and a Thai name takes them.</summary>
    [Fact]
    public void A_hero_is_named_in_Thai_with_its_vowel_and_tone_marks() =>
        Game.Play(game =>
        {
            game.CreateInLobby("Warrior", "สวัสดี");
            game.UntilShown("สวัสดี");
            game.Shot("lobby-thai-name");
        });

    [Fact]
    public void A_newcomer_tries_the_classes_and_creates_a_character() =>
        Game.Play(game =>
        {
            game.ReachLobby("Newcomer");
            game.UntilShown("Create a hero");
            var lobby = game.Find<CUILobby>();
            foreach (string name in new[] { "Archer", "Sorceress", "Rogue", "Warlock", "Warrior", "Paladin" })
            {
                game.Click(name);
                game.Until(() => $"{lobby.Player.m_ePlayerClass}" == $"PC_{name.ToUpperInvariant()}");
                WearsOnlyItsOwnBody(lobby);
                KeepsClearOfTheTitleBar(game, lobby, name);
                game.Shot($"lobby-create-{name}");
            }

            game.Click("Hair2");
            game.Click("Legend");
            float facing = lobby.Player.Transform.Forward.X;
            game.Drag(Display.SafeArea.Center, Display.SafeArea.Center + new Vector2(40, 0));
            Assert.True(lobby.Player.Transform.Forward.X > facing + 0.2f);
            game.Click("m_btnZoomIn");
            game.Until(() => lobby.GetActiveCamera().Framing.IsNear);
            game.Shot("lobby-create-near");
            game.Drag(Display.SafeArea.Center, Display.SafeArea.Center + new Vector2(200, 0));
            game.Shot("lobby-create-near-aside");

            game.Click("m_btnCreate");

            // A double-click on Confirm with no name: the second click falls on the refusal, which stays to be read.
            game.Click("m_btnNickNameOK", times: 2);
            game.Wait(1);
            Assert.True(CMessageBox.IsBoxShown);
            game.Shot("lobby-create-no-name");
            DismissRefusedName(game, "A name has 2 to 8 characters.");
            TryName(game, "A", "A name has 2 to 8 characters.");
            TryName(game, "No way", "A name may hold only letters and digits.");
            TryName(game, "aldren", "That name is already taken.");
            game.Type("Corwyn");
            game.Shot("lobby-create-name");
            game.Click("m_btnNickNameOK");
            game.UntilShown("Lv. 1 Paladin");
            var made = game.Server.Roster.Find("Corwyn")!;
            Assert.Equal((EPlayerClass.PC_PALADIN, (byte)61), (made.Class, made.Hair));

            // A new hero begins the story at its start, unarmed in the glade, whose lessons hand him his weapon.
            Assert.Equal(Zones.Tutorial, made.MapId);
            Assert.Equal(Story.FirstQuest, made.Saved<QuestLog>().Of(EQuestType.QT_MAIN)?.Index);
            Assert.Null(made.Worn(EItemEquipSlot.IES_WEAPON));

            // A beginner goes at once, and an empty account is sent to the create screen.
            game.Click("m_btnDeleteCharacter");
            game.Click("Continue");
            ConfirmName(game, "Corwyn");
            game.UntilShown("Create a hero");
            Assert.Null(game.Server.Roster.Find("Corwyn"));
            game.Wait(1);
            game.Press(Key.Escape);
            game.UntilStep(EGameStep.GS_LOGIN);
        });

    /// <summary>
    /// Enter and then Confirm send a name twice before the first answer comes: both refusals are read in turn, and the
    /// name box comes back after them with the name and the keys.
    /// </summary>
    [Fact]
    public void A_name_refused_twice_comes_back_once_both_notices_are_read() =>
        Game.Play(game =>
        {
            var (create, _) = NameANewcomersHero(game, "aldren");

            game.Press(Key.Enter);
            create.NicknameCheckFail(NameTaken);
            // The second notice follows the first at once.
            game.UntilShown("That name is already taken.");
            game.Press(Key.Escape);
            game.Wait(1);
            DismissRefusedName(game, "That name is already taken.");

            game.Press(Key.Enter);
            DismissRefusedName(game, "That name is already taken.");
        });

    /// <summary>
    /// A refusal that the message boxes' clean-up takes away unread, as a lost connection's does, still brings the name
    /// box back with the name, and so does the next refusal, where the box stayed hidden after each of them until the
    /// screen was opened again.
    /// </summary>
    [Fact]
    public void A_refusal_taken_away_unread_brings_the_name_back() =>
        Game.Play(game =>
        {
            var (create, naming) = NameANewcomersHero(game, "aldren");
            game.Press(Key.Enter);
            game.UntilShown("That name is already taken.");

            CUIResources.s_Instance.MessageBox.CleanUp();
            game.Until(() => naming.IsActiveInScene, 2, "the name box");
            Assert.Equal("aldren", game.Find<TextField>(within: create).Text);

            game.Press(Key.Enter);
            DismissRefusedName(game, "That name is already taken.");
        });

    [Fact]
    public void Characters_are_deleted_brought_back_and_renamed() =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Collector);
            game.UntilShown("Lv.42");
            game.Click("m_imgLock");
            Dismiss(game, "This slot is locked");
            game.Click("Resting characters");
            game.UntilShown("Resting characters: 2");
            game.Shot("lobby-inactive");
            game.Press(Key.Escape);
            game.Click("m_btnDeleteCharacter");
            Dismiss(game, "From level 30 on");

            Choose(game, "Fenwyn");
            game.Click("m_btnDeleteCharacter");
            game.Shot("lobby-delete");
            game.Click("Continue");

            // The name goes straight into its field, and after a wrong one the keys go back there. Enter sends
            // it as the button does, and starts no game once the box has gone.
            game.Type("fenwyn");
            game.Click("m_btnCharacterDeleteLastOk");
            Dismiss(game, "That is not the character's name.");
            game.Type("Fenwyn");
            game.Press(Key.Enter);
            Choose(game, "Fenwyn");
            game.UntilShown("23h 59m 5");
            game.UntilShown("23h 59m 4");
            game.Shot("lobby-waiting");

            Choose(game, "Morvane");
            game.Click("Cancel deletion");
            Assert.Equal(0, game.Server.Roster.Find("Morvane")!.Saved<Seat>().DeletesAt);

            Choose(game, "Morvane");
            game.Click("m_btnCharDirectDelete");
            game.UntilShown("Immediate deletions left: 3");
            game.Shot("lobby-delete-now");
            game.Click("Continue");
            ConfirmName(game, "Morvane");
            game.Click("Delete forever");
            game.UntilShown("Lisbet");

            // Cancelling a deletion after a paid one costs nothing.
            Choose(game, "Fenwyn");
            game.Click("Cancel deletion");
            Assert.Equal(70, CNetData.s_Instance.m_PropertyData.Dia);
            Assert.Equal(70, game.Server.Use<Wallet>().Balance(game.Server.Roster.Find("Garrick")!, EPropertType.DIA));

            Choose(game, "Temp4821");
            game.Click("m_btnGameStart");
            game.Type("Sable");
            game.Shot("lobby-rename");
            game.Press(Key.Enter);
            game.UntilShown("Change the name to Sable?");
            game.Click("OK");
            game.StartGame();
            Assert.Equal("Sable", game.Player.Name);
        });

    [Fact]
    public void A_veteran_enters_the_world_returns_and_takes_the_other_character() =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                Assert.Equal("Aldren", game.Player.Name);
                game.Shot("lobby-entered");

                game.ReturnToLobby();
                game.UntilShown("Aldmoor");
                game.Shot("lobby-select", 1);

                // A notice over the lobby stands in its title bar, off the hero and off the bar's buttons.
                CNotice.Show("The servers restart in ten minutes.", bNow: true);
                var notice = game.Find<Label>(label => label.Text == "The servers restart in ten minutes.");
                game.Frames(3);
                Rect band = notice.Node.Parent!.Rect.ScreenRect;
                SceneObject bar = game.Find<Image>(image =>
                    image.Node.Name == "Heading" && image.Node.IsActiveInScene
                ).Node.Parent!;
                Assert.True(
                    band.Bottom >= bar.Rect.ScreenRect.Bottom - 1,
                    $"The notice {band} reaches below the title bar."
                );
                foreach (var control in Screen.Active<Control>(bar))
                    Assert.False(
                        band.Overlaps(control.Rect.ScreenRect),
                        $"The notice {band} lies on {control.Node.Name}."
                    );
                game.Shot("lobby-notice", 0);
                game.Click("Slot3");

                // The create screen's first picture already shows the class that it has chosen.
                game.Until(() => game.All<CUILobbyCreate>().Count > 0);
                Assert.True(game.Shows("First into every fight"));
                game.UntilShown("Create a hero");
                game.Wait(1);
                game.Press(Key.Escape);

                game.UntilShown("Choose your hero");
                Choose(game, "Isaveth");
                game.StartGame();
                Assert.Equal(("Isaveth", 70), (game.Player.Name, game.Player.Level));

                game.ReturnToLobby();
                game.Wait(1);
                game.Press(Key.Escape);
                game.UntilStep(EGameStep.GS_LOGIN);
                Assert.Null(game.Server.Roster.AccountNamed(SampleAccounts.Veteran).Session);
            },
            game =>
            {
                // The lobby offers the hero played last, yet the veteran is still the warrior.
                game.EnterAs(Sample.Veteran);
                Assert.Equal("Aldren", game.Player.Name);
            }
        );

    /// <summary>The first move to the create screen loads every class's model under the circle, and only its own share.</summary>
    [Fact]
    public void Loading_the_create_screens_models_leaves_another_waits_circle() =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Veteran);
            game.UntilShown("Choose your hero");
            game.Click("Slot3");

            // The models load while the screen fades in, after its first picture.
            float? shownAt = null;
            bool Settled()
            {
                if (game.Shows("Create a hero"))
                    shownAt ??= Clock.Time;
                return Clock.Time - shownAt > 1;
            }
            game.LeavesAnotherWaitsCircle(Settled, "Loading the create screen's models");
        });

    /// <summary>
    /// The second hair of the rogue and the sorceress is white, over a pale face: it stands out from the mountains
    /// behind it, as the figure's outline must on the screen where the player chooses it.
    /// </summary>
    [Fact]
    public void White_hair_stands_out_from_the_mountains_behind_it() =>
        Game.Play(game =>
        {
            game.ReachLobby("Newcomer");
            game.UntilShown("Create a hero");
            var lobby = game.Find<CUILobby>();
            foreach (string name in new[] { "Rogue", "Sorceress" })
            {
                game.Click(name);
                game.Until(() => $"{lobby.Player.m_ePlayerClass}" == $"PC_{name.ToUpperInvariant()}");
                game.Click("Hair2");
                game.Wait(1);
                game.Shot($"lobby-create-{name}-white-hair");
                var picture = Screenshot.Take();
                Assert.SkipWhen(picture is null, "Without a display there is no picture to measure.");

                // The head's part holds the hair. Its sides are sampled at the hair's height, a head's width out.
                var camera = lobby.GetActiveCamera().Node.Require<Camera>();
                var headPart = lobby
                    .Player.Node.FindAllBelow<SkinnedRenderer>()
                    .First(part => part.Node.Name.Contains("_Head_"));
                var box = PosedFigure.InView(headPart, camera);
                var size = new Vector2(Display.Width, Display.Height);
                float ShadeAt(float across, float up, float reach)
                {
                    var centre = new Vector2(box.Left + across * box.Width, box.Bottom + up * box.Height) * size;
                    return Shades.Middle(picture!, new Rect(centre - new Vector2(reach), new Vector2(2 * reach)));
                }
                float hair = ShadeAt(0.5f, 0.85f, 3);
                float behind = Math.Max(ShadeAt(-0.5f, 0.8f, 6), ShadeAt(1.5f, 0.8f, 6));
                float contrast = Shades.Contrast(hair, behind);
                Assert.True(contrast >= 1.6f, $"The {name}'s white hair stands out only {contrast:F2} to 1.");
            }
        });

    /// <summary>
    /// The lobby's screens draw their body text at 12 px from a window 800 pixels across up, and leave their hero room
    /// between their panels: the figure, weapon and all, lies on no card, panel, button or title bar at any frame of
    /// its idle on the select screen, nor of each class's flourish on the create screen.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void The_lobby_keeps_its_text_readable_and_its_hero_clear_of_its_panels(int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.ReachLobby(SampleAccounts.Veteran);
            game.UntilShown("Aldmoor");
            game.Wait(1);
            var lobby = game.Find<CUILobby>();
            var select = game.Find<CUILobbySelect>();
            ReadableText.OnScreen(select);
            var cards = game.All<CUILobbyCharacterSlot>().Select(slot => slot.Node);
            game.Shot($"lobby-select-{width}x{height}", 0);
            KeepsClearOf(
                game,
                lobby,
                [.. cards, .. Parts(select, "Details", "m_btnGameStart", "m_btnDisableCharacter")],
                IdleSeconds
            );

            game.Click("Slot3");
            game.UntilShown("Create a hero");
            var create = game.Find<CUILobbyCreate>();
            ReadableText.OnScreen(create);
            var panels = Parts(create, "Classes", "Details", "m_btnCreate", "m_btnZoomIn", "m_btnZoomOut");
            foreach (string name in new[] { "Archer", "Sorceress", "Rogue", "Paladin", "Warlock", "Warrior" })
            {
                game.Click(name);
                game.Until(() => $"{lobby.Player.m_ePlayerClass}" == $"PC_{name.ToUpperInvariant()}");
                KeepsClearOf(game, lobby, panels, FlourishSeconds);
                WearsOnlyItsOwnBody(lobby);
                game.Shot($"lobby-create-{name}-{width}x{height}", 0);
                NameBoxKeepsClear(game, lobby, create, name == "Archer" ? $"{width}x{height}" : null);
            }
        });

    /// <summary>
    /// The create screen's close-up, turned either way, shows every class's whole head and shoulders between its
    /// panels and below its title bar, however narrow the window. Nothing of the figure reaches under the title bar
    /// through the idle either, as a Paladin's wing tips and raised hammer did in Legend armour.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1366, 768)]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_close_up_shows_the_whole_head_and_shoulders(int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.ReachLobby("Newcomer");
            game.UntilShown("Create a hero");
            var lobby = game.Find<CUILobby>();
            var create = game.Find<CUILobbyCreate>();
            var panels = Parts(create, "Classes", "Details", "m_btnCreate", "m_btnZoomIn", "m_btnZoomOut");
            List<SceneObject> titleBar = [panels[^1]];
            var middle = Display.SafeArea.Center;
            foreach (string name in new[] { "Archer", "Sorceress", "Rogue", "Paladin", "Warlock", "Warrior" })
            {
                game.Click(name);
                game.Until(() => $"{lobby.Player.m_ePlayerClass}" == $"PC_{name.ToUpperInvariant()}");
                game.Click("Legend");
                game.Click("m_btnZoomIn");
                game.Until(() => lobby.GetActiveCamera().Framing.IsNear);
                game.Wait(FlourishSeconds);
                foreach (var (turn, side) in new[] { (75, "left"), (-150, "right"), (-75, "away") })
                {
                    game.Drag(middle, middle + new Vector2(turn, 0));
                    game.Wait(0.5f);
                    BustInSight(lobby, panels, $"{name} turned {side} at {width}x{height}");
                    KeepsClearOf(game, lobby, titleBar, IdleSeconds, $"{name} turned {side}");
                    game.Shot($"lobby-create-near-{name}-{side}-{width}x{height}", 0);
                }
                game.Click("m_btnZoomOut");
            }
        });

    /// <summary>Every vertex of the hero's head and upper arms lies in the picture, on none of the parts.</summary>
    private static void BustInSight(CUILobby lobby, List<SceneObject> parts, string what)
    {
        var camera = lobby.GetActiveCamera().Node.Require<Camera>();
        var size = new Vector2(Display.Width, Display.Height);
        var bust = PosedFigure
            .PointsInView(lobby.Player.Node, camera, bone => bone is "Bip01 Head" or "Bip01 ArmR" or "Bip01 ArmL")
            .Select(point => point * size)
            .ToList();
        Assert.NotEmpty(bust);
        var picture = new Rect(Vector2.Zero, size);
        var outside = bust.FindIndex(point => !picture.Contains(point));
        Assert.True(outside < 0, $"The {what} leaves the picture at {(outside < 0 ? default : bust[outside])}.");
        foreach (var part in parts)
        {
            Rect box = part.Rect.ScreenRect;
            var onIt = bust.FindIndex(box.Contains);
            Assert.True(onIt < 0, $"The {what} lies under {part.Name} at {(onIt < 0 ? default : bust[onIt])}.");
        }
    }

    /// <summary>
    /// The name box, asked for by Create, leaves the whole hero in sight, comes up where Create was, its Confirm under
    /// the pointer that clicked Create, and goes again by its cross.
    /// </summary>
    private static void NameBoxKeepsClear(Game game, CUILobby lobby, CUILobbyCreate create, string? shot)
    {
        var createButton = Targets.Named("m_btnCreate", create.Node).Single();
        Vector2 clicked = createButton.Rect.ScreenRect.Center;
        game.Click("m_btnCreate");
        var naming = Targets.Named("m_goNickName", create.Node).Single();
        game.Until(() => naming.IsActiveInScene);
        Assert.False(createButton.IsActiveInScene, "Create shows beside the name box.");
        Rect confirm = Targets.Named("m_btnNickNameOK", create.Node).Single().Rect.ScreenRect;
        Assert.True(confirm.Contains(clicked), $"Confirm lies at {confirm}, away from Create's click at {clicked}.");
        KeepsClearOf(game, lobby, [Targets.Named("Body", naming).Single()], IdleSeconds);
        // The box is at its narrowest beside the hero: a hint that wraps there leaves a word alone on its second line.
        string hintText = CLocalization.GetValue("Text_Lobby_NameHint");
        var hint = naming.FindAllBelow<Label>().Single(label => label.Text == hintText);
        Assert.True(hint.LineCount == 1, $"\"{hintText}\" takes {hint.LineCount} lines in the name box.");
        if (shot is not null)
            game.Shot($"lobby-create-name-{shot}", 0);
        game.Click(Targets.Named("Btn_Close", naming).Single().Require<Button>());
        game.Until(() => !naming.IsActiveInScene);
    }

    /// <summary>The named parts of a screen, and its title bar.</summary>
    private static List<SceneObject> Parts(Component screen, params string[] names)
    {
        var parts = names.Select(name => Targets.Named(name, screen.Node).First()).ToList();
        parts.Add(Targets.Named("Heading", screen.Node).Single().Parent!);
        return parts;
    }

    /// <summary>The classes tried before leave no body behind in the scene, drawn or not: each would cost frames.</summary>
    private static void WearsOnlyItsOwnBody(CUILobby lobby)
    {
        var bodies = lobby
            .Player.Node.Scene!.Roots.SelectMany(root => root.FindAllBelow<Transform>())
            .Select(transform => transform.Node)
            .Where(node => node.Name.StartsWith("PC_", StringComparison.Ordinal) && node.Name.EndsWith("(Clone)"))
            .Select(node => node.Path);
        Assert.Equal([$"{lobby.Player.Node.Path}/{lobby.Player.m_ePlayerClass}(Clone)"], bodies);
    }

    /// <summary>Watches the hero frame by frame for a while: no vertex of it, its weapon's too, lies on a part.</summary>
    private static void KeepsClearOf(
        Game game,
        CUILobby lobby,
        List<SceneObject> parts,
        float seconds,
        string who = "hero"
    )
    {
        var camera = lobby.GetActiveCamera().Node.Require<Camera>();
        var size = new Vector2(Display.Width, Display.Height);
        float end = Clock.Time + seconds;
        while (Clock.Time < end)
        {
            game.Frames(1);
            var figure = PosedFigure.PointsInView(lobby.Player.Node, camera).Select(point => point * size).ToList();
            Assert.NotEmpty(figure);
            foreach (var part in parts)
            {
                Rect box = part.Rect.ScreenRect;
                var onIt = figure.FindIndex(box.Contains);
                Assert.True(
                    onIt < 0,
                    $"The {who} reaches onto {part.Name} at {box} with {(onIt < 0 ? default : figure[onIt])}."
                );
            }
        }
    }

    /// <summary>Watches the whole flourish that follows a class's choice, vertex by vertex: even a raised
    /// weapon stays below the title bar.</summary>
    private static void KeepsClearOfTheTitleBar(Game game, CUILobby lobby, string name)
    {
        var bar = (UiRect)game.Find<Image>(image => image.Node.Name == "Heading").Transform;
        float barBottom = bar.ScreenRect.Bottom / Display.Height;
        var camera = lobby.GetActiveCamera().Node.Require<Camera>();
        float highest = float.MinValue;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            highest = Math.Max(highest, PosedFigure.TopInView(lobby.Player.Node, camera));
            if (frame == FlourishFrame)
                game.Shot($"lobby-create-{name}-flourish", 0);
        }
        Assert.True(
            highest > 0.5f && highest < barBottom,
            $"The {name}'s top reaches {highest:0.000} of the height, the bar {barBottom:0.000}."
        );
    }

    internal static void Choose(Game game, string name)
    {
        game.Wait(1);
        game.Click(game.Find<CUILobbyCharacterSlot>(slot => slot.Character?.m_strPlayerName == name).ToggleWidget);
        game.Wait(0.5f);
    }

    private static void ConfirmName(Game game, string name)
    {
        game.Type("m_inpCharacterDeleteCheckNickname", name);
        game.Click("m_btnCharacterDeleteLastOk");
    }

    /// <summary>Opens the name box of a newcomer's first hero and types the name, not yet sent.</summary>
    private static (CUILobbyCreate Create, SceneObject Naming) NameANewcomersHero(Game game, string name)
    {
        game.ReachLobby("Newcomer");
        game.UntilShown("Create a hero");
        var create = game.Find<CUILobbyCreate>();
        var naming = Targets.Named("m_goNickName", create.Node).Single();
        game.Click("m_btnCreate");
        game.Until(() => naming.IsActiveInScene);
        game.Type(name);
        return (create, naming);
    }

    /// <summary>Sends a name with Enter and dismisses the refusal, after which the keys go on into the name.</summary>
    private static void TryName(Game game, string name, string refusal)
    {
        game.Type(name);
        game.Press(Key.Enter);
        DismissRefusedName(game, refusal);
    }

    /// <summary>Reads a refusal of the name: the name box steps aside for it, its frame not around the notice's,
    /// and comes back once it has gone.</summary>
    private static void DismissRefusedName(Game game, string text)
    {
        game.UntilShown(text);
        var naming = Targets.Named("m_goNickName", game.Find<CUILobbyCreate>().Node).Single();
        Assert.False(naming.IsActiveInScene, $"The name box stands around \"{text}\".");
        Dismiss(game, text);
        Assert.True(naming.IsActiveInScene);
    }

    private static void Dismiss(Game game, string text)
    {
        game.UntilShown(text);
        game.Press(Key.Escape);
        game.Until(() => !CMessageBox.isVisible);
    }
}
